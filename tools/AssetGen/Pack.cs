using System.IO.Compression;

namespace Peekaboo.AssetGen;

/// <summary>
/// Packs asset bundles: zip archives with their entries at the root, in a fixed order and with a
/// fixed time stamp, so the same contents always give the same bytes. Pictures are stored as they
/// are (PNG is compressed already); everything else is deflated.
/// </summary>
internal static class Pack
{
    private static readonly DateTimeOffset _stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Zip(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var ms = new MemoryStream();
        using (var zip = new ZipArchive(ms, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries)
            {
                bool picture = name.EndsWith(".png", StringComparison.Ordinal) || name.EndsWith(".bytes", StringComparison.Ordinal);
                var entry = zip.CreateEntry(name, picture ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = _stamp;
                using var s = entry.Open();
                s.Write(data);
            }
        }
        return ms.ToArray();
    }
}
