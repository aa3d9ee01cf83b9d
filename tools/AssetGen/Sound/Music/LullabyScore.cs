namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The forest's music: a 32-bar waltz lullaby in F major, form A A' B A'', one chord a bar, built on
/// I-vi-IV-V. The melody lies between E4 and F5, in easy steps; its last bar climbs E-G-Bb over C7
/// into the C of the first, so the loop never lands and starts again.
/// </summary>
public static class LullabyScore
{
    public static PieceScore Score { get; } = new(BeatsPerBar: 3, BeatsPerMinute: 90, Melody:
        // A
        "C5:2 A4:1 | D5:2 A4:1 | Bb4:1 C5:1 D5:1 | C5:2 G4:1 | F5:2 E5:1 | D5:2 C5:1 | Bb4:1 A4:1 G4:1 | G4:3 |" +
        // A'
        "C5:2 A4:1 | D5:2 F5:1 | F5:1 D5:1 Bb4:1 | C5:2 E5:1 | F5:2 C5:1 | D5:1 C5:1 A4:1 | Bb4:1 A4:1 G4:1 | F4:3 |" +
        // B
        "D5:2 F5:1 | E5:2 C5:1 | C5:2 E5:1 | D5:3 | D5:1 C5:1 Bb4:1 | C5:1 Bb4:1 A4:1 | F4:1 A4:1 D5:1 | E4:1 G4:1 C5:1 |" +
        // A'', turning back to the top
        "C5:2 A4:1 | D5:2 A4:1 | Bb4:1 C5:1 D5:1 | C5:3 | A4:2 C5:1 | D5:1 C5:1 A4:1 | Bb4:2 G4:1 | E4:1 G4:1 Bb4:1",
        Chords:
        "F | Dm | Bb | C | F | Dm | Gm | C |" +
        "F | Dm | Bb | C | F | Dm | C7 | F |" +
        "Bb | C | Am | Dm | Bb | C7 | Dm | C |" +
        "F | Dm | Bb | C | F | Dm | Gm | C7");
}
