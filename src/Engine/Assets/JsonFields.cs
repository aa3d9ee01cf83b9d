/*
 * Checks and converts JSON values for the mesh, material, template and colour readers. A reader
 * calls Parse for the document, fetches a field with Required or TryGet, then passes the element
 * to a typed method, with the field's name for the error text. Wrong types are reported through
 * Expected as InvalidDataException, the type ResourceStore catches to log a warning and return
 * null.
 */
using System.Text.Json;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Typed reads of the fields of our JSON asset files. Every failure is an
/// <see cref="InvalidDataException"/> that names the field and what was expected.
/// </summary>
internal static class JsonFields
{
    /// <summary>
    /// The caller owns the returned document and must dispose it after its last use of the
    /// elements, which read from it. The root is sure to be an object, as the property lookups
    /// below need.
    /// </summary>
    public static JsonDocument Parse(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind == JsonValueKind.Object) return doc;
            doc.Dispose();
            throw new InvalidDataException("the top level is not a JSON object");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("not valid JSON (" + e.Message + ")", e);
        }
    }

    /// <summary>
    /// An explicit JSON null counts as missing, here and in TryGet.
    /// </summary>
    public static JsonElement Required(JsonElement obj, string field) =>
        obj.TryGetProperty(field, out var value) && value.ValueKind != JsonValueKind.Null
            ? value
            : throw new InvalidDataException("the field \"" + field + "\" is missing");

    public static bool TryGet(JsonElement obj, string field, out JsonElement value) =>
        obj.TryGetProperty(field, out value) && value.ValueKind != JsonValueKind.Null;

    /// <summary>
    /// The kind is tested first because TryGetSingle throws on a non-number. The finite test
    /// refuses numbers too large for a float, such as 1e39.
    /// </summary>
    public static float Float(JsonElement value, string field) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float f) && float.IsFinite(f)
            ? f
            : throw Expected(field, "a number", value);

    /// <summary>
    /// Fractions and values outside the int range are refused, for example 2.5 or 3000000000.
    /// </summary>
    public static int Int(JsonElement value, string field) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i)
            ? i
            : throw Expected(field, "a whole number", value);

    public static bool Bool(JsonElement value, string field) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Expected(field, "true or false", value),
    };

    public static string String(JsonElement value, string field) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Expected(field, "a text", value);

    public static JsonElement Array(JsonElement value, string field) =>
        value.ValueKind == JsonValueKind.Array ? value : throw Expected(field, "an array", value);

    /// <summary>An array of exactly as many numbers as <paramref name="into"/> holds, such as [x, y, z], read into it.</summary>
    public static void Floats(JsonElement value, string field, Span<float> into)
    {
        // Checking the length first keeps the loop below from writing past the span or leaving
        // part of it unset.
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != into.Length)
            throw Expected(field, "an array of " + into.Length + " numbers", value);
        int i = 0;
        foreach (var item in value.EnumerateArray()) into[i++] = Float(item, field);
    }

    private static InvalidDataException Expected(string field, string what, JsonElement found)
    {
        string text = found.GetRawText();
        // Keeps the message short when the value is a long array or text.
        if (text.Length > 40) text = text[..40] + "...";
        return new InvalidDataException("the field \"" + field + "\" must be " + what + ", not " + text);
    }
}
