using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Peekaboo.Game;

/// <summary>
/// The family's pictures as the game keeps them: its own PNG copy of each face in the folder
/// "own-pictures" beside the preferences, named by a running number so their order is the order
/// they were added, and the card atlas made of them, "own-cards-EDITION-NN.png" (NN pictures
/// first, then the edition's faces). Every file is written whole under a temporary name and then
/// renamed, so a crash leaves the old file or the new one.
/// </summary>
public sealed partial class OwnPictureStore(string data_folder)
{
    public string data_folder { get; } = data_folder;

    public string folder => Path.Combine(data_folder, "own-pictures");

    [GeneratedRegex("^[0-9]{4}\\.png$")]
    private static partial Regex copy_name();

    [GeneratedRegex("^own-cards-([a-z0-9]+)-([0-9]{2})\\.png$")]
    private static partial Regex atlas_name();

    /// <summary>The stored copies, oldest first.</summary>
    public string[] pictures()
    {
        try
        {
            if (!Directory.Exists(folder)) return [];
            return [.. Directory.EnumerateFiles(folder).Where(p => copy_name().IsMatch(Path.GetFileName(p))).Order(StringComparer.Ordinal)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Keeps <paramref name="face"/> after the stored copies; returns its path, or null when it cannot be written.</summary>
    public string? keep(SKBitmap face)
    {
        ArgumentNullException.ThrowIfNull(face);
        try
        {
            Directory.CreateDirectory(folder);
            int next = pictures().Select(p => int.Parse(Path.GetFileNameWithoutExtension(p), CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max() + 1;
            if (next > 9999) return null;
            string path = Path.Combine(folder, next.ToString("0000", CultureInfo.InvariantCulture) + ".png");
            using var data = face.Encode(SKEncodedImageFormat.Png, 100);
            if (data is null) return null;
            write_whole(path, data.AsSpan());
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Forgets the copy at <paramref name="path"/>; true when it is gone.</summary>
    public static bool remove(string path) => try_delete(path);

    /// <summary>Forgets every copy and every card atlas; true when all are gone.</summary>
    public bool remove_all()
    {
        bool ok = true;
        foreach (string path in pictures()) ok &= try_delete(path);
        ok &= delete_atlases();
        return ok;
    }

    /// <summary>The stored atlas of <paramref name="edition"/> and the number of family pictures in it, or null.</summary>
    public (string path, int count)? atlas(string edition)
    {
        try
        {
            if (!Directory.Exists(data_folder)) return null;
            foreach (string path in Directory.EnumerateFiles(data_folder, "own-cards-*.png"))
            {
                var m = atlas_name().Match(Path.GetFileName(path));
                if (m.Success && m.Groups[1].Value == edition) return (path, int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }

    /// <summary>Where the atlas of <paramref name="edition"/> with <paramref name="count"/> family pictures is kept.</summary>
    public string atlas_path(string edition, int count) =>
        Path.Combine(data_folder, "own-cards-" + edition + "-" + count.ToString("00", CultureInfo.InvariantCulture) + ".png");

    /// <summary>Keeps <paramref name="png"/> as the atlas of <paramref name="edition"/>, in place of any other atlas.</summary>
    public void keep_atlas(string edition, int count, ReadOnlySpan<byte> png)
    {
        string path = atlas_path(edition, count);
        write_whole(path, png);
        foreach (string other in atlases())
            if (other != path) try_delete(other);
    }

    /// <summary>Takes every stored atlas away; true when all are gone.</summary>
    public bool delete_atlases()
    {
        bool ok = true;
        foreach (string path in atlases()) ok &= try_delete(path);
        return ok;
    }

    private string[] atlases()
    {
        try
        {
            return Directory.Exists(data_folder)
                ? [.. Directory.EnumerateFiles(data_folder, "own-cards-*.png").Where(p => atlas_name().IsMatch(Path.GetFileName(p)))]
                : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static void write_whole(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try_delete(temp);
            throw;
        }
    }

    private static bool try_delete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
