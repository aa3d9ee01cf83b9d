namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The space music's loop: a celesta sings over soft glockenspiel stars twinkling up and down the
/// chord in eighths, a wide, shimmering pad and one long, low bass note a bar.
/// </summary>
public static class SpaceDrift
{
    private static readonly PadVoice _shimmer = new(new Adsr(Attack: 1.2, Decay: 2.0, Sustain: 0.85, Release: 1.5), cutoffHz: 1800.0, detuneCents: 14.0);

    public static float[] Render() =>
        LoopingPiece.Render(SpaceScore.Score, Timbres.Celesta, ring: 0.8, downbeat: 0.7, offbeat: 0.58, bar =>
        {
            int root = bar.Chord.RootFrom(67);
            int third = bar.Chord.Intervals[1], fifth = bar.Chord.Intervals[2];
            var stars = new[] { 0, third, fifth, 12, fifth, third, 12 + third, fifth }
                .Select((interval, i) => new Note(bar.At(i / 2.0), 0.3, Pitch.Frequency(root + interval), i % 2 == 0 ? 0.12 : 0.08, Timbres.Glockenspiel));
            var pad = bar.Chord.CloseVoicing(53).Select(midi => new Note(bar.Start, 4 * bar.Beat, Pitch.Frequency(midi), 0.17, _shimmer));
            var bass = new Note(bar.Start, 2.6, Pitch.Frequency(bar.Chord.RootFrom(34)), 0.45, Timbres.SoftBass);
            return stars.Concat(pad).Append(bass);
        });
}
