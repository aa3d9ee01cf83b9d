using System.Collections;
using System.Numerics;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

/// <summary>
/// When the grown-ups ask for it, a finished page celebrates and deals itself again: sparkles
/// over the whole screen and the cards hopping, then, 4 s after the last pair's press, a new page
/// of the same layout. It lives below "level", so a page chosen meanwhile (whose build clears
/// "level") ends it; a page choice still waiting for its menu to close wins too. The new page
/// also waits for every menu, the rate prompt included, to close.
/// </summary>
public sealed class PageCelebration : Component
{
    /// <summary>Seconds from the last pair's press to the new deal.</summary>
    public const float deal_after = 4f;

    /// <summary>Sparkle bursts over the screen, and the seconds over which they come.</summary>
    public const int bursts = 14;
    public const float burst_span = 2.2f;

    /// <summary>Starts the celebration of the page below "level"; nothing without a page loader.</summary>
    public static void start()
    {
        var level = l.world.Scene.Find("level");
        if (level is null || appg.page is null) return;
        l.addObj(level, "celebration").AddComponent<PageCelebration>();
    }

    protected override void OnStart()
    {
        if (appg.cfg.user.gu[GrownUpOptions.Calm] != 1) StartRoutine(sparkles());
        StartRoutine(hops());
        StartRoutine(next_page());
    }

    private IEnumerator next_page()
    {
        yield return new WaitForSeconds(deal_after);
        while (World.Scene.Find(PageLoader.menu_root) is { Children.Count: > 0 }) yield return null;
        // A page chosen while a menu was open is waiting to be built: that choice stands.
        if (appg.page is not { } loader || loader.destroyed()) yield break;
        loader.load(-1);
    }

    /// <summary>Bursts of every back style's sparkles at random places of the visible area, in front of the cards.</summary>
    private IEnumerator sparkles()
    {
        var wait = new WaitForSeconds(burst_span / bursts);
        float depth = 48f, half_w = -l.get_x_coord(-depth) * 0.85f, half_h = l.get_y_coord(depth) * 0.8f;
        for (int i = 0; i < bursts; i++)
        {
            var fx = l.addPre(Node.Parent!, MemCard.effect_path);
            fx.AddComponent<DestroyParticles>();
            fx.LocalPosition = new Vector3(World.Random.Range(-half_w, half_w), World.Random.Range(-half_h, half_h), -1f);
            if (fx.GetComponent<ParticleSystem>() is { } ps)
            {
                ps.ShapeRadius = 3f;
                ps.RandomRow = true;
                ps.Play();
            }
            yield return wait;
        }
    }

    /// <summary>Once the last card has turned, every card hops in a wave from left to right; each eases back to its size by itself.</summary>
    private IEnumerator hops()
    {
        yield return new WaitForSeconds(1.1f);
        var cards = Node.Parent!.Children.Select(n => n.GetComponent<MemCard>()).OfType<MemCard>()
            .OrderBy(c => -c.Node.LocalPosition.X).ToArray();
        var step = new WaitForSeconds(0.06f);
        foreach (var card in cards)
        {
            if (!card.go_small) card.Node.LocalScale = new Vector3(card.small * 1.18f);
            yield return step;
        }
    }
}
