using System.Collections.Concurrent;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// The resources shipped beside the executable: files below one folder, asked for by a path
/// such as "interface.pak/interfaceb" and a kind that picks the file's ending
/// (see <see cref="AssetKind"/>). Assets are shared: the same path and kind give the same object
/// every time, so callers copy a material before changing it. A missing resource gives null
/// quietly; a file that exists but does not decode gives null and a log warning. A font gets
/// the material of the same path, when there is one. Safe to use from several threads.
/// A resource can be read ahead on a worker thread (<see cref="ReadAhead{T}"/>) while the
/// window opens.
/// </summary>
public sealed class ResourceStore
{
    /// <summary>The largest resource file read; the largest real one, an atlas, is a few megabytes.</summary>
    public const long MaxFileBytes = 64L << 20;

    private readonly AssetCache _cache = new();
    private readonly ConcurrentDictionary<(string Path, AssetKind Kind), Task> _ahead = new();
    private readonly Log _log;

    public ResourceStore(string rootDir, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootDir);
        ArgumentNullException.ThrowIfNull(log);
        RootDirectory = Path.GetFullPath(rootDir);
        _log = log;
    }

    /// <summary>The folder "Resources" beside the running program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    public string RootDirectory { get; }

    /// <summary>
    /// The resource at <paramref name="path"/> as a <see cref="Texture"/>, <see cref="RawData"/>,
    /// <see cref="Mesh"/>, <see cref="Material"/>, <see cref="Font"/>, <see cref="Audio.AudioClip"/>
    /// or <see cref="NodeTemplate"/>; null when there is none.
    /// </summary>
    public T? Load<T>(string path) where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        var kind = AssetKinds.Of<T>("resource");
        return Load(path, kind) as T;
    }

    public NodeTemplate? LoadTemplate(string path) => Load<NodeTemplate>(path);

    /// <summary>
    /// Starts loading the resource at <paramref name="path"/> on a worker thread; a
    /// <see cref="Load{T}"/> of it meanwhile waits for that load rather than reading the file
    /// again. Raw data that holds a PNG picture is decoded too, for the texture that will be made
    /// of it, unless <paramref name="decodePicture"/> is false (a picture decoded when first drawn).
    /// </summary>
    public void ReadAhead<T>(string path, bool decodePicture = true) where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        var kind = AssetKinds.Of<T>("resource");
        _ahead[(path, kind)] = Task.Run(() =>
        {
            if (LoadNow(path, kind) is RawData raw && decodePicture) DecodedAhead.DecodeIfPicture(raw.Bytes);
        });
    }

    private object? Load(string path, AssetKind kind)
    {
        if (!_ahead.IsEmpty && _ahead.TryRemove((path, kind), out var ahead)) ahead.GetAwaiter().GetResult();
        return LoadNow(path, kind);
    }

    private object? LoadNow(string path, AssetKind kind)
    {
        if (_cache.Find(path, kind) is { } cached) return cached;
        if (!IsInsideRoot(path))
        {
            _log.Warning("Resource path \"" + path + "\" is not a relative path inside the resources");
            return null;
        }
        foreach (string ending in AssetKinds.Endings(kind))
        {
            string file = Path.Combine(RootDirectory, path + ending);
            byte[] bytes;
            try
            {
                bytes = RegularFile.ReadAll(file, MaxFileBytes);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                continue;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Warning("Cannot read resource " + file + ": " + e.Message);
                return null;
            }
            return Decode(path, kind, bytes, file);
        }
        return null;
    }

    private object? Decode(string path, AssetKind kind, byte[] bytes, string file)
    {
        object asset;
        try
        {
            asset = AssetDecoder.Decode(kind, bytes, path, texture => TextureNamedBy(path, texture));
        }
        catch (InvalidDataException e)
        {
            _log.Warning("Cannot load " + AssetKinds.Describe(kind) + " \"" + path + "\" from " + file + ": " + e.Message);
            return null;
        }
        if (asset is Font font) font.Material = Load<Material>(path);
        return _cache.Add(path, kind, asset);
    }

    private Texture? TextureNamedBy(string owner, string texturePath)
    {
        var texture = Load<Texture>(texturePath);
        if (texture is null) _log.Warning("Resource \"" + owner + "\" names the texture \"" + texturePath + "\", which is missing");
        return texture;
    }

    private static bool IsInsideRoot(string path)
    {
        if (path.Length == 0 || Path.IsPathRooted(path) || path.Contains('\\')) return false;
        foreach (var part in path.Split('/'))
            if (part is "" or "." or "..") return false;
        return true;
    }
}
