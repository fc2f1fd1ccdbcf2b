namespace Chairside.Platform.UI;

/// <summary>Breaks text into lines between words (and at its own line breaks) so that each fits a width.</summary>
/// <remarks>A single word wider than the width stands on a line of its own.</remarks>
public static class WordWrap
{
    /// <param name="width">The widest a line may be, in the units <paramref name="measure"/> gives.</param>
    public static List<string> Lines(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n')) AddLines(lines, paragraph, width, measure);
        return lines;
    }

    /// <summary>Adds the lines of one <paramref name="paragraph"/> (text without line breaks) to <paramref name="lines"/>.</summary>
    public static void AddLines(List<string> lines, string paragraph, float width, Func<string, float> measure)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && measure(candidate) > width)
            {
                lines.Add(line);
                line = word;
            }
            else line = candidate;
        }
        lines.Add(line);
    }
}
