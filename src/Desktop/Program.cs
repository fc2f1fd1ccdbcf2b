using Chairside.Desktop.Launch;

namespace Chairside.Desktop;

static class Program
{
    static int Main(string[] args) => Launcher.Run(args, Console.Error, Environment.GetEnvironmentVariable);
}
