using System.Collections.Concurrent;
using StbImageSharp;

namespace Peekaboo.Engine.Graphics;

public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>
/// A 32-bit RGBA texture held in memory. Row 0 of <see cref="Pixels"/> is the image's top row,
/// as decoded; texture coordinate v = 0 is the bottom row. Backends upload on demand and compare
/// <see cref="Version"/> to notice changes.
/// </summary>
public sealed class Texture
{
    private byte[]? _pixels;
    private bool _released;

    // A picture given by LoadImageWhenDrawn and not decoded yet, and the decode started ahead.
    private byte[]? _encoded;
    private int _aheadStarted;
    private readonly Lock _decode = new();

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if ((long)width * height * 4 > Array.MaxLength) throw new ArgumentOutOfRangeException(nameof(width), "A texture of " + width + " × " + height + " texels does not fit in memory");
        Width = width;
        Height = height;
    }

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>
    /// RGBA bytes, top row first; a new texture is transparent black (its memory is taken at the
    /// first read, so a texture that is loaded at once never holds a blank copy).
    /// </summary>
    /// <exception cref="InvalidOperationException">The texture is not readable and a backend has let go of its pixels.</exception>
    public byte[] Pixels
    {
        get
        {
            if (_released) throw new InvalidOperationException("The pixels of texture \"" + Name + "\" were let go once it was on the GPU; a texture that is read back must stay readable");
            if (_pixels is null && Volatile.Read(ref _encoded) is not null) DecodeNow();
            return _pixels ??= new byte[Width * Height * 4];
        }
        private set
        {
            _pixels = value;
            _released = false;
        }
    }

    /// <summary>
    /// True (the default) keeps the pixels in memory. When false, a backend lets go of them once
    /// the texture is on the GPU, so that a large picture is held once, not twice; after that only
    /// a new <see cref="LoadImage(byte[])"/> gives the texture pixels again.
    /// </summary>
    public bool IsReadable { get; set; } = true;

    /// <summary>
    /// Called (on the thread that decodes) when a picture given by <see cref="LoadImageWhenDrawn"/>
    /// turns out not to decode, so that its owner can say so; the texture is then transparent.
    /// </summary>
    public Action? DecodeFailed { get; set; }

    /// <summary>Lets go of the pixels of a texture that is not readable; returns how many bytes that freed.</summary>
    internal int ReleasePixels()
    {
        if (IsReadable || _pixels is null) return 0;
        int bytes = _pixels.Length;
        _pixels = null;
        _released = true;
        return bytes;
    }

    private static readonly ConcurrentQueue<Texture> _unloaded = new();

    /// <summary>
    /// Lets go of the texture for good: its pixels at once, its GPU copy at the backend's next
    /// frame. A texture that is let go has no size, so anything still drawing it draws blank.
    /// </summary>
    public void Unload()
    {
        _pixels = null;
        _released = true;
        IsReadable = false;
        Width = Height = 0;
        _unloaded.Enqueue(this);
    }

    /// <summary>The next texture let go since a backend last asked, for it to drop the GPU copy.</summary>
    internal static bool TryTakeUnloaded([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Texture? texture) => _unloaded.TryDequeue(out texture);

    public FilterMode Filter { get; set; } = FilterMode.Point;

    /// <summary>
    /// The deepest mipmap level drawn from: 0 (the default) gives the texture no mipmap chain.
    /// With n &gt; 0 a backend builds levels 1 to n only and minifies by blending the two nearest
    /// levels bilinearly, so that a picture drawn much smaller than it is averages its texels
    /// instead of picking scattered ones; magnification keeps <see cref="Filter"/>. An atlas
    /// takes at most <see cref="AtlasMipLevels.Deepest"/>, so no level mixes its pictures.
    /// </summary>
    public int MaxMipLevel
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    }
    public int Version { get; private set; }

    /// <summary>
    /// Replaces the contents by the decoded PNG or JPEG image; the image sets the final size.
    /// Returns false and leaves the texture unchanged when the bytes do not decode.
    /// </summary>
    public bool LoadImage(ReadOnlySpan<byte> encoded) => Take(Decode(encoded, PictureSize.MaxSide));

    /// <summary>
    /// As <see cref="LoadImage(ReadOnlySpan{byte})"/>; a picture a start-up read decoded ahead
    /// from this very array is taken as it is.
    /// </summary>
    public bool LoadImage(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        return Take(DecodeOrTakeAhead(encoded));
    }

    /// <summary>
    /// Takes a PNG picture whose decoding waits until its pixels are first read (a backend's
    /// upload, <see cref="GetPixel"/>) or <see cref="DecodeAhead"/> starts it: its size comes from
    /// the picture's header at once, and the version changes now, not at the decode, so the
    /// texture looks loaded. A picture that does not decode then leaves the texture transparent.
    /// Bytes that are not a PNG picture, or one larger than <see cref="PictureSize.MaxSide"/>, go to <see cref="LoadImage(byte[])"/> at once.
    /// </summary>
    public bool LoadImageWhenDrawn(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        if (!PngChunks.TryReadSize(encoded, out int width, out int height) || PictureSize.Refusal(encoded) is not null)
            return LoadImage(encoded);
        lock (_decode)
        {
            Width = width;
            Height = height;
            _pixels = null;
            _released = false;
            _aheadStarted = 0;
            Volatile.Write(ref _encoded, encoded);
            Version++;
        }
        return true;
    }

    /// <summary>True while a picture given by <see cref="LoadImageWhenDrawn"/> waits to be decoded.</summary>
    public bool DecodePending => Volatile.Read(ref _encoded) is not null && _pixels is null;

    /// <summary>Starts decoding a waiting picture (see <see cref="LoadImageWhenDrawn"/>) on a worker thread; the first read of the pixels then waits for it.</summary>
    public void DecodeAhead()
    {
        if (Volatile.Read(ref _encoded) is null || Interlocked.Exchange(ref _aheadStarted, 1) != 0) return;
        _ = Task.Run(DecodeNow);
    }

    /// <summary>
    /// True when the picture waits to be decoded and nothing reads it back, so that a backend can
    /// take its rows one at a time (<see cref="StreamRows"/>) instead of the whole decoded picture.
    /// </summary>
    internal bool CanStreamRows => !IsReadable && DecodePending && Volatile.Read(ref _aheadStarted) == 0;

    /// <summary>
    /// Decodes a waiting picture (see <see cref="CanStreamRows"/>) one RGBA row at a time into
    /// <paramref name="sink"/>, top row first, without ever holding it whole; afterwards the
    /// texture holds no pixels, as after a backend let go of them. Returns
    /// <see cref="PngRows.Result.Unsupported"/>, leaving the texture as it was, when the picture
    /// is of a form only the whole-picture decoder reads (or was decoded already), and
    /// <see cref="PngRows.Result.Damaged"/> when it does not decode to its last row: the texture
    /// is then transparent, as a waiting picture that does not decode leaves it.
    /// </summary>
    internal PngRows.Result StreamRows(PngRows.Sink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_decode)
        {
            byte[]? encoded = _encoded;
            if (encoded is null || _pixels is not null || DecodedAhead.Has(encoded)) return PngRows.Result.Unsupported;
            int rows = 0;
            var result = PngRows.Read(encoded, (y, rgba) =>
            {
                sink(y, rgba);
                rows++;
            }, out int width, out int height);
            if (result == PngRows.Result.Unsupported) return result;
            Volatile.Write(ref _encoded, null);
            if (result == PngRows.Result.Decoded && rows == Height && width == Width && height == Height)
            {
                _released = true;
                return result;
            }
            DecodeFailed?.Invoke();
            return PngRows.Result.Damaged;
        }
    }

    // One decode at a time: a read of the pixels while the worker decodes waits for its result.
    private void DecodeNow()
    {
        lock (_decode)
        {
            byte[]? encoded = _encoded;
            if (encoded is null) return;
            var picture = DecodeOrTakeAhead(encoded);
            if (picture is var (width, height, rgba) && width == Width && height == Height) _pixels = rgba;
            Volatile.Write(ref _encoded, null);
            if (_pixels is null) DecodeFailed?.Invoke();
        }
    }

    // A picture a start-up read decoded ahead from this very array, else a decode now.
    private static (int Width, int Height, byte[] Rgba)? DecodeOrTakeAhead(byte[] encoded) =>
        DecodedAhead.TryTake(encoded, out var ahead) ? ahead : Decode(encoded, PictureSize.MaxSide);

    private bool Take((int Width, int Height, byte[] Rgba)? picture)
    {
        if (picture is not var (width, height, rgba)) return false;
        lock (_decode)
        {
            Volatile.Write(ref _encoded, null);
            Width = width;
            Height = height;
            Pixels = rgba;
            Version++;
        }
        return true;
    }

    /// <summary>
    /// A new texture decoded from PNG or JPEG bytes, or null when they do not decode. A game
    /// picture passes <see cref="PictureSize.MaxSide"/> as <paramref name="maxSide"/>, as
    /// <see cref="LoadImage(byte[])"/> does; tools reading their own pictures may pass more.
    /// </summary>
    public static Texture? FromEncoded(ReadOnlySpan<byte> encoded, string name = "", int maxSide = PictureSize.MaxSide)
    {
        var t = new Texture(0, 0) { Name = name };
        return t.Take(Decode(encoded, maxSide)) ? t : null;
    }

    /// <summary>Reads the RGBA colour at texel (x, y), y = 0 being the top row.</summary>
    public Color32 GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>The image as (width, height, RGBA bytes), or null when the bytes do not decode or their header claims a picture wider or taller than <paramref name="maxSide"/>.</summary>
    internal static (int Width, int Height, byte[] Rgba)? Decode(ReadOnlySpan<byte> encoded, int maxSide)
    {
        if (encoded.IsEmpty || PictureSize.Refusal(encoded, maxSide) is not null) return null;
        switch (PngDecoder.TryDecode(encoded, out int width, out int height, out byte[] rgba))
        {
            case PngDecoder.Outcome.Decoded:
                return (width, height, rgba);
            case PngDecoder.Outcome.Damaged:
                return null;
        }
        // JPEG and the PNG forms the fast decoder leaves aside.
        if (!PngChunks.LengthsFit(encoded)) return null;
        try
        {
            var image = ImageResult.FromMemory(encoded.ToArray(), ColorComponents.RedGreenBlueAlpha);
            return (image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException or OverflowException or IOException)
        {
            return null;
        }
    }
}
