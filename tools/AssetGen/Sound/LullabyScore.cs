namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The written music of the menu and game track: a 32-bar waltz lullaby in F major, form A A' B A'',
/// one chord a bar, built on I-vi-IV-V. The melody lies between E4 and F5, in easy steps.
/// </summary>
public static class LullabyScore
{
    public const int BeatsPerBar = 3;
    public const int BeatsPerMinute = 90;
    public const int Bars = 32;

    public const string Melody =
        // A
        "C5:2 A4:1 | D5:2 A4:1 | Bb4:1 C5:1 D5:1 | C5:2 G4:1 | F5:2 E5:1 | D5:2 C5:1 | Bb4:1 A4:1 G4:1 | G4:3 |" +
        // A'
        "C5:2 A4:1 | D5:2 F5:1 | F5:1 D5:1 Bb4:1 | C5:2 E5:1 | F5:2 C5:1 | D5:1 C5:1 A4:1 | Bb4:1 A4:1 G4:1 | F4:3 |" +
        // B
        "D5:2 F5:1 | E5:2 C5:1 | C5:2 E5:1 | D5:3 | D5:1 C5:1 Bb4:1 | C5:1 Bb4:1 A4:1 | F4:1 A4:1 D5:1 | E4:1 G4:1 C5:1 |" +
        // A''
        "C5:2 A4:1 | D5:2 A4:1 | Bb4:1 C5:1 D5:1 | C5:3 | A4:2 C5:1 | D5:1 C5:1 A4:1 | G4:2 E4:1 | F4:3";

    public const string Chords =
        "F | Dm | Bb | C | F | Dm | Gm | C |" +
        "F | Dm | Bb | C | F | Dm | C7 | F |" +
        "Bb | C | Am | Dm | Bb | C7 | Dm | C |" +
        "F | Dm | Bb | C | F | Dm | C | F";
}
