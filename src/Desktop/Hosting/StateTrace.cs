using System.Text;
using System.Text.Json;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;

namespace Chairside.Desktop.Hosting;

/// <summary>
/// The report's state frame by frame (<c>--trace</c>): one JSON line, <c>{"frame":N,"scene":"...","state":{...}}</c>,
/// for the first frame and for each frame after which the traced values or the scene changed. Each line is flushed
/// as it is written, so that a program watching the run can read it while the game goes on.
/// </summary>
sealed class StateTrace : IDisposable
{
    readonly StreamWriter writer;
    readonly IReadOnlyList<string> prefixes;
    string? last;

    StateTrace(StreamWriter writer, IReadOnlyList<string> prefixes)
    {
        this.writer = writer;
        this.prefixes = prefixes;
    }

    /// <param name="prefixes">The state keys to trace, by how they start; none: every key.</param>
    /// <exception cref="IOException">The file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static StateTrace Open(string path, IReadOnlyList<string> prefixes)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder) Directory.CreateDirectory(folder);
        return new StateTrace(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true }, prefixes);
    }

    /// <summary>After frame <paramref name="frame"/> has run: writes its line when anything traced changed.</summary>
    public void Record(int frame, Runtime runtime)
    {
        var state = Serialize(runtime.ActiveScene.Name, runtime.GetSystem<ReportState>().Collect());
        if (state == last) return;
        last = state;
        writer.WriteLine($"{{\"frame\":{frame},{state}}}");
    }

    string Serialize(string scene, IReadOnlyDictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("scene", scene);
            json.WriteStartObject("state");
            foreach (var (key, value) in values)
            {
                if (!Traced(key)) continue;
                json.WritePropertyName(key);
                RunReport.WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        // The members without the object's braces, so that the frame number can lead the line.
        var text = Encoding.UTF8.GetString(stream.GetBuffer(), 0, (int)stream.Length);
        return text[1..^1];
    }

    bool Traced(string key)
    {
        if (prefixes.Count == 0) return true;
        foreach (var prefix in prefixes)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Dispose() => writer.Dispose();
}
