namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The forest's looping lullaby: a music box sings the melody over a harp rocking in eighth notes,
/// a soft pad holding the chords and a round bass on each downbeat, the same in every bar, so the
/// last bar carries on into the first as any bar into the next.
/// </summary>
public static class Lullaby
{
    private static readonly PadVoice _pad = new(new Adsr(Attack: 0.5, Decay: 1.0, Sustain: 0.75, Release: 0.9), cutoffHz: 1400.0, detuneCents: 6.0);

    public static float[] Render()
    {
        // The harp's pluck noise runs on from note to note, so each render starts a fresh one.
        var harp = new PluckVoice(brightness: 4.0, ringSeconds: 2.2, release: 0.3, seed: 0x4A4B);
        return LoopingPiece.Render(LullabyScore.Score, Timbres.MusicBox, ring: 0.6, downbeat: 0.75, offbeat: 0.6, bar =>
            HarpNotes(harp, bar)
                .Concat(bar.Chord.CloseVoicing(57).Select(midi => new Note(bar.Start, 3 * bar.Beat, Pitch.Frequency(midi), 0.16, _pad)))
                .Append(new Note(bar.Start, 1.5, Pitch.Frequency(bar.Chord.RootFrom(38)), 0.42, Timbres.SoftBass)));
    }

    /// <summary>Root, fifth, octave, tenth (or seventh), octave, fifth: the rocking figure of a cradle song.</summary>
    private static IEnumerable<Note> HarpNotes(PluckVoice harp, Bar bar)
    {
        int root = bar.Chord.RootFrom(43);
        int third = bar.Chord.Intervals[1];
        int fifth = bar.Chord.Intervals[2];
        int top = bar.Chord.Intervals.Count > 3 ? bar.Chord.Intervals[3] : third + 12;
        return new[] { 0, fifth, 12, top, 12, fifth }.Select((interval, i) =>
            new Note(bar.At(i / 2.0), 1.2, Pitch.Frequency(root + interval), i == 0 ? 0.4 : 0.26, harp));
    }
}
