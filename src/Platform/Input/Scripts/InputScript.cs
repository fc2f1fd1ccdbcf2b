/*
 * Turns JSON Lines text into a checked list of input events ordered by frame. Load reads a file
 * and hands its text to Parse, which passes each non-blank line to ParseLine; that reads the frame
 * and type first, then just the fields the type needs. The Read helpers go through Require, so a
 * missing field or one of the wrong kind is reported with the source name and line number.
 */
using System.Numerics;
using System.Text.Json;

namespace Chairside.Platform.Input.Scripts;

/// <summary>
/// Timed input read from JSON Lines, one event per line, in window pixels:
/// <c>{"frame":120,"type":"pointerDown","x":640,"y":360}</c>, <c>{"frame":200,"type":"keyDown","key":"Escape"}</c>,
/// <c>{"frame":300,"type":"quit"}</c>, and <c>{"frame":400,"type":"click","button":"PlayButton"}</c> (optionally with
/// <c>"label"</c>), which presses a button by name: see <see cref="InputScriptPlayer"/> for when it happens. Blank
/// lines are skipped; events are kept in frame order (stable).
/// </summary>
public sealed class InputScript
{
    /// <summary>
    /// Names match by exact case, and the keys double as the list of expected types in the error
    /// message.
    /// </summary>
    static readonly Dictionary<string, InputScriptEventKind> KindsByName = new(StringComparer.Ordinal)
    {
        ["pointerDown"] = InputScriptEventKind.PointerDown,
        ["pointerMove"] = InputScriptEventKind.PointerMove,
        ["pointerUp"] = InputScriptEventKind.PointerUp,
        ["keyDown"] = InputScriptEventKind.KeyDown,
        ["keyUp"] = InputScriptEventKind.KeyUp,
        ["quit"] = InputScriptEventKind.Quit,
        ["click"] = InputScriptEventKind.Click,
    };

    /// <summary>
    /// Private, so a script can only come from Parse, which has already sorted the events.
    /// </summary>
    InputScript(List<InputScriptEvent> events) => Events = events;

    public IReadOnlyList<InputScriptEvent> Events { get; }

    /// <summary>
    /// Error messages carry the file name without its folder; failures to read the file itself pass
    /// through unwrapped.
    /// </summary>
    public static InputScript Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <summary>Reads a whole script; the first bad line throws an <see cref="InputScriptException"/> naming it.</summary>
    public static InputScript Parse(string text, string source)
    {
        var events = new List<InputScriptEvent>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trimming also removes the carriage return that Windows line endings leave after the
            // split.
            var line = lines[i].Trim();
            if (line.Length == 0) continue;
            // Blank lines still count, so the number matches what a text editor shows.
            events.Add(ParseLine(line, source, i + 1));
        }
        // OrderBy keeps equal frames in file order, which List.Sort does not promise: a
        // pointerDown and a pointerUp both on frame 5 stay in that order.
        return new InputScript([.. events.OrderBy(e => e.Frame)]);
    }

    static InputScriptEvent ParseLine(string line, string source, int number)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(line);
        }
        catch (JsonException e)
        {
            throw new InputScriptException(source, number, $"not a JSON object ({e.Message})");
        }
        // The events hold only numbers, enum values and strings of their own, so nothing refers to
        // the document once it is disposed.
        using (document)
        {
            var root = document.RootElement;
            // Text such as 5 or [1] is valid JSON and gets past the parser, but looking up a
            // property on it would throw a different exception.
            if (root.ValueKind != JsonValueKind.Object) throw new InputScriptException(source, number, "not a JSON object");
            var frame = ReadInt(root, "frame", source, number);
            if (frame < 0) throw new InputScriptException(source, number, $"\"frame\" is {frame}; frames count from 0");
            var typeName = ReadString(root, "type", source, number);
            if (!KindsByName.TryGetValue(typeName, out var kind))
                throw new InputScriptException(source, number, $"unknown \"type\" '{typeName}'; expected one of {string.Join(", ", KindsByName.Keys)}");
            // Fields the type does not use are ignored. A label may be left out, giving null, but
            // one that is present must be a string, so an explicit JSON null is refused.
            return kind switch
            {
                InputScriptEventKind.PointerDown or InputScriptEventKind.PointerMove or InputScriptEventKind.PointerUp =>
                    new InputScriptEvent(frame, kind, new Vector2(ReadFloat(root, "x", source, number), ReadFloat(root, "y", source, number))),
                InputScriptEventKind.KeyDown or InputScriptEventKind.KeyUp => new InputScriptEvent(frame, kind, Key: ReadKey(root, source, number)),
                InputScriptEventKind.Click => new InputScriptEvent(frame, kind, Button: ReadString(root, "button", source, number),
                    Label: root.TryGetProperty("label", out _) ? ReadString(root, "label", source, number) : null),
                _ => new InputScriptEvent(frame, kind),
            };
        }
    }

    /// <summary>
    /// Checks presence and kind before a value is read, because the JsonElement getters throw their
    /// own exceptions, without a line number, on the wrong kind.
    /// </summary>
    static JsonElement Require(JsonElement root, string field, JsonValueKind kind, string source, int number)
    {
        if (!root.TryGetProperty(field, out var value)) throw new InputScriptException(source, number, $"\"{field}\" is missing");
        if (value.ValueKind != kind) throw new InputScriptException(source, number, $"\"{field}\" must be a {(kind == JsonValueKind.Number ? "number" : "string")}");
        return value;
    }

    /// <summary>
    /// TryGetInt32 refuses fractions such as 1.5 and numbers beyond the int range, such as
    /// 3000000000; both get the same message.
    /// </summary>
    static int ReadInt(JsonElement root, string field, string source, int number) =>
        Require(root, field, JsonValueKind.Number, source, number).TryGetInt32(out var value) ? value
            : throw new InputScriptException(source, number, $"\"{field}\" must be a whole number");

    static float ReadFloat(JsonElement root, string field, string source, int number) =>
        Require(root, field, JsonValueKind.Number, source, number).GetSingle();

    /// <summary>
    /// GetString returns null only for a JSON null, which Require has already turned away.
    /// </summary>
    static string ReadString(JsonElement root, string field, string source, int number) =>
        Require(root, field, JsonValueKind.String, source, number).GetString()!;

    static Key ReadKey(JsonElement root, string source, int number)
    {
        var name = ReadString(root, "key", source, number);
        // TryParse also accepts digits that match no member, so IsDefined has to confirm the
        // result. Case counts: "escape" is refused where "Escape" is accepted.
        return Enum.TryParse<Key>(name, ignoreCase: false, out var key) && Enum.IsDefined(key) && key != Key.None ? key
            : throw new InputScriptException(source, number, $"unknown \"key\" '{name}'");
    }
}
