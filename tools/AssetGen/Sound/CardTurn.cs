namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The card turning: a soft paper swish rising as the card lifts and falling as it lands, a light pat
/// when it lands and a tiny, quiet marimba tail. Heard on every press, it sits well below the
/// chimes (see <see cref="EffectLevels.TurnLoudestDbfs"/>).
/// </summary>
public static class CardTurn
{
    public const double Seconds = 0.34;

    public static float[] Render()
    {
        float[] mix = Sequencer.Render(
        [
            new Note(0.0, 0.24, 2600.0, 1.0, new SwishVoice(lowestHz: 900.0, flutterHz: 24.0, seed: 0x5C3A7A)),
            new Note(0.19, 0.06, 700.0, 0.35, new NoiseBurstVoice(q: 0.8, attack: 0.002, decay: 0.02, seed: 0xCA4D)),
            new Note(0.19, 0.05, 190.0, 0.25, Timbres.SoftTom),
            new Note(0.2, 0.1, Pitch.Frequency("C6"), 0.07, Timbres.Marimba),
        ]);
        float[] turn = Mix.MasterEffect(mix, Seconds, fadeOutSeconds: 0.06, EffectLevels.EffectPeakDbfs);
        Mix.NormaliseLoudness(turn, EffectLevels.TurnLoudestDbfs);
        return turn;
    }
}
