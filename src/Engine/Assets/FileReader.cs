/*
 * Turns a file address into the file's whole contents, or into a result code and a message where
 * reading fails. Read parses the address and sends plain files to ReadFile and zip entries to
 * ReadEntry; both use Cause to sort failures to open a file into result codes. Each failure
 * returned here has null bytes and a message. Exceptions outside the caught types pass through to
 * FileRequest.Run, which reports them as a ConnectionError.
 */
using System.IO.Compression;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads the whole file (or archive entry) an address names, with an error message that
/// names the file and the cause. Runs on a worker thread.
/// </summary>
internal static class FileReader
{
    private const string NoSuchFile = "No such file or directory";

    /// <summary>The largest file read whole; the game's bundles are a few megabytes.</summary>
    public const long MaxFileBytes = 64L << 20;

    public static (FileRequestResult Result, string? Error, byte[]? Bytes) Read(string address)
    {
        if (FileAddress.Parse(address) is not { } where)
            return (FileRequestResult.ConnectionError, "Unsupported address: " + address, null);
        return where.Entry is null ? ReadFile(where.FilePath) : ReadEntry(where.FilePath, where.Entry);
    }

    private static (FileRequestResult, string?, byte[]?) ReadFile(string path)
    {
        try
        {
            return (FileRequestResult.Success, null, RegularFile.ReadAll(path, MaxFileBytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var (result, cause) = Cause(path, e);
            return (result, "Cannot open file: " + path + " (" + cause + ")", null);
        }
    }

    private static (FileRequestResult, string?, byte[]?) ReadEntry(string archivePath, string entryName)
    {
        ZipArchive archive;
        try
        {
            archive = OpenArchive(archivePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var (result, cause) = Cause(archivePath, e);
            return (result, "Cannot open archive: " + archivePath + " (" + cause + ")", null);
        }
        catch (InvalidDataException e)
        {
            // InvalidDataException does not derive from IOException, so a file that opens but is
            // no zip archive needs this catch of its own.
            return (FileRequestResult.ConnectionError, "Cannot open archive: " + archivePath + " (not a readable zip archive: " + e.Message + ")", null);
        }

        // Disposing the archive also closes the stream under it, so the entry has to be read in
        // full inside this block.
        using (archive)
        {
            var entry = archive.GetEntry(entryName);
            if (entry is null)
                return (FileRequestResult.ProtocolError, "Entry not found: " + entryName + " in archive " + archivePath, null);
            try
            {
                return (FileRequestResult.Success, null, ZipEntries.ReadAll(entry));
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                // The entry exists but its data could not be read, hence ConnectionError; an
                // absent entry is a ProtocolError.
                return (FileRequestResult.ConnectionError, "Cannot read entry " + entryName + " of archive " + archivePath + " (" + e.Message + ")", null);
            }
        }
    }

    private static ZipArchive OpenArchive(string path)
    {
        var stream = RegularFile.OpenRead(path);
        try
        {
            return new ZipArchive(stream, ZipArchiveMode.Read);
        }
        catch
        {
            // The archive takes over the stream only once its constructor succeeds; until then a
            // failure would leave the file open.
            stream.Dispose();
            throw;
        }
    }

    // Not found is a protocol error (the address names nothing); anything else could not be read.
    private static (FileRequestResult, string) Cause(string path, Exception e) => e switch
    {
        FileNotFoundException or DirectoryNotFoundException => (FileRequestResult.ProtocolError, NoSuchFile),
        UnauthorizedAccessException when Directory.Exists(path) => (FileRequestResult.ProtocolError, "Is a directory"),
        UnauthorizedAccessException => (FileRequestResult.ConnectionError, "Permission denied"),
        _ => (FileRequestResult.ConnectionError, e.Message),
    };
}
