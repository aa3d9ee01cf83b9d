using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The message on the otherwise empty screen when the game bundle cannot be read: a large
/// headline, then the file and what went wrong, white on the black window, centred. The game
/// keeps waiting for the bundle behind it.
/// </summary>
public sealed class BundleErrorNotice : Component
{
    public const string headline = "The game's pictures could not be loaded.";

    private static readonly Color DetailColor = new(0.85f, 0.85f, 0.85f, 1f);

    /// <summary>The file that could not be read.</summary>
    public string file = "";

    /// <summary>What went wrong, in the reader's words.</summary>
    public string error = "";

    private List<NoticeLine>? _lines;
    private int _laidOutWidth;
    private int _laidOutHeight;

    /// <summary>Shows the notice for <paramref name="path"/> with the reader's <paramref name="text"/>.</summary>
    public void show(string path, string text)
    {
        file = path;
        error = text;
        _lines = null;
    }

    protected override void OnGui()
    {
        int width = World.Screen.Width;
        int height = World.Screen.Height;
        if (_lines is null || width != _laidOutWidth || height != _laidOutHeight)
        {
            _lines = lay_out(width, height);
            _laidOutWidth = width;
            _laidOutHeight = height;
        }
        foreach (var line in _lines)
        {
            var color = line.paragraph == 0 ? Color.White : DetailColor;
            World.Gui.Label(line.x, line.y, width - line.x, line.size * 1.3f, line.text, line.size, color);
        }
    }

    /// <summary>
    /// The headline at a twelfth of the screen height, or smaller so that it fits on one line,
    /// the details at a twenty-fourth; neither smaller than a readable size.
    /// </summary>
    private List<NoticeLine> lay_out(int width, int height)
    {
        var em = NoticeLayout.measure();
        int fitting = (int)(NoticeLayout.line_width(width) / em(headline));
        int big = Math.Max(Math.Min(Math.Min(height / 12, 80), fitting), 24);
        int small = Math.Clamp(height / 24, 16, 40);
        return NoticeLayout.lay_out([(headline, big), (file, small), (error, small)], width, height, em);
    }
}
