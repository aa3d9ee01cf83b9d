using System.Numerics;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.Bench;

/// <summary>
/// The heaviest scene the game shows, kept up frame after frame: page 10 with all 48 cards
/// turning (a new turn starts as soon as one ends), two match effects alive, and the settings
/// menu always either growing in or fading out (it is asked to close as soon as it has opened,
/// and a new one is opened once it is gone), the menu left out with <c>cycleMenu: false</c>.
/// Call <see cref="Push"/> before every frame.
/// </summary>
public sealed class WorstScene(World world, bool cycleMenu = true)
{
    private const int Page = 10;
    private MemCard[] _cards = [];
    private ParticleSystem[] _effects = [];
    private bool _asked;
    private int _settle = 2;

    /// <summary>Drives the scene for the next frame; false while page 10 is still being dealt.</summary>
    public bool Push()
    {
        if (_cards.Length == 0 && !Prepare()) return false;
        foreach (var c in _cards)
            if (!c.go_small) c.go_small = true;
        foreach (var e in _effects)
            if (!e.IsAlive) e.Play();
        if (cycleMenu) CycleMenu();
        return true;
    }

    private bool Prepare()
    {
        if (appg.page is null || world.Scene.Find("p1") is null) return false;
        if (!_asked)
        {
            appg.page.load(Page);
            _asked = true;
            return false;
        }
        // The frame that deals the page, then the frame on which its cards start.
        if (gl.total_cards != PageLayouts.All[Page - 1].Cards || _settle-- > 0) return false;
        _cards = Enumerable.Range(1, gl.total_cards).Select(n => world.Scene.Find("p" + n)!.GetComponent<MemCard>()!).ToArray();
        _effects = [Effect(0), Effect(1)];
        return true;
    }

    private ParticleSystem Effect(int i)
    {
        var node = l.addPre(world.Scene.Find("level")!, MemCard.effect_path);
        node.LocalPosition = new Vector3(i * 6, 0, 0.5f);
        var ps = node.GetComponent<ParticleSystem>()!;
        ps.Play();
        return ps;
    }

    private void CycleMenu()
    {
        var settings = world.Scene.Find(nameof(Settings));
        if (settings is null)
        {
            l.create_menu<Settings>();
            return;
        }
        if (settings.GetComponent<DefaultMenu>() is { created: true, delete: false }) glg.delete_menu = true;
    }
}
