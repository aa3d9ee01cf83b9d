namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The four "pair found" chimes. Each is a short rising figure in F major pentatonic on its own
/// instrument, so they sound different yet belong together in any order, and sit in the key of the music.
/// </summary>
public static class PairChimes
{
    public const double Seconds = 1.1;

    public static float[] Render(int index)
    {
        IEnumerable<Note> notes = index switch
        {
            0 => Marimba(),
            1 => Sparkle(),
            2 => Bells(),
            3 => Harp(),
            _ => throw new ArgumentOutOfRangeException(nameof(index), index, "There are four chimes."),
        };
        return Mix.MasterEffect(Sequencer.Render(notes), Seconds, fadeOutSeconds: 0.3, EffectLevels.EffectPeakDbfs);
    }

    /// <summary>A marimba climbing the F major triad and landing on the octave with a sixth below it.</summary>
    private static IEnumerable<Note> Marimba() =>
        Phrase.Run(Timbres.Marimba, 0.0, 0.075, 0.5, 0.8, "F5", "A5", "C6")
            .Concat(Phrase.Chord(Timbres.Marimba, 0.225, 0.75, 0.9, "F6"))
            .Concat(Phrase.Chord(Timbres.Marimba, 0.225, 0.75, 0.5, "A5"));

    /// <summary>A quick glockenspiel sparkle over a soft bell.</summary>
    private static IEnumerable<Note> Sparkle() =>
        Phrase.Run(Timbres.Glockenspiel, 0.0, 0.055, 0.6, 0.6, "A5", "C6", "D6", "F6")
            .Concat(Phrase.Chord(Timbres.Glockenspiel, 0.22, 0.75, 0.8, "A6"))
            .Concat(Phrase.Chord(Timbres.Bell, 0.22, 0.7, 0.45, "F5"));

    /// <summary>Two bell dyads, "ding-dong" upwards.</summary>
    private static IEnumerable<Note> Bells() =>
        Phrase.Chord(Timbres.Bell, 0.0, 0.4, 0.6, "A5", "C6")
            .Concat(Phrase.Chord(Timbres.Bell, 0.2, 0.75, 0.8, "C6", "F6"));

    /// <summary>A harp glissando up the pentatonic scale, crowned by a music-box note.</summary>
    private static IEnumerable<Note> Harp()
    {
        var harp = new PluckVoice(brightness: 6.0, ringSeconds: 1.2, release: 0.2, seed: 0xA4B);
        return Phrase.Run(harp, 0.0, 0.045, 0.7, 0.7, "F5", "G5", "A5", "C6", "D6", "F6")
            .Concat(Phrase.Chord(Timbres.MusicBox, 0.225, 0.7, 0.45, "F6", "C6"));
    }
}
