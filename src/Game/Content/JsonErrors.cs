using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Chairside.Game.Content;

/// <summary>
/// Turns what the JSON step throws into a content error: the file, the 1-based line, the entry and the field,
/// and what the field must be (or, for a field no record has, the known field it was probably meant to be).
/// </summary>
static partial class JsonErrors
{
    public static ContentException Describe(JsonException e, ContentSource source, Type rootType, JsonSerializerOptions options,
        string rootDescription, string noun)
    {
        var line = e.LineNumber is { } zeroBased ? $"line {zeroBased + 1}: " : "";
        var start = $"{source.FileName}: {line}";
        // The serializer wraps the reader's own syntax error; everything else is a shape the records do not take.
        if (e.InnerException is JsonException)
            return new ContentException($"{start}not valid JSON: {WithoutPosition(e.Message)}");

        var steps = Steps(e.Path ?? "$");
        if (steps.Count == 0) return new ContentException($"{start}must hold {rootDescription}.");

        var type = rootType;
        var field = new List<string>();
        string? entry = null;
        foreach (var step in steps)
        {
            if (step.Index is { } index)
            {
                type = ElementType(type, options);
                if (field.Count > 0) field[^1] += $"[{index}]";
                else entry ??= ContentReader.EntryLabel(noun, index, NameAt(source, index));
                continue;
            }
            var properties = options.GetTypeInfo(type).Properties;
            var property = properties.FirstOrDefault(p => p.Name == step.Name);
            field.Add(step.Name!);
            if (property is null)
                return new ContentException($"{start}{entry}: field '{string.Join('.', field)}': is not a known field; {Suggestion(step.Name!, properties)}");
            type = property.PropertyType;
        }
        var what = field.Count == 0 ? "" : $" field '{string.Join('.', field)}':";
        return new ContentException($"{start}{entry}:{what} must be {Describe(type, options)}.");
    }

    readonly record struct Step(int? Index, string? Name);

    static List<Step> Steps(string path) =>
        [.. PathStep().Matches(path).Select(m => m.Groups["index"].Success
            ? new Step(int.Parse(m.Groups["index"].Value, System.Globalization.CultureInfo.InvariantCulture), null)
            : new Step(null, m.Groups["quoted"].Success ? m.Groups["quoted"].Value : m.Groups["name"].Value))];

    [GeneratedRegex(@"\[(?<index>\d+)\]|\['(?<quoted>[^']*)'\]|\.(?<name>[^.\[]+)")]
    private static partial Regex PathStep();

    [GeneratedRegex(@"\s*(Path: .*)?(\| )?LineNumber: \d+ \| BytePositionInLine: \d+\.?$")]
    private static partial Regex Position();

    static string WithoutPosition(string message) => Position().Replace(message, "");

    // The serializer's own contract says what a list holds, so no type is taken apart by reflection.
    static Type ElementType(Type type, JsonSerializerOptions options) =>
        options.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type).ElementType ?? typeof(object);

    static string Describe(Type type, JsonSerializerOptions options)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return "a string";
        if (type == typeof(bool)) return "true or false";
        if (type == typeof(int) || type == typeof(long)) return "a whole number";
        if (type == typeof(float) || type == typeof(double)) return "a number";
        if (typeof(IEnumerable).IsAssignableFrom(type)) return ElementType(type, options) == typeof(string) ? "an array of names" : "an array";
        return "an object";
    }

    static string Suggestion(string name, IList<JsonPropertyInfo> properties)
    {
        var known = properties.Select(p => p.Name).ToArray();
        var closest = known.MinBy(k => Distance(name, k));
        return closest is not null && Distance(name, closest) <= 2
            ? $"did you mean '{closest}'?"
            : $"the fields are {string.Join(", ", known)}.";
    }

    /// <summary>Edits (insert, delete, replace, swap of neighbours) between two names: "cahs" is one from "cash".</summary>
    static int Distance(string a, string b)
    {
        a = a.ToLowerInvariant();
        b = b.ToLowerInvariant();
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++) d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++) d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1]) d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        return d[a.Length, b.Length];
    }

    /// <summary>The name of the top-level entry <paramref name="index"/>, for the message's label; null when it has none.</summary>
    static string? NameAt(ContentSource source, int index)
    {
        try
        {
            using var document = JsonDocument.Parse(source.Json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Array || index >= root.GetArrayLength()) return null;
            var entry = root[index];
            return entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String
                ? name.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
