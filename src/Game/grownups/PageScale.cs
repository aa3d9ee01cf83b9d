namespace Peekaboo.Game;

/// <summary>
/// How much bigger a page may be dealt when the grown-ups ask for cards as big as the screen
/// allows: the page grows about its centre by the largest factor that keeps it within nine tenths
/// of the visible width and height and keeps every card clear of the corner menu button, and
/// never shrinks.
/// </summary>
public static class PageScale
{
    /// <summary>Half the width and half the height of the card mesh, in card units.</summary>
    public const float card_half_w = 1.45f, card_half_h = 1.2932433f;

    /// <summary>The share of the visible area a grown page may fill.</summary>
    public const float fill = 0.9f;

    /// <summary>A box in world units at the cards' depth: left, bottom, right, top.</summary>
    public readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public bool overlaps(Box o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;
    }

    /// <summary>
    /// The factor for <paramref name="grid"/> on a visible area of <paramref name="visible_w"/> ×
    /// <paramref name="visible_h"/> at the cards' depth, with the corner button covering
    /// <paramref name="button"/> there.
    /// </summary>
    public static float of(PageLayout grid, float visible_w, float visible_h, Box button)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var (cx, cy) = centre(grid);
        float page_w = grid.X.Max() - grid.X.Min() + (2f * card_half_w * grid.Scale);
        float page_h = grid.Y.Max() - grid.Y.Min() + (2f * card_half_h * grid.Scale);
        float s = Math.Min(fill * visible_h / page_h, fill * visible_w / page_w);
        if (s <= 1f || clear_of(grid, cx, cy, s, button)) return Math.Max(1f, s);
        if (!clear_of(grid, cx, cy, 1f, button)) return 1f;
        // The largest clear factor between 1 and s, to a thousandth.
        float lo = 1f, hi = s;
        while (hi - lo > 0.001f)
        {
            float mid = (lo + hi) / 2f;
            if (clear_of(grid, cx, cy, mid, button)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>The factor for <paramref name="grid"/> on the current screen, for cards <paramref name="depth"/> in front of the camera.</summary>
    public static float on_screen(PageLayout grid, float depth)
    {
        float visible_w = -2f * l.get_x_coord(-depth), visible_h = 2f * l.get_y_coord(depth);
        // The corner button, seen from the camera, covers this box at the cards' depth.
        float k = depth / CreateButtons.button_depth, half = CreateButtons.button_size / 2f;
        float bx = l.get_x_coord(-CreateButtons.button_depth) + CreateButtons.corner_inset;
        float by = l.get_y_coord(CreateButtons.button_depth) - CreateButtons.corner_inset;
        return of(grid, visible_w, visible_h, new Box((bx - half) * k, (by - half) * k, (bx + half) * k, (by + half) * k));
    }

    /// <summary>Where the card at layout (<paramref name="x"/>, <paramref name="y"/>) stands on a page grown by <paramref name="s"/>.</summary>
    public static (float x, float y) place(PageLayout grid, float x, float y, float s)
    {
        var (cx, cy) = centre(grid);
        return (cx + ((x - cx) * s), cy + ((y - cy) * s));
    }

    private static (float x, float y) centre(PageLayout grid) =>
        ((grid.X.Max() + grid.X.Min()) / 2f, (grid.Y.Max() + grid.Y.Min()) / 2f);

    private static bool clear_of(PageLayout grid, float cx, float cy, float s, Box button)
    {
        float hw = card_half_w * grid.Scale * s, hh = card_half_h * grid.Scale * s;
        foreach (float y in grid.Y)
        {
            foreach (float x in grid.X)
            {
                float px = cx + ((x - cx) * s), py = cy + ((y - cy) * s);
                if (new Box(px - hw, py - hh, px + hw, py + hh).overlaps(button)) return false;
            }
        }
        return true;
    }
}
