/*
 * Tests how meshes and materials are shared between quads, in what order a world lists its
 * drawable items, and how PNG bytes become textures. The scene tests start from a fresh test
 * world, change nodes through their components, then read the outcome from the components or from
 * a newly built render list. The PNG tests need no world: they decode a tiny embedded picture, or
 * a copy of it with one forged chunk header.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Graphics;

public class DrawingModelTests
{
    [Fact]
    public void Changing_a_quads_own_mesh_leaves_the_shared_quad_and_other_quads_alone()
    {
        var host = TestWorld.Create();
        var a = Primitives.CreateQuad(host.World, "a").GetComponent<MeshHolder>()!;
        var b = Primitives.CreateQuad(host.World, "b").GetComponent<MeshHolder>()!;

        // Reading Mesh gives this holder a mesh of its own, while SharedMesh on the other quad
        // still returns the common one. Edits made through SharedMesh would therefore show on both
        // quads.
        var own = a.Mesh!;
        own.Uv = [new(0.5f, 0.5f), new(1, 0.5f), new(0.5f, 1), new(1, 1)];
        own.Colors = [Color.Black, Color.Black, Color.Black, Color.Black];

        // A second read must return the same copy; a fresh copy on each read would lose the edits
        // above.
        Assert.Same(own, a.Mesh);
        Assert.NotSame(Primitives.Quad, own);
        Assert.Equal(new Vector2(0, 0), Primitives.Quad.Uv[0]);
        Assert.Null(Primitives.Quad.Colors);
        Assert.Same(Primitives.Quad, b.SharedMesh);
    }

    [Fact]
    public void Own_materials_are_copies_and_shared_ones_are_not()
    {
        var host = TestWorld.Create();
        var shared = new Material { RenderQueue = 3100 };
        var r1 = Primitives.CreateQuad(host.World).GetComponent<Renderer>()!;
        var r2 = Primitives.CreateQuad(host.World).GetComponent<Renderer>()!;
        r1.SharedMaterial = shared;
        r2.SharedMaterial = shared;
        // Reading Material gives r1 its own copy, which starts with the shared values: the queue
        // stays 3100 while only the copy turns black.
        r1.Material!.Color = Color.Black;
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, r2.SharedMaterial);
        Assert.Equal(3100, r1.Material.RenderQueue);
    }

    [Fact]
    public void Items_draw_by_queue_then_far_to_near_when_transparent_then_by_creation()
    {
        var host = TestWorld.Create();
        // Gives each quad a material of its own, so that queue and depth can be set independently.
        Node Quad(string name, int queue, float z)
        {
            var n = Primitives.CreateQuad(host.World, name);
            n.LocalPosition = new(0, 0, z);
            n.GetComponent<Renderer>()!.SharedMaterial = new Material { RenderQueue = queue };
            return n;
        }
        // Created out of draw order on purpose. Smaller z is nearer: in queue 1000 the quad at -90
        // comes before the one at -10, but in queue 3001 the order turns round, -48, -50, -52. The
        // two at -50 tie and keep their creation order.
        Quad("menu", 3103, -80);
        Quad("near-card", 3001, -52);
        Quad("far-card", 3001, -48);
        Quad("tie-old", 3001, -50);
        Quad("tie-new", 3001, -50);
        Quad("background", 2000, -50);
        Quad("opaque-far", 1000, -10);
        Quad("opaque-near", 1000, -90);
        var hidden = Quad("hidden", 3001, -50);
        hidden.GetComponent<Renderer>()!.Enabled = false;
        Quad("inactive", 3001, -50).ActiveSelf = false;

        var order = host.World.BuildRenderList().Items.Select(i => i.Node.Name).ToList();

        Assert.Equal(["opaque-near", "opaque-far", "background", "far-card", "tie-old", "tie-new", "near-card", "menu"], order);
    }

    [Fact]
    public void A_renderer_draws_the_mesh_holder_its_node_has_at_the_time()
    {
        var host = TestWorld.Create();
        var node = new Node(host.World, "late");
        node.AddComponent<Renderer>().SharedMaterial = new Material();
        // Builds a new list on each call, so it sees the components the node has at that moment.
        bool Drawn() => host.World.BuildRenderList().Items.Any(i => i.Node == node);

        Assert.False(Drawn());
        var holder = node.AddComponent<MeshHolder>();
        holder.SharedMesh = Primitives.Quad;
        Assert.True(Drawn());
        // The check comes after a Step, so the removal is only promised from the next frame on.
        holder.Destroy();
        host.Step();
        Assert.False(Drawn());
    }

    // A 1x2 PNG: red on top, blue below. Its second chunk (IDAT) starts at byte 33.
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAYAAACZgbYnAAAAEUlEQVR4nGP4z8AARAz//wMAEfgD/XUCLkgAAAAASUVORK5CYII=");

    [Fact]
    public void Textures_decode_png_bytes_and_reject_junk()
    {
        byte[] png = Png;
        var t = Texture.FromEncoded(png)!;
        Assert.Equal((1, 2), (t.Width, t.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), t.GetPixel(0, 0));
        Assert.Equal(new Color32(0, 0, 255, 255), t.GetPixel(0, 1));
        Assert.Null(Texture.FromEncoded([1, 2, 3, 4]));
        // Thirty bytes hold the signature and the header's fields but stop inside the header's
        // checksum, which ends at byte 33.
        Assert.Null(Texture.FromEncoded(png.AsSpan(0, 30)));
    }

    // A chunk that claims more bytes than the file holds: from 2^31 on, the decoder once seeked
    // before the start of the data and the exception escaped; near a gigabyte, it reserved that
    // much memory before noticing.
    [Theory]
    [InlineData("an inserted text chunk of 2^31 bytes", 0x80000000u, true)]
    [InlineData("the image data claiming 900 MB", 0x36000000u, false)]
    public void A_png_chunk_longer_than_the_file_is_rejected(string kind, uint length, bool inserted)
    {
        _ = kind;
        byte[] header = [(byte)(length >> 24), (byte)(length >> 16), (byte)(length >> 8), (byte)length, .. inserted ? "tEXt"u8 : "IDAT"u8];
        // PNG lengths are big-endian, so 0x80000000 is written as 80 00 00 00. An inserted chunk
        // goes in front of the intact IDAT, which resumes at 33; otherwise the forged eight bytes
        // replace IDAT's own length and type, and the copy resumes at 41.
        byte[] png = [.. Png[..33], .. header, .. Png[(inserted ? 33 : 41)..]];

        Assert.False(PngChunks.LengthsFit(png));
        Assert.Null(Texture.FromEncoded(png));
        Assert.True(PngChunks.LengthsFit(Png));
    }
}
