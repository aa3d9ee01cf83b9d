using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Editions;
using Peekaboo.Game;

namespace Peekaboo.AssetGen.Interface;

/// <summary>The interface atlas: an edition's four card backs, the round menu button and a close icon.</summary>
internal static class InterfaceAtlas
{
    public static readonly float[][] Backs = [a_interface.p01, a_interface.p02, a_interface.p03, a_interface.p04];

    public static Atlas Build(EditionArt art)
    {
        var atlas = new Atlas();
        for (int i = 0; i < Backs.Length; i++)
        {
            var style = art.Backs[i];
            atlas.Place(Backs[i], (c, w, h) => CardBack.Draw(c, w, h, style));
        }
        atlas.Place(a_interface.settings, MenuButtonIcon.Draw);
        atlas.Place(a_interface.close, CloseIcon.Draw);
        return atlas;
    }
}
