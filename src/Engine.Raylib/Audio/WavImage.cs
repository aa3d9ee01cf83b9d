/*
 * Lays out a clip's 16-bit samples behind a PCM header, all in the constructor, so Pointer and
 * Size are ready once it returns. The garbage collector neither moves nor frees the block, so
 * readers of Pointer must be finished before Dispose runs.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Peekaboo.Engine.Audio;

namespace Peekaboo.Engine.Raylib.Audio;

/// <summary>
/// A clip written out as a RIFF WAV file in native memory, for raylib's music streams, which read
/// their file from memory for as long as they play. Freed by <see cref="Dispose"/>.
/// </summary>
internal sealed unsafe class WavImage : IDisposable
{
    private const int HeaderSize = 44;

    public WavImage(AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * sizeof(short);
        Size = HeaderSize + dataBytes;
        // Alloc leaves the memory uninitialised, so the writes below must cover all Size bytes.
        Pointer = (byte*)NativeMemory.Alloc((nuint)Size);
        var file = new Span<byte>(Pointer, Size);
        int blockAlign = clip.Channels * sizeof(short);
        "RIFF"u8.CopyTo(file);
        // The RIFF length excludes its own tag and length field: 1000 samples give 2000 data
        // bytes, Size 2044 and 2036 here.
        BinaryPrimitives.WriteInt32LittleEndian(file[4..], Size - 8);
        "WAVEfmt "u8.CopyTo(file[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(file[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(file[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(file[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(file[28..], clip.SampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(file[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(file[34..], 16);
        "data"u8.CopyTo(file[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[40..], dataBytes);
        var samples = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        // WAV samples are little-endian, so only a little-endian machine can copy its memory as it
        // stands.
        if (BitConverter.IsLittleEndian) samples.CopyTo(file[HeaderSize..]);
        else
            for (int i = 0; i < clip.Samples.Length; i++)
                BinaryPrimitives.WriteInt16LittleEndian(file[(HeaderSize + i * 2)..], clip.Samples[i]);
    }

    public byte* Pointer { get; private set; }
    public int Size { get; }

    public void Dispose()
    {
        // Null marks a freed block, which makes a second call harmless.
        if (Pointer == null) return;
        NativeMemory.Free(Pointer);
        Pointer = null;
    }
}
