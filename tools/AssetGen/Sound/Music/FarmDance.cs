namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The farm's looping barn dance: a bright picked string plays the tune over a bass that steps
/// root-fifth on beats one and three, marimba chords on two and four and a wooden tick on every
/// off-beat eighth.
/// </summary>
public static class FarmDance
{
    public static float[] Render()
    {
        var picked = new PluckVoice(brightness: 8.0, ringSeconds: 0.9, release: 0.08, seed: 0xFA12);
        return LoopingPiece.Render(FarmScore.Score, picked, ring: 0.15, downbeat: 0.8, offbeat: 0.65, bar =>
        {
            int root = bar.Chord.RootFrom(40);
            int fifth = root + bar.Chord.Intervals[2];
            var bass = new[] { (0, root), (2, fifth > 52 ? fifth - 12 : fifth) }
                .Select(b => new Note(bar.At(b.Item1), 0.45, Pitch.Frequency(b.Item2), 0.55, Timbres.SoftBass));
            var chops = new[] { 1, 3 }.SelectMany(beat => bar.Chord.CloseVoicing(60)
                .Select(midi => new Note(bar.At(beat), 0.2, Pitch.Frequency(midi), 0.22, Timbres.Marimba)));
            var ticks = Enumerable.Range(0, 4)
                .Select(beat => new Note(bar.At(beat + 0.5), 0.03, 1800.0, 0.16, Timbres.WoodTick));
            return bass.Concat(chops).Concat(ticks);
        });
    }
}
