using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

/// <summary>Runs the sound generator once: every effect clip, and the music of every edition that has assets.</summary>
public sealed class GeneratedSounds
{
    public static readonly string[] EffectFiles = ["button", "scena", "dot1", "dot2", "dot3", "dot4", "finish"];

    private readonly Dictionary<string, Lazy<byte[]>> _music;

    public GeneratedSounds()
    {
        var files = SoundSet.EffectFiles().ToDictionary(e => e.File, e => e.Wav);
        Effects = EffectFiles.ToDictionary(name => name, name => files[name + ".wav"]);
        _music = Committed.Editions.ToDictionary(e => e, e => new Lazy<byte[]>(() => SoundSet.MusicWav(e)));
    }

    public IReadOnlyDictionary<string, byte[]> Effects { get; }

    /// <summary>The music of <paramref name="edition"/> as the generator writes it, rendered on first use.</summary>
    public byte[] MusicBytes(string edition) => _music[edition].Value;

    public WavClip Music(string edition) => WavClip.Read(MusicBytes(edition));
}
