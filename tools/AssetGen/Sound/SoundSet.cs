namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Every sound of the game: the effect clips of the resource store, which every edition shares,
/// and each edition's own music for its music bundle.
/// </summary>
public static class SoundSet
{
    public const string MusicEntry = "music.wav";

    /// <summary>The effect clips, by file name below "sound.pak".</summary>
    public static IReadOnlyList<(string File, Func<float[]> Render)> Effects { get; } =
    [
        ("button.wav", ButtonClick.Render),
        ("scena.wav", CardTurn.Render),
        ("dot1.wav", () => PairChimes.Render(0)),
        ("dot2.wav", () => PairChimes.Render(1)),
        ("dot3.wav", () => PairChimes.Render(2)),
        ("dot4.wav", () => PairChimes.Render(3)),
        ("finish.wav", Fanfare.Render),
    ];

    /// <summary>The effect clips as WAV files, by file name below "sound.pak".</summary>
    public static IEnumerable<(string File, byte[] Wav)> EffectFiles() =>
        Effects.Select(e => (e.File, WavWriter.Encode(e.Render(), AudioFormat.SampleRate)));

    /// <summary>The music of edition <paramref name="edition"/> as a WAV file, the entry <see cref="MusicEntry"/> of its music bundle.</summary>
    public static byte[] MusicWav(string edition) => WavWriter.Encode(Music.Render(edition), AudioFormat.SampleRate);
}
