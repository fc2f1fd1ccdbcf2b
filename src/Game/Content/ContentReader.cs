using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Chairside.Game.Content;

/// <summary>
/// The one path every content file takes: JSON into records, then each entry's validation. Syntax errors, wrong
/// types and unknown fields come out of the JSON step as content errors with 1-based lines; the rest out of
/// <see cref="EntryCheck"/>.
/// </summary>
public static class ContentReader
{
    /// <summary>Reads a file that holds an array of <paramref name="plural"/>, each read through its entry record.</summary>
    /// <param name="list">The list's generated reader (<see cref="ContentJson"/>), built with this reader's rules.</param>
    public static IReadOnlyList<TResult> ReadList<TEntry, TResult>(ContentSource source, string noun, string plural, JsonTypeInfo<List<TEntry?>> list)
        where TEntry : class, IContentEntry<TResult>
    {
        var rootDescription = $"an array of {plural}";
        var entries = Deserialize(source, list, rootDescription, noun)
            ?? throw new ContentException($"{source.FileName}: must hold {rootDescription}.");
        if (entries.Count == 0) throw new ContentException($"{source.FileName}: holds no {noun}.");

        var lines = source.EntryLines();
        var results = new List<TResult>(entries.Count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var where = $"{source.FileName}: line {lines[i]}: {EntryLabel(noun, i, entry?.Name)}";
            if (entry is null) throw new ContentException($"{where}: must be an object.");
            var check = new EntryCheck(where);
            if (entry.Id is { } id) check.Require(ids.Add(id), "id", $"another {noun} already has the id '{id}'.");
            results.Add(entry.Read(check));
            if (entry.Name is { } name) check.Require(names.Add(name), "name", $"another {noun} already has this name.");
        }
        return results;
    }

    static T? Deserialize<T>(ContentSource source, JsonTypeInfo<T> type, string rootDescription, string noun)
    {
        try
        {
            return JsonSerializer.Deserialize(source.Json, type);
        }
        catch (JsonException e)
        {
            throw JsonErrors.Describe(e, source, typeof(T), type.Options, rootDescription, noun);
        }
    }

    internal static string EntryLabel(string noun, int index, string? name) =>
        name is null ? $"{noun} {index}" : $"{noun} {index} ('{name}')";
}
