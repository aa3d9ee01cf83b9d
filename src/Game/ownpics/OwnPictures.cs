using Peekaboo.Engine.Graphics;
using SkiaSharp;

namespace Peekaboo.Game;

/// <summary>
/// The family's pictures in play: adding files, taking pictures away, and which card atlas the
/// cards show. <see cref="shown"/> is the number of family pictures in the atlas the cards show
/// right now (0: the edition's own atlas); the deal reads it, so the deal and the atlas always
/// agree. While the switch is on the atlas with the family's pictures takes the place of the
/// edition's atlas, which is let go; with it off, or with no pictures, the cards show the
/// edition's atlas and the game is the plain game.
/// </summary>
public static class OwnPictures
{
    /// <summary>A line for the screen: the file's name (empty for the whole batch) and why it was not added.</summary>
    public readonly record struct Refused(string name, Refusal why);

    /// <summary>Family pictures in the atlas the cards show; 0 while they show the edition's.</summary>
    public static int shown { get; private set; }

    /// <summary>The store beside the preferences, or null when the game keeps no preferences file.</summary>
    public static OwnPictureStore? store =>
        l.world.Prefs?.FilePath is { } prefs && Path.GetDirectoryName(prefs) is { } folder ? new OwnPictureStore(folder) : null;

    /// <summary>The stored copies, oldest first.</summary>
    public static string[] pictures() => store?.pictures() ?? [];

    /// <summary>Whether the active profile plays with the family's pictures.</summary>
    public static bool switched_on => appg.cfg?.user?.gu[GrownUpOptions.Own] == 1;

    internal static void reset_for_tests()
    {
        shown = 0;
        PicturesFolder.chosen = null;
        OwnCardAtlas.edition_atlas = OwnCardAtlas.default_edition_atlas;
    }

    /// <summary>
    /// Adds the files at <paramref name="paths"/> in order, after the stored pictures, up to 25 in
    /// all, and builds the atlas again; returns the files that were not added and why. When the
    /// data folder cannot be written, nothing changes and the one line says so.
    /// </summary>
    public static List<Refused> add(IEnumerable<string> paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        var refused = new List<Refused>();
        if (store is not { } s) return [new Refused("", Refusal.CannotKeep)];
        int have = s.pictures().Length;
        var kept = new List<string>();
        foreach (string path in paths)
        {
            string name = Path.GetFileName(path.TrimEnd('/', '\\'));
            if (have + kept.Count >= PictureRules.max_pictures)
            {
                refused.Add(new(name, Refusal.Full));
                continue;
            }
            using var outcome = PictureImport.read(path);
            if (outcome.face is null)
            {
                refused.Add(new(name, outcome.refusal));
                continue;
            }
            if (s.keep(outcome.face) is not { } copy)
            {
                foreach (string k in kept) OwnPictureStore.remove(k);
                return [new Refused("", Refusal.CannotKeep)];
            }
            kept.Add(copy);
        }
        if (kept.Count > 0 && !rebuild(s))
        {
            foreach (string k in kept) OwnPictureStore.remove(k);
            return [new Refused("", Refusal.CannotKeep)];
        }
        return refused;
    }

    /// <summary>The regular files directly in <paramref name="folder"/>, by name; none when it cannot be read.</summary>
    public static string[] files_in(string folder)
    {
        try
        {
            return Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal)] : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Takes the picture at <paramref name="index"/> (0 for the oldest) away; false when it stays.</summary>
    public static bool remove(int index)
    {
        if (store is not { } s) return false;
        var all = s.pictures();
        if (index < 0 || index >= all.Length || !OwnPictureStore.remove(all[index])) return false;
        rebuild(s);
        return true;
    }

    /// <summary>Takes every picture and the family's atlas away; the cards show the edition's faces.</summary>
    public static bool remove_all()
    {
        if (store is not { } s) return false;
        bool ok = s.remove_all();
        show(null, 0);
        return ok;
    }

    /// <summary>
    /// Builds the atlas of the stored copies and keeps it (or takes it away when there are none),
    /// then shows it while the switch is on; false when the atlas cannot be kept.
    /// </summary>
    private static bool rebuild(OwnPictureStore s)
    {
        var copies = s.pictures();
        if (copies.Length == 0)
        {
            s.delete_atlases();
            show(null, 0);
            return true;
        }
        var built = OwnCardAtlas.build(copies);
        try
        {
            s.keep_atlas(opt.prj, built.count, built.png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            l.world.Log.Error("Own pictures: the card atlas cannot be kept: " + e.Message);
            return false;
        }
        if (switched_on) show(built.texture, built.count);
        return true;
    }

    /// <summary>
    /// Puts the atlas the switch asks for on the cards: the stored family atlas while it is on
    /// and can be read, else the edition's. A stored atlas that is missing or damaged is logged
    /// and the edition's faces are shown. The page is dealt again when the atlas changes.
    /// </summary>
    public static void apply()
    {
        if (switched_on && store?.atlas(opt.prj) is var (path, count))
        {
            var texture = OwnCardAtlas.load(path, out string? error);
            if (texture is not null)
            {
                show(texture, Math.Clamp(count, 0, PictureRules.max_pictures));
                return;
            }
            l.world.Log.Warning("Own pictures: the stored card atlas " + path + " cannot be read (" + error + "); the edition's faces are shown");
        }
        else if (switched_on && pictures().Length > 0)
        {
            l.world.Log.Warning("Own pictures: no stored card atlas; the edition's faces are shown");
        }
        show(null, 0);
    }

    /// <summary>
    /// The atlas to start with when the game bundle opens: the family's while the switch is on
    /// and it reads, so the edition's is never decoded beside it; null for the edition's.
    /// Safe off the main thread: it only reads files; <paramref name="note"/> is what to log.
    /// </summary>
    internal static (Texture texture, int count)? at_start(out string? note)
    {
        note = null;
        if (!switched_on || store is not { } s) return null;
        if (s.atlas(opt.prj) is not var (path, count))
        {
            if (s.pictures().Length > 0) note = "Own pictures: no stored card atlas; the edition's faces are shown";
            return null;
        }
        var texture = OwnCardAtlas.load(path, out string? error);
        if (texture is null)
        {
            note = "Own pictures: the stored card atlas " + path + " cannot be read (" + error + "); the edition's faces are shown";
            return null;
        }
        return (texture, Math.Clamp(count, 0, PictureRules.max_pictures));
    }

    /// <summary>Notes that the cards start with an atlas of <paramref name="count"/> family pictures.</summary>
    internal static void started_with(int count) => shown = count;

    /// <summary>
    /// Shows <paramref name="texture"/> (null: the edition's atlas) with <paramref name="count"/>
    /// family pictures on every card, lets the atlas shown so far go, and deals the page again.
    /// </summary>
    private static void show(Texture? texture, int count)
    {
        var mat = appg.res?.mat_cards;
        if (mat is null)
        {
            shown = 0;
            return;
        }
        if (texture is null && shown == 0 && mat.MainTexture is not null) return;
        texture ??= OwnCardAtlas.edition_texture();
        var old = mat.MainTexture;
        if (texture is not null) texture.IsReadable = false;
        mat.MainTexture = texture;
        if (old is not null && !ReferenceEquals(old, texture)) old.Unload();
        shown = texture is null ? 0 : count;
        appg.page?.load(-1);
    }

    /// <summary>The stored face at <paramref name="path"/> as its own small texture, for the screen; null when it does not read.</summary>
    public static Texture? thumbnail(string path)
    {
        try
        {
            var t = Texture.FromEncoded(File.ReadAllBytes(path), Path.GetFileName(path));
            if (t is not null) t.Filter = FilterMode.Bilinear;
            return t;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Encodes a face for tests and tools that look at it.</summary>
    internal static byte[] png(SKBitmap face)
    {
        using var data = face.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
