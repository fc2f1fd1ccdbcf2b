using System.Text;
using Chairside.Game.Services.MoreApps;
using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Tests.Services.MoreApps;

/// <summary>
/// Mutations of a valid descriptor: characters replaced, cut, repeated or dropped, or a JSON token put in at random.
/// Shared by the test with a fixed seed and the longer loop in bench/.
/// </summary>
static class DescriptorFuzz
{
    public const string Valid = """
        {"Version": 2, "AppsList-Android": [
          {"AppTitle": "Salon Two", "IconUrl": "http://127.0.0.1/icon0.png", "Id": "com.studio.salon2"},
          {"AppTitle": "Tattoo \u00e9dition", "IconUrl": "http://127.0.0.1/icon1.png", "Id": "com.studio.tattoo"}],
         "AppsList-iOS": [{"AppTitle": "Other", "IconUrl": "", "Id": "1"}]}
        """;

    static readonly string[] Tokens = ["{", "}", "[", "]", ",", ":", "\"", "null", "-1", "1e999", "2147483648", "\\u0000", "\"Version\"", "\"AppsList-Android\"", "true"];

    public static string Mutate(string valid, Random random)
    {
        var text = new StringBuilder(valid);
        for (var edits = random.Next(1, 4); edits > 0 && text.Length > 0; edits--)
        {
            var at = random.Next(text.Length);
            switch (random.Next(5))
            {
                case 0: text[at] = (char)random.Next(0x20, 0x7F); break;
                case 1: text.Remove(at, Math.Min(random.Next(1, 8), text.Length - at)); break;
                case 2: text.Insert(at, Tokens[random.Next(Tokens.Length)]); break;
                case 3: text.Length = at; break;
                default: text.Insert(at, text.ToString(at, Math.Min(random.Next(1, 16), text.Length - at))); break;
            }
        }
        return text.ToString();
    }

    /// <summary>What a run gave: descriptors still read, refusals with the parse line, and any other log line.</summary>
    public readonly record struct Figures(int Accepted, int ParseErrorLines, int OtherLines);

    /// <summary>
    /// Parses <paramref name="count"/> mutations of <see cref="Valid"/>, handing each descriptor still read to
    /// <paramref name="check"/>, and counts the lines it makes <paramref name="log"/> write.
    /// </summary>
    public static Figures Run(int count, int seed, LogBook log, Action<MoreAppsDescriptor> check)
    {
        var random = new Random(seed);
        var lines = new LineCounter();
        log.AddSink(lines);
        var accepted = 0;
        for (var i = 0; i < count; i++)
            if (MoreAppsHandler.parseResponse(Mutate(Valid, random)) is { } descriptor)
            {
                accepted++;
                check(descriptor);
            }
        return new Figures(accepted, lines.ParseErrors, lines.Others);
    }

    sealed class LineCounter : ILogSink
    {
        public int ParseErrors;
        public int Others;

        public void Write(LogLine line)
        {
            if (line is { Level: LogLevel.Error, Text: "MoreAppsPage: Json parse error" }) ParseErrors++;
            else Others++;
        }
    }
}
