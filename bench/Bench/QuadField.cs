/*
 * Builds a fixed, repeatable rendering load: one call to Build fills a world with a camera and a
 * grid of quads that share a single material and generated texture, so no asset files are read.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Bench;

/// <summary>The benchmark's scene: a camera and a grid of textured quads, each with its own vertex-colour fade.</summary>
public static class QuadField
{
    public const int Count = 300;

    public static void Build(World world)
    {
        var camera = new Node(world, "camera") { LocalPosition = new Vector3(0, 0, -100) };
        camera.AddComponent<Camera>();
        var texture = Picture();
        var material = new Material(Shader.Textured) { MainTexture = texture, RenderQueue = 3000 };
        const int Columns = 20;
        for (int i = 0; i < Count; i++)
        {
            var quad = Primitives.CreateQuad(world, "quad" + i);
            // Centres 20 columns by 15 rows on the origin, 7 units apart: x runs from -66.5 to
            // 66.5, y from -49 to 49. The z step of 0.01 gives each quad its own depth.
            quad.LocalPosition = new Vector3((i % Columns - Columns / 2f + 0.5f) * 7f, (i / Columns - Count / Columns / 2f + 0.5f) * 7f, i * 0.01f);
            quad.LocalScale = new Vector3(6.5f, 6.5f, 1);
            quad.GetComponent<Renderer>()!.SharedMaterial = material;
            // Alpha cycles through seven steps: 0.3 at i = 0, 0.65 at i = 3, 1 at i = 6.
            float a = 0.3f + 0.7f * (i % 7) / 6f;
            quad.GetComponent<MeshHolder>()!.Mesh!.Colors = [Color.White.WithAlpha(a), Color.White, Color.White.WithAlpha(a), Color.White];
        }
    }

    private static Texture Picture()
    {
        var t = new Texture(64, 64) { Filter = FilterMode.Bilinear };
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                int i = (y * 64 + x) * 4;
                // Coordinates stop at 63, so the largest channel value is 252 and the byte casts
                // lose nothing.
                t.Pixels[i] = (byte)(x * 4);
                t.Pixels[i + 1] = (byte)(y * 4);
                t.Pixels[i + 2] = (byte)((x ^ y) * 4);
                t.Pixels[i + 3] = 255;
            }
        return t;
    }
}
