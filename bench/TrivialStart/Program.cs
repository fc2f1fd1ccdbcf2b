using System.Diagnostics;
using System.Globalization;

// How long a program built as the game is takes from its process's start to its first line; the window benchmark
// subtracts it from the game's first frame.
using var process = Process.GetCurrentProcess();
Console.WriteLine((DateTime.Now - process.StartTime).TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
