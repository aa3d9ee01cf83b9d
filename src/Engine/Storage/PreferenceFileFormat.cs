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

    /// <summary>Parses a whole file; throws <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes)
    {
        if (bytes.Length == 0) throw new InvalidDataException("the file is empty");
        using (var doc = JsonFields.Parse(bytes))
        {
            try
            {
                return ReadRoot(doc.RootElement);
            }
            catch (InvalidOperationException e)
            {
                // Thrown when a key or text holds bytes that are not UTF-8, or escapes half a surrogate pair.
                throw new InvalidDataException("a text is not valid Unicode (" + e.Message + ")", e);
            }
        }
    }

    private static Dictionary<string, PreferenceValue> ReadRoot(JsonElement root)
    {
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatTag)
            throw new InvalidDataException("the format tag is not \"" + FormatTag + "\"");
        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out int v) || v != Version)
            throw new InvalidDataException("unsupported format version " + (root.TryGetProperty("version", out var raw) ? raw.GetRawText() : "(none)"));
        if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("there is no \"entries\" object");

        var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var entry in list.EnumerateObject())
            entries[entry.Name] = ReadEntry(entry);
        return entries;
    }

    private static PreferenceValue ReadEntry(JsonProperty entry)
    {
        var e = entry.Value;
        if (e.ValueKind == JsonValueKind.Object)
        {
            using var fields = e.EnumerateObject();
            if (fields.MoveNext())
            {
                var field = fields.Current;
                bool single = !fields.MoveNext();
                if (single && field.Name == "int" && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out int i))
                    return PreferenceValue.FromInt(i);
                if (single && field.Name == "string" && field.Value.ValueKind == JsonValueKind.String)
                    return PreferenceValue.FromText(field.Value.GetString()!);
            }
        }
        throw new InvalidDataException("the entry \"" + entry.Name + "\" is not a single 32-bit \"int\" or a \"string\"");
    }
}
