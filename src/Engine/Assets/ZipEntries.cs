using System.IO.Compression;

namespace Peekaboo.Engine.Assets;

/// <summary>Reads archive entries without trusting the sizes a damaged archive records.</summary>
internal static class ZipEntries
{
    /// <summary>Entry sizes up to this are believed when reserving memory (the largest real one is a few megabytes).</summary>
    private const long TrustedEntrySize = 16L << 20;

    /// <summary>
    /// The whole of <paramref name="entry"/>; throws <see cref="InvalidDataException"/> when it
    /// is shorter or longer than its recorded size.
    /// </summary>
    public static byte[] ReadAll(ZipArchiveEntry entry)
    {
        if (entry.Length > Array.MaxLength) throw new InvalidDataException("the entry claims " + entry.Length + " bytes");
        using var stream = entry.Open();
        // The recorded size is only a claim: a damaged archive can claim a gigabyte for a few
        // bytes. Up to a size no real entry reaches the buffer is reserved at once; beyond it,
        // it grows only with the bytes that really come.
        using var bytes = new MemoryStream((int)Math.Min(entry.Length, TrustedEntrySize));
        var chunk = new byte[81920];
        for (long left = entry.Length; left > 0;)
        {
            int read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, left));
            if (read == 0) throw new InvalidDataException("the entry is shorter than its recorded size");
            bytes.Write(chunk, 0, read);
            left -= read;
        }
        if (stream.ReadByte() != -1) throw new InvalidDataException("the entry is longer than its recorded size");
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }
}
