using System.IO.Compression;
using System.Runtime.CompilerServices;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// An archive of assets opened from memory: a zip whose entries are named like resource files
/// (<c>fon.png</c>, <c>cardsb.bytes</c>, <c>music.wav</c>). An asset is asked for by its name
/// without the ending and by its kind; each one is decoded once and then shared.
/// After <see cref="Unload"/> nothing more loads from it. A bundle read ahead
/// (<see cref="ReadAhead"/>) is opened and loaded on worker threads as soon as its file is in.
/// </summary>
public sealed class AssetBundle
{
    // Bundles opened ahead, by the very array of bytes their file request handed out.
    private static readonly ConditionalWeakTable<byte[], Task<AssetBundle?>> _openedAhead = [];

    private readonly Dictionary<string, ZipArchiveEntry> _entries;
    private IReadOnlyCollection<string> _decodeWhenDrawn = [];
    private readonly AssetCache _cache = new();
    private readonly Lock _archiveLock = new();
    private ZipArchive? _archive;

    private AssetBundle(ZipArchive archive, Dictionary<string, ZipArchiveEntry> entries)
    {
        _archive = archive;
        _entries = entries;
        Names = [.. entries.Keys.Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Raised by <see cref="Unload"/> with the objects it released: every loaded asset when
    /// asked to unload them, otherwise none. Nothing in the engine listens: a backend keeps its
    /// GPU copies of textures for as long as it runs.
    /// </summary>
    public event Action<IReadOnlyList<object>>? Unloaded;

    /// <summary>The file names of the archive's entries, such as "fon.png".</summary>
    public IReadOnlyList<string> Names { get; }

    public bool IsUnloaded => _archive is null;

    /// <summary>
    /// Opens a bundle from the whole file in memory. Returns null and a message saying why when
    /// the bytes are empty, not a zip archive, or a truncated or damaged one.
    /// </summary>
    public static AssetBundle? LoadFromMemory(byte[] data, out string? error)
    {
        if (data is not null && _openedAhead.TryGetValue(data, out var ahead) && _openedAhead.Remove(data)
            && ahead.GetAwaiter().GetResult() is { } opened)
        {
            error = null;
            return opened;
        }
        return Open(data, out error);
    }

    /// <summary>
    /// Starts reading the bundle file at <paramref name="address"/> now (see
    /// <see cref="FileRequest.ReadAhead"/>). As soon as its bytes are in, worker threads open it
    /// and load every picture, sound and raw entry, decoding the PNG picture a raw entry holds for
    /// the texture that will be made of it. The first <see cref="LoadFromMemory"/> of those bytes
    /// returns that bundle, waiting for loads still running; a file that does not open is left
    /// for it to open and report. The pictures named in <paramref name="decodeWhenDrawn"/> are not
    /// decoded then: that bundle gives them as textures that decode when first drawn
    /// (<see cref="Texture.LoadImageWhenDrawn"/>), and raw entries of those names are left
    /// encoded for the texture the game makes of them, so a picture takes no memory until it is
    /// needed and then goes to the GPU row by row.
    /// </summary>
    public static FileRequest ReadAhead(string address, IReadOnlyCollection<string>? decodeWhenDrawn = null) =>
        FileRequest.ReadAhead(address, bytes => _openedAhead.AddOrUpdate(bytes, Task.Run(() => OpenAndLoadAll(bytes, decodeWhenDrawn ?? []))));

    private static AssetBundle? OpenAndLoadAll(byte[] bytes, IReadOnlyCollection<string> decodeWhenDrawn)
    {
        var bundle = Open(bytes, out _);
        if (bundle is null) return null;
        bundle._decodeWhenDrawn = decodeWhenDrawn;
        try
        {
            Parallel.ForEach(bundle.Names, bundle.LoadAhead);
        }
        catch (AggregateException)
        {
            // Whatever did not load ahead loads when it is asked for, and says why it cannot.
        }
        return bundle;
    }

    private void LoadAhead(string fileName)
    {
        if (Stem(fileName, AssetKind.Texture) is { } picture) Load<Texture>(picture);
        else if (Stem(fileName, AssetKind.AudioClip) is { } sound) Load<AudioClip>(sound);
        else if (Stem(fileName, AssetKind.RawData) is { } raw && Load<RawData>(raw) is { } data && !_decodeWhenDrawn.Contains(raw)) DecodedAhead.DecodeIfPicture(data.Bytes);
    }

    /// <summary>The asset name of <paramref name="fileName"/> when it has an ending of <paramref name="kind"/>; null otherwise.</summary>
    private static string? Stem(string fileName, AssetKind kind)
    {
        foreach (string ending in AssetKinds.Endings(kind))
            if (fileName.EndsWith(ending, StringComparison.Ordinal)) return fileName[..^ending.Length];
        return null;
    }

    private static AssetBundle? Open(byte[]? data, out string? error)
    {
        if (data is null || data.Length == 0)
        {
            error = "Cannot open asset bundle: the data is empty (0 bytes)";
            return null;
        }
        try
        {
            var archive = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
            if (ZipEntries.Refusal(archive.Entries) is { } tooLarge)
            {
                archive.Dispose();
                error = "Cannot open asset bundle: " + tooLarge + " (" + data.Length + " bytes)";
                return null;
            }
            var entries = new Dictionary<string, ZipArchiveEntry>(StringComparer.Ordinal);
            foreach (var entry in archive.Entries)
                if (!entry.FullName.EndsWith('/')) entries[entry.FullName] = entry;
            error = null;
            return new AssetBundle(archive, entries);
        }
        catch (InvalidDataException e)
        {
            error = LooksLikeZip(data)
                ? "Cannot open asset bundle: the zip archive is truncated or damaged (" + data.Length + " bytes; " + e.Message + ")"
                : "Cannot open asset bundle: the data is not a zip archive (" + data.Length + " bytes beginning " + Convert.ToHexString(data, 0, Math.Min(4, data.Length)) + ")";
            return null;
        }
    }

    /// <summary>The asset called <paramref name="name"/> of the kind of <typeparamref name="T"/>, or null.</summary>
    public T? Load<T>(string name) where T : class => Load<T>(name, out _);

    /// <summary>
    /// The asset called <paramref name="name"/> of the kind of <typeparamref name="T"/>, or null
    /// with the reason: unloaded bundle, no such asset, or an entry that does not decode.
    /// </summary>
    public T? Load<T>(string name, out string? error) where T : class
    {
        ArgumentNullException.ThrowIfNull(name);
        var kind = AssetKinds.Of<T>("asset");
        if (IsUnloaded)
        {
            error = "the asset bundle is unloaded";
            return null;
        }
        if (_cache.Find(name, kind) is T cached)
        {
            error = null;
            return cached;
        }
        var entry = FindEntry(name, kind);
        if (entry is null)
        {
            error = "the asset bundle has no " + AssetKinds.Describe(kind) + " called \"" + name + "\"";
            return null;
        }
        try
        {
            byte[] bytes = ReadEntry(entry);
            var asset = kind == AssetKind.Texture && _decodeWhenDrawn.Contains(name)
                ? DecodedWhenDrawn(bytes, name)
                : AssetDecoder.Decode(kind, bytes, name, TextureFor);
            error = null;
            return (T)_cache.Add(name, kind, asset);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ObjectDisposedException)
        {
            error = "the entry " + entry.FullName + " of the asset bundle cannot be read as a " + AssetKinds.Describe(kind) + ": " + e.Message;
            return null;
        }
    }

    /// <summary>
    /// Closes the bundle. With <paramref name="unloadAllLoadedObjects"/> the loaded assets are
    /// released too (reported through <see cref="Unloaded"/>); without it they stay usable.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        ZipArchive? archive;
        lock (_archiveLock)
        {
            archive = _archive;
            _archive = null;
        }
        if (archive is null) return;
        archive.Dispose();
        var released = _cache.Clear();
        Unloaded?.Invoke(unloadAllLoadedObjects ? released : []);
    }

    private Texture? TextureFor(string name) => Load<Texture>(name);

    private static Texture DecodedWhenDrawn(byte[] bytes, string name)
    {
        var texture = new Texture(0, 0) { Name = name };
        if (!texture.LoadImageWhenDrawn(bytes)) throw new InvalidDataException(PictureSize.Refusal(bytes) ?? "not a PNG or JPEG image");
        return texture;
    }

    private ZipArchiveEntry? FindEntry(string name, AssetKind kind)
    {
        foreach (string ending in AssetKinds.Endings(kind))
            if (_entries.TryGetValue(name + ending, out var entry)) return entry;
        return null;
    }

    private byte[] ReadEntry(ZipArchiveEntry entry)
    {
        // Entries of one archive share its stream, so they are read one at a time.
        lock (_archiveLock)
        {
            ObjectDisposedException.ThrowIf(_archive is null, this);
            return ZipEntries.ReadAll(entry);
        }
    }

    private static bool LooksLikeZip(byte[] data) =>
        data.Length >= 4 && data[0] == 'P' && data[1] == 'K' && data[2] is 3 or 5 or 7 && data[3] is 4 or 6 or 8;
}
