namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The written part of a looping piece: its metre and tempo, the melody as text (see
/// <see cref="ScoreText"/>) and one chord a bar. The last bar leads back into the first, so the
/// piece never comes to a close.
/// </summary>
public sealed record PieceScore(int BeatsPerBar, int BeatsPerMinute, string Melody, string Chords);

/// <summary>One bar of a piece as its accompaniment sees it: its number, chord, start and beat length in seconds.</summary>
public readonly record struct Bar(int Index, Chord Chord, double Start, double Beat)
{
    /// <summary>The time of beat <paramref name="beat"/> (from 0) of this bar.</summary>
    public double At(double beat) => Start + (beat * Beat);
}

/// <summary>
/// Renders a looping piece: the melody on its lead voice and, bar by bar, the accompaniment the
/// piece writes for each chord. The loop is a whole number of bars and every note ringing past its
/// end is wrapped into its beginning, so the last bar flows into the first without a seam.
/// </summary>
public static class LoopingPiece
{
    /// <param name="score">What is played.</param>
    /// <param name="lead">The voice of the melody.</param>
    /// <param name="ring">How long a melody note rings on past its written length, in seconds.</param>
    /// <param name="downbeat">The melody's loudness on the first beat of a bar.</param>
    /// <param name="offbeat">Its loudness on the other beats.</param>
    /// <param name="accompaniment">The notes under the melody in one bar.</param>
    public static float[] Render(PieceScore score, IInstrument lead, double ring, double downbeat, double offbeat, Func<Bar, IEnumerable<Note>> accompaniment)
    {
        ArgumentNullException.ThrowIfNull(score);
        ArgumentNullException.ThrowIfNull(accompaniment);
        int beatSamples = AudioFormat.SampleRate * 60 / score.BeatsPerMinute;
        double beat = (double)beatSamples / AudioFormat.SampleRate;
        List<Chord> chords = ScoreText.ParseChords(score.Chords);
        List<ScoreNote> melody = ScoreText.ParseMelody(score.Melody, score.BeatsPerBar);
        int bars = chords.Count;
        if (melody.Count == 0 || melody[^1].Beat + melody[^1].Beats > bars * score.BeatsPerBar
            || ScoreText.BarCount(score.Melody) != bars)
        {
            throw new InvalidOperationException($"The melody does not last the {bars} bars of the chord line.");
        }

        var notes = new List<Note>();
        notes.AddRange(melody.Select(n => new Note(
            n.Beat * beat, (n.Beats * beat) + ring, Pitch.Frequency(n.Midi),
            n.Beat % score.BeatsPerBar == 0 ? downbeat : offbeat, lead)));
        for (int i = 0; i < bars; i++)
        {
            notes.AddRange(accompaniment(new Bar(i, chords[i], i * score.BeatsPerBar * beat, beat)));
        }
        float[] loop = Sequencer.RenderLoop(notes, beatSamples * score.BeatsPerBar * bars);
        Mix.RemoveDc(loop);
        Mix.Normalise(loop, EffectLevels.MusicPeakDbfs);
        return loop;
    }

    /// <summary>The loop's length in samples.</summary>
    public static int LoopSamples(PieceScore score)
    {
        ArgumentNullException.ThrowIfNull(score);
        return AudioFormat.SampleRate * 60 / score.BeatsPerMinute * score.BeatsPerBar * ScoreText.ParseChords(score.Chords).Count;
    }
}
