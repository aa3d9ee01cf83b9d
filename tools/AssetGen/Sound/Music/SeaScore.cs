namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The sea's music: a 28-bar barcarolle in D major, 6/8 (written as six eighth-note beats at 156),
/// form A B A' and four bars that sink back to the start. The melody rocks in long-short figures
/// between D4 and A5; its last bar falls A-G-E over A7 to the F# of the first.
/// </summary>
public static class SeaScore
{
    public static PieceScore Score { get; } = new(BeatsPerBar: 6, BeatsPerMinute: 156, Melody:
        // A
        "F#4:2 A4:1 D5:3 | B4:2 A4:1 G4:3 | A4:2 F#4:1 D4:2 F#4:1 | E4:3 A4:3 |" +
        "F#4:2 A4:1 D5:2 E5:1 | F#5:3 D5:3 | E5:2 D5:1 B4:2 G4:1 | A4:6 |" +
        // B
        "B4:2 D5:1 G5:3 | F#5:2 E5:1 D5:3 | E5:2 F#5:1 G5:2 E5:1 | C#5:3 A4:3 |" +
        "B4:2 C#5:1 D5:2 B4:1 | A4:2 C#5:1 F#5:3 | G5:2 F#5:1 E5:2 D5:1 | C#5:3 E5:3 |" +
        // A'
        "F#4:2 A4:1 D5:3 | B4:2 A4:1 G4:3 | A4:2 F#4:1 D4:2 F#4:1 | E4:3 A4:3 |" +
        "F#4:2 A4:1 D5:2 E5:1 | F#5:2 E5:1 D5:3 | E5:2 G5:1 A4:2 C#5:1 | D5:6 |" +
        // back down to the top
        "B4:2 A4:1 G4:3 | F#4:2 E4:1 D4:3 | E4:2 F#4:1 G4:2 B4:1 | A4:3 G4:2 E4:1",
        Chords:
        "D | G | D | A | D | Bm | G | A |" +
        "G | D | Em | A | G | F#m | Em | A7 |" +
        "D | G | D | A | D | Bm | Em | D |" +
        "G | D | Em | A7");
}
