using System.IO.Compression;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Assets;

/// <summary>Reads archive entries without trusting the sizes a damaged archive records.</summary>
internal static class ZipEntries
{
    /// <summary>Entry sizes up to this are believed when reserving memory (the largest real one is a few megabytes).</summary>
    private const long TrustedEntrySize = 16L << 20;

    /// <summary>The most one entry may inflate to: a picture of 4096² decoded is 64 MB, and the game's largest entry is 6 MB.</summary>
    public const long MaxEntryBytes = 64L << 20;

    /// <summary>The most all entries of one archive together may inflate to.</summary>
    public const long MaxArchiveBytes = 256L << 20;

    /// <summary>
    /// Why the archive is refused whole (its entries together would inflate beyond
    /// <see cref="MaxArchiveBytes"/>), or null. An entry gives no more than its recorded size (see
    /// <see cref="ReadAll"/>), so the recorded sizes bound what it can cost.
    /// </summary>
    public static string? Refusal(IEnumerable<ZipArchiveEntry> entries)
    {
        long total = 0;
        foreach (var entry in entries) total += Math.Max(0, entry.Length);
        return total > MaxArchiveBytes
            ? "its entries would inflate to " + RegularFile.Describe(total) + ", more than the " + RegularFile.Describe(MaxArchiveBytes) + " an archive may hold"
            : null;
    }

    /// <summary>
    /// The whole of <paramref name="entry"/>; throws <see cref="InvalidDataException"/> when it
    /// is shorter or longer than its recorded size, or that size is beyond <see cref="MaxEntryBytes"/>.
    /// </summary>
    public static byte[] ReadAll(ZipArchiveEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.Length > MaxEntryBytes)
            throw new InvalidDataException("the entry would inflate to " + RegularFile.Describe(entry.Length) + ", more than the " + RegularFile.Describe(MaxEntryBytes) + " an entry may hold");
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
