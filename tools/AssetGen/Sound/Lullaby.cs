namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Arranges and renders the looping lullaby: a music box sings the melody over a harp rocking in
/// eighth notes, a soft pad holding the chords and a round bass on each downbeat. The last bar thins
/// out and breathes before the loop starts again. The loop is a whole number of bars, and every note
/// ringing past its end is wrapped into its beginning, so it repeats without a seam.
/// </summary>
public static class Lullaby
{
    private const int BeatSamples = AudioFormat.SampleRate * 60 / LullabyScore.BeatsPerMinute;
    private const double Beat = (double)BeatSamples / AudioFormat.SampleRate;
    private const double Bar = Beat * LullabyScore.BeatsPerBar;

    public static int LoopSamples => BeatSamples * LullabyScore.BeatsPerBar * LullabyScore.Bars;

    public static float[] Render()
    {
        List<Chord> chords = ScoreText.ParseChords(LullabyScore.Chords);
        if (chords.Count != LullabyScore.Bars)
        {
            throw new InvalidOperationException($"The chord line has {chords.Count} bars instead of {LullabyScore.Bars}.");
        }
        // The harp's pluck noise runs on from note to note, so each render starts a fresh one.
        var harp = new PluckVoice(brightness: 4.0, ringSeconds: 2.2, release: 0.3, seed: 0x4A4B);
        var notes = new List<Note>();
        notes.AddRange(MelodyNotes());
        for (int bar = 0; bar < chords.Count; bar++)
        {
            bool last = bar == chords.Count - 1;
            notes.AddRange(HarpNotes(harp, bar, chords[bar], last));
            notes.AddRange(PadNotes(bar, chords[bar], last));
            notes.Add(new Note(bar * Bar, 1.5, Pitch.Frequency(chords[bar].RootFrom(38)), 0.42, Timbres.SoftBass));
        }
        float[] loop = Sequencer.RenderLoop(notes, LoopSamples);
        Mix.RemoveDc(loop);
        Mix.Normalise(loop, EffectLevels.MusicPeakDbfs);
        return loop;
    }

    private static IEnumerable<Note> MelodyNotes()
    {
        List<ScoreNote> melody = ScoreText.ParseMelody(LullabyScore.Melody, LullabyScore.BeatsPerBar);
        if (melody[^1].Beat + melody[^1].Beats != LullabyScore.Bars * LullabyScore.BeatsPerBar)
        {
            throw new InvalidOperationException($"The melody does not last {LullabyScore.Bars} bars.");
        }
        return melody.Select(n =>
        {
            bool downbeat = n.Beat % LullabyScore.BeatsPerBar == 0;
            return new Note(n.Beat * Beat, (n.Beats * Beat) + 0.6, Pitch.Frequency(n.Midi), downbeat ? 0.75 : 0.6, Timbres.MusicBox);
        });
    }

    /// <summary>Root, fifth, octave, tenth (or seventh), octave, fifth: the rocking figure of a cradle song.</summary>
    private static IEnumerable<Note> HarpNotes(PluckVoice harp, int bar, Chord chord, bool last)
    {
        int root = chord.RootFrom(43);
        int third = chord.Intervals[1];
        int fifth = chord.Intervals[2];
        int top = chord.Intervals.Count > 3 ? chord.Intervals[3] : third + 12;
        if (last)
        {
            return new[] { 0, fifth, 12 }.Select((interval, i) =>
                new Note((bar * Bar) + (i * Beat), 1.6, Pitch.Frequency(root + interval), i == 0 ? 0.4 : 0.28, harp));
        }
        return new[] { 0, fifth, 12, top, 12, fifth }.Select((interval, i) =>
            new Note((bar * Bar) + (i * Beat / 2), 1.2, Pitch.Frequency(root + interval), i == 0 ? 0.4 : 0.26, harp));
    }

    private static readonly PadVoice _pad = new(new Adsr(Attack: 0.5, Decay: 1.0, Sustain: 0.75, Release: 0.9), cutoffHz: 1400.0, detuneCents: 6.0);

    /// <summary>The chord held under the bar, in close position around middle C; the last bar lets go early.</summary>
    private static IEnumerable<Note> PadNotes(int bar, Chord chord, bool last) =>
        chord.CloseVoicing(57).Select(midi =>
            new Note(bar * Bar, last ? 1.0 : Bar, Pitch.Frequency(midi), 0.16, _pad));
}
