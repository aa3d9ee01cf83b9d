using Peekaboo.Engine.Graphics;
using Raylib_cs;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// The GPU copies of engine textures: uploaded on first use, uploaded again when the texture's
/// <see cref="Texture.Version"/> or filter changes. Rows go up as they are stored (row 0, the
/// image's top, at t = 0), so the drawing code samples with t = 1 - v.
/// The cache holds its textures for the life of the window: the game's textures are its atlases
/// and pictures, loaded once. A texture that is not readable lets go of its pixels once
/// uploaded (<see cref="TakeReleasedBytes"/> counts them); one whose picture waits to be decoded
/// goes up row by row as it decodes (<see cref="RowStripUpload"/>) and is never held whole.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<Texture, Entry> _entries = [];

    private long _releasedBytes;

    /// <summary>Bytes of pixels let go after upload since this was last asked.</summary>
    public long TakeReleasedBytes()
    {
        long bytes = _releasedBytes;
        _releasedBytes = 0;
        return bytes;
    }

    /// <summary>Drops the GPU copies of the textures let go with <see cref="Texture.Unload"/>.</summary>
    public void Purge()
    {
        while (Texture.TryTakeUnloaded(out var texture))
            if (_entries.Remove(texture, out var e)) Rlgl.UnloadTexture(e.Id);
    }

    /// <summary>The GL id to draw <paramref name="texture"/> with, uploading it when needed.</summary>
    public unsafe uint Resolve(Texture texture)
    {
        if (texture.Width == 0 || texture.Height == 0) return Rlgl.GetTextureIdDefault();
        if (_entries.TryGetValue(texture, out var e) && e.Version == texture.Version)
        {
            // Same pixels: only the sampling may have changed, which needs no upload (and the
            // pixels may be gone).
            if (e.Filter != texture.Filter)
            {
                ApplySampling(e.Id, texture.Filter, e.Mipmapped);
                _entries[texture] = e with { Filter = texture.Filter };
            }
            return e.Id;
        }

        uint id = e.Id;
        if (texture.CanStreamRows && Stream(ref id, texture, out bool levelsGiven))
        {
            Uploaded(id, texture, streamed: true, levelsGiven);
            // Counted as let go: the frame's collection then returns what the decode and the
            // start-up left behind, as it does after a whole picture's upload.
            _releasedBytes += (long)texture.Width * texture.Height * 4;
            return id;
        }
        fixed (byte* pixels = texture.Pixels)
        {
            if (id != 0 && e.Width == texture.Width && e.Height == texture.Height)
            {
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            }
            else
            {
                if (id != 0) Rlgl.UnloadTexture(id);
                id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            }
        }
        Uploaded(id, texture, streamed: false, levelsGiven: false);
        _releasedBytes += texture.ReleasePixels();
        return id;
    }

    // A waiting picture decoded row by row straight into the GL texture, which is made first
    // (storage only) when there is none of this size: true when it went up whole. A picture of a
    // form that does not stream leaves it to the whole-picture upload, as does a damaged one,
    // which then uploads the transparent pixels the texture was left with.
    private unsafe bool Stream(ref uint id, Texture texture, out bool levelsGiven)
    {
        var withLevels = StreamWithLevels(ref id, texture);
        levelsGiven = withLevels == PngRows.Result.Decoded;
        if (withLevels is { } result) return result == PngRows.Result.Decoded;
        if (id == 0 || !SameSize(id, texture))
        {
            if (id != 0) Rlgl.UnloadTexture(id);
            id = Rlgl.LoadTexture(null, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        return RowStripUpload.Fill(id, texture) == PngRows.Result.Decoded;
    }

    // A picture with a mipmap chain goes into a texture made with all its levels at once: its
    // first level is built from the rows as they arrive, the deeper ones from that on the CPU,
    // and each is written into its place. The driver neither builds the levels by drawing them
    // (about 90 ms for a 2048² atlas under a software renderer, on the first frame) nor moves the
    // picture into new storage when a level is added. The decode's result; null, with nothing
    // done, for a picture without a chain or a GL without such textures. A damaged picture leaves
    // no texture made, and the id as it was.
    private static PngRows.Result? StreamWithLevels(ref uint id, Texture texture)
    {
        if (texture.MaxMipLevel == 0 || !GlTextureLevels.Available || !GlTextureLevels.CanStore) return null;
        uint made = GlTextureLevels.CreateWithLevels(texture.Width, texture.Height, texture.MaxMipLevel + 1);
        if (made == 0) return null;
        var level = new HalvedRows(texture.Width, texture.Height);
        var result = RowStripUpload.Fill(made, texture, level);
        if (result != PngRows.Result.Decoded)
        {
            Rlgl.UnloadTexture(made);
            return result;
        }
        if (id != 0) Rlgl.UnloadTexture(id);
        id = made;
        var pixels = level.Level;
        int width = MipLevels.Below(texture.Width), height = MipLevels.Below(texture.Height);
        GlTextureLevels.UploadInto(id, 1, width, height, pixels);
        for (int n = 2; n <= texture.MaxMipLevel; n++)
        {
            pixels = MipLevels.Half(pixels, width, height);
            (width, height) = (MipLevels.Below(width), MipLevels.Below(height));
            GlTextureLevels.UploadInto(id, n, width, height, pixels);
        }
        return result;
    }

    private bool SameSize(uint id, Texture texture) =>
        _entries.TryGetValue(texture, out var e) && e.Id == id && e.Width == texture.Width && e.Height == texture.Height;

    private void Uploaded(uint id, Texture texture, bool streamed, bool levelsGiven)
    {
        bool mipmapped = levelsGiven ? Limited(id, texture) : BuildMipmaps(id, texture, streamed);
        ApplySampling(id, texture.Filter, mipmapped);
        _entries[texture] = new Entry(id, texture.Version, texture.Filter, texture.Width, texture.Height, mipmapped);
    }

    // Levels 1 to the texture's deepest, built from the uploaded pixels; the limit is set first, so
    // only those levels are built and sampling never goes below them. They are built on the CPU
    // (MipLevels) where each level can be uploaded, else by the driver. A streamed picture's
    // levels are the driver's: its pixels are not held, and under a software renderer the levels
    // given one by one held the texture twice for a moment (a peak 22 MiB higher at start-up).
    private static bool Limited(uint id, Texture texture)
    {
        GlTextureLevels.Limit(id, texture.MaxMipLevel);
        return true;
    }

    private static unsafe bool BuildMipmaps(uint id, Texture texture, bool streamed)
    {
        if (texture.MaxMipLevel == 0 || !GlTextureLevels.Available) return false;
        GlTextureLevels.Limit(id, texture.MaxMipLevel);
        if (GlTextureLevels.CanUpload && !streamed)
        {
            var level = texture.Pixels;
            int width = texture.Width, height = texture.Height;
            for (int n = 1; n <= texture.MaxMipLevel; n++)
            {
                level = MipLevels.Half(level, width, height);
                (width, height) = (MipLevels.Below(width), MipLevels.Below(height));
                GlTextureLevels.Upload(id, n, width, height, level);
            }
            return true;
        }
        int levels = 1;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        return levels > 1;
    }

    // A software renderer builds a drawing routine for every combination of sampling state it
    // meets, the first frames' stall on a cold start. A bilinear texture without levels is
    // therefore sampled through the mipmapped filter over its one level, which draws the same
    // picture with the same minification state as the mipmapped textures.
    private static void ApplySampling(uint id, FilterMode filter, bool mipmapped)
    {
        int gl = filter == FilterMode.Bilinear ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        bool oneLevel = !mipmapped && filter == FilterMode.Bilinear && GlTextureLevels.Available;
        if (oneLevel) GlTextureLevels.Limit(id, 0);
        // A mipmapped texture blends the two nearest levels when drawn smaller than it is.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, mipmapped || oneLevel ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : gl);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, gl);
        // Clamped, so that a picture's edge never blends with the opposite edge.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>
    /// Gives raylib's 1 × 1 white texture, which untextured and vertex-coloured items draw with,
    /// the bilinear textures' sampling state: any state samples the same white from it, and one
    /// state fewer is one drawing routine fewer for a software renderer to build.
    /// </summary>
    public static void SampleDefaultLikeBilinear() => ApplySampling(Rlgl.GetTextureIdDefault(), FilterMode.Bilinear, mipmapped: false);

    public void Dispose()
    {
        foreach (var e in _entries.Values) Rlgl.UnloadTexture(e.Id);
        _entries.Clear();
    }

    private readonly record struct Entry(uint Id, int Version, FilterMode Filter, int Width, int Height, bool Mipmapped);
}
