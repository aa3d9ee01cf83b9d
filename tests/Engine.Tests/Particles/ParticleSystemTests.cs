/*
 * Tests a particle system from its burst to the death of its last particle, and how it appears in
 * the world's render list. A shared helper builds a one-burst system, which a test may adjust
 * before it calls Play. Time then moves only when the host advances, so lifetimes can be checked
 * against exact moments. The later tests cover the sheet row a particle shows and which material,
 * the system's or a renderer's, decides its queue.
 */
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// The tweak runs before the settings are assigned, so the system receives them complete. The
    /// caller still has to call Play, as nothing is alive before that.
    /// </summary>
    private static ParticleSystem Burst(Hosting.HeadlessHost host, Action<ParticleSettings>? tweak = null)
    {
        var settings = new ParticleSettings
        {
            BurstCount = 20,
            Duration = 0.3f,
            Lifetime = new(0.5f, 1.0f),
            Speed = new(1, 2),
            Size = new(0.5f, 0.5f),
            SheetColumns = 4,
            SheetRows = 4,
        };
        tweak?.Invoke(settings);
        var ps = new Node(host.World, "fx").AddComponent<ParticleSystem>();
        ps.Settings = settings;
        return ps;
    }

    [Fact]
    public void A_burst_stays_alive_until_its_duration_and_its_last_particle_are_over()
    {
        var host = TestWorld.Create();
        var ps = Burst(host);
        Assert.False(ps.IsAlive);
        ps.Play();
        Assert.True(ps.IsAlive);
        Assert.Equal(20, ps.ParticleCount);
        Assert.Contains(host.World.BuildRenderList().Items, i => i.Node == ps.Node);

        // At 0.45 s the 0.3 s duration is over, but the shortest life is 0.5 s, so particles
        // remain. At 1.05 s even the longest life, 1.0 s, has ended.
        host.Advance(0.45f);
        Assert.True(ps.IsAlive);
        host.Advance(0.6f);
        Assert.False(ps.IsAlive);
        Assert.Equal(0, ps.ParticleCount);
        Assert.DoesNotContain(host.World.BuildRenderList().Items, i => i.Node == ps.Node);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_particles()
    {
        var host = TestWorld.Create();
        var ps = Burst(host);
        ps.Play();
        host.World.Time.TimeScale = 0;
        // Five seconds is far beyond the longest life, so a count of 20 shows that particles age
        // by scaled time.
        host.Advance(5);
        Assert.Equal(20, ps.ParticleCount);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void Each_particle_takes_the_fixed_row_or_a_random_one(int row, bool random)
    {
        var host = TestWorld.Create();
        // The fixed seed makes the random case repeatable: its 64 particles must show more than
        // one of the four rows.
        host.World.Random.Seed(7);
        var ps = Burst(host, s => { s.BurstCount = 64; });
        ps.SheetRow = row;
        ps.RandomRow = random;
        ps.Play();
        var rows = Enumerable.Range(0, 64).Select(ps.RowOf).Distinct().ToList();
        if (random)
        {
            Assert.True(rows.Count > 1);
            return;
        }
        // With row 2, v must lie between 0.75 - 0.5 = 0.25 and 1 - 0.5 = 0.5.
        Assert.Equal([row], rows);
        // Row 0 is the sheet's top row, so row r of 4 spans v from 0.75 - r/4 to 1 - r/4.
        Assert.All(ps.Mesh!.Uv, uv => Assert.InRange(uv.Y, 0.75f - row / 4f, 1f - row / 4f));
    }

    [Fact]
    public void A_renderer_added_later_lends_its_material_and_hides_the_particles_while_disabled()
    {
        var host = TestWorld.Create();
        var ps = Burst(host, s => s.RenderQueue = 3150);
        ps.Play();
        // The cast to int? makes a missing item null instead of 0, and SingleOrDefault throws if
        // the node is ever listed twice.
        int? Queue() => host.World.BuildRenderList().Items.Where(i => i.Node == ps.Node).Select(i => (int?)i.Queue).SingleOrDefault();

        Assert.Equal(3150, Queue());
        var renderer = ps.Node.AddComponent<Engine.Graphics.Renderer>();
        renderer.SharedMaterial = new Engine.Graphics.Material { RenderQueue = 3200 };
        Assert.Equal(3200, Queue());
        renderer.Enabled = false;
        Assert.Null(Queue());
        // Without the renderer the system falls back to the queue from its own settings, 3150.
        renderer.Destroy();
        host.Step();
        Assert.Equal(3150, Queue());
    }

    [Fact]
    public void A_template_copy_draws_with_its_renderers_own_material_and_leaves_the_template_alone()
    {
        var host = TestWorld.Create();
        var template = new Engine.Assets.NodeTemplate("interface.pak/mem-effect", "particles",
            new ParticleSettings { BurstCount = 4, Duration = 1, Lifetime = new(1, 1), RenderQueue = 3150 });
        var node = template.Instantiate(host.World);
        var ps = node.GetComponent<ParticleSystem>()!;
        // Reading Material makes a copy for this node, so the queue becomes 3150 + 2 = 3152 here
        // alone. The radius set next must likewise not reach the template's settings, where it
        // stays 0.
        node.GetComponent<Engine.Graphics.Renderer>()!.Material!.RenderQueue += 2;
        ps.ShapeRadius = 0.3f;
        ps.Play();

        var item = Assert.Single(host.World.BuildRenderList().Items, i => i.Node == node);
        Assert.Equal(3152, item.Queue);
        Assert.Equal(0f, template.Particles!.Radius);
        Assert.Equal("mem-effect", node.Name);
    }
}
