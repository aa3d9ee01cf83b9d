using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Raylib.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.TestScenes;

/// <summary>Small builders the app's scenes share: the camera, quads, texts and the font.</summary>
public static class SceneKit
{
    /// <summary>The node "camera" at (0, 0, -100) looking along +z.</summary>
    public static Camera Camera(World world, float fieldOfView = 60f)
    {
        var node = new Node(world, "camera") { LocalPosition = new Vector3(0, 0, -100) };
        var camera = node.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>A unit quad scaled to <paramref name="size"/> at <paramref name="position"/>, with its own material.</summary>
    public static Node Quad(World world, string name, Vector3 position, float size, Material material)
    {
        var node = Primitives.CreateQuad(world, name);
        node.LocalPosition = position;
        node.LocalScale = new Vector3(size, size, 1);
        node.GetComponent<Renderer>()!.Material = material;
        return node;
    }

    public static Material Flat(Color color, int queue = 3000) => new(Shader.VertexColor) { Color = color, RenderQueue = queue };

    public static Material Textured(Texture texture, int queue = 3000) => new(Shader.Textured) { MainTexture = texture, RenderQueue = queue };

    /// <summary>Gives the quad its own mesh with one colour per corner (bottom-left, bottom-right, top-left, top-right).</summary>
    public static void CornerColors(Node quad, Color bottomLeft, Color bottomRight, Color topLeft, Color topRight) =>
        quad.GetComponent<MeshHolder>()!.Mesh!.Colors = [bottomLeft, bottomRight, topLeft, topRight];

    /// <summary>
    /// The game's text font (the one the host's labels use) from the world's resources, or null
    /// (logged) when it is missing; given a text material when its own material file is missing.
    /// </summary>
    public static Font? LoadFont(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var font = world.Resources?.Load<Font>(WindowHost.GuiFontPath);
        if (font is null)
        {
            world.Log.Warning("The font " + WindowHost.GuiFontPath + " is missing: texts are left out");
            return null;
        }
        font.Material ??= new Material(Shader.Text) { Name = WindowHost.GuiFontPath, RenderQueue = 3100 };
        return font;
    }

    /// <summary>A 3D text whose em is <paramref name="size"/> world units.</summary>
    public static TextMesh Text(World world, string name, Font font, string text, Vector3 position, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var node = new Node(world, name) { LocalPosition = position };
        var mesh = node.AddComponent<TextMesh>();
        mesh.Font = font;
        mesh.Text = text;
        mesh.CharacterSize = size;
        mesh.Color = color;
        mesh.Anchor = anchor;
        return mesh;
    }
}
