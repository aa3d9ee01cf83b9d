/*
 * Checks the helpers of l that change a node's mesh, vertex colours and materials, or attach new
 * nodes to it. Each test builds a RootHarness, makes nodes in its world, calls a helper and
 * inspects the components left on the node. A recurring rule is ownership: quads start on the one
 * shared Primitives.Quad mesh and materials may come from the resource store, so a change to one
 * node must not reach others unless sharing was asked for.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Toolkit;

public sealed class MeshAndMaterialTests
{
    /// <summary>
    /// A texture rectangle as x0, y0, x1, y1, here covering the full texture.
    /// </summary>
    private static readonly float[] Whole = [0f, 0f, 1f, 1f];

    [Fact]
    public void The_upright_remap_of_the_whole_texture_gives_back_the_quads_own_coordinates()
    {
        using var h = new RootHarness();
        var quad = Primitives.CreateQuad(h.World);
        l.uv_qremap(quad, Whole);
        Assert.Equal(Primitives.Quad.Uv, quad.GetComponent<MeshHolder>()!.SharedMesh!.Uv);
    }

    [Fact]
    public void The_flipped_remap_of_the_whole_texture_shows_it_upside_down()
    {
        using var h = new RootHarness();
        var quad = Primitives.CreateQuad(h.World);
        l.uv_remap(quad, Whole);
        // The vertices run bottom left, bottom right, top left, top right, so the bottom pair gets
        // v = 1 and the top pair v = 0.
        Assert.Equal(new[] { new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 0), new Vector2(1, 0) },
            quad.GetComponent<MeshHolder>()!.SharedMesh!.Uv);
    }

    [Fact]
    public void A_remap_places_the_rectangles_corners_on_the_quads_corners()
    {
        using var h = new RootHarness();
        var quad = Primitives.CreateQuad(h.World);
        // The lower vertices take y0 = 0.5 and the upper ones y1 = 1, while x alternates between
        // 0.25 and 0.75.
        l.uv_qremap(quad, [0.25f, 0.5f, 0.75f, 1f]);
        Assert.Equal(new[] { new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.5f), new Vector2(0.25f, 1f), new Vector2(0.75f, 1f) },
            quad.GetComponent<MeshHolder>()!.SharedMesh!.Uv);
    }

    [Fact]
    public void Changing_one_quad_leaves_every_other_quad_unchanged()
    {
        using var h = new RootHarness();
        var changed = Primitives.CreateQuad(h.World);
        var other = Primitives.CreateQuad(h.World);
        // Copied before the change, because comparing the shared array with itself would hide a
        // write made in place.
        var quadUv = Primitives.Quad.Uv.ToArray();

        // Both calls have to leave the changed quad with a mesh of its own, since writing to the
        // shared one would alter the other quad.
        l.uv_remap(changed, [0.1f, 0.2f, 0.3f, 0.4f]);
        l.chMeshColor(changed, new Color(1, 0, 0, 0.5f));

        var untouched = other.GetComponent<MeshHolder>()!.SharedMesh!;
        Assert.Same(Primitives.Quad, untouched);
        Assert.Equal(quadUv, untouched.Uv);
        Assert.Null(untouched.Colors);
    }

    [Fact]
    public void Vertex_colours_are_set_on_every_vertex_and_read_from_the_first()
    {
        using var h = new RootHarness();
        var quad = Primitives.CreateQuad(h.World);
        // A new quad has no vertex colours, so reading the first one throws until chMeshColor has
        // run.
        Assert.Throws<IndexOutOfRangeException>(() => l.getMeshColor(quad));

        var colour = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        l.chMeshColor(quad, colour);

        Assert.Equal(Enumerable.Repeat(colour, 4), quad.GetComponent<MeshHolder>()!.SharedMesh!.Colors!);
        Assert.Equal(colour, l.getMeshColor(quad));
    }

    /// <summary>
    /// Each unequal row differs by 1 in a single channel: alpha, red or blue.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 255, 10, 20, 30, 255, true)]
    [InlineData(10, 20, 30, 255, 10, 20, 30, 254, false)]
    [InlineData(10, 20, 30, 255, 11, 20, 30, 255, false)]
    [InlineData(10, 20, 30, 255, 10, 20, 31, 255, false)]
    public void Colours_are_equal_only_when_all_four_channels_agree(
        byte r1, byte g1, byte b1, byte a1, byte r2, byte g2, byte b2, byte a2, bool equal) =>
        Assert.Equal(equal, l.coloreq(new Color32(r1, g1, b1, a1), new Color32(r2, g2, b2, a2)));

    [Fact]
    public void A_new_node_is_attached_and_then_gets_exactly_the_local_placement_asked_for()
    {
        using var h = new RootHarness();
        // The parent is moved, turned and scaled so that a wrong order shows. Were the child
        // scaled to 0.5 first and then attached with its world placement kept, its local scale
        // would become 0.25.
        var parent = new Node(h.World, "parent")
        {
            LocalPosition = new Vector3(1, 2, 3),
            LocalEulerAngles = new Vector3(0, 180, 0),
            LocalScale = new Vector3(2, 2, 2),
        };

        var child = l.addObj(parent, "child", 4, 5, 6, 10, 20, 30, 0.5f, 0.5f, 0.5f);

        Assert.Same(parent, child.Parent);
        Assert.Equal("child", child.Name);
        Assert.Equal(new Vector3(4, 5, 6), child.LocalPosition);
        Assert.Equal(new Vector3(10, 20, 30), child.LocalEulerAngles);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), child.LocalScale);
    }

    [Fact]
    public void Shared_and_own_materials_from_the_store_behave_as_asked()
    {
        // Declared before the harness, so it is disposed after it and the folder outlives the
        // world that reads from it.
        using var store = new FixtureStore();
        store.Material("mat/plain", 3000);
        using var h = new RootHarness(resources: store.Root);
        var shared = new Node(h.World, "shared");
        var own = new Node(h.World, "own");
        var resource = h.World.Resources!.Load<Material>("mat/plain")!;

        l.addMat(shared, "mat/plain", shared: true);
        l.addMat(own, "mat/plain", shared: false);

        Assert.Same(resource, shared.GetComponent<Renderer>()!.SharedMaterial);
        var copy = own.GetComponent<Renderer>()!.SharedMaterial!;
        // Without sharing, the renderer gets a copy that it owns; the copy keeps the render queue
        // but can change without touching the resource.
        Assert.NotSame(resource, copy);
        Assert.Equal(resource.RenderQueue, copy.RenderQueue);
        Assert.True(own.GetComponent<Renderer>()!.OwnsMaterial);

        var replacement = new Material();
        l.chShMat(own, replacement);
        Assert.Same(replacement, own.GetComponent<Renderer>()!.SharedMaterial);
        // chShMat needs a renderer already on the node and throws where there is none.
        Assert.Throws<InvalidOperationException>(() => l.chShMat(new Node(h.World, "bare"), replacement));
    }

    [Fact]
    public void Missing_resources_leave_the_components_empty_without_failing()
    {
        using var h = new RootHarness(resources: Path.Combine(Path.GetTempPath(), "peekaboo-no-resources"));
        var node = new Node(h.World, "n");

        l.addMeshCol(node, "nothing", bundle: false);
        l.addMeshCol(node, "nothing", bundle: true);
        l.addMatTex(node, "nothing", "nothing");

        Assert.Null(node.GetComponent<MeshHolder>()!.SharedMesh);
        Assert.Null(node.GetComponent<MeshCollider>()!.SharedMesh);
        Assert.Null(node.GetComponent<Renderer>()!.SharedMaterial);
        // A missing template still yields a node, named after the last part of its path, so
        // callers get something to hold.
        Assert.Equal("tmpl", l.addPre(node, "fx/tmpl").Name);
    }

    [Fact]
    public void Store_meshes_and_templates_are_placed_on_the_node()
    {
        using var h = new RootHarness();
        // The offset and turn make the zero local position and angles below meaningful: the effect
        // must follow its parent rather than stay at the world's origin.
        var parent = new Node(h.World, "parent") { LocalPosition = new Vector3(3, 4, 5), LocalEulerAngles = new Vector3(0, 180, 0) };
        var mesh = h.World.Resources!.Load<Mesh>("interface.pak/mem");
        Assert.NotNull(mesh);

        l.addMeshCol(parent, "interface.pak/mem", bundle: false);
        Assert.Same(mesh, parent.GetComponent<MeshHolder>()!.SharedMesh);
        Assert.Same(mesh, parent.GetComponent<MeshCollider>()!.SharedMesh);

        var effect = l.addPre(parent, "interface.pak/mem-effect");
        Assert.Same(parent, effect.Parent);
        Assert.Equal(Vector3.Zero, effect.LocalPosition);
        Assert.Equal(Vector3.Zero, effect.LocalEulerAngles);
        Assert.NotNull(effect.GetComponent<Engine.Particles.ParticleSystem>());
    }
}
