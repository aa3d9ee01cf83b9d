/*
 * Checks where an open menu's widgets stand by measuring mesh corners and text transforms in the
 * world and projecting them through the camera to screen points. The tests of widgets get their
 * menu from Opened, which runs the clock past the opening, since the menu's scale multiplies the
 * positions and sizes read beneath it. The backdrop test builds its own world because it has to
 * set the screen size before the menu opens. World x grows to the right, y upwards and z away from
 * the camera, and screen y also grows upwards.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;
using static Peekaboo.Game.Tests.Menu.MenuView;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>Where the widgets of an open menu show on screen, how big, in what order, and which way up.</summary>
public sealed class MenuLayoutTests
{
    private const float W = TestMenu.ButtonW;
    private const float H = TestMenu.ButtonH;

    /// <summary>Quad widget, where its centre is (world x, y, z) and its size across and up the screen.</summary>
    public static TheoryData<string, float, float, float, float, float> Quads => new()
    {
        // Buttons: x to the right, z upwards, y = −0.2 is 0.2 nearer the camera than the dialog.
        { "close", 1.25f, -3.2f, -81.7f, W, H },
        { "other", -2.5f, -1.5f, -81.7f, W, H },
        { "box", -2.76f, 1.5f, -81.7f, 1.1484f, 0.86f },
        { "bg", 0f, 0f, -81.5f, glg.def.backgr.xs, glg.def.backgr.ys },
        // Off a button x is to the left, y upwards and z towards the camera.
        { "picture", -1.25f, 1f, -81.6f, 1.2f, 1.2f },
        // On a button: 0.1 × x × width to the left, 0.1 × z × height below, y further away, sized by the height.
        { "icon", 1.25f - 0.125f * W, -3.2f - 0.2f * H, -81.71f, 0.5f * H, 0.4f * H },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_widget_stands_where_its_convention_puts_it(string widget, float x, float y, float z, float width, float height)
    {
        using var w = Opened(out var menu);
        // Extent averages the mesh's world corners for the centre and takes their largest minus
        // smallest x and y for the size, so the scale of the parents is included in what is
        // compared.
        var (centre, size) = Extent(menu.Widget(widget));
        var expected = new Vector3(x, y, z);
        Assert.True(Vector3.Distance(expected, centre) < 1e-4f, $"{widget} at {centre}, expected {expected}");
        Assert.True(Vector2.Distance(w.OnScreen(expected), w.OnScreen(centre)) < 0.05f);
        // 640 is the middle of a screen 1280 wide. The signs must agree even at zero: "bg" has x =
        // 0, so it has to project to exactly 640, while "other" at -2.5 must fall left of it.
        Assert.Equal(MathF.Sign(x), MathF.Sign(w.OnScreen(centre).X - 640f));
        Assert.Equal(width, size.X, 1e-4f);
        Assert.Equal(height, size.Y, 1e-4f);
    }

    /// <summary>Text, where the text node is (world x, y, z) and its scale factor.</summary>
    public static TheoryData<string, float, float, float, float> Texts => new()
    {
        { "title", -1.25f, 2.7f, -81.5f, 1.12f },
        { "label", 1.25f, -3.2f, -81.7f, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_and_its_shadow_show_at_a_tenth_of_their_scale_the_shadow_up_and_to_the_left(string widget, float x, float y, float z, float scale)
    {
        using var w = Opened(out var menu);
        var text = widget == "title" ? menu.Title : menu.Label;
        // Shadow takes the sibling just before the text and requires the same name, so this test
        // depends on the shadow being made immediately before its text.
        var shadow = Shadow(text);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), text.Position) < 1e-4f, $"{widget} at {text.Position}");
        Assert.Equal(MathF.Sign(x), MathF.Sign(w.OnScreen(text.Position).X - 640f));
        var offset = shadow.Position - text.Position;
        // The shadow's shift grows with the text: the title's scale of 1.12 gives a world scale of
        // 0.112 and a shift of 0.0112 to the left and upwards, at the same depth.
        Assert.True(Vector3.Distance(new Vector3(-0.01f * scale, 0.01f * scale, 0f), offset) < 1e-5f, $"shadow offset {offset}");
        foreach (var node in new[] { text, shadow })
        {
            var size = WorldScale(node);
            Assert.Equal(0.1f * scale, size.X, 1e-5f);
            Assert.Equal(0.1f * scale, size.Y, 1e-5f);
            var mesh = node.GetComponent<TextMesh>()!;
            Assert.Equal(MenuTextSize.CharacterSize, mesh.CharacterSize);
            Assert.Equal(TextAnchor.MiddleCenter, mesh.Anchor);
        }
        Assert.Same(app.fnt_menu2, text.GetComponent<TextMesh>()!.Font);
        Assert.Same(app.fnt_menu, shadow.GetComponent<TextMesh>()!.Font);
    }

    /// <summary>
    /// Wide, square, the test menu's own shape, and tall. The unequal sides matter because a
    /// button's scale is inherited by its children and would stretch them if it were not cancelled
    /// out.
    /// </summary>
    public static TheoryData<float, float> Shapes => new() { { 4f, 1f }, { 1f, 1f }, { W, H }, { 1f, 3f } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void On_a_button_of_any_shape_texts_keep_their_size_and_pictures_their_proportions(float bw, float bh)
    {
        using var w = Opened(out var menu);
        var button = l.menu_button3(menu.Node, "shape", bw, bh, app.mat_menu2, typeof(DefaultButtonClose), 0f, -0.2f, 0f, 1f, 1f);
        var text = l.menu_text2(button, "Aa", 0.5f, 2f, 0.9f, glg.def.fg, glg.def.bg, true, true);
        var square = l.menu_sprite3(button, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, true, true, 0);
        // The yardstick: the same string at the same scale, hung on the menu itself, where no
        // button's scale can distort it.
        var free = l.menu_text2(menu.Node, "Aa", 0f, 0f, 0.9f, glg.def.fg, glg.def.bg, false, true);

        // x is a share of the button's width to the right, y a tenth of its height downwards.
        Assert.True(Vector3.Distance(button.Position + new Vector3(0.5f * bw, -0.2f * bh, 0f), text.Position) < 1e-4f, $"text at {text.Position}");
        Assert.True(Vector2.Distance(WorldScale(free), WorldScale(text)) < 1e-6f, $"text scale {WorldScale(text)}");
        Assert.True(Vector2.Distance(WorldScale(free), WorldScale(Shadow(text))) < 1e-6f);
        Assert.True(Vector3.Distance(Shadow(free).Position - free.Position, Shadow(text).Position - text.Position) < 1e-5f);
        // With this anchor the position compared above is the middle of the text's left edge, not
        // its centre.
        Assert.Equal(TextAnchor.MiddleLeft, text.GetComponent<TextMesh>()!.Anchor);
        var (_, size) = Extent(square);
        // Both sides follow the button's height: a 1 by 1 picture comes out 1 by 1 on the 4 by 1
        // button and 3 by 3 on the 1 by 3 one, where it is wider than the button.
        Assert.Equal(bh, size.X, 1e-4f);
        Assert.Equal(bh, size.Y, 1e-4f);
    }

    [Fact]
    public void Menus_draw_backdrop_then_dialog_buttons_icons_shadows_and_texts_over_the_cards()
    {
        using var w = Opened(out var menu);
        var layers = new[]
        {
            new[] { w.CardStandIn },
            new[] { w.Backdrop! },
            new[] { menu.Bg },
            new[] { menu.CloseButton, menu.Other },
            new[] { menu.Box, menu.Picture },
            new[] { menu.Icon },
            new[] { Shadow(menu.Title), Shadow(menu.Label) },
            new[] { menu.Title, menu.Label },
        };
        var items = w.World.BuildRenderList().Items.Select(i => i.Node).ToList();
        var positions = layers.Select(layer => layer.Select(n => items.IndexOf(n)).ToArray()).ToArray();
        // IndexOf gives -1 for a node that is not drawn, which would pass as "below" the next
        // layer, so presence is settled before the order is compared.
        Assert.All(positions.SelectMany(p => p), i => Assert.True(i >= 0));
        // The last drawn node of a layer must come before the first of the next. Order inside a
        // layer is left free, and comparing neighbours is enough to order them all.
        for (int k = 1; k < positions.Length; k++)
            Assert.True(positions[k - 1].Max() < positions[k].Min(), $"layer {k - 1} is not drawn below layer {k}");
    }

    public static TheoryData<string> Pictures => new() { "bg", "picture", "close", "other", "box", "icon" };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_shows_upright_and_unmirrored(string widget)
    {
        using var w = Opened(out var menu);
        var quad = menu.Widget(widget);
        var rect = quad.GetComponent<MeshHolder>()!.SharedMesh!.Uv;
        float[] expected = [rect[0].X, rect[0].Y, rect[3].X, rect[3].Y];
        // Vertices 0 and 3 must hold the low and the high corner of the atlas rectangle. Without
        // this a mesh with swapped coordinates could agree with an equally swapped picture on
        // screen.
        Assert.True(expected[0] < expected[2] && expected[1] < expected[3]);
        // Exact equality works here because both sides read the same stored coordinates; ShownRect
        // only chooses the vertices by where they land on screen.
        Assert.Equal(expected, ShownRect(w, quad));
    }

    [Fact]
    public void Every_text_reads_left_to_right_and_upright()
    {
        using var w = Opened(out var menu);
        foreach (var text in new[] { menu.Title, Shadow(menu.Title), menu.Label, Shadow(menu.Label) })
        {
            var origin = w.OnScreen(text.Position);
            // One unit along the text's own x axis, projected: mirrored text would run to negative
            // x, and tilted text would gain a y part.
            var right = w.OnScreen(text.TransformPoint(Vector3.UnitX)) - origin;
            var up = w.OnScreen(text.TransformPoint(Vector3.UnitY)) - origin;
            Assert.True(right.X > 0 && MathF.Abs(right.Y) < 1e-3f, $"{text} runs {right}");
            Assert.True(up.Y > 0 && MathF.Abs(up.X) < 1e-3f, $"{text} stands {up}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void The_backdrop_starts_transparent_2_6218_behind_the_menu_and_covers_the_screen(int width, int height)
    {
        using var w = new MenuWorld();
        // The size is set before Open so that the menu and its backdrop are built with it already
        // in place.
        w.World.Screen.Width = width;
        w.World.Screen.Height = height;
        var menu = w.Open<TestMenu>();
        var backdrop = w.Backdrop!;
        Assert.Equal(0f, l.getMeshColor(backdrop).A);
        var resource = w.World.Resources!.Load<Material>("mat/menu-bg")!;
        var own = ShownMaterial(backdrop)!;
        Assert.NotSame(resource, own);
        // The backdrop shows a material instance of its own, with the resource's shader but a
        // render queue 2 higher, so the shared resource keeps its own queue.
        Assert.Equal((resource.Shader, resource.RenderQueue + 2), (own.Shader, own.RenderQueue));
        Assert.Equal(2.6218f, backdrop.Position.Z - menu.Node.Position.Z, 1e-4f);
        var screen = Corners(backdrop).Select(w.OnScreen).ToArray();
        // The corners must lie strictly beyond all four edges. No frame has run yet, so the
        // backdrop has its full extent from the moment it is built, while it is still transparent.
        Assert.True(screen.Min(p => p.X) < 0 && screen.Max(p => p.X) > width);
        Assert.True(screen.Min(p => p.Y) < 0 && screen.Max(p => p.Y) > height);
    }

    /// <summary>A world with a <see cref="TestMenu"/> opened to full size.</summary>
    private static MenuWorld Opened(out TestMenu menu)
    {
        var w = new MenuWorld();
        menu = w.Open<TestMenu>();
        // The opening lasts half a second, so 0.6 s leaves a margin. The scale must then be
        // exactly one, or the world figures in the tables would not hold. The caller disposes the
        // returned world.
        w.At(w.Now, 0.6f);
        Assert.Equal(Vector3.One, menu.Node.LocalScale);
        return w;
    }
}
