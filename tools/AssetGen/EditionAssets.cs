using Peekaboo.AssetGen.Background;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.Faces;
using Peekaboo.AssetGen.Interface;
using Peekaboo.AssetGen.Menu;
using Peekaboo.AssetGen.Modes;
using Peekaboo.AssetGen.Particles;
using Peekaboo.AssetGen.Rate;
using Peekaboo.AssetGen.Sheets;
using Peekaboo.AssetGen.Sound;

namespace Peekaboo.AssetGen;

/// <summary>
/// Everything that makes one edition its own world: the game bundle's four pictures, the
/// interface and menu atlases (they hold the card backs), the match effect's sparkles (tinted like
/// the backs), the music bundle, and the edition's contact sheets.
/// </summary>
internal static class EditionAssets
{
    public static void Write(Output output, EditionArt art)
    {
        string code = art.Code;
        var music = Task.Run(() => SoundSet.MusicWav(code));

        using var faces = FaceAtlas.Build(art);
        using var modes = ModesAtlas.Build(art);
        using var fon = FonTexture.Build(art);
        using var rate = RateAtlas.Build(art);
        using var ui = InterfaceAtlas.Build(art);
        using var menu = MenuAtlas.Build(art);
        byte[] sparkles = SparkleSheet.Render(art);

        // The game bundle: its pictures in a fixed entry order.
        output.EditionBundle(code, "app", Pack.Zip(
        [
            new("cardsb.bytes", faces.EncodePng()),
            new("mem_modes.png", modes.EncodePng()),
            new("fon.png", fon.EncodePng()),
            new("rate.png", rate.EncodePng()),
        ]));
        output.EditionResource(code, "interface.pak/interfaceb.bytes", ui.EncodePng());
        output.EditionResource(code, "menu.pak/menub.bytes", menu.EncodePng());
        output.EditionResource(code, EffectTemplate.Texture + ".png", sparkles);

        // Contact sheets for people.
        using (var facesImage = faces.Snapshot())
        using (var modesImage = modes.Snapshot())
        using (var fonImage = fon.Snapshot())
        using (var rateImage = rate.Snapshot())
        using (var uiImage = ui.Snapshot())
        using (var menuImage = menu.Snapshot())
        {
            var sheets = new EditionSheets(output, art);
            sheets.Faces(facesImage);
            sheets.Backs(uiImage, menuImage, sparkles);
            sheets.Menu(menuImage);
            sheets.Modes(modesImage);
            sheets.Fon(fonImage);
            sheets.Rate(rateImage);
            sheets.Scenes(facesImage, uiImage, fonImage, menuImage, modesImage);
        }

        output.EditionBundle(code, "music", Pack.Zip(new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [SoundSet.MusicEntry] = music.GetAwaiter().GetResult(),
        }));
    }
}
