using System.Globalization;

namespace Chairside.Game.Content;

/// <summary>
/// The shared validation step of one content entry: each check returns the value it passed, or throws an error
/// that names the file, the line, the entry and the field.
/// </summary>
public sealed class EntryCheck(string where)
{
    /// <summary>"levels.json: line 12: level 3 ('Side fade')": what every error about this entry starts with.</summary>
    public string Where { get; } = where;

    public ContentException Error(string field, string problem) => new($"{Where}: field '{field}': {problem}");

    public void Require(bool holds, string field, string problem)
    {
        if (!holds) throw Error(field, problem);
    }

    public string Text(string field, string? value) =>
        value is null ? throw Error(field, "is missing.")
        : string.IsNullOrWhiteSpace(value) ? throw Error(field, "must be a non-empty string.")
        : value;

    /// <summary>
    /// A short id to type on a command line: lower-case letters, digits and dashes, starting with a letter, so that it
    /// is never mistaken for an index.
    /// </summary>
    public string Identifier(string field, string? value)
    {
        var id = Text(field, value);
        Require(id.Length <= MaxIdLength && char.IsAsciiLetterLower(id[0]) && id.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-'),
            field, $"'{id}' must be at most {MaxIdLength} lower-case letters, digits and dashes, starting with a letter.");
        return id;
    }

    public const int MaxIdLength = 24;

    public string OneOf(string field, string? value, IReadOnlyList<string> allowed) => Allowed(field, Text(field, value), allowed);

    public string? OptionalOneOf(string field, string? value, IReadOnlyList<string> allowed) =>
        value is null ? null : OneOf(field, value, allowed);

    public int WholeNumber(string field, int? value, int min, int max) =>
        value is not { } number ? throw Error(field, "is missing.")
        : number < min || number > max ? throw Error(field, $"must be a whole number from {Show(min)} to {Show(max)}.")
        : number;

    public float? OptionalNumber(string field, float? value, float min, float max) =>
        value is { } number && !(number >= min && number <= max)
            ? throw Error(field, $"must be a number from {Show(min)} to {Show(max)}.")
            : value;

    /// <summary>A list of names, each from <paramref name="allowed"/> and none twice; absent reads as empty.</summary>
    public IReadOnlyList<string> Names(string field, IReadOnlyList<string?>? values, IReadOnlyList<string> allowed)
    {
        var names = new List<string>();
        foreach (var value in values ?? [])
        {
            var name = Allowed(field, value ?? throw Error(field, "must be an array of names."), allowed);
            Require(!names.Contains(name), field, $"'{name}' is listed twice.");
            names.Add(name);
        }
        return names;
    }

    string Allowed(string field, string value, IReadOnlyList<string> allowed) =>
        allowed.Contains(value) ? value : throw Error(field, $"'{value}' is not one of {string.Join(", ", allowed)}.");

    static string Show(float number) => number.ToString(CultureInfo.InvariantCulture);
}
