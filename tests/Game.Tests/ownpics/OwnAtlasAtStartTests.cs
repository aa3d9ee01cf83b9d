/*
 * Opens the game bundle with a stored family atlas on disk and the switch on, then reads the
 * cards' texture to see which atlas the loader chose. The photo goes through OwnPictures.add, the
 * atlas file is cut short in the damaged case, and the loader runs last.
 */
using Peekaboo.Engine.Platform;
using Peekaboo.Game.Tests.Core;
using SkiaSharp;

namespace Peekaboo.Game.Tests.OwnPics;

/// <summary>The game bundle opening with the switch on: the family's stored atlas is the cards' atlas from the start, in place of the edition's.</summary>
public sealed class OwnAtlasAtStartTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_start_with_the_stored_family_atlas_or_with_a_log_line_the_editions(bool damaged)
    {
        using var w = new BundleWorld().With("app", AssetsLoader.file);
        using var photos = new TempDirectory();
        var red = PictureFiles.Write(photos.Path, "red.png", PictureFiles.Png(80, 60, new SKColor(230, 20, 20)));
        Assert.Empty(OwnPictures.add([red]));
        var atlas = new OwnPictureStore(Path.GetDirectoryName(w.PrefsPath)!).atlas(opt.prj)!.Value.path;
        // The first 200 bytes leave a file that exists but cannot be decoded.
        if (damaged) File.WriteAllBytes(atlas, [.. File.ReadAllBytes(atlas).Take(200)]);
        // Must be set before the loader is added, since the loader picks the atlas while it
        // settles.
        appg.cfg.user.gu[GrownUpOptions.Own] = 1;

        var loader = w.Add<AssetsLoader>("assets");
        w.Settle(loader);

        var cards = loader.mat_cards!.MainTexture!;
        Assert.Equal(damaged ? 0 : 1, OwnPictures.shown);
        var (x, top) = OwnCardAtlas.place(1);
        var centre = cards.GetPixel(x + (PictureRules.face_w / 2), top + (PictureRules.face_h / 2));
        Assert.Equal(!damaged, centre.R > 200 && centre.G < 60 && centre.B < 60);
        Assert.Equal(damaged, w.LogMessages(LogType.Warning).Any(m => m.StartsWith("Own pictures: the stored card atlas", StringComparison.Ordinal)));
    }
}
