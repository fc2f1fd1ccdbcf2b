/*
 * Turns the settings dictionary into indented UTF-8 JSON and back, without touching the disk
 * itself. SettingsFile calls Write when it saves and Read when it loads. Read hands each member to
 * ReadValue, which leaves floats to ReadFloat; the first fault throws a FormatException, so a
 * partial set is never returned. The messages are clauses without a closing full stop, because
 * SettingsFile puts them inside its own log sentence.
 */
using System.Globalization;
using System.Text.Json;

namespace Chairside.Platform.Storage;

/// <summary>
/// The JSON shape of the settings file: one object whose members are the keys, each holding exactly one of
/// <c>"int"</c>, <c>"float"</c> or <c>"string"</c>, so a value keeps its kind across runs.
/// </summary>
/// <remarks>Floats that JSON cannot hold as numbers (NaN, infinities) are written as the strings .NET prints for them.</remarks>
static class SettingsFileFormat
{
    const string IntField = "int";
    const string FloatField = "float";
    const string StringField = "string";

    static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Write(IReadOnlyDictionary<string, SettingValue> values)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed, so this inner block must end,
        // disposing it, before the bytes are taken from the buffer.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Ordinal order makes the same values give the same bytes, whatever order the keys
            // were added in.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case SettingKind.Int: writer.WriteNumber(IntField, value.Int); break;
                    case SettingKind.Float when float.IsFinite(value.Float): writer.WriteNumber(FloatField, value.Float); break;
                    // WriteNumber throws on NaN and infinities, so they go out as text; ReadFloat
                    // parses it with the same invariant culture.
                    case SettingKind.Float: writer.WriteString(FloatField, value.Float.ToString(CultureInfo.InvariantCulture)); break;
                    default: writer.WriteString(StringField, value.String ?? ""); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads the file's bytes; throws <see cref="FormatException"/> naming the field at fault.</summary>
    public static Dictionary<string, SettingValue> Read(ReadOnlyMemory<byte> bytes)
    {
        // Editors on some systems begin a UTF-8 file with a byte-order mark; it is no part of the JSON.
        if (bytes.Span.StartsWith(Utf8ByteOrderMark)) bytes = bytes[Utf8ByteOrderMark.Length..];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new FormatException($"it is not valid JSON ({e.Message})", e);
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new FormatException($"the top level is {Describe(root.ValueKind)}, not an object of keys");
            // A key that appears twice in the file keeps its last value, though each occurrence
            // must still pass ReadValue.
            var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            foreach (var member in root.EnumerateObject())
                values[member.Name] = ReadValue(member.Name, member.Value);
            return values;
        }
    }

    static SettingValue ReadValue(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"key '{key}' holds {Describe(element.ValueKind)}, not an object with \"int\", \"float\" or \"string\"");
        // Nullable, so that an empty object, which is refused below, differs from a stored 0.
        SettingValue? found = null;
        foreach (var field in element.EnumerateObject())
        {
            if (found is not null) throw new FormatException($"key '{key}' holds more than one value");
            // Order matters: an "int" of 1.5 or 3000000000 fails the first arm's guard and falls
            // to the arm that reports a wrong value, while an unknown name reaches the last.
            // "float" needs no guard, since ReadFloat throws by itself.
            found = field.Name switch
            {
                IntField when field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out var i) => SettingValue.Of(i),
                FloatField => SettingValue.Of(ReadFloat(key, field.Value)),
                StringField when field.Value.ValueKind == JsonValueKind.String => SettingValue.Of(field.Value.GetString()!),
                IntField or StringField => throw new FormatException($"field '{key}.{field.Name}' holds {field.Value.GetRawText()}, which is not a 32-bit {field.Name}"),
                _ => throw new FormatException($"field '{key}.{field.Name}' is not one of \"int\", \"float\", \"string\""),
            };
        }
        return found ?? throw new FormatException($"key '{key}' holds no value");
    }

    static float ReadFloat(string key, JsonElement element)
    {
        // The finite check refuses a number too large for a float, such as 1e39, should it parse
        // as infinity.
        if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var number) && float.IsFinite(number)) return number;
        // Text is accepted only for what Write stores as text: "NaN" passes, but "1.5" parses as
        // finite and is refused.
        if (element.ValueKind == JsonValueKind.String
            && float.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var special)
            && !float.IsFinite(special)) return special;
        throw new FormatException($"field '{key}.{FloatField}' holds {element.GetRawText()}, which is not a float");
    }

    static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => kind.ToString(),
    };
}
