namespace Peekaboo.AssetGen.Sound;

/// <summary>The button sound: a small, rounded wooden tick with a breath of felt on the strike.</summary>
public static class ButtonClick
{
    public const double Seconds = 0.09;

    public static float[] Render()
    {
        var felt = new NoiseBurstVoice(q: 0.9, attack: 0.001, decay: 0.004, seed: 0xB0770A);
        float[] mix = Sequencer.Render(
        [
            new Note(0.0, 0.06, 1150.0, 1.0, Timbres.WoodTick),
            new Note(0.0, 0.01, 2600.0, 0.25, felt),
        ]);
        return Mix.MasterEffect(mix, Seconds, fadeOutSeconds: 0.02, EffectLevels.EffectPeakDbfs);
    }
}
