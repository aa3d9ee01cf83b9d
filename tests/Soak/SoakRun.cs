using System.Globalization;
using System.Text;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// A long run of the whole game under a random <see cref="Player"/>, at frames of 1/60 s, with
/// the <see cref="Invariants"/> checked after every frame. When the player quits the app
/// (Escape with no menu open) it starts again in the same process on the same preference file,
/// so the next run begins with the stored configuration; now and then a run begins as a fresh
/// install instead (the file deleted), so the rate prompt and its gate keep coming. Each run
/// picks a screen (sizes from 4:3 to 21:9, and a small high-dpi one for the small-screen menus)
/// and a system language. Everything follows from the seed, and the report says what was done
/// and seen.
/// </summary>
internal sealed class SoakRun(int seed, long frames)
{
    private static readonly Session.Screen[] Screens =
    [
        new(1280, 720, 96f, "English"),
        new(1920, 1080, 96f, "German"),
        new(1024, 768, 96f, "Spanish"),
        new(2560, 1080, 96f, "Russian"),
        new(1280, 720, 400f, "French"),
        new(1366, 768, 96f, "Chinese"),
    ];

    private const float FrameStep = 1f / 60f;
    private const float LongestStep = 1f / 3f;

    private readonly Random _rng = new(seed);
    private readonly Tally _tally = new();
    private readonly HashSet<BaseMenu> _menusSeen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<KidsProtect> _gatesDecided = new(ReferenceEqualityComparer.Instance);
    private Node? _firstCard;
    private int _opened;
    private int _finished;
    private glg.Input _input;

    public Tally Tally => _tally;

    /// <summary>Frames played so far; the frames of each start, until the first page is dealt, are not counted here.</summary>
    public long Frames { get; private set; }

    /// <summary>Frames run while the app started, until its first page was dealt.</summary>
    public long StartFrames { get; private set; }

    public double SimulatedSeconds { get; private set; }

    /// <summary>Runs the soak; throws <see cref="SoakFault"/> with the seed, the frame and the player's last actions on the first broken rule.</summary>
    public void Run()
    {
        using var folder = new TempDirectory();
        string prefs = Path.Combine(folder.Path, "prefs.json");
        var player = new Player(_rng, _tally);
        var invariants = new Invariants(_tally);
        for (int run = 1; Frames < frames; run++)
        {
            if (run > 1 && _rng.Next(3) == 0)
            {
                File.Delete(prefs);
                _tally.Count("fresh installs");
            }
            var screen = Screens[_rng.Next(Screens.Length)];
            using var session = new Session(prefs, _rng.Next(), screen);
            _tally.Count("app starts");
            _tally.Saw("screens", $"{screen.Width}x{screen.Height} at {screen.Dpi} dpi");
            player.Reset();
            invariants.NewSession();
            _menusSeen.Clear();
            _gatesDecided.Clear();
            (_opened, _finished, _firstCard, _input) = (0, 0, null, glg.input);
            Play(session, run, player, invariants);
        }
    }

    private void Play(Session session, int run, Player player, Invariants invariants)
    {
        long startFrame = Frames;
        int loading = Guard(session, run, startFrame, player, session.Start);
        StartFrames += loading;
        SimulatedSeconds += loading * FrameStep;
        Guard(session, run, startFrame, player, () => invariants.Check(session));
        while (Frames < frames)
        {
            float step = FrameStep;
            if (player.Act(session) == Player.Lifecycle.Pause)
            {
                // Away in the background no frame runs; the first frame back counts the time away, at most a third of a second.
                session.Host.Pause(true);
                session.Host.Pause(false);
                SimulatedSeconds += player.PauseFrames * FrameStep;
                step = Math.Min(player.PauseFrames * FrameStep, LongestStep);
            }
            Guard(session, run, startFrame, player, () =>
            {
                session.Host.Step(step);
                invariants.Check(session);
            });
            Frames++;
            SimulatedSeconds += step;
            Observe(session);
            if (!session.World.QuitRequested) continue;
            session.Quit();
            _tally.Count("quits");
            return;
        }
    }

    private T Guard<T>(Session session, int run, long startFrame, Player player, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception e) when (e is not SoakFault || !e.Message.StartsWith("Soak seed", StringComparison.Ordinal))
        {
            throw new SoakFault(Context(session, run, startFrame, player, e), e);
        }
    }

    private void Guard(Session session, int run, long startFrame, Player player, Action step) =>
        Guard(session, run, startFrame, player, () =>
        {
            step();
            return 0;
        });

    private string Context(Session session, int run, long startFrame, Player player, Exception e)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Soak seed {seed}, frame {Frames + 1} (app start {run}, its frame {Frames + 1 - startFrame}): {e.GetType().Name}: {e.Message}\n");
        text.Append(CultureInfo.InvariantCulture, $"  page {appg.cfg?.user.page_v}, card backs {appg.cfg?.user.card_v}, input {glg.input}, focus {session.World.HasFocus}, lock_back {glg.lock_back}, delete_menu {glg.delete_menu}\n");
        text.Append("  menu root: ").AppendJoin(", ", session.MenuRoot?.Children.Select(c => c.Name) ?? []).Append('\n');
        text.Append("  last actions:\n");
        foreach (var line in player.Journal) text.Append("    ").Append(line).Append('\n');
        if (e.InnerException is { } inner) text.Append(inner).Append('\n');
        else if (e is not SoakFault) text.Append(e).Append('\n');
        return text.ToString();
    }

    /// <summary>Counts what the game did this frame: pages dealt, pairs, finished pages, menus, gates, input modes.</summary>
    private void Observe(Session session)
    {
        var world = session.World;
        var user = appg.cfg.user;
        var first = world.Scene.Find("p1");
        if (first is not null && first != _firstCard)
        {
            _firstCard = first;
            _opened = 0;
            _tally.Saw("pages dealt", user.page_v);
            _tally.Saw("card backs dealt", user.card_v);
        }
        if (gl.opened_cards > _opened) _tally.Count("pairs matched", (gl.opened_cards - _opened) / 2);
        _opened = gl.opened_cards;
        if (gl.total_games_end > _finished) _tally.Count("pages finished", gl.total_games_end - _finished);
        _finished = gl.total_games_end;
        if (glg.input != _input) _tally.Saw("input modes", glg.input);
        _input = glg.input;
        if (session.MenuRoot is not { } root) return;
        foreach (var child in root.Children)
        {
            if (child.GetComponent<BaseMenu>() is not { created: true } menu) continue;
            if (_menusSeen.Add(menu)) _tally.Saw("menus built", child.Name);
            if (menu is KidsProtect { decided: true } gate && _gatesDecided.Add(gate))
                _tally.Count(gate.pos == 4 ? "gates solved" : "gates failed");
        }
    }

    public string Report()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Soak seed {seed}: {Frames} frames played and {StartFrames} starting the app, {SimulatedSeconds / 3600:0.00} simulated hours, no rule broken\n");
        text.Append(_tally.Report());
        return text.ToString();
    }
}
