using System.Runtime.InteropServices;

namespace Chairside.Desktop.Launch;

/// <summary>
/// The game reads keys, never typed text, so the X input method the window opens need not read the locale's compose
/// table: half a megabyte parsed a character at a time, about 40 ms of every start before the window exists. A
/// player's own choice of compose file is left alone. A text field would need the table back.
/// </summary>
static partial class ComposeTable
{
    const string FileVariable = "XCOMPOSEFILE";

    /// <summary>Call before any thread starts: the C library's environment is not safe to change while others read it.</summary>
    public static void SkipForWindow(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment(FileVariable))) return;
        try
        {
            // Does not overwrite, so a value set meanwhile by whoever started the game stands.
            _ = SetEnvironment(FileVariable, "/dev/null", overwrite: 0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without setenv leaves the table to be read.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
