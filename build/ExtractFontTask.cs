// Build-time task (compiled by MSBuild's RoslynCodeTaskFactory, not part of any project):
// reads one TrueType file out of a packaged font assembly's resource blob without loading the
// assembly, and writes it together with its licence notice.
#nullable enable
using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

public sealed class ExtractFontTask : Task
{
    /// <summary>The assembly that carries the font in its resource blob.</summary>
    [Required] public string AssemblyPath { get; set; } = "";

    /// <summary>The manifest resource holding the packed files, e.g. "!AvaloniaResources".</summary>
    [Required] public string ResourceName { get; set; } = "";

    /// <summary>The path of the font inside the packed index, e.g. "/Assets/Inter-Regular.ttf".</summary>
    [Required] public string FontPath { get; set; } = "";

    [Required] public string FontOutput { get; set; } = "";

    [Required] public string LicenseOutput { get; set; } = "";

    /// <summary>The licence text written below the copyright line when the blob carries none.</summary>
    [Required] public string LicenseTemplate { get; set; } = "";

    /// <summary>
    /// Returns false only after logging an error, so the build shows the reason. Exception types
    /// outside the filter below pass through to the caller.
    /// </summary>
    public override bool Execute()
    {
        try
        {
            Dictionary<string, byte[]> files = ReadPackedFiles(ReadResource(AssemblyPath, ResourceName));
            if (!files.TryGetValue(FontPath, out byte[]? font))
            {
                Log.LogError("'" + FontPath + "' is not among the " + files.Count + " files of resource " + ResourceName + " in " + AssemblyPath);
                return false;
            }
            // The length test comes first because the version read needs four bytes; 12 is the
            // size of the header before the table directory. Only version 1.0 outlines pass, so an
            // OpenType file starting with "OTTO" is refused.
            if (font.Length < 12 || ReadUInt32(font, 0) != 0x00010000u)
            {
                Log.LogError("'" + FontPath + "' in " + AssemblyPath + " is not a TrueType font");
                return false;
            }
            WriteFile(FontOutput, font);
            WriteFile(LicenseOutput, Encoding.UTF8.GetBytes(LicenseText(files, font)));
            Log.LogMessage(MessageImportance.Low, "Extracted " + FontPath + " (" + font.Length + " bytes) to " + FontOutput);
            return true;
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.LogError("Cannot extract " + FontPath + " from " + AssemblyPath + ": " + e.Message);
            return false;
        }
    }

    private string LicenseText(Dictionary<string, byte[]> files, byte[] font)
    {
        foreach (KeyValuePair<string, byte[]> file in files)
        {
            string name = Path.GetFileName(file.Key).ToUpperInvariant();
            if (name.Contains("OFL") || name.StartsWith("LICENSE", StringComparison.Ordinal))
                return Encoding.UTF8.GetString(file.Value);
        }
        string copyright = ReadNameRecord(font, 0) ?? "Copyright (c) The Inter Project Authors";
        return copyright + "\n\nThis Font Software is licensed under the SIL Open Font License, Version 1.1.\n"
            + "This license is copied below, and is also available with a FAQ at:\nhttps://openfontlicense.org\n\n\n"
            + File.ReadAllText(LicenseTemplate);
    }

    private static byte[] ReadResource(string assemblyPath, string resourceName)
    {
        using FileStream stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        MetadataReader metadata = pe.GetMetadataReader();
        foreach (ManifestResourceHandle handle in metadata.ManifestResources)
        {
            ManifestResource resource = metadata.GetManifestResource(handle);
            // A nil Implementation means the data is embedded in this assembly; otherwise the
            // entry points to another file or assembly and has no bytes here.
            if (!resource.Implementation.IsNil || metadata.GetString(resource.Name) != resourceName) continue;
            CorHeader cor = pe.PEHeaders.CorHeader ?? throw new InvalidDataException("no CLI header");
            // The block runs from the start of the resources directory to the end of its section,
            // and resource.Offset counts from that start.
            PEMemoryBlock block = pe.GetSectionData(cor.ResourcesDirectory.RelativeVirtualAddress);
            var content = block.GetContent();
            int start = checked((int)resource.Offset);
            // Each resource starts with its length as a little-endian int32: bytes 10 02 00 00
            // give 528, and the data begins four bytes later.
            int length = content[start] | (content[start + 1] << 8) | (content[start + 2] << 16) | (content[start + 3] << 24);
            // A set top bit makes the length negative. The sum is done in long so that a huge
            // length cannot wrap round and pass the test.
            if (length < 0 || (long)start + 4 + length > content.Length)
                throw new InvalidDataException("resource " + resourceName + " is truncated");
            var data = new byte[length];
            for (int i = 0; i < length; i++) data[i] = content[start + 4 + i];
            return data;
        }
        throw new InvalidDataException("no embedded resource named " + resourceName);
    }

    // The packed index: int32 index length, then (int32 version, int32 count, per file a
    // length-prefixed path, int32 offset, int32 size); the file data follows the index.
    private static Dictionary<string, byte[]> ReadPackedFiles(byte[] blob)
    {
        using var reader = new BinaryReader(new MemoryStream(blob), Encoding.UTF8);
        int indexLength = reader.ReadInt32();
        // The version is read only to move past it to the count.
        reader.ReadInt32();
        int count = reader.ReadInt32();
        // The index length leaves out its own four bytes, and file offsets count from the end of
        // the index: with a length of 100, offset 0 is byte 104 of the blob.
        int dataStart = 4 + indexLength;
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            // ReadString expects a 7-bit-encoded byte count followed by UTF-8. If the index ends
            // early, the reader throws EndOfStreamException, an IOException that Execute reports.
            string path = reader.ReadString();
            int offset = reader.ReadInt32();
            int size = reader.ReadInt32();
            if (offset < 0 || size < 0 || (long)dataStart + offset + size > blob.Length)
                throw new InvalidDataException("packed file " + path + " lies outside the resource");
            var bytes = new byte[size];
            Buffer.BlockCopy(blob, dataStart + offset, bytes, 0, size);
            // A repeated path replaces the earlier entry. Lookup is ordinal, so FontPath must
            // match in case and slashes.
            files[path] = bytes;
        }
        return files;
    }

    // A record of the font's 'name' table: Windows Unicode English first, then Mac Roman.
    private static string? ReadNameRecord(byte[] font, int nameId)
    {
        int tables = ReadUInt16(font, 4);
        for (int t = 0; t < tables; t++)
        {
            // Directory entries are 16 bytes each after the 12-byte header: tag, checksum, offset,
            // length. The offset, at +8, counts from the start of the file.
            int entry = 12 + 16 * t;
            if (Encoding.ASCII.GetString(font, entry, 4) != "name") continue;
            int table = (int)ReadUInt32(font, entry + 8);
            int count = ReadUInt16(font, table + 2);
            // String offsets in the records are relative to this storage area, not to the table or
            // the file.
            int strings = table + ReadUInt16(font, table + 4);
            string? mac = null;
            for (int r = 0; r < count; r++)
            {
                int rec = table + 6 + 12 * r;
                int platform = ReadUInt16(font, rec), encoding = ReadUInt16(font, rec + 2);
                int language = ReadUInt16(font, rec + 4), id = ReadUInt16(font, rec + 6);
                int length = ReadUInt16(font, rec + 8), offset = ReadUInt16(font, rec + 10);
                if (id != nameId) continue;
                // Windows strings are UTF-16 big-endian, and 0x409 is US English. This match
                // returns at once, even when a Mac record came earlier.
                if (platform == 3 && encoding == 1 && language == 0x409)
                    return Encoding.BigEndianUnicode.GetString(font, strings + offset, length);
                // Keeps the first Mac match but goes on searching, since a Windows record may
                // still follow.
                if (platform == 1 && encoding == 0) mac ??= Encoding.ASCII.GetString(font, strings + offset, length);
            }
            return mac;
        }
        return null;
    }

    /// <summary>
    /// Writes to a neighbouring temporary file first, so a failure while writing the bytes leaves
    /// an existing output untouched. GetFullPath lets a bare file name yield a folder too.
    /// </summary>
    private static void WriteFile(string path, byte[] bytes)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        string tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Copy(tmp, path, overwrite: true);
        File.Delete(tmp);
    }

    /// <summary>
    /// Font tables are big-endian, unlike the resource and index lengths: bytes 01 02 give 258.
    /// </summary>
    private static int ReadUInt16(byte[] b, int at) => (b[at] << 8) | b[at + 1];

    private static uint ReadUInt32(byte[] b, int at) => ((uint)b[at] << 24) | ((uint)b[at + 1] << 16) | ((uint)b[at + 2] << 8) | b[at + 3];
}
