namespace Peekaboo.AssetGen.Sound;

/// <summary>Writes every sound of the game: the effect clips of the resource store and the music of its bundle.</summary>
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

    public static void Write(string resourcesDir, IDictionary<string, byte[]> musicBundle)
    {
        ArgumentNullException.ThrowIfNull(musicBundle);
        string folder = Path.Combine(resourcesDir, "sound.pak");
        Directory.CreateDirectory(folder);
        foreach ((string file, Func<float[]> render) in Effects)
        {
            File.WriteAllBytes(Path.Combine(folder, file), WavWriter.Encode(render(), AudioFormat.SampleRate));
        }
        musicBundle[MusicEntry] = WavWriter.Encode(Lullaby.Render(), AudioFormat.SampleRate);
    }
}
