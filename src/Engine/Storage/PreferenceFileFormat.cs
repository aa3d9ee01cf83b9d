using System.Text.Json;
using Peekaboo.Engine.Assets;

namespace Peekaboo.Engine.Storage;

/// <summary>
/// The preference file: a UTF-8 JSON object
/// <c>{"format":"peekaboo-prefs","version":1,"entries":{"key":{"int":5},"name":{"string":"Player"}}}</c>.
/// Every entry holds exactly one typed value. Anything else is a damaged file.
/// </summary>
internal static class PreferenceFileFormat
{
    public const string FormatTag = "peekaboo-prefs";
    public const int Version = 1;

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("format", FormatTag);
            json.WriteNumber("version", Version);
            json.WriteStartObject("entries");
            foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
            {
                var value = entries[key];
                json.WriteStartObject(key);
                if (value.IsText) json.WriteString("string", value.Text);
                else json.WriteNumber("int", value.Int);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Parses a whole file (a UTF-8 byte-order mark is skipped): the entries that hold a usable
    /// value, and a description of every entry that does not (such an entry is left out, the
    /// others are kept). Throws <see cref="InvalidDataException"/> saying what is wrong when the
    /// file as a whole cannot be used.
    /// </summary>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes, List<string> badEntries)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(badEntries);
        var body = bytes.AsMemory();
        if (body.Span.StartsWith(Utf8Bom)) body = body[Utf8Bom.Length..];
        if (body.Length == 0) throw new InvalidDataException("the file is empty");
        using (var doc = JsonFields.Parse(body))
        {
            try
            {
                return ReadRoot(doc.RootElement, badEntries);
            }
            catch (InvalidOperationException e)
            {
                // Thrown when a key holds bytes that are not UTF-8: the entries cannot be told apart.
                throw new InvalidDataException("a key is not valid Unicode (" + e.Message + ")", e);
            }
        }
    }

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private static Dictionary<string, PreferenceValue> ReadRoot(JsonElement root, List<string> badEntries)
    {
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatTag)
            throw new InvalidDataException("the format tag is not \"" + FormatTag + "\"");
        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out int v) || v != Version)
            throw new InvalidDataException("unsupported format version " + (root.TryGetProperty("version", out var raw) ? raw.GetRawText() : "(none)"));
        if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("there is no \"entries\" object");

        var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var entry in list.EnumerateObject())
        {
            if (ReadEntry(entry) is { } value) entries[entry.Name] = value;
            else badEntries.Add(entry.Name);
        }
        // A key the file got wrong anywhere takes its default, whatever else the file says of it.
        foreach (string bad in badEntries) entries.Remove(bad);
        return entries;
    }

    /// <summary>The entry's one typed value; null when it holds anything else.</summary>
    private static PreferenceValue? ReadEntry(JsonProperty entry)
    {
        var e = entry.Value;
        if (e.ValueKind != JsonValueKind.Object) return null;
        using var fields = e.EnumerateObject();
        if (!fields.MoveNext()) return null;
        var field = fields.Current;
        if (fields.MoveNext()) return null;
        if (field.Name == "int" && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out int i))
            return PreferenceValue.FromInt(i);
        if (field.Name == "string" && field.Value.ValueKind == JsonValueKind.String)
        {
            try
            {
                return PreferenceValue.FromText(field.Value.GetString()!);
            }
            catch (InvalidOperationException)
            {
                // Bytes that are not UTF-8, or half a surrogate pair.
                return null;
            }
        }
        return null;
    }
}
