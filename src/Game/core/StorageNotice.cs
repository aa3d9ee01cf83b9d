using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The store's warning along the bottom of the screen for the first seconds of a run whose
/// settings cannot be kept (the data folder cannot be made, or a preference file that could not
/// be read is kept untouched), so that a grown-up sees why a choice will not come back next
/// time. Small white text with a dark shadow, readable over any background; the game plays on.
/// </summary>
public sealed class StorageNotice : Component
{
    /// <summary>How long the notice stays, in real seconds from the start of the run.</summary>
    public const double shown_for = 15;

    private static readonly Color Shadow = new(0.1f, 0.12f, 0.2f, 0.9f);

    // Where the dark copies of each line go, in pixels: an outline that keeps the white text
    // readable over sky, grass and cards alike.
    private static readonly (int dx, int dy)[] Outline = [(-1, -1), (1, -1), (-1, 1), (1, 1), (2, 2)];

    /// <summary>The warning shown.</summary>
    public string text = "";

    private List<NoticeLine>? _lines;
    private int _laidOutWidth;
    private int _laidOutHeight;

    /// <summary>Adds the notice under <paramref name="parent"/> when the world's preference store cannot keep this run's settings.</summary>
    public static void add_if_needed(Node parent)
    {
        if (l.world.Prefs?.Problem is not { } problem) return;
        l.addObj(parent, "storage notice").AddComponent<StorageNotice>().text = problem;
    }

    protected override void OnGui()
    {
        if (World.Time.RealTime > shown_for) return;
        int width = World.Screen.Width, height = World.Screen.Height;
        if (_lines is null || width != _laidOutWidth || height != _laidOutHeight)
        {
            _lines = lay_out(width, height);
            (_laidOutWidth, _laidOutHeight) = (width, height);
        }
        foreach (var line in _lines)
        {
            foreach (var (dx, dy) in Outline)
                World.Gui.Label(line.x + dx, line.y + dy, width - line.x, line.size * 1.3f, line.text, line.size, Shadow);
            World.Gui.Label(line.x, line.y, width - line.x, line.size * 1.3f, line.text, line.size, Color.White);
        }
    }

    /// <summary>The warning's lines at a thirtieth of the screen height, their block resting a line above the bottom edge.</summary>
    private List<NoticeLine> lay_out(int width, int height)
    {
        var em = NoticeLayout.measure();
        int size = Math.Clamp(height / 30, 14, 28);
        var centred = NoticeLayout.lay_out([(text, size)], width, height, em);
        if (centred.Count == 0) return centred;
        float shift = height - (size * 1.3f * (centred.Count + 1)) - centred[0].y;
        return centred.ConvertAll(n => n with { y = n.y + shift });
    }
}
