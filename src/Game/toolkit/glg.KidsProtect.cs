namespace Peekaboo.Game;

public partial class glg
{
    /// <summary>
    /// The next number of a parental gate, drawn from the pool <see cref="KIDS_PROTECT"/>: when
    /// the pool holds fewer than <paramref name="min"/> digits it starts again with 9 down to 1.
    /// A gate draws with 3, 2 and 1, so its three numbers differ, and the gates that follow use
    /// up the pool before a digit comes again.
    /// </summary>
    public static int GET_KIDS_PROTECT(int min) => l.draw_from_bag(KIDS_PROTECT, min, 1, 9, descending: true);
}
