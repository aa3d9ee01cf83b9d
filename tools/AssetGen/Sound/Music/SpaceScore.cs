namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The space music: a 24-bar floating tune in Bb major, 4/4 at 88, form A B A'. The melody leaps
/// in wide, slow arcs between A4 and C6; its last bar climbs A-C-Eb over F7 and turns on C to the
/// D of the first.
/// </summary>
public static class SpaceScore
{
    public static PieceScore Score { get; } = new(BeatsPerBar: 4, BeatsPerMinute: 88, Melody:
        // A
        "D5:2 F5:2 | G5:3 F5:1 | Eb5:2 G5:1 Bb5:1 | A5:4 |" +
        "D5:1 F5:1 Bb5:2 | A5:1 G5:1 D5:2 | Eb5:2 C5:1 Eb5:1 | D5:2 C5:2 |" +
        // B
        "G5:2 Bb5:2 | F5:3 D5:1 | Eb5:2 G5:1 Eb5:1 | C5:4 |" +
        "D5:2 G5:2 | G5:1 F5:1 Eb5:2 | C5:1 D5:1 Eb5:1 G5:1 | F5:2 A4:2 |" +
        // A', turning back to the top
        "D5:2 F5:2 | G5:3 F5:1 | Eb5:2 G5:1 Bb5:1 | C6:2 A5:2 |" +
        "Bb5:1 F5:1 D5:2 | Eb5:1 G5:1 C5:2 | Eb5:2 D5:1 C5:1 | A4:1 C5:1 Eb5:1 C5:1",
        Chords:
        "Bb | Gm | Eb | F | Bb | Gm | Cm | F |" +
        "Eb | Bb | Cm | F | Gm | Eb | Cm | F7 |" +
        "Bb | Gm | Eb | F | Bb | Eb | Cm | F7");
}
