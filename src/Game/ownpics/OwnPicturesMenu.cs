using System.Globalization;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The screen where a grown-up gives the game the family's own pictures: it says how (drop
/// photos onto the window, or put them in the folder it names and press "Add"), shows the
/// pictures kept as a grid of faces with a remove button each, turns the switch "Play with our
/// own pictures", and takes them all away after asking once more. Files dropped while it is open
/// are added at once; a file that is not taken gets a line naming it and why. The folder is made
/// when the screen opens.
/// </summary>
public sealed class OwnPicturesMenu : BaseMenu
{
    /// <summary>Grid of the faces: columns, and the size and spacing of one face, at dialog scale 1.</summary>
    public const int columns = 5;
    public const float thumb_h = 1.36f, thumb_w = thumb_h * PictureRules.face_w / PictureRules.face_h, pitch_x = 1.72f, pitch_y = 1.5f;

    /// <summary>How many lines of messages the screen shows (the latest).</summary>
    public const int message_lines = 3;

    /// <summary>The folder named on the screen.</summary>
    public string folder = "";

    /// <summary>The lines the screen shows under the grid, latest last.</summary>
    public readonly List<string> messages = [];

    /// <summary>"Remove all" was pressed once and waits for the second press.</summary>
    public bool asking;

    private readonly List<Node> _changing = [];
    private readonly List<Texture> _thumbs = [];
    private float _c = 1f;

    protected override void MenuCreate()
    {
        _c = l.dialog_scale();
        float c = _c, k = 1.9f * c;
        int lang = ShareConfig.language_num;
        folder = PicturesFolder.path();
        PicturesFolder.create(folder);

        var bg = l.menu_bg2(Node, app.mat_menu, k * glg.def.backgr.xs, k * glg.def.backgr.ys, 0f, 0f, false);
        l.uv_qremap(bg, a_menu.dialog);

        l.dialog_text(Node, loc.ownpics.title[lang], 0f, 6.95f * c, 1.12f * c);
        // The how-to, to the left of its picture; a positive x of a text is to the left on screen.
        l.dialog_text(Node, loc.ownpics.drop[lang], 8f * c, 5.8f * c, 0.86f * c, left: true);
        l.dialog_text(Node, loc.ownpics.folder[lang], 8f * c, 5.05f * c, 0.86f * c, left: true);
        l.dialog_text(Node, shown_path(folder), 8f * c, 4.35f * c, 0.6f * c, left: true);
        l.dialog_text(Node, loc.ownpics.press[lang], 8f * c, 3.65f * c, 0.86f * c, left: true);

        l.narrow_button(Node, "add", typeof(OwnPicturesButton), 5.7f * c, 1.6f * c, c, a_menu.button_1_1, loc.ownpics.add[lang])
            .GetComponent<OwnPicturesButton>()!.kind = OwnPicturesButton.Kind.Add;
        l.dialog_text(Node, loc.ownpics.play1[lang], -4.85f * c, 0f * c, 0.7f * c, left: true);
        l.dialog_text(Node, loc.ownpics.play2[lang], -4.85f * c, -0.62f * c, 0.7f * c, left: true);
        l.narrow_button(Node, "close", typeof(DefaultButtonClose), 5.7f * c, -4.3f * c, c, a_menu.button_1_1, loc.def.close[lang]);
        build_changing();
    }

    /// <summary>A press on one of the screen's buttons.</summary>
    public void pressed(OwnPicturesButton.Kind kind, int index)
    {
        int lang = ShareConfig.language_num;
        bool was_asking = asking;
        asking = false;
        switch (kind)
        {
            case OwnPicturesButton.Kind.Add:
                var files = OwnPictures.files_in(folder);
                if (files.Length == 0) say([loc.ownpics.folder_empty[lang]]);
                else add_files(files);
                break;
            case OwnPicturesButton.Kind.Switch:
                var gu = appg.cfg.user.gu;
                gu[GrownUpOptions.Own] = gu.next(GrownUpOptions.Own);
                OwnPictures.apply();
                break;
            case OwnPicturesButton.Kind.RemoveAll:
                if (!was_asking)
                {
                    asking = true;
                    say([loc.ownpics.remove_ask[lang]]);
                }
                else
                {
                    if (!OwnPictures.remove_all()) say([loc.ownpics.cannot_keep[lang]]);
                }
                break;
            case OwnPicturesButton.Kind.Remove:
                OwnPictures.remove(index);
                break;
        }
        build_changing();
    }

    /// <summary>Adds <paramref name="paths"/>, says what was added and what was not, and shows the pictures.</summary>
    public void add(IEnumerable<string> paths)
    {
        add_files(paths);
        build_changing();
    }

    private void add_files(IEnumerable<string> paths)
    {
        int lang = ShareConfig.language_num, before = OwnPictures.pictures().Length;
        var refused = OwnPictures.add(paths);
        int added = OwnPictures.pictures().Length - before;
        var lines = new List<string>();
        if (added > 0) lines.Add(string.Format(CultureInfo.InvariantCulture, loc.ownpics.added[lang], added));
        lines.AddRange(refused.Select(r => loc.ownpics.line(r, lang)));
        say(lines);
    }

    protected override void MenuUpdate()
    {
        if (!created) return;
        var dropped = World.Input.DroppedFiles;
        if (dropped.Count > 0) add([.. dropped]);
    }

    protected override void MenuDestroy() => let_go_thumbs();

    private void say(IEnumerable<string> lines)
    {
        messages.AddRange(lines);
        if (messages.Count > message_lines) messages.RemoveRange(0, messages.Count - message_lines);
    }

    /// <summary>The folder as shown: its end, when it is too long for its line.</summary>
    public static string shown_path(string path) => path.Length <= 52 ? path : "…" + path[^51..];

    /// <summary>Builds again what changes: the grid and its count, the example face, the switch, "Remove all" and the messages.</summary>
    private void build_changing()
    {
        foreach (var node in _changing) node.Destroy();
        _changing.Clear();
        let_go_thumbs();
        var before = Node.Children.ToHashSet();
        float c = _c;
        int lang = ShareConfig.language_num;
        var pictures = OwnPictures.pictures();

        // The example of a face: the first card face the cards show now.
        if (appg.res?.mat_cards is { } cards)
        {
            var example = l.menu_sprite3(Node, l.material_copy(cards, 4, cards.MainTexture), 2.9f * c * 0.85f, 2.6f * c * 0.85f, -6.2f * c, 4.75f * c, 0.15f, false, true, 0);
            l.uv_qremap(example, a_cards.p01);
        }

        l.dialog_text(Node, string.Format(CultureInfo.InvariantCulture, loc.ownpics.count[lang], pictures.Length), 8f * c, 2.75f * c, 0.7f * c, left: true);
        var menu_mat = l.resource<Material>("mat/menu");
        for (int i = 0; i < pictures.Length && i < PictureRules.max_pictures; i++)
        {
            float x = (-8.0f + (thumb_w / 2f) + (i % columns * pitch_x)) * c, y = (1.75f - (i / columns * pitch_y)) * c;
            if (OwnPictures.thumbnail(pictures[i]) is { } tex)
            {
                _thumbs.Add(tex);
                var face = l.menu_sprite3(Node, l.material_copy(menu_mat, 4, tex), thumb_w * c, thumb_h * c, -x, y, 0.15f, false, true, 0);
                face.Name = "face" + (i + 1);
            }
            var remove = l.menu_button3(Node, "remove" + (i + 1), 0.5f * c, 0.5f * c, app.mat_menu2, typeof(OwnPicturesButton),
                x + ((thumb_w / 2f) - 0.12f) * c, -0.3f, y + ((thumb_h / 2f) - 0.12f) * c, 1.1f, 1f);
            l.uv_qremap(remove, a_menu.close);
            var action = remove.GetComponent<OwnPicturesButton>()!;
            action.kind = OwnPicturesButton.Kind.Remove;
            action.index = i;
        }

        float box = c * 1.32f * 0.87f;
        var sw = l.menu_button3(Node, "switch", box, l.square_height(box), app.mat_menu2, typeof(OwnPicturesButton), 4.05f * c, -0.2f, -0.32f * c, 1.1f, 0.75f);
        l.uv_qremap(sw, a_menu.set_empty);
        sw.GetComponent<OwnPicturesButton>()!.kind = OwnPicturesButton.Kind.Switch;
        if (OwnPictures.switched_on)
        {
            var tick = l.menu_sprite3(sw, app.mat_menu3, 1.32f * 1.02f, l.square_height(1.32f) * 1.02f, 0f, 0f, 0f, true, true, 0);
            l.uv_qremap(tick, a_menu.set_checked);
        }

        var all = l.narrow_button(Node, "remove-all", typeof(OwnPicturesButton), 5.7f * c, -2.3f * c, c, a_menu.button_1_2,
            asking ? loc.ownpics.remove_sure[lang] : loc.ownpics.remove_all[lang]);
        all.GetComponent<OwnPicturesButton>()!.kind = OwnPicturesButton.Kind.RemoveAll;

        for (int i = 0; i < messages.Count; i++)
            l.dialog_text(Node, messages[i], 0f, (-5.7f - (i * 0.7f)) * c, 0.66f * c);
        // Everything made here (texts come with their shadows) goes at the next build.
        _changing.Clear();
        _changing.AddRange(Node.Children.Where(n => !before.Contains(n)));
    }

    private void let_go_thumbs()
    {
        foreach (var t in _thumbs) t.Unload();
        _thumbs.Clear();
    }
}
