/*
 * Writes the outcome of a finished run as one indented JSON object: the active scene, frame
 * timings, the error count, the stored settings and the collected state. Write streams these
 * sections in that order straight to the file, handing settings to WriteSetting and state values
 * to WriteValue, which calls itself for nested maps and lists. StateTrace uses WriteValue too, so
 * a change to its mapping changes the trace lines as well as the report.
 */
using System.Text.Json;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>The JSON object written at exit with --report, so that scripted runs can be checked from outside.</summary>
static class RunReport
{
    /// <param name="storedSettings">The settings as read back from the file after the final save.</param>
    public static void Write(string path, Runtime runtime, IReadOnlyDictionary<string, SettingValue> storedSettings, FrameTimes frames)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        // Replaces an existing file. The stream is declared before the writer, so it is disposed
        // after it, once the writer has flushed its buffer. An IOException here reaches
        // GameSession, which logs it and counts the run as not delivered.
        using var stream = File.Create(path);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteString("scene", runtime.ActiveScene.Name);
        json.WriteNumber("frames", frames.Count);
        json.WriteStartObject("frameMs");
        json.WriteNumber("first", Math.Round(frames.FirstFrameMilliseconds, 3));
        if (frames.StartToFirstFrameMilliseconds is { } sinceStart) json.WriteNumber("startToFirst", Math.Round(sinceStart, 1));
        // Nearest rank makes these coincide in short runs: with 10 frames, p95 has rank 9.5
        // rounded up to 10, which is the slowest frame, the same as max.
        foreach (var (name, percent) in new[] { ("p50", 50.0), ("p95", 95.0), ("p99", 99.0), ("max", 100.0) })
            json.WriteNumber(name, Math.Round(frames.Percentile(percent), 3));
        json.WriteEndObject();
        // The threshold is part of the key, now "framesOver33ms", so changing the constant renames
        // it for whoever reads the report.
        json.WriteNumber($"framesOver{FrameTimes.SlowFrameMilliseconds:0}ms", frames.SlowFrames);
        json.WriteNumber("errors", runtime.Log.ErrorCount);
        json.WriteStartObject("settings");
        foreach (var (key, value) in storedSettings.OrderBy(p => p.Key, StringComparer.Ordinal)) WriteSetting(json, key, value);
        json.WriteEndObject();
        json.WriteStartObject("state");
        foreach (var (key, value) in runtime.GetSystem<ReportState>().Collect())
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>Maps as objects, lists as arrays, plain values as themselves, anything else as its text.</summary>
    internal static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            // JSON has no infinity: a point projected from a degenerate camera says so with null.
            case float f when !float.IsFinite(f):
            case double d when !double.IsFinite(d):
                json.WriteNullValue();
                break;
            // Must stay ahead of the list case, because a string is also a sequence of characters.
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int i:
                json.WriteNumberValue(i);
                break;
            case long l:
                json.WriteNumberValue(l);
                break;
            case float f:
                json.WriteNumberValue(f);
                break;
            case double d:
                json.WriteNumberValue(d);
                break;
            case decimal m:
                json.WriteNumberValue(m);
                break;
            // Tested before the list case, which a map would match too. Only maps with object
            // values match: a Dictionary<string, int> is written as an array of texts such as "[a,
            // 1]".
            case IEnumerable<KeyValuePair<string, object>> map:
                json.WriteStartObject();
                foreach (var (name, item) in map)
                {
                    json.WritePropertyName(name);
                    WriteValue(json, item);
                }
                json.WriteEndObject();
                break;
            case System.Collections.IEnumerable list:
                json.WriteStartArray();
                foreach (var item in list) WriteValue(json, item);
                json.WriteEndArray();
                break;
            default:
                // Number types without a case of their own, such as uint, end up here as quoted
                // text.
                json.WriteStringValue(value.ToString());
                break;
        }
    }

    static void WriteSetting(Utf8JsonWriter json, string key, SettingValue value)
    {
        switch (value.Kind)
        {
            case SettingKind.Int: json.WriteNumber(key, value.Int); break;
            case SettingKind.Float: json.WriteNumber(key, value.Float); break;
            default: json.WriteString(key, value.String ?? ""); break;
        }
    }
}
