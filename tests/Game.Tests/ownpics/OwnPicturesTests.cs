/*
 * Exercises OwnPictures and its store inside a running game: photos are added or removed, the
 * stored atlas is rebuilt, and the cards take it or go back to the edition's faces. The atlas has
 * 25 places; the family's pictures take the first ones and edition faces follow, so with the
 * switch on a card number up to the picture count means a family picture. Tests recognise a face
 * by the colour at its centre. The pictures and the profile are reached through statics, so worlds
 * are opened one after another, and a changed switch needs Settle before the deal is read.
 */
using Peekaboo.Engine.Platform;
using Peekaboo.Game.Tests.Game;
using static Peekaboo.Game.Tests.OwnPics.OwnPicturesWorld;

namespace Peekaboo.Game.Tests.OwnPics;

/// <summary>The family's pictures kept, taken away, built into the card atlas and dealt.</summary>
public sealed class OwnPicturesTests
{
    [Fact]
    public void Added_pictures_are_kept_as_own_copies_beside_the_preferences_and_outlive_their_originals()
    {
        using var w = new OwnPicturesWorld();
        var photos = w.Photos(1, 3);
        Assert.Empty(OwnPictures.add(photos));
        // With the originals gone, the checks below can pass from the copies alone.
        foreach (string p in photos) File.Delete(p);

        string data = Path.GetDirectoryName(w.Game.PrefsPath)!;
        Assert.Equal(3, OwnPictures.pictures().Length);
        Assert.All(OwnPictures.pictures(), p => Assert.StartsWith(data, p, StringComparison.Ordinal));
        var atlas = new OwnPictureStore(data).atlas(opt.prj);
        Assert.Equal(3, atlas?.count);

        // The family's faces at places 1 to 3, the edition's faces 1 to 22 after them.
        var pixels = OwnCardAtlas.load(atlas!.Value.path, out _)!.Pixels;
        // Place 4 shows edition face 1, colour (9, 241, 120), and place 25 shows face 22, so faces
        // 23 to 25 drop out. The photos get the wider slack of 6.
        for (int i = 1; i <= 3; i++) Assert.True(PictureFiles.Near(Centre(pixels, i), PhotoColour(i), 6), "place " + i);
        for (int n = 4; n <= 25; n++) Assert.True(PictureFiles.Near(Centre(pixels, n), EditionColour(n - 3), 2), "place " + n);
    }

    [Fact]
    public void Past_25_pictures_every_further_file_is_refused_by_name_and_a_refused_file_never_stops_the_others()
    {
        using var w = new OwnPicturesWorld();
        Assert.Empty(OwnPictures.add(w.Photos(1, 22)));
        string bad = PictureFiles.Write(w.PhotoFolder, "notes.png", "shopping list"u8.ToArray());
        // Three places are free after 22. Photos 23 and 24 take two, notes.png takes none, photo
        // 25 takes the last, and 26 and 27 find the list full. Refusals come back in the order of
        // the files.
        var batch = w.Photos(23, 24).Append(bad).Concat(w.Photos(25, 27)).ToArray();

        var refused = OwnPictures.add(batch);

        Assert.Equal(
            [new("notes.png", Refusal.NotPicture), new("photo26.png", Refusal.Full), new("photo27.png", Refusal.Full)],
            refused);
        Assert.Equal(25, OwnPictures.pictures().Length);
        Assert.Equal(25, new OwnPictureStore(Path.GetDirectoryName(w.Game.PrefsPath)!).atlas(opt.prj)?.count);
    }

    [Fact]
    public void Removing_one_picture_builds_the_atlas_again_and_removing_all_leaves_the_edition_faces()
    {
        using var w = new OwnPicturesWorld();
        OwnPictures.add(w.Photos(1, 3));
        w.Switch(on: true);
        var store = new OwnPictureStore(Path.GetDirectoryName(w.Game.PrefsPath)!);

        // The index counts from 0. Photo 2 moves to place 1 and photo 3 to place 2, so edition
        // face 1 follows at place 3.
        Assert.True(OwnPictures.remove(0));
        Assert.Equal(2, OwnPictures.shown);
        var pixels = OwnCardAtlas.load(store.atlas(opt.prj)!.Value.path, out _)!.Pixels;
        Assert.True(PictureFiles.Near(Centre(pixels, 1), PhotoColour(2), 6));
        Assert.True(PictureFiles.Near(Centre(pixels, 3), EditionColour(1), 2));

        Assert.True(OwnPictures.remove_all());
        w.Settle();
        Assert.Empty(OwnPictures.pictures());
        Assert.Null(store.atlas(opt.prj));
        Assert.Equal(0, OwnPictures.shown);
        Assert.All(w.Deal(), f => Assert.InRange(f, 1, 25));
        // The cards show the edition's own atlas again.
        Assert.True(PictureFiles.Near(Centre(appg.res!.mat_cards!.MainTexture!.Pixels, 1), EditionColour(1), 2));
    }

    [Fact]
    public void When_the_data_folder_cannot_be_written_add_says_the_pictures_cannot_be_kept_and_nothing_changes()
    {
        using var w = new OwnPicturesWorld();
        OwnPictures.add(w.Photos(1, 2));
        var store = new OwnPictureStore(Path.GetDirectoryName(w.Game.PrefsPath)!);
        string atlas = store.atlas(opt.prj)!.Value.path;
        byte[] before = File.ReadAllBytes(atlas);
        // The folder of the copies cannot take new files: every copy's rename target is a folder.
        for (int n = 3; n <= 9; n++) Directory.CreateDirectory(Path.Combine(store.folder, n.ToString("0000", System.Globalization.CultureInfo.InvariantCulture) + ".png"));

        var refused = OwnPictures.add(w.Photos(3, 5));

        // Three files were given, but one entry answers for the whole batch, as the fault lies
        // with the folder and not with a file.
        Assert.Equal([new OwnPictures.Refused("", Refusal.CannotKeep)], refused);
        Assert.Equal(2, OwnPictures.pictures().Length);
        Assert.Equal(before, File.ReadAllBytes(store.atlas(opt.prj)!.Value.path));
    }

    [Theory]
    [InlineData(3, 3)]   // 6 pairs: the three pictures and three edition faces
    [InlineData(10, 3)]  // 24 pairs: the three pictures and 21 edition faces
    [InlineData(10, 25)] // 24 of the 25 pictures
    [InlineData(1, 5)]   // 2 pairs: two of the five pictures
    public void With_the_switch_on_a_page_takes_the_familys_pictures_first_each_once_and_fills_up_from_the_edition(int page, int n)
    {
        using var w = new OwnPicturesWorld(page: page);
        OwnPictures.add(w.Photos(1, n));
        w.Switch(on: true);

        for (int round = 0; round < 3; round++)
        {
            var faces = w.Deal().Chunk(1).Select(c => c[0]).ToArray();
            // A page holds two cards of a face. With 24 pairs and 3 pictures, Math.Min gives 3
            // family faces and leaves 21 to the edition; with 2 pairs and 5 pictures it gives 2.
            int pairs = faces.Length / 2;
            var distinct = faces.Distinct().ToArray();
            Assert.Equal(pairs, distinct.Length);
            Assert.Equal(Math.Min(pairs, n), distinct.Count(f => f <= n));
            Assert.All(distinct, f => Assert.InRange(f, 1, 25));
            w.Game.Load(page);
        }
    }

    [Fact]
    public void With_the_switch_off_or_no_pictures_the_seeded_deal_is_the_plain_games()
    {
        int[] pages = [3, 10, 5, 5, 5, 1];
        using var plain = new GameHarness(page: 3, seed: 11);
        var expected = pages.Select(p => { plain.Load(p); return plain.Cards.OrderBy(c => c.card_num).Select(c => c.memtex).ToArray(); }).ToArray();
        // Closed here, before the next worlds open, because the games share static state. The
        // using declaration disposes it once more at the end, so Dispose has to bear a second
        // call.
        plain.Dispose();

        using (var off = new OwnPicturesWorld(page: 3, seed: 11))
        {
            OwnPictures.add(off.Photos(1, 4));
            // Select runs lazily, so the pages are loaded while Assert.Equal compares, inside this
            // world's using block.
            Assert.Equal(expected, pages.Select(p => { off.Game.Load(p); return off.Deal(); }));
        }
        using (var none = new OwnPicturesWorld(page: 3, seed: 11))
        {
            appg.cfg.user.gu[GrownUpOptions.Own] = 1;
            OwnPictures.apply();
            Assert.Equal(expected, pages.Select(p => { none.Game.Load(p); return none.Deal(); }));
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("small")]
    [InlineData("missing")]
    public void A_damaged_or_missing_stored_atlas_falls_back_to_the_edition_faces_with_a_log_line(string damage)
    {
        using var w = new OwnPicturesWorld();
        OwnPictures.add(w.Photos(1, 3));
        string atlas = new OwnPictureStore(Path.GetDirectoryName(w.Game.PrefsPath)!).atlas(opt.prj)!.Value.path;
        // Three ways to fail: a file cut after 3000 bytes and padded with zeros, a readable PNG of
        // 20 × 20 in place of a 2048 × 2048 atlas, and no file at all.
        switch (damage)
        {
            case "garbage": File.WriteAllBytes(atlas, [.. File.ReadAllBytes(atlas).Take(3000), .. new byte[500]]); break;
            case "small": File.WriteAllBytes(atlas, PictureFiles.Png(20, 20, PhotoColour(1))); break;
            case "missing": File.Delete(atlas); break;
        }

        w.Switch(on: true);

        Assert.Equal(0, OwnPictures.shown);
        Assert.Contains(w.Game.LogMessages(LogType.Warning), m => m.StartsWith("Own pictures:", StringComparison.Ordinal));
        Assert.All(w.Deal(), f => Assert.InRange(f, 1, 25));
        // The file is still bad, so at_start gives null too and hands its message out through
        // note.
        Assert.Null(OwnPictures.at_start(out string? note));
        Assert.StartsWith("Own pictures:", note, StringComparison.Ordinal);
    }
}
