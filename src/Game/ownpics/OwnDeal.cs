namespace Peekaboo.Game;

/// <summary>
/// The pictures of a page while the cards show the family's atlas: of k pairs, min(k, n) take
/// the family's n pictures at random, each at most once, and the rest come from the edition's
/// faces through the game's picture bag, which then holds only the edition faces that the
/// atlas has room for (1 to 25 − n, at places n + 1 to 25).
/// </summary>
public static class OwnDeal
{
    /// <summary>The face of each of <paramref name="pairs"/> pairs, or null when the cards show the edition's atlas (the plain deal).</summary>
    public static int[]? pictures(int pairs)
    {
        int n = OwnPictures.shown;
        if (n <= 0) return null;
        var faces = new int[pairs];
        int mine = Math.Min(pairs, n);
        var family = Enumerable.Range(1, n).ToList();
        for (int j = 0; j < mine; j++) faces[j] = l.rand_del(family);

        int room = gl.picture_count - n;
        // Faces the atlas has no room for are not drawn: the bag keeps only those it has.
        gl.MEM_TEX.RemoveAll(f => f > room);
        for (int j = mine; j < pairs; j++)
            faces[j] = n + l.draw_from_bag(gl.MEM_TEX, j == mine ? pairs - mine : 1, 1, room, descending: true);
        return faces;
    }
}
