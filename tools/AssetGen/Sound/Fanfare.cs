namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The page-finished fanfare: toy horns in thirds rising C-F-A to a held F major chord, shaker taps on the
/// pick-up notes, a soft tom and a triangle on the chord, and a glockenspiel arpeggio sparkling above.
/// </summary>
public static class Fanfare
{
    public const double Seconds = 1.4;
    private const double Pickup = 0.13;
    private const double Chord = 3 * Pickup + 0.01;
    private const double Hold = 0.72;

    public static float[] Render()
    {
        var horn = new BrassVoice(new Adsr(Attack: 0.025, Decay: 0.12, Sustain: 0.75, Release: 0.12), maxBrightness: 5.0);
        var shaker = new NoiseBurstVoice(q: 1.2, attack: 0.003, decay: 0.025, seed: 0xF4F4);
        IEnumerable<Note> notes = Phrase.Run(horn, 0.0, Pickup, 0.1, 0.8, "C5", "F5", "A5")
            .Concat(Phrase.Run(horn, 0.0, Pickup, 0.1, 0.55, "A4", "C5", "F5"))
            .Concat(Phrase.Chord(horn, Chord, Hold, 1.0, "C6"))
            .Concat(Phrase.Chord(horn, Chord, Hold, 0.6, "A5", "F4"))
            .Concat(Phrase.Run(shaker, 0.0, Pickup, 0.04, 0.12, "E8", "E8", "E8"))
            .Concat(Phrase.Chord(Timbres.SoftTom, Chord, 0.4, 0.7, "F2"))
            .Concat(Phrase.Chord(Timbres.Triangle, Chord, 0.8, 0.06, "C7"))
            .Concat(Phrase.Run(Timbres.Glockenspiel, Chord + 0.05, 0.07, 0.6, 0.25, "F6", "A6", "C7"));
        return Mix.MasterEffect(Sequencer.Render(notes), Seconds, fadeOutSeconds: 0.25, EffectLevels.EffectPeakDbfs);
    }
}
