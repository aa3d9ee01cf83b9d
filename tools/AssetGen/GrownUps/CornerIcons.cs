/*
 * Draws the icons of the grown-ups' menu and turns them into PNG files. All pairs each row name
 * with a drawing method, and Files wraps each drawing in the shared disc and renders it under its
 * store name. The drawings keep no state and use fixed coordinates around the centre (64, 64).
 * They paint from back to front, so the order of statements decides which shape covers which. A
 * new icon needs a method and an entry in All.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.GrownUps;

/// <summary>
/// The icons of the grown-ups' menu, one 128 × 128 picture per row ("menu.pak/gu_" + row name):
/// each a round, bright sign on a cream disc, so a parent finds a setting at a glance.
/// </summary>
internal static class CornerIcons
{
    /// <summary>
    /// Side of each picture in pixels. The drawings use literal coordinates for 128, so changing
    /// this alone would leave them off centre and at their old scale.
    /// </summary>
    public const int Size = 128;

    private static readonly SKColor _disc = new(0xFF, 0xF7, 0xE6);
    private static readonly SKColor _rim = new(0xF2, 0xB0, 0x4A);
    /// <summary>
    /// Shared by the eye, the speaker and the front speech bubble, so a change here recolours all
    /// three.
    /// </summary>
    private static readonly SKColor _blue = new(0x3A, 0x86, 0xE0);
    private static readonly SKColor _violet = new(0x8A, 0x56, 0xD2);
    private static readonly SKColor _green = new(0x4C, 0xB0, 0x50);

    /// <summary>Every icon by its row name.</summary>
    public static IReadOnlyList<(string Name, Action<SKCanvas> Draw)> All { get; } =
    [
        ("look", Look),
        ("end", End),
        ("peek", Peek),
        ("sound", Sound),
        ("music", Music),
        ("calm", Calm),
        ("lock", Lock),
        ("size", Grow),
        ("lang", Language),
        ("progress", Progress),
    ];

    /// <summary>
    /// The query is lazy: a PNG is rendered when its item is reached, and again on a second
    /// enumeration. The row name becomes part of the file name, for example "look" gives
    /// "menu.pak/gu_look.png".
    /// </summary>
    public static IEnumerable<(string File, byte[] Png)> Files() =>
        All.Select(i => ("menu.pak/gu_" + i.Name + ".png", Png.Render(Size, Size, c => WithDisc(c, i.Draw))));

    /// <summary>
    /// Paints the common background first and the icon last, so the icon lies over the rim where
    /// they meet. The disc ends 6 units from the picture's edge (64 - 58); half of the 6-wide rim
    /// lies outside it, which leaves 3 units free.
    /// </summary>
    private static void WithDisc(SKCanvas c, Action<SKCanvas> draw)
    {
        using var disc = Circle(64, 64, 58);
        Ink.Flat(c, disc, _disc);
        Ink.Stroke(c, disc, _rim, 6);
        Ink.Within(c, disc, () => draw(c));
    }

    /// <summary>An hourglass: how long a wrong pair stays.</summary>
    private static void Look(SKCanvas c)
    {
        // The points run round the outline, with the waist at x 60 and 68, so the neck is 8 wide.
        using var glass = Poly(Pt(40, 30), Pt(88, 30), Pt(68, 64), Pt(88, 98), Pt(40, 98), Pt(60, 64));
        Ink.Blob(c, glass, new SKColor(0xCF, 0xEE, 0xFF), 5);
        using var sand = Poly(Pt(46, 96), Pt(82, 96), Pt(64, 78));
        Ink.Flat(c, sand, Palette.Gold);
        using var top = Poly(Pt(50, 38), Pt(78, 38), Pt(64, 56));
        Ink.Flat(c, top, Palette.Gold);
        // The two bars come last to cover the ends of the glass: this one spans y 24 to 33 over
        // the top edge at 30, and the foot spans 95 to 104 over the bottom edge at 98.
        using var bar = RoundRect(34, 24, 60, 9, 4);
        Ink.Blob(c, bar, Palette.Brown, 4);
        using var foot = RoundRect(34, 95, 60, 9, 4);
        Ink.Blob(c, foot, Palette.Brown, 4);
    }

    /// <summary>A curved arrow round a card: the page deals itself again.</summary>
    private static void End(SKCanvas c)
    {
        using var card = RoundRect(46, 42, 36, 44, 7);
        Ink.Blob(c, card, _green, 4);
        using var arc = new SKPathBuilder();
        // Angles grow clockwise from the right. Starting at 200 and sweeping 250 ends at 450,
        // which is 90, the bottom of the circle, and that is where the arrowhead is placed.
        arc.AddArc(new SKRect(26, 26, 102, 102), 200, 250);
        using var path = arc.Detach();
        // The wide dark stroke goes under the narrower gold one, leaving an outline of 2.5 on each
        // side.
        Ink.Stroke(c, path, Palette.Outline, 11);
        Ink.Stroke(c, path, Palette.Gold, 6);
        var tip = OnCircle(64, 64, 38, 90);
        // The arc moves left as it reaches the bottom, so the leftmost corner is the arrow's point
        // and the other two form its base. If the arc's end angle changes, the angle of tip and
        // these offsets must change too.
        using var head = Poly(Pt(tip.X - 12, tip.Y - 6), Pt(tip.X + 8, tip.Y - 14), Pt(tip.X + 2, tip.Y + 8));
        Ink.Blob(c, head, Palette.Gold, 4);
    }

    /// <summary>An open eye: every face shown at the start.</summary>
    private static void Peek(SKCanvas c)
    {
        // The points describe the right half from top to bottom, and 64 is the mirror axis, so the
        // corner at x 110 has its partner at x 18. The lids at y 38 and 90 put the middle at 64,
        // where the iris sits.
        using var eye = Mirrored(64, Pt(64, 38), Pt(92, 48), Pt(110, 64), Pt(92, 80), Pt(64, 90));
        Ink.Blob(c, eye, Palette.White, 5);
        using var iris = Circle(64, 64, 18);
        Ink.Blob(c, iris, _blue, 4);
        using var pupil = Circle(64, 64, 8);
        Ink.Flat(c, pupil, Palette.EyeDark);
        Ink.Gloss(c, 70, 57, 5, 4, 0, 230);
    }

    /// <summary>A speaker with two waves.</summary>
    private static void Sound(SKCanvas c)
    {
        using var box = Poly(Pt(30, 52), Pt(46, 52), Pt(66, 34), Pt(66, 94), Pt(46, 76), Pt(30, 76));
        Ink.Blob(c, box, _blue, 5);
        foreach (float r in (float[])[16f, 28f])
        {
            using var wave = new SKPathBuilder();
            // Both waves are centred on the speaker's mouth at (66, 64). Sweeping 90 degrees from
            // -45 keeps them on the right, with equal parts above and below the middle.
            wave.AddArc(new SKRect(66 - r, 64 - r, 66 + r, 64 + r), -45, 90);
            using var w = wave.Detach();
            Ink.Stroke(c, w, _blue, 6);
        }
    }

    /// <summary>Two joined notes.</summary>
    private static void Music(SKCanvas c)
    {
        using var beam = Poly(Pt(50, 32), Pt(90, 24), Pt(90, 34), Pt(50, 42));
        Ink.Blob(c, beam, _violet, 4);
        // Each pair is the anchor of one note. The stem spans x - 4 to x + 3, and the head's right
        // edge is also x + 3, so they meet flush. The stem tops, at y 38 and 30, fall within the
        // slanted beam's height at each end.
        foreach (var (x, y) in new[] { (50f, 86f), (90f, 78f) })
        {
            using var stem = RoundRect(x - 4, y - 48, 7, 50, 3);
            Ink.Flat(c, stem, _violet);
            using var head = Oval(x - 10, y, 13, 10);
            Ink.Blob(c, head, _violet, 4);
        }
    }

    /// <summary>A soft cloud with closed, happy eyes: calm.</summary>
    private static void Calm(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(26, 60, 102, 90), 15, 15, SKPathDirection.Clockwise);
        b.AddCircle(50, 60, 18, SKPathDirection.Clockwise);
        b.AddCircle(74, 54, 22, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        // Simplify merges the overlapping bar and circles into one outline, so the stroke does not
        // run through the cloud. It can return null, and then a copy is used: raw and cloud are
        // both disposed, so they must not be the same object.
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        Ink.Blob(c, cloud, new SKColor(0xD8, 0xEC, 0xFF), 5);
        using var lid = Ink.StrokePaint(Palette.EyeDark, 4);
        lid.StrokeCap = SKStrokeCap.Round;
        foreach (float x in (float[])[54f, 76f])
        {
            using var arcs = new SKPathBuilder();
            // With y pointing down, 20 to 160 degrees is the lower part of the oval, so each lid
            // sags in the middle.
            arcs.AddArc(new SKRect(x - 7, 62, x + 7, 74), 20, 140);
            using var a = arcs.Detach();
            c.DrawPath(a, lid);
        }
        Features.Cheek(c, 46, 78, 6);
        Features.Cheek(c, 84, 78, 6);
    }

    /// <summary>A padlock: the keys are locked.</summary>
    private static void Lock(SKCanvas c)
    {
        using var shackle = new SKPathBuilder();
        shackle.AddArc(new SKRect(44, 30, 84, 70), 180, 180);
        using var s = shackle.Detach();
        // Stroking at 14 and then at 8 leaves a dark edge of 3 on each side of the grey.
        Ink.Stroke(c, s, Palette.Outline, 14);
        Ink.Stroke(c, s, new SKColor(0xB8, 0xC4, 0xD0), 8);
        using var body = RoundRect(36, 56, 56, 44, 10);
        Ink.Blob(c, body, Palette.Gold, 5);
        using var hole = Circle(64, 74, 6);
        Ink.Flat(c, hole, Palette.Outline);
        // The slot starts at y 76, above the hole's lower edge at 80, so the two read as one
        // keyhole.
        using var slot = RoundRect(61, 76, 6, 14, 3);
        Ink.Flat(c, slot, Palette.Outline);
    }

    /// <summary>A card with four arrows pointing out: bigger cards.</summary>
    private static void Grow(SKCanvas c)
    {
        using var card = RoundRect(46, 48, 36, 32, 6);
        Ink.Blob(c, card, Palette.Red, 4);
        foreach (float deg in (float[])[-135f, -45f, 45f, 135f])
        {
            // The shafts start 26 from the centre, just beyond the card's corners, which are about
            // 24 away before rounding.
            var from = OnCircle(64, 64, 26, deg);
            var to = OnCircle(64, 64, 44, deg);
            using var line = new SKPathBuilder();
            line.MoveTo(from);
            line.LineTo(to);
            using var l = line.Detach();
            Ink.Stroke(c, l, Palette.Outline, 5);
            // The point is at the shaft's outer end, and the two barbs lie 10 units away, turned
            // 150 degrees to either side of the arrow's direction, so they trail behind it.
            using var head = Poly(to, OnCircle(to.X, to.Y, 10, deg + 150), OnCircle(to.X, to.Y, 10, deg - 150));
            Ink.Blob(c, head, Palette.Outline, 2);
        }
    }

    /// <summary>Two speech bubbles: the language.</summary>
    private static void Language(SKCanvas c)
    {
        using var back = RoundRect(52, 30, 52, 38, 12);
        Ink.Blob(c, back, _green, 4);
        using var front = RoundRect(24, 52, 56, 40, 12);
        Ink.Blob(c, front, _blue, 4);
        // The tail starts at y 88, inside the front bubble that ends at 92, so no gap shows
        // between them.
        using var tail = Poly(Pt(36, 88), Pt(48, 88), Pt(34, 102));
        Ink.Blob(c, tail, _blue, 3);
        using var dots = Ink.FillPaint(Palette.White);
        // The middle dot is at x 52, the centre of the front bubble (24 + 56 / 2).
        foreach (float x in (float[])[40f, 52f, 64f]) c.DrawCircle(x, 72, 4, dots);
    }

    /// <summary>A golden star with a ribbon: what the child has done.</summary>
    private static void Progress(SKCanvas c)
    {
        using var left = Poly(Pt(48, 74), Pt(60, 80), Pt(50, 108), Pt(44, 98), Pt(34, 102));
        Ink.Blob(c, left, Palette.Red, 3);
        // Mirror image of the left ribbon about x = 64: each pair of x values adds up to 128, so
        // edit both together. The star is drawn afterwards and covers the ribbons where they meet.
        using var right = Poly(Pt(80, 74), Pt(68, 80), Pt(78, 108), Pt(84, 98), Pt(94, 102));
        Ink.Blob(c, right, Palette.Red, 3);
        using var star = Star(64, 58, 34, 16, 5, -90, 0.2f);
        Ink.Radial(c, star, Palette.Gold, Pt(56, 48), 40, 0.45f);
        Ink.Outline(c, star, 5);
    }
}
