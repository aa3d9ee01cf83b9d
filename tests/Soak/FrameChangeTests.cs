/*
 * Steps a headless host frame by frame and compares the FrameNews of each frame with what was done
 * just before it. The nested Scene builds a small world by hand, and its Frame method runs the
 * host first and then gives the resulting render list, GUI, screen and input to a FrameChange that
 * remembers the previous call. The theory settles that scene with two frames, applies one row of
 * the table and judges the third. The other test drives a real Session the same way through rest,
 * mouse movement, a card click and a menu. World.Current is static and is cleared with each Scene,
 * so scenes live one at a time.
 */
using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// The test a host uses to skip drawing a frame that shows nothing new and to draw only the
/// pointer when nothing else changed: every change of what is drawn, and every input, is seen; a
/// frame with none of them, or one whose changes were undone within the frame, is not; a change
/// of the pointer alone, or a moved mouse, is the overlay only. And the real game at rest shows
/// no change from frame to frame, and a mouse moving over it moves only the pointer.
/// </summary>
public sealed class FrameChangeTests
{
    /// <summary>A camera, a textured quad, a 3D text, a GUI label and a pointer drawn last on its own layer, each of which a case changes.</summary>
    public sealed class Scene : IDisposable
    {
        public Scene()
        {
            Host = new HeadlessHost();
            var world = Host.World;
            // Set before the first Load, because the texture and the font below both come from
            // this store.
            world.Resources = new ResourceStore(ResourceStore.DefaultRoot, world.Log);
            new Node(world, "camera") { LocalPosition = new Vector3(0, 0, -100) }.AddComponent<Camera>();
            // The quad must start at the origin: the case that moves it and puts it back ends on
            // Vector3.Zero and expects no news.
            Quad = Primitives.CreateQuad(world, "quad");
            Texture = world.Resources.Load<Texture>("interface.pak/kursor")!;
            Material = new Material { MainTexture = Texture };
            Quad.GetComponent<Renderer>()!.SharedMaterial = Material;
            Mesh = Quad.GetComponent<MeshHolder>()!.Mesh!;
            var text = new Node(world, "text");
            Text = text.AddComponent<TextMesh>();
            Text.Font = world.Resources.Load<Font>("fonts/Arial");
            Text.Text = "Peekaboo";
            Label = new Node(world, "label").AddComponent<LabelMaker>();
            Pointer = Primitives.CreateQuad(world, "pointer");
            Pointer.Layer = PointerLayer;
            // The high queue sorts the pointer behind the other items. The theory relies on it
            // being last, and the case that lowers the queue to 1000 expects Everything.
            PointerMaterial = new Material { RenderQueue = 3300 };
            Pointer.GetComponent<Renderer>()!.SharedMaterial = PointerMaterial;
        }

        /// <summary>
        /// Given to both the pointer node and Change.OverlayLayer; the two must agree for the
        /// pointer to count as the overlay.
        /// </summary>
        public const int PointerLayer = 8;

        public HeadlessHost Host { get; }
        public Node Quad { get; }
        public Mesh Mesh { get; }
        public Material Material { get; }
        public Texture Texture { get; }
        public TextMesh Text { get; }
        public LabelMaker Label { get; }
        public Node Pointer { get; }
        public Material PointerMaterial { get; }
        /// <summary>
        /// One instance lasts as long as the scene, since each answer depends on what the previous
        /// frame left in it.
        /// </summary>
        public FrameChange Change { get; } = new() { OverlayLayer = PointerLayer };

        /// <summary>Runs a frame and tells what the change test saw new.</summary>
        public FrameNews Frame()
        {
            // The step comes first, so that the list and the GUI compared below already hold the
            // change a case has made.
            Host.Step();
            return Change.Update(Host.World.RenderList, Host.World.Gui, Host.World.Screen, Host.World.Input);
        }

        /// <summary>
        /// Drops the static reference, so that the next test does not find this world as the
        /// current one.
        /// </summary>
        public void Dispose() => World.Current = null;
    }

    public sealed class LabelMaker : Component
    {
        /// <summary>
        /// Read again on each OnGui call, so a new value reaches the screen in the next frame.
        /// </summary>
        public string Line = "hello";

        protected override void OnGui() => World.Gui.Label(10, 10, 200, 20, Line, 14, Color.White);
    }

    /// <summary>
    /// Each row holds a name for the failure message, a change made between two frames, and the
    /// news expected of the next one. A pointer change is OverlayOnly just while the pointer stays
    /// the single last item: moving or recolouring it keeps that, while hiding it, lowering its
    /// queue or adding a second item on its layer gives Everything.
    /// </summary>
    public static TheoryData<string, Action<Scene>, FrameNews> Cases => new()
    {
        { "nothing", _ => { }, FrameNews.Nothing },
        { "a node moved and put back", s => { s.Quad.LocalPosition = Vector3.One; s.Quad.LocalPosition = Vector3.Zero; }, FrameNews.Nothing },
        { "the same position set again", s => s.Quad.LocalPosition = s.Quad.LocalPosition, FrameNews.Nothing },
        { "a node moved", s => s.Quad.LocalPosition = new Vector3(1, 0, 0), FrameNews.Everything },
        { "a node turned", s => s.Quad.LocalEulerAngles = new Vector3(0, 0, 10), FrameNews.Everything },
        { "uvs rewritten in place", s => { s.Mesh.Uv[0] = new Vector2(0.5f, 0.5f); s.Mesh.MarkChanged(); }, FrameNews.Everything },
        { "vertex colours given", s => s.Mesh.Colors = [Color.Black, Color.Black, Color.Black, Color.Black], FrameNews.Everything },
        { "material colour", s => s.Material.Color = new Color(1, 0, 0, 1), FrameNews.Everything },
        { "material queue", s => s.Material.RenderQueue = 2000, FrameNews.Everything },
        { "another texture", s => s.Material.MainTexture = null, FrameNews.Everything },
        { "texture decoded anew", s => s.Texture.LoadImage(File.ReadAllBytes(Path.Combine(ResourceStore.DefaultRoot, "interface.pak/kursor.png"))), FrameNews.Everything },
        { "texture filter", s => s.Texture.Filter = s.Texture.Filter == FilterMode.Point ? FilterMode.Bilinear : FilterMode.Point, FrameNews.Everything },
        { "renderer switched off", s => s.Quad.GetComponent<Renderer>()!.Enabled = false, FrameNews.Everything },
        { "node switched off", s => s.Quad.ActiveSelf = false, FrameNews.Everything },
        { "node destroyed", s => s.Quad.Destroy(), FrameNews.Everything },
        { "text changed", s => s.Text.Text = "Peekaboo!", FrameNews.Everything },
        { "text colour", s => s.Text.Color = Color.Black, FrameNews.Everything },
        { "text anchor", s => s.Text.Anchor = TextAnchor.MiddleLeft, FrameNews.Everything },
        { "label changed", s => s.Label.Line = "bye", FrameNews.Everything },
        { "screen resized", s => s.Host.World.Screen.Width = 1000, FrameNews.Everything },
        { "mouse moved", s => s.Host.MoveMouse(5, 5), FrameNews.OverlayOnly },
        { "mouse clicked", s => s.Host.Input.Click(), FrameNews.Everything },
        { "key tapped", s => s.Host.Input.PressKey(Key.Space), FrameNews.Everything },
        { "touch", s => s.Host.Input.SetTouches(new Vector2(3, 3)), FrameNews.Everything },
        { "controller button", s => s.Host.Input.PadPress(GamepadButton.South), FrameNews.Everything },
        { "stick tilted", s => s.Host.Input.LeftStick = new Vector2(0.5f, 0), FrameNews.Everything },
        { "pointer moved", s => s.Pointer.LocalPosition = new Vector3(1, 0, 0), FrameNews.OverlayOnly },
        { "pointer recoloured", s => s.PointerMaterial.Color = new Color(1, 0, 0, 1), FrameNews.OverlayOnly },
        { "pointer and quad moved", s => { s.Pointer.LocalPosition = Vector3.One; s.Quad.LocalPosition = Vector3.One; }, FrameNews.Everything },
        { "pointer no longer drawn last", s => s.PointerMaterial.RenderQueue = 1000, FrameNews.Everything },
        { "pointer hidden", s => s.Pointer.ActiveSelf = false, FrameNews.Everything },
        { "a second pointer item", s => Primitives.CreateQuad(s.Host.World, "pointer2").Layer = Scene.PointerLayer, FrameNews.Everything },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_frame_differs_exactly_when_what_is_drawn_or_the_input_does(string what, Action<Scene> change, FrameNews news)
    {
        using var scene = new Scene();
        // The first frame has no earlier one to compare with, so it counts as wholly new.
        Assert.Equal(FrameNews.Everything, scene.Frame());
        // Proves that the scene is still by itself, so whatever the third frame reports comes from
        // the case's change.
        Assert.Equal(FrameNews.Nothing, scene.Frame());
        // The overlay is the last item alone, hence Count - 1. Checked before the change, because
        // some cases break this order.
        Assert.Equal(scene.Host.World.RenderList.Items.Count - 1, scene.Change.OverlayStart);
        change(scene);
        Assert.True(scene.Frame() == news, what);
    }

    [Fact]
    public void The_game_at_rest_shows_nothing_new_a_moving_mouse_only_the_pointer_and_a_turned_card_or_an_opened_menu_everything_until_it_settles()
    {
        // Declared before the session and so disposed after it: the folder with the preferences
        // outlives its user.
        using var folder = new TempDirectory();
        using var session = new Session(Path.Combine(folder.Path, "prefs.json"), 5, new Session.Screen(1280, 720, 96f, "English"));
        session.Start();
        var change = new FrameChange { OverlayLayer = CreateCursor.layer };
        FrameNews News()
        {
            session.Host.Step();
            var world = session.World;
            return change.Update(world.RenderList, world.Gui, world.Screen, world.Input);
        }
        bool Frame() => News() != FrameNews.Nothing;
        // Runs frames until one shows nothing new and returns its number, counting from 1: two
        // changed frames and then a still one give 3.
        int FramesUntilRest()
        {
            for (int frame = 1; frame <= 600; frame++)
                if (!Frame()) return frame;
            // Fails the upper bound of each check that uses the count.
            return int.MaxValue;
        }

        Assert.True(FramesUntilRest() < 60, "the new page did not come to rest");
        for (int i = 0; i < 300; i++) Assert.False(Frame(), "the page at rest changed at frame " + i);

        // Across the page, over cards and the gaps between them.
        for (int i = 0; i < 60; i++)
        {
            // Goes from (100, 150) to (1162, 563), inside the 1280 by 720 screen, and each
            // position differs from the last, so each frame has a move to report.
            session.Host.MoveMouse(100 + i * 18, 150 + i * 7);
            Assert.Equal(FrameNews.OverlayOnly, News());
            var items = session.World.RenderList.Items;
            Assert.Equal(items.Count - 1, change.OverlayStart);
        }
        Assert.False(Frame(), "the page changed once the mouse stopped");

        var card = session.World.Scene.Find("p1")!;
        var at = Targets.ScreenOf(session.World, card)!.Value;
        session.Host.MoveMouse(at.X, at.Y);
        session.Host.Input.Click();
        // This frame holds both the move and the click. It is used up here, so the count below
        // starts with the frame after it.
        Assert.True(Frame());
        // The cursor moved with the mouse in the click's frame; the card turns for a second.
        Assert.InRange(FramesUntilRest(), 55, 65);

        l.create_menu<Settings>();
        Assert.True(Frame());
        // Half a second of growing in, the backdrop darkening with it.
        Assert.InRange(FramesUntilRest(), 30, 40);
        for (int i = 0; i < 120; i++) Assert.False(Frame(), "the open menu changed at frame " + i);
    }
}
