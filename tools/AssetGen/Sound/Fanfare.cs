namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The page-finished fanfare, 3.6 s, which starts with the last press. Toy horns in thirds rise
/// C-F-A to an F chord with shaker taps on the pick-ups; then, from 0.8 s, while the last pair's
/// chime rings high above (it starts 0.9 s after the press, in F major pentatonic), only a low horn
/// chord holds under it and a soft tom roll builds; at 1.9 s the whole band plays the big F major
/// chord, the horns doubled in octaves, with tom, triangle and a glockenspiel arpeggio on top, the
/// loudest moment of all the game's sounds, and lets it ring out.
/// </summary>
public static class Fanfare
{
    public const double Seconds = 3.6;
    private const double Pickup = 0.13;
    private const double Chord = 3 * Pickup + 0.01;
    private const double Under = 0.8;
    private const double Tutti = 1.9;

    /// <summary>How hard the limiter is driven: the fanfare's loudest sample is pushed this many times past the knee.</summary>
    private const double Drive = 2.2;

    public static float[] Render()
    {
        var horn = new BrassVoice(new Adsr(Attack: 0.025, Decay: 0.12, Sustain: 0.75, Release: 0.12), maxBrightness: 5.0);
        var low = new BrassVoice(new Adsr(Attack: 0.12, Decay: 0.3, Sustain: 0.8, Release: 0.25), maxBrightness: 2.5);
        var band = new BrassVoice(new Adsr(Attack: 0.03, Decay: 0.4, Sustain: 0.85, Release: 0.5), maxBrightness: 6.0);
        var shaker = new NoiseBurstVoice(q: 1.2, attack: 0.003, decay: 0.025, seed: 0xF4F4);
        IEnumerable<Note> notes = Phrase.Run(horn, 0.0, Pickup, 0.1, 0.8, "C5", "F5", "A5")
            .Concat(Phrase.Run(horn, 0.0, Pickup, 0.1, 0.55, "A4", "C5", "F5"))
            .Concat(Phrase.Chord(horn, Chord, 0.36, 0.9, "C6"))
            .Concat(Phrase.Chord(horn, Chord, 0.36, 0.55, "A5", "F4"))
            .Concat(Phrase.Run(shaker, 0.0, Pickup, 0.04, 0.12, "E8", "E8", "E8"))
            .Concat(Phrase.Chord(Timbres.SoftTom, Chord, 0.4, 0.6, "F2"))
            // Under the chime: a low chord and a growing roll, nothing in the chime's register.
            .Concat(Phrase.Chord(low, Under, Tutti - Under - 0.05, 0.32, "F3", "A3", "C4"))
            .Concat(Enumerable.Range(0, 10).Select(i =>
                new Note(Under + 0.3 + (i * 0.08), 0.06, Pitch.Frequency("C3"), 0.12 + (i * 0.035), Timbres.SoftTom)))
            // The big chord.
            // The big chord: the players come in a few milliseconds apart, as a band does, and the
            // limiter rounds off what peaks remain, so the chord is full rather than spiky.
            .Concat(Phrase.Run(band, Tutti, 0.011, 1.15, 1.0, "F5", "A5", "C6"))
            .Concat(Phrase.Run(band, Tutti + 0.006, 0.013, 1.15, 0.85, "F4", "A4", "C5"))
            .Concat(Phrase.Run(band, Tutti + 0.017, 0.009, 1.15, 0.7, "F3", "C4"))
            .Concat(Phrase.Chord(Timbres.SoftTom, Tutti, 0.4, 0.6, "F2"))
            .Concat(Phrase.Chord(Timbres.Triangle, Tutti, 1.0, 0.08, "C7"))
            .Concat(Phrase.Run(Timbres.Glockenspiel, Tutti + 0.05, 0.07, 0.6, 0.22, "F6", "A6", "C7", "F7"));
        float[] mix = Sequencer.Render(notes);
        Mix.SoftLimit(mix, Drive);
        return Mix.MasterEffect(mix, Seconds, fadeOutSeconds: 0.6, EffectLevels.EffectPeakDbfs);
    }
}
