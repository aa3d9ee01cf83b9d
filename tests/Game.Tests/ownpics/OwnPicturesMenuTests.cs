/*
 * Drives the screen of own pictures in a running game: files are dropped or buttons clicked, the
 * host is stepped, and the result is read from the screen's child nodes and from the static
 * OwnPictures. Open comes first where a test needs the screen, and Press then finds a button by
 * node name. Texts and Faces read what the screen shows at that moment, so they are called again
 * after a press. The last test calls the folder lookup for Linux directly, without a game.
 */
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game.Tests.OwnPics;

/// <summary>The screen of the family's own pictures, driven as a grown-up would: drops, "Add", the remove buttons, "Remove all", the switch.</summary>
public sealed class OwnPicturesMenuTests
{
    /// <summary>
    /// Creates the screen and steps the host until its DefaultMenu reports created, for at most 200
    /// frames, then throws. PicturesFolder.chosen is set first so that the screen works on a folder
    /// inside the world's photo folder.
    /// </summary>
    private static OwnPicturesMenu Open(OwnPicturesWorld w)
    {
        PicturesFolder.chosen = Path.Combine(w.PhotoFolder, "Pictures", PicturesFolder.name);
        l.create_menu<OwnPicturesMenu>();
        for (int i = 0; i < 200; i++)
        {
            w.Game.Host.Step();
            if (w.Game.World.Scene.Find(nameof(OwnPicturesMenu))?.GetComponent<DefaultMenu>() is { created: true } menu)
                return menu.Node.GetComponent<OwnPicturesMenu>()!;
        }
        throw new InvalidOperationException("the screen did not open");
    }

    /// <summary>
    /// Returns node names, not the text of the meshes, so it relies on a text node being named
    /// after what it shows. Nodes marked for destroy are skipped because a replaced line may still
    /// be among the children.
    /// </summary>
    private static string[] Texts(OwnPicturesMenu menu) =>
        [.. menu.Node.Children.Where(n => !n.IsMarkedForDestroy && n.GetComponent<TextMesh>() is not null).Select(n => n.Name).Distinct()];

    private static Node[] Faces(OwnPicturesMenu menu) =>
        [.. menu.Node.Children.Where(n => !n.IsMarkedForDestroy && n.Name.StartsWith("face", StringComparison.Ordinal))];

    private static void Press(OwnPicturesWorld w, OwnPicturesMenu menu, string name)
    {
        // Single fails when no live child, or more than one, has the name. Click has to return
        // this same button, and the step after it lets the screen act on the press.
        var button = menu.Node.Children.Single(n => n.Name == name && !n.IsMarkedForDestroy);
        Assert.Same(button, w.Game.Click(button));
        w.Game.Host.Step();
    }

    [Fact]
    public void Files_dropped_onto_the_window_while_the_screen_is_open_are_added_at_once_and_refusals_named()
    {
        using var w = new OwnPicturesWorld();
        var photos = w.Photos(1, 2);
        string notes = PictureFiles.Write(w.PhotoFolder, "notes.txt", "milk, bread"u8.ToArray());
        // Dropped while no screen is open: nothing is added.
        w.Game.Host.Input.DropFiles(photos[0]);
        w.Game.Host.Step();
        Assert.Empty(OwnPictures.pictures());

        var menu = Open(w);
        w.Game.Host.Input.DropFiles([.. photos, notes]);
        w.Game.Host.Step();

        Assert.Equal(2, OwnPictures.pictures().Length);
        Assert.Equal(["face1", "face2"], Faces(menu).Select(n => n.Name).Order());
        Assert.Contains("Added: 2", Texts(menu));
        Assert.Contains("notes.txt: not a PNG or JPEG picture", Texts(menu));
        Assert.Contains("2 of 25", Texts(menu));
    }

    [Fact]
    public void The_folder_is_made_when_the_screen_opens_and_add_takes_its_files()
    {
        using var w = new OwnPicturesWorld();
        var menu = Open(w);
        Assert.True(Directory.Exists(menu.folder));
        Assert.Contains(OwnPicturesMenu.shown_path(menu.folder), Texts(menu));

        Press(w, menu, "add");
        Assert.Contains("The folder has no files.", Texts(menu));

        foreach (var p in w.Photos(1, 3)) File.Copy(p, Path.Combine(menu.folder, Path.GetFileName(p)));
        Press(w, menu, "add");
        Assert.Equal(3, OwnPictures.pictures().Length);
        Assert.Equal(3, Faces(menu).Length);
    }

    [Fact]
    public void A_remove_button_takes_its_picture_away_and_remove_all_asks_once_more()
    {
        using var w = new OwnPicturesWorld();
        OwnPictures.add(w.Photos(1, 3));
        // The array counts from 0 and the button names from 1, so index 1 belongs to remove2.
        var second = OwnPictures.pictures()[1];
        var menu = Open(w);

        Press(w, menu, "remove2");
        Assert.Equal(2, OwnPictures.pictures().Length);
        Assert.DoesNotContain(second, OwnPictures.pictures());

        Press(w, menu, "remove-all");
        Assert.Equal(2, OwnPictures.pictures().Length);
        Assert.Contains("Press once more to remove every picture.", Texts(menu));
        Assert.Contains("Yes, remove!", menu.Node.FindChild("remove-all")!.Children.Select(n => n.Name));
        Press(w, menu, "remove-all");
        Assert.Empty(OwnPictures.pictures());
        Assert.Empty(Faces(menu));
    }

    [Fact]
    public void Another_press_between_the_two_presses_of_remove_all_cancels_it()
    {
        using var w = new OwnPicturesWorld();
        OwnPictures.add(w.Photos(1, 2));
        var menu = Open(w);
        Press(w, menu, "remove-all");
        // The folder is empty, so this press adds nothing and just cancels the first one. The
        // third press therefore asks again, and both pictures stay.
        Press(w, menu, "add");
        Press(w, menu, "remove-all");
        Assert.Equal(2, OwnPictures.pictures().Length);
    }

    [Fact]
    public void The_switch_is_kept_in_the_profile_and_puts_the_familys_atlas_on_the_cards()
    {
        using var w = new OwnPicturesWorld();
        OwnPictures.add(w.Photos(1, 3));
        var menu = Open(w);

        Press(w, menu, "switch");
        Assert.Equal(1, appg.cfg.user.gu[GrownUpOptions.Own]);
        Assert.Equal(3, OwnPictures.shown);
        appg.cfg.save();
        Assert.Equal(1, w.Game.World.Prefs!.GetInt("gu_own", 0));

        Press(w, menu, "switch");
        Assert.Equal(0, OwnPictures.shown);
    }

    /// <summary>
    /// A commented line is skipped, $HOME is replaced by the home folder and a closing slash is
    /// dropped. A missing file, a missing entry, a relative path or the home folder itself falls
    /// back to Pictures in home.
    /// </summary>
    [Theory]
    [InlineData(null, "/home/ann/Pictures")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/home/ann/Bilder")]
    [InlineData("# XDG_PICTURES_DIR=\"$HOME/Old\"\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"/data/photos/\"\n", "/data/photos")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"\n", "/home/ann/Pictures")]
    [InlineData("XDG_PICTURES_DIR=\"relative/pics\"\n", "/home/ann/Pictures")]
    [InlineData("XDG_DOCUMENTS_DIR=\"$HOME/Docs\"\n", "/home/ann/Pictures")]
    public void On_linux_the_pictures_folder_is_the_one_user_dirs_names_else_pictures_in_home(string? dirs, string expected)
    {
        Assert.Equal(expected, PicturesFolder.xdg_pictures(dirs, "/home/ann"));
    }
}
