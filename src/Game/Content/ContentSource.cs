using System.Text;
using System.Text.Json;

namespace Chairside.Game.Content;

/// <summary>The text of one content file, with the name every message about it starts with.</summary>
public sealed class ContentSource(string fileName, string json)
{
    public string FileName { get; } = fileName;
    public string Json { get; } = json;

    /// <summary>Reads <paramref name="path"/>; a file that is not there, or cannot be read, is a content error naming it.</summary>
    public static ContentSource Read(string path)
    {
        var fileName = Path.GetFileName(path);
        try
        {
            return new ContentSource(fileName, File.ReadAllText(path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException($"{fileName}: the content file is missing (looked for {path}).");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{fileName}: the content file cannot be read: {e.Message}");
        }
    }

    /// <summary>The 1-based line on which each element of the top-level array starts; empty when the root is not an array.</summary>
    /// <remarks>Only called once the text is known to be valid JSON.</remarks>
    public IReadOnlyList<int> EntryLines()
    {
        var bytes = Encoding.UTF8.GetBytes(Json);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var lines = new List<int>();
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return lines;
        var line = 1;
        var counted = 0L;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            line += bytes.AsSpan((int)counted, (int)(reader.TokenStartIndex - counted)).Count((byte)'\n');
            counted = reader.TokenStartIndex;
            lines.Add(line);
            reader.Skip();
        }
        return lines;
    }
}
