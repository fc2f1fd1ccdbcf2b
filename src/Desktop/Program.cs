/*
 * Passes arguments, error stream and environment lookup to Launcher, whose result becomes the exit
 * code.
 */
using Chairside.Desktop.Launch;

namespace Chairside.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        ComposeTable.SkipForWindow(Environment.GetEnvironmentVariable);
        return Launcher.Run(args, Console.Error, Environment.GetEnvironmentVariable);
    }
}
