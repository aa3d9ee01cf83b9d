using Peekaboo.Game;

namespace Peekaboo.AssetGen.Modes;

/// <summary>The page-picture texture: picture n at rectangle mode n of the page-picture table.</summary>
internal static class ModesAtlas
{
    public static readonly float[][] Rects =
    [
        a.mem_modes.mode1, a.mem_modes.mode2, a.mem_modes.mode3, a.mem_modes.mode4, a.mem_modes.mode5,
        a.mem_modes.mode6, a.mem_modes.mode7, a.mem_modes.mode8, a.mem_modes.mode9, a.mem_modes.mode10,
    ];

    public static Atlas Build()
    {
        var atlas = new Atlas();
        for (int i = 0; i < Rects.Length; i++)
        {
            int page = i + 1;
            atlas.Place(Rects[i], (c, w, h) => ModePicture.Draw(c, w, h, page));
        }
        return atlas;
    }
}
