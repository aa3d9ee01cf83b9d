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
/// The test a host uses to skip drawing a frame that shows nothing new: every change of what is
/// drawn, and every input, is seen; a frame with none of them, or one whose changes were undone
/// within the frame, is not. And the real game at rest shows no change from frame to frame.
/// </summary>
public sealed class FrameChangeTests
{
    /// <summary>A camera, a textured quad, a 3D text and a GUI label, each of which a case changes.</summary>
    public sealed class Scene : IDisposable
    {
        public Scene()
        {
            Host = new HeadlessHost();
            var world = Host.World;
            world.Resources = new ResourceStore(ResourceStore.DefaultRoot, world.Log);
            new Node(world, "camera") { LocalPosition = new Vector3(0, 0, -100) }.AddComponent<Camera>();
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
        }

        public HeadlessHost Host { get; }
        public Node Quad { get; }
        public Mesh Mesh { get; }
        public Material Material { get; }
        public Texture Texture { get; }
        public TextMesh Text { get; }
        public LabelMaker Label { get; }
        public FrameChange Change { get; } = new();

        /// <summary>Runs a frame and tells whether the change test saw anything new.</summary>
        public bool Frame()
        {
            Host.Step();
            return Change.Update(Host.World.RenderList, Host.World.Gui, Host.World.Screen, Host.World.Input);
        }

        public void Dispose() => World.Current = null;
    }

    public sealed class LabelMaker : Component
    {
        public string Line = "hello";

        protected override void OnGui() => World.Gui.Label(10, 10, 200, 20, Line, 14, Color.White);
    }

    public static TheoryData<string, Action<Scene>, bool> Cases => new()
    {
        { "nothing", _ => { }, false },
        { "a node moved and put back", s => { s.Quad.LocalPosition = Vector3.One; s.Quad.LocalPosition = Vector3.Zero; }, false },
        { "the same position set again", s => s.Quad.LocalPosition = s.Quad.LocalPosition, false },
        { "a node moved", s => s.Quad.LocalPosition = new Vector3(1, 0, 0), true },
        { "a node turned", s => s.Quad.LocalEulerAngles = new Vector3(0, 0, 10), true },
        { "uvs rewritten in place", s => { s.Mesh.Uv[0] = new Vector2(0.5f, 0.5f); s.Mesh.MarkChanged(); }, true },
        { "vertex colours given", s => s.Mesh.Colors = [Color.Black, Color.Black, Color.Black, Color.Black], true },
        { "material colour", s => s.Material.Color = new Color(1, 0, 0, 1), true },
        { "material queue", s => s.Material.RenderQueue = 2000, true },
        { "another texture", s => s.Material.MainTexture = null, true },
        { "texture decoded anew", s => s.Texture.LoadImage(File.ReadAllBytes(Path.Combine(ResourceStore.DefaultRoot, "interface.pak/kursor.png"))), true },
        { "texture filter", s => s.Texture.Filter = s.Texture.Filter == FilterMode.Point ? FilterMode.Bilinear : FilterMode.Point, true },
        { "renderer switched off", s => s.Quad.GetComponent<Renderer>()!.Enabled = false, true },
        { "node switched off", s => s.Quad.ActiveSelf = false, true },
        { "node destroyed", s => s.Quad.Destroy(), true },
        { "text changed", s => s.Text.Text = "Peekaboo!", true },
        { "text colour", s => s.Text.Color = Color.Black, true },
        { "text anchor", s => s.Text.Anchor = TextAnchor.MiddleLeft, true },
        { "label changed", s => s.Label.Line = "bye", true },
        { "screen resized", s => s.Host.World.Screen.Width = 1000, true },
        { "mouse moved", s => s.Host.MoveMouse(5, 5), true },
        { "mouse clicked", s => s.Host.Input.Click(), true },
        { "key tapped", s => s.Host.Input.PressKey(Key.Space), true },
        { "touch", s => s.Host.Input.SetTouches(new Vector2(3, 3)), true },
        { "controller button", s => s.Host.Input.PadPress(GamepadButton.South), true },
        { "stick tilted", s => s.Host.Input.LeftStick = new Vector2(0.5f, 0), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_frame_differs_exactly_when_what_is_drawn_or_the_input_does(string what, Action<Scene> change, bool differs)
    {
        using var scene = new Scene();
        Assert.True(scene.Frame(), "the first frame always differs");
        Assert.False(scene.Frame(), "a frame like the one before");
        change(scene);
        Assert.True(scene.Frame() == differs, what);
    }

    [Fact]
    public void The_game_at_rest_shows_nothing_new_and_a_turned_card_or_an_opened_menu_does_until_it_settles()
    {
        using var folder = new TempDirectory();
        using var session = new Session(Path.Combine(folder.Path, "prefs.json"), 5, new Session.Screen(1280, 720, 96f, "English"));
        session.Start();
        var change = new FrameChange();
        bool Frame()
        {
            session.Host.Step();
            var world = session.World;
            return change.Update(world.RenderList, world.Gui, world.Screen, world.Input);
        }
        int FramesUntilRest()
        {
            for (int frame = 1; frame <= 600; frame++)
                if (!Frame()) return frame;
            return int.MaxValue;
        }

        Assert.True(FramesUntilRest() < 60, "the new page did not come to rest");
        for (int i = 0; i < 300; i++) Assert.False(Frame(), "the page at rest changed at frame " + i);

        var card = session.World.Scene.Find("p1")!;
        var at = Targets.ScreenOf(session.World, card)!.Value;
        session.Host.MoveMouse(at.X, at.Y);
        session.Host.Input.Click();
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
