namespace Peekaboo.Engine.Platform;

/// <summary>
/// Makes the entries of a folder durable: after a file is renamed into place, the rename is only
/// safe from a power cut once the folder itself is flushed. Windows commits a rename with the
/// file, so only Unix systems need it.
/// </summary>
public static class FolderSync
{
    /// <summary>Flushes <paramref name="folder"/>; throws <see cref="IOException"/> when the system refuses.</summary>
    public static void Flush(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (!OperatingSystem.IsWindows()) UnixOpen.SyncFolder(folder);
    }
}
