namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The sea's looping barcarolle: a vibraphone sings over a dark harp rolling up and down the chord
/// in eighths like a swell, a wide, slow pad and a deep bass on each half bar.
/// </summary>
public static class SeaSong
{
    private static readonly PadVoice _swell = new(new Adsr(Attack: 0.9, Decay: 1.5, Sustain: 0.8, Release: 1.2), cutoffHz: 900.0, detuneCents: 9.0);

    public static float[] Render()
    {
        var harp = new PluckVoice(brightness: 2.5, ringSeconds: 2.6, release: 0.4, seed: 0x5EA5);
        return LoopingPiece.Render(SeaScore.Score, Timbres.Vibraphone, ring: 0.5, downbeat: 0.7, offbeat: 0.55, bar =>
        {
            int root = bar.Chord.RootFrom(45);
            int third = bar.Chord.Intervals[1], fifth = bar.Chord.Intervals[2];
            var roll = new[] { 0, fifth, 12, 12 + third, 12, fifth }
                .Select((interval, i) => new Note(bar.At(i), 1.0, Pitch.Frequency(root + interval), i == 0 ? 0.34 : 0.22, harp));
            var pad = bar.Chord.CloseVoicing(55).Select(midi => new Note(bar.Start, 6 * bar.Beat, Pitch.Frequency(midi), 0.15, _swell));
            var bass = new[] { 0, 3 }.Select(beat =>
                new Note(bar.At(beat), 1.0, Pitch.Frequency(bar.Chord.RootFrom(33)), beat == 0 ? 0.5 : 0.32, Timbres.SoftBass));
            return roll.Concat(pad).Concat(bass);
        });
    }
}
