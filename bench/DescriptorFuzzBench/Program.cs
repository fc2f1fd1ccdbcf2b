using System.Diagnostics;
using System.Globalization;
using Chairside.Game.Tests.Services.MoreApps;
using Chairside.Platform.Hosting;

// Parses many mutations of a valid cross-promotion descriptor and prints name=value lines: how many were still
// descriptors, how many were refused with the parse line, how many gave any other log line or an exception (both
// must be 0), and the seconds taken. Options: --count N (default 1000000), --seed N (default 1).
var count = Option("--count", 1_000_000);
var seed = Option("--seed", 1);
using var host = new HeadlessHost();
var exceptions = 0;
var figures = default(DescriptorFuzz.Figures);
var clock = Stopwatch.StartNew();
try
{
    figures = DescriptorFuzz.Run(count, seed, host.Runtime.Log, _ => { });
}
catch (Exception e)
{
    exceptions++;
    Console.Error.WriteLine(e);
}
Console.WriteLine($"mutations={count}");
Console.WriteLine($"accepted={figures.Accepted}");
Console.WriteLine($"refused={figures.ParseErrorLines}");
Console.WriteLine($"otherLogLines={figures.OtherLines}");
Console.WriteLine($"exceptions={exceptions}");
Console.WriteLine($"seconds={clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)}");
return exceptions == 0 ? 0 : 1;

int Option(string name, int fallback)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
}
