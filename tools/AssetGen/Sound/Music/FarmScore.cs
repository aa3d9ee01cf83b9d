namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The farm's music: a 32-bar barn-dance tune in G major, 4/4 at 116, form A A' B A''. The melody
/// skips up the G triad and down in steps between D4 and A5; its last bar walks A-F#-E-F# over D7
/// back up to the G of the first.
/// </summary>
public static class FarmScore
{
    public static PieceScore Score { get; } = new(BeatsPerBar: 4, BeatsPerMinute: 116, Melody:
        // A
        "G4:1 G4:1 B4:1 D5:1 | E5:2 D5:1 C5:1 | B4:1 D5:1 G4:1 B4:1 | A4:2 F#4:1 A4:1 |" +
        "G4:1 B4:1 D5:1 G5:1 | E5:1 G5:1 E5:1 C5:1 | D5:1 C5:1 B4:1 A4:1 | G4:2 B4:1 D5:1 |" +
        // A'
        "G4:1 G4:1 B4:1 D5:1 | E5:2 D5:1 C5:1 | B4:1 D5:1 G5:1 D5:1 | E5:2 B4:2 |" +
        "C5:1 E5:1 G5:1 E5:1 | D5:1 F#5:1 A5:1 F#5:1 | D5:1 C5:1 A4:1 F#4:1 | G4:3 D4:1 |" +
        // B
        "E5:1.5 E5:0.5 E5:1 G5:1 | D5:2 B4:2 | C5:1.5 C5:0.5 C5:1 E5:1 | D5:2 A4:2 |" +
        "E5:1 D5:1 C5:1 E5:1 | D5:1 B4:1 G4:1 B4:1 | A4:1 C5:1 E5:1 C5:1 | D5:2 F#4:1 A4:1 |" +
        // A'', turning back to the top
        "G4:1 G4:1 B4:1 D5:1 | E5:2 D5:1 C5:1 | B4:1 D5:1 G5:1 D5:1 | E5:1 D5:1 B4:1 G4:1 |" +
        "C5:1 E5:1 D5:1 C5:1 | B4:1 A4:1 G4:1 A4:1 | B4:2 G4:1 B4:1 | A4:1 F#4:1 E4:1 F#4:1",
        Chords:
        "G | C | G | D | G | C | D | G |" +
        "G | C | G | Em | C | D | D7 | G |" +
        "C | G | Am | D | C | G | Am | D7 |" +
        "G | C | G | Em | C | D | G | D7");
}
