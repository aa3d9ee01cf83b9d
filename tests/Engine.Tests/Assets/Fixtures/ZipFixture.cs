/*
 * Packs named byte arrays into a zip archive, returned as one array.
 */
using System.IO.Compression;

namespace Peekaboo.Engine.Tests.Assets.Fixtures;

/// <summary>Builds zip archives in memory.</summary>
internal static class ZipFixture
{
    public static byte[] Build(params (string Name, byte[] Data)[] entries)
    {
        using var buffer = new MemoryStream();
        // The archive must be disposed before ToArray, since that writes its central directory;
        // leaveOpen keeps the buffer usable.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, data) in entries)
            {
                using var stream = zip.CreateEntry(name, CompressionLevel.Optimal).Open();
                stream.Write(data);
            }
        return buffer.ToArray();
    }
}
