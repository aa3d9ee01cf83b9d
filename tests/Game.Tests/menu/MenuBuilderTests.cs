/*
 * Builds menus and widgets through the l.* builders in a headless MenuWorld and checks the nodes
 * that come out: name, parent, material, render queue and collider. A menu creates its content on
 * its first tick, and widgets need a background before they can be added, so tests open TestMenu
 * first and use EmptyMenu where the background must be missing. The later tests step the clock by
 * chosen amounts to follow the scale animations and the ower counter, setting the public fields of
 * the behaviours directly.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>The menu node, the builder variants' names, materials and colliders, and the checkbox.</summary>
public sealed class MenuBuilderTests
{
    private const string Tex = "menu.pak/picture";

    [Fact]
    public void create_menu_makes_a_turned_node_below_the_menu_root_with_one_new_menu_component()
    {
        using var w = new MenuWorld();
        var node = l.create_menu<TestMenu>();
        // The second call goes through the overload that takes a Type, which has to reject a type
        // that is not a menu, as the string case below shows.
        Type handle = typeof(OtherMenu);
        var second = l.create_menu(handle);

        Assert.Equal(nameof(TestMenu), node.Name);
        Assert.Same(w.MenuRoot, node.Parent);
        Assert.Equal(new Vector3(0f, 0f, -81.5f), node.LocalPosition);
        Assert.Equal(180f, node.LocalEulerAngles.Y, 1e-3f);
        Assert.Single(node.Components);
        Assert.NotSame(node.GetComponent<TestMenu>(), second.GetComponent<OtherMenu>());
        Assert.Throws<ArgumentException>(() => l.create_menu(typeof(string)));

        // Both exist at once; the first builds on its first tick, the second waits until it is gone.
        Assert.False(glg.lock_back);
        // No node of this name exists until a menu has built itself, so creating menus alone
        // neither marks one as open nor sets glg.lock_back.
        Assert.Null(w.World.Scene.Find(l.menu_exist));
        w.Host.Step();
        Assert.True(node.GetComponent<TestMenu>()!.created);
        Assert.True(glg.lock_back);
        Assert.Single(w.UnderRoot(l.menu_exist));
        Assert.False(second.GetComponent<OtherMenu>()!.created);
    }

    public static TheoryData<string> WidgetBuilders => new() { "menu_button3", "menu_checkbox3", "menu_sprite3", "menu_sprite2", "menu_text2" };

    [Theory]
    [MemberData(nameof(WidgetBuilders))]
    public void A_widget_built_before_its_menus_background_fails_at_once_and_leaves_nothing(string builder)
    {
        using var w = new MenuWorld();
        // EmptyMenu creates no background, which is the very condition the builders must refuse.
        var node = l.create_menu<EmptyMenu>();
        Action build = builder switch
        {
            "menu_button3" => () => l.menu_button3(node, "b", 1f, 1f, app.mat_menu2, typeof(DefaultButtonClose), 0f, 0f, 0f, 1f, 1f),
            "menu_checkbox3" => () => l.menu_checkbox3(node, app.mat_menu2, 1f, 1f, typeof(PressCounter), 0f, 0f, 0f, 1),
            "menu_sprite3" => () => l.menu_sprite3(node, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, false, true, 0),
            "menu_sprite2" => () => l.menu_sprite2(node, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, false, true, 0),
            _ => () => l.menu_text2(node, "t", 0f, 0f, 1f, glg.def.fg, glg.def.bg, false, false),
        };
        var e = Assert.Throws<InvalidOperationException>(build);
        Assert.Contains("menu_bg2", e.Message);
        // The failure has to come before a node is attached, or a half-built widget would stay
        // behind in the menu.
        Assert.Empty(node.Children);
    }

    /// <summary>
    /// Builder, the node name, the material it copies ("resource": "mat/menu") and the queue raise
    /// over it, whether the node shares the material object itself, and whether it keeps a collider.
    /// </summary>
    public static TheoryData<string, string, string, int, bool, bool> Variants => new()
    {
        { "menu_bg2 texture", "bg", "resource", 3, false, false },
        { "menu_button3", "b3", "mat_menu2", 0, true, true },
        { "menu_button2", "b2", "resource", 5, false, true },
        { "menu_checkbox3", "menu_checkbox3", "mat_menu3", 0, false, true },
        { "menu_sprite3", "menu_sprite3", "mat_menu4", 0, false, true },
        { "menu_sprite2", "Quad", "mat_menu4", 0, true, false },
        { "menu_sprite2 texture off, layer 7", Tex, "resource", 4, false, false },
        { "menu_sprite2 texture off, layer 2", Tex, "resource", 2, false, false },
        { "menu_sprite2 texture on, layer 7", Tex, "resource", 7, false, false },
        { "menu_sprite22 off, layer 2", "Quad", "mat_menu4", 4, false, true },
        { "menu_sprite22 on, layer 2", "Quad", "mat_menu4", 2, false, true },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_builder_variant_names_its_node_and_takes_its_material_and_queue(string builder, string name, string source, int raise, bool shared, bool collider)
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        var m = menu.Node;
        var button = menu.CloseButton;
        // Counted before the variant is built, so the check after the frame can tell whether the
        // number changed.
        int backdrops = w.UnderRoot("bg").Length;
        // The variants marked "on" are attached to the close button and pass true for the first
        // flag; the others hang from the menu node.
        Node node = builder switch
        {
            "menu_bg2 texture" => l.menu_bg2(l.create_menu<EmptyMenu>(), Tex, 2f, 2f, 0f, 0f),
            "menu_button3" => l.menu_button3(m, "b3", 1f, 1f, app.mat_menu2, typeof(DefaultButtonClose), 0f, 0f, 0f, 1.1f, 1f),
            "menu_button2" => l.menu_button2(m, "b2", 1f, 1f, Tex, typeof(DefaultButtonClose), 0f, 0f, 0f, 1.1f),
            "menu_checkbox3" => l.menu_checkbox3(m, app.mat_menu3, 1f, 1f, typeof(PressCounter), 0f, 0f, 0f, 0),
            "menu_sprite3" => l.menu_sprite3(m, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, false, false, 0),
            "menu_sprite2" => l.menu_sprite2(m, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, false, true, 0),
            "menu_sprite2 texture off, layer 7" => l.menu_sprite2(m, Tex, 1f, 1f, 0f, 0f, 0f, false, true, 7),
            "menu_sprite2 texture off, layer 2" => l.menu_sprite2(m, Tex, 1f, 1f, 0f, 0f, 0f, false, true, 2),
            "menu_sprite2 texture on, layer 7" => l.menu_sprite2(button, Tex, 1f, 1f, 0f, 0f, 0f, true, true, 7),
            "menu_sprite22 off, layer 2" => l.menu_sprite22(m, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, false, false, 2),
            _ => l.menu_sprite22(button, app.mat_menu4, 1f, 1f, 0f, 0f, 0f, true, false, 2),
        };
        // One frame runs first, so the checks see the material as it stands after the new
        // components have ticked.
        w.Host.Step();

        var basis = source switch
        {
            "resource" => w.World.Resources!.Load<Material>("mat/menu")!,
            "mat_menu2" => app.mat_menu2!,
            "mat_menu3" => app.mat_menu3!,
            _ => app.mat_menu4!,
        };
        var material = MenuView.ShownMaterial(node)!;
        Assert.Equal(name, node.Name);
        // A shared material is the very same object as its source, so tinting it would change each
        // node that uses it; the other variants must hold a copy.
        Assert.Equal(shared, ReferenceEquals(basis, material));
        // The raise is relative to the source's queue: a textured menu_sprite2 at layer 7 gets 4
        // on the menu but 7 on a button, and at layer 2 it gets 2 on the menu.
        Assert.Equal(basis.RenderQueue + raise, material.RenderQueue);
        Assert.Equal(collider, node.GetComponent<MeshCollider>() is not null);
        Assert.Equal(backdrops, w.UnderRoot("bg").Length);
        Assert.Equal(Color.White, l.getMeshColor(node));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_checkbox_draws_its_picture_exactly_while_it_is_shown(int state, bool shown)
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        var box = l.menu_checkbox3(menu.Node, app.mat_menu3, 1f, 1f, typeof(PressCounter), 0f, -0.2f, 0f, state);
        var renderer = box.GetComponent<Renderer>()!;
        w.Host.Step();
        Assert.Equal(shown, renderer.Enabled);
        // Changing the field does not touch the renderer by itself; the next frame carries it
        // over.
        box.GetComponent<DefaultCheckbox>()!.show = !shown;
        w.Host.Step();
        Assert.Equal(!shown, renderer.Enabled);
    }

    /// <summary>An in-game button of 4 × 3 with its scale animator, 4.4 wide when enlarged.</summary>
    private static (Node Button, ButtonsScale Scale) InGameButton(MenuWorld w)
    {
        var button = Primitives.CreateQuad(w.World, "menu");
        button.LocalScale = new Vector3(4f, 3f, 1f);
        var scale = button.AddComponent<ButtonsScale>();
        scale.big = 4.4f;
        scale.small = 4f;
        return (button, scale);
    }

    [Fact]
    public void ButtonsScale_keeps_a_shown_button_and_shrinks_a_hidden_one_to_nothing_in_half_a_second()
    {
        using var w = new MenuWorld();
        var (button, scale) = InGameButton(w);
        w.At(w.Now, 1f);
        Assert.Equal(new Vector3(4f, 3f, 1f), button.LocalScale);

        scale.show = false;
        w.Host.Step(0f); // the hiding begins
        w.Host.Step(0.25f);
        // Half of the half second has passed, so 4 × 3 has become 2 × 1.5. Z is not animated and
        // stays 1.
        Assert.Equal(new Vector3(2f, 1.5f, 1f), button.LocalScale);
        w.Host.Step(0.25f);
        Assert.Equal(new Vector3(0f, 0f, 1f), button.LocalScale);

        scale.show = true;
        // A frame of zero length lets the component notice the change and start its animation, so
        // the next step is measured from the very beginning.
        w.Host.Step(0f);
        w.Host.Step(0.5f);
        Assert.Equal(new Vector3(4f, 3f, 1f), button.LocalScale);
    }

    [Fact]
    public void ButtonsScale_grows_a_hovered_button_to_big_and_a_hover_raised_by_ower_ends_on_the_third_frame()
    {
        using var w = new MenuWorld();
        var (button, scale) = InGameButton(w);
        w.Host.Step(0f);

        scale.is_hover = true;
        w.Host.Step(0f); // the growth begins
        w.Host.Step(0.05f);
        // Growing from 4 to 4.4 takes 0.1 s, so 0.05 s brings the width halfway, to 4.2.
        Assert.Equal(4.2f, button.LocalScale.X, 1e-4f);
        w.Host.Step(0.05f);
        // Compared without a tolerance, because the animation has to end on big itself and not
        // merely near it.
        Assert.Equal(4.4f, button.LocalScale.X);
        // The height follows in proportion: 3 × 4.4 / 4 = 3.3.
        Assert.Equal(3.3f, button.LocalScale.Y, 1e-4f);
        w.Host.Step(0f);
        Assert.False(scale.lerp); // a hovered button at big stays big

        // The counter goes up by one each frame: 2 after the first, with the hover still on, then
        // 3 after the second, which clears the hover and resets the counter to 0.
        scale.ower = 1;
        w.Host.Step(0f);
        Assert.True(scale.is_hover);
        w.Host.Step(0f); // ower reaches 3: the hover ends and the return to small begins
        Assert.False(scale.is_hover);
        Assert.Equal(0, scale.ower);
        // Shrinking back takes the same 0.1 s as growing did.
        w.Host.Step(0.1f);
        Assert.Equal(new Vector3(4f, 3f, 1f), button.LocalScale);
    }

    [Fact]
    public void A_menu_button_wider_than_at_rest_shrinks_back_unless_hovered_and_ower_restores_its_alpha_on_the_third_frame()
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        // The last two arguments are the enlargement, which makes big 2 × 1.1 = 2.2, and the
        // resting alpha of 0.75 that the end of the test looks for.
        var button = l.menu_button3(menu.Node, "b", 2f, 1f, app.mat_menu2, typeof(PressCounter), 0f, -0.2f, 0f, 1.1f, 0.75f);
        var behaviour = button.GetComponent<DefaultMenuButton>()!;
        w.Host.Step(0f);
        Assert.Equal(new Vector3(2f, 1f, 1f), button.LocalScale);

        // Enlarged to big (2.2 × 1.1): held while hovered, back at (2 - 0.05 × 2) after 0.05 s otherwise.
        button.LocalScale = new Vector3(2.2f, 1.1f, 1f);
        behaviour.is_hover = true;
        w.Host.Step(0.05f);
        Assert.Equal(new Vector3(2.2f, 1.1f, 1f), button.LocalScale);
        behaviour.is_hover = false;
        w.Host.Step(0.05f);
        Assert.Equal(2.1f, button.LocalScale.X, 1e-4f);
        // The height keeps the button's 2 : 1 shape while shrinking, so a width of 2.1 goes with
        // 1.05.
        Assert.Equal(1.05f, button.LocalScale.Y, 1e-4f);
        // At 2 units per second this step would take off 0.4 and overshoot to 1.7, so the exact
        // result shows that the shrinking stops at the resting size.
        w.Host.Step(0.2f);
        Assert.Equal(new Vector3(2f, 1f, 1f), button.LocalScale);

        behaviour.is_hover = true;
        // The alpha is moved away from 0.75 first; without this the final check could pass with
        // nothing restored.
        l.set_mesh_alpha(button, 1f);
        // Starting at 1, the counter needs two frames to reach 3, and zero-length frames suffice
        // because it counts frames and not time.
        behaviour.ower = 1;
        w.Host.Step(0f);
        Assert.True(behaviour.is_hover);
        w.Host.Step(0f);
        Assert.False(behaviour.is_hover);
        Assert.Equal(0.75f, MenuView.Alpha(button), 1e-4f);
    }
}

/// <summary>A menu that builds nothing.</summary>
internal sealed class EmptyMenu : BaseMenu
{
    /// <summary>
    /// Left empty so that the menu has no background: the failure test depends on that, and the
    /// menu_bg2 variant adds its own to such a menu.
    /// </summary>
    protected override void MenuCreate()
    {
    }

    protected override void MenuUpdate()
    {
    }

    protected override void MenuDestroy()
    {
    }
}
