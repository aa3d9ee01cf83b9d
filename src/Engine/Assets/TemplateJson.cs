/*
 * Turns a template file into a NodeTemplate holding particle settings. Read checks the kind, then
 * ReadParticles starts from a fresh ParticleSettings and overwrites the fields the file gives. The
 * helpers Int, Float, Range and Curve return the fallback for an absent or null field and leave
 * type checks to JsonFields. Limits on the sheet, row and burst count are tested last, on the
 * finished settings.
 */
using System.Text.Json;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Particles;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads a node template file. The kind "particles" carries the fields of
/// <see cref="ParticleSettings"/> in camel case: ranges as [min, max], curves as [[t, v], ...],
/// the tint as [r, g, b, a]. Absent fields keep their defaults; present ones must be well typed.
/// </summary>
internal static class TemplateJson
{
    public static NodeTemplate Read(byte[] bytes, string path, Func<string, Texture?> textures)
    {
        using var doc = JsonFields.Parse(bytes);
        var root = doc.RootElement;
        string kind = JsonFields.String(JsonFields.Required(root, "kind"), "kind");
        // The comparison is exact, so "Particles" is refused too.
        if (kind != "particles") throw new InvalidDataException("unknown template kind \"" + kind + "\"");
        return new NodeTemplate(path, kind, ReadParticles(root, textures));
    }

    private static ParticleSettings ReadParticles(JsonElement root, Func<string, Texture?> textures)
    {
        var s = new ParticleSettings();
        if (JsonFields.TryGet(root, "texture", out var texture))
        {
            s.TexturePath = JsonFields.String(texture, "texture");
            // An empty path is stored but not looked up. The resolver may return null for a
            // texture it cannot find; the template still loads then.
            if (s.TexturePath.Length > 0) s.Texture = textures(s.TexturePath);
        }
        // Passing the current value as the fallback keeps the default that ParticleSettings set,
        // so defaults are not repeated here.
        s.RenderQueue = Int(root, "renderQueue", s.RenderQueue);
        s.SheetColumns = Int(root, "sheetColumns", s.SheetColumns);
        s.SheetRows = Int(root, "sheetRows", s.SheetRows);
        s.Row = Int(root, "row", s.Row);
        if (JsonFields.TryGet(root, "randomRow", out var randomRow)) s.RandomRow = JsonFields.Bool(randomRow, "randomRow");
        s.BurstCount = Int(root, "burstCount", s.BurstCount);
        s.Duration = Float(root, "duration", s.Duration);
        s.Lifetime = Range(root, "lifetime", s.Lifetime);
        s.Speed = Range(root, "speed", s.Speed);
        s.Size = Range(root, "size", s.Size);
        s.RotationSpeed = Range(root, "rotationSpeed", s.RotationSpeed);
        s.Gravity = Float(root, "gravity", s.Gravity);
        s.Radius = Float(root, "radius", s.Radius);
        s.AlphaOverLife = Curve(root, "alphaOverLife", s.AlphaOverLife);
        s.SizeOverLife = Curve(root, "sizeOverLife", s.SizeOverLife);
        if (JsonFields.TryGet(root, "colorTint", out var tint)) s.ColorTint = ColorJson.Read(tint, "colorTint");

        // These tests need all fields read, since a value from the file may meet a default: a file
        // that gives only "row" is checked against the default number of rows.
        if (s.SheetColumns < 1 || s.SheetRows < 1)
            throw new InvalidDataException("the sheet must have at least one column and one row");
        // Rows count from 0, so a sheet of 4 rows accepts 0 to 3 and refuses 4.
        if (s.Row < 0 || s.Row >= s.SheetRows)
            throw new InvalidDataException("\"row\" " + s.Row + " is outside the sheet's " + s.SheetRows + " rows");
        // Zero is accepted.
        if (s.BurstCount < 0) throw new InvalidDataException("\"burstCount\" must not be negative");
        return s;
    }

    private static int Int(JsonElement root, string field, int fallback) =>
        JsonFields.TryGet(root, field, out var v) ? JsonFields.Int(v, field) : fallback;

    private static float Float(JsonElement root, string field, float fallback) =>
        JsonFields.TryGet(root, field, out var v) ? JsonFields.Float(v, field) : fallback;

    private static FloatRange Range(JsonElement root, string field, FloatRange fallback)
    {
        if (!JsonFields.TryGet(root, field, out var v)) return fallback;
        Span<float> pair = stackalloc float[2];
        JsonFields.Floats(v, field, pair);
        return new FloatRange(pair[0], pair[1]);
    }

    /// <summary>
    /// Each inner array becomes one key, in file order: [[0, 1], [1, 0]] gives the keys (0, 1) and
    /// (1, 0). An empty array replaces the fallback with a curve built from no keys.
    /// </summary>
    private static ParticleCurve Curve(JsonElement root, string field, ParticleCurve fallback)
    {
        if (!JsonFields.TryGet(root, field, out var v)) return fallback;
        var list = JsonFields.Array(v, field);
        var keys = new List<CurveKey>(list.GetArrayLength());
        // Allocated once outside the loop, because stack space taken inside it would not be freed
        // until the method returns.
        Span<float> pair = stackalloc float[2];
        foreach (var item in list.EnumerateArray())
        {
            JsonFields.Floats(item, field, pair);
            keys.Add(new CurveKey(pair[0], pair[1]));
        }
        return new ParticleCurve(keys);
    }
}
