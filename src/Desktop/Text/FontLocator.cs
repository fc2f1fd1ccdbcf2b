/*
 * Picks a font file by trying three sources in order and returning the first that exists on disk.
 * A null result means none was found, which FontLibrary answers by using the built-in font.
 */
using System.Diagnostics;

namespace Chairside.Desktop.Text;

/// <summary>Finds a TrueType sans-serif font on this machine; the game ships none.</summary>
static class FontLocator
{
    /// <summary>
    /// Order is preference: the first path that exists wins, whatever the platform.
    /// </summary>
    static readonly string[] WellKnown =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "C:\\Windows\\Fonts\\segoeui.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    ];

    /// <summary>The configured font if it exists, else fontconfig's sans-serif, else a well-known path, else null.</summary>
    public static string? Find(string? configured)
    {
        // A configured path that does not exist is passed over without an error.
        if (configured is not null && File.Exists(configured)) return configured;
        if (AskFontconfig() is { } matched) return matched;
        return WellKnown.FirstOrDefault(File.Exists);
    }

    static string? AskFontconfig()
    {
        try
        {
            // The format argument makes fc-match print just the path of its best match.
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans-serif"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null) return null;
            // Read before waiting, because a child blocked on a full output pipe would not exit.
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            // The best match may be in another format, such as a .ttc collection; that yields null
            // and Find moves on to the known paths.
            var isTrueType = path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
            return isTrueType && File.Exists(path) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when fc-match is not installed.
            return null;
        }
    }
}
