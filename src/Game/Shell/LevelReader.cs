/*
 * Turns one JSON level object into a LevelDefinition, or throws a ContentException at the first
 * field that breaks a rule. Read takes the fields one by one through the typed helpers, then Check
 * compares fields that are each valid on their own. The helpers look fields up in the shared entry
 * and raise failures through Error. An absent optional field gives null or an empty list, but one
 * written as JSON null counts as present and is rejected.
 */
using System.Text.Json;

namespace Chairside.Game.Shell;

/// <summary>Reads and checks one level entry; every error names the file, the level's index and name, and the field.</summary>
readonly struct LevelReader(string fileName, int index, JsonElement entry)
{
    public LevelDefinition Read()
    {
        // Must come first: TryGetProperty, which the helpers call, throws
        // InvalidOperationException on an element that is not an object.
        if (entry.ValueKind != JsonValueKind.Object)
            throw new ContentException($"{fileName}: level {index}: must be an object.");
        var name = RequiredString("name");
        // OneOf has already rejected other words, so the else branch can only be "tattoo"; a third
        // word added to the array would silently become Tattoo here.
        var kind = OneOf("kind", ["haircut", "tattoo"]) == "haircut" ? LevelKind.Haircut : LevelKind.Tattoo;
        var level = new LevelDefinition(
            name,
            kind,
            Cash: WholeNumber("cash", 0, int.MaxValue),
            RequiredAccuracy: WholeNumber("requiredAccuracy", 0, 99),
            CamX: OptionalNumber("camX", -360f, 360f),
            CamY: OptionalNumber("camY", 0f, 1f),
            Customer: OneOf("customer", LevelCatalog.Customers),
            Tools: Names("tools", LevelCatalog.ToolNames),
            Trimmable: Names("trimmable", LevelCatalog.HairGroups),
            Prohibited: Names("prohibited", LevelCatalog.HairGroups),
            Mask: OptionalOneOf("mask", LevelCatalog.Masks),
            HairColor: OptionalOneOf("hairColor", LevelCatalog.HairColors),
            Tattoo: Tattoo());
        Check(level);
        return level;
    }

    /// <summary>
    /// Runs only on a fully built level, so its lists are never null and hold only known names
    /// without duplicates.
    /// </summary>
    void Check(LevelDefinition level)
    {
        foreach (var group in level.Trimmable)
            if (level.Prohibited.Contains(group))
                throw Error("prohibited", $"'{group}' is also trimmable; a hair group is either cut or left alone.");
        if (level.Kind == LevelKind.Tattoo && level.Tattoo is null)
            throw Error("tattoo", "a tattoo level needs a tattoo with a place and a design.");
        if (level.Kind == LevelKind.Haircut && level.Tattoo is not null)
            throw Error("tattoo", "a haircut level has no tattoo.");
        if (level.Kind == LevelKind.Haircut && level.Trimmable.Count + level.Prohibited.Count == 0 && level.Mask is null && level.HairColor is null)
            throw Error("trimmable", "a haircut level needs something to work on: trimmable hair, a mask or a hair colour.");
    }

    TattooDefinition? Tattoo()
    {
        if (!entry.TryGetProperty("tattoo", out var tattoo)) return null;
        if (tattoo.ValueKind != JsonValueKind.Object) throw Error("tattoo", "must be an object with a place and a design.");
        return new TattooDefinition(
            NestedOneOf(tattoo, "tattoo.place", "place", LevelCatalog.TattooPlaces),
            NestedOneOf(tattoo, "tattoo.design", "design", LevelCatalog.TattooDesigns));
    }

    string RequiredString(string field)
    {
        if (!entry.TryGetProperty(field, out var value)) throw Error(field, "is missing.");
        if (value.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(value.GetString()))
            throw Error(field, "must be a non-empty string.");
        return value.GetString()!;
    }

    string OneOf(string field, string[] allowed) => Allowed(field, RequiredString(field), allowed);

    string? OptionalOneOf(string field, string[] allowed) =>
        entry.TryGetProperty(field, out _) ? OneOf(field, allowed) : null;

    /// <summary>
    /// The dotted path serves only the error message; the lookup uses the plain field name inside
    /// the parent.
    /// </summary>
    string NestedOneOf(JsonElement parent, string path, string field, string[] allowed)
    {
        if (!parent.TryGetProperty(field, out var value) || value.ValueKind != JsonValueKind.String)
            throw Error(path, $"must be one of {string.Join(", ", allowed)}.");
        return Allowed(path, value.GetString()!, allowed);
    }

    /// <summary>
    /// The comparison is exact, without trimming or case folding: "Haircut" fails where "haircut"
    /// passes.
    /// </summary>
    string Allowed(string field, string value, string[] allowed) =>
        Array.IndexOf(allowed, value) >= 0 ? value : throw Error(field, $"'{value}' is not one of {string.Join(", ", allowed)}.");

    int WholeNumber(string field, int min, int max)
    {
        if (!entry.TryGetProperty(field, out var value)) throw Error(field, "is missing.");
        // The kind is tested first because TryGetInt32 throws on a non-number; it returns false
        // for 2.5 or a value beyond 32 bits. Both bounds are included, so a required accuracy of
        // 99 passes and 100 fails.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number) || number < min || number > max)
            throw Error(field, $"must be a whole number from {min} to {max}.");
        return number;
    }

    float? OptionalNumber(string field, float min, float max)
    {
        if (!entry.TryGetProperty(field, out var value)) return null;
        // A non-number such as "90" in quotes becomes NaN, which fails both comparisons below.
        // Rewriting the negated test as number < min || number > max would let NaN through.
        var number = value.ValueKind == JsonValueKind.Number ? value.GetSingle() : float.NaN;
        if (!(number >= min && number <= max)) throw Error(field, $"must be a number from {min} to {max}.");
        return number;
    }

    /// <summary>
    /// Keeps the authored order.
    /// </summary>
    IReadOnlyList<string> Names(string field, string[] allowed)
    {
        if (!entry.TryGetProperty(field, out var value)) return [];
        if (value.ValueKind != JsonValueKind.Array) throw Error(field, "must be an array of names.");
        var names = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) throw Error(field, "must be an array of names.");
            var name = Allowed(field, item.GetString()!, allowed);
            if (names.Contains(name)) throw Error(field, $"'{name}' is listed twice.");
            names.Add(name);
        }
        return names;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw Error(...) inside
    /// expressions.
    /// </summary>
    ContentException Error(string field, string problem)
    {
        // Reads the name directly because RequiredString reports its own failures through Error
        // and a bad name would recurse without end. Without a usable name the label is just the
        // index, such as "level 3".
        var label = entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String
            ? $"level {index} ('{n.GetString()}')"
            : $"level {index}";
        return new ContentException($"{fileName}: {label}: field '{field}': {problem}");
    }
}
