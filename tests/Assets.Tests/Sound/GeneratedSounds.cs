using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

/// <summary>Runs the sound generator once into a temporary resource folder and reads back every clip.</summary>
public sealed class GeneratedSounds : IDisposable
{
    public static readonly string[] EffectFiles = ["button", "scena", "dot1", "dot2", "dot3", "dot4", "finish"];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("peekaboo-sound-");

    public GeneratedSounds()
    {
        var bundle = new Dictionary<string, byte[]>();
        SoundSet.Write(_folder.FullName, bundle);
        Bundle = bundle;
        MusicBytes = bundle["music.wav"];
        Music = WavClip.Read(MusicBytes);
        Effects = EffectFiles.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(_folder.FullName, "sound.pak", name + ".wav")));
    }

    public IReadOnlyDictionary<string, byte[]> Bundle { get; }

    public IReadOnlyDictionary<string, byte[]> Effects { get; }

    public byte[] MusicBytes { get; }

    public WavClip Music { get; }

    public void Dispose() => _folder.Delete(recursive: true);
}
