/*
 * Turns the argument list into one LaunchOptions, or throws a CommandLineException that Launcher
 * prints with the usage text before it stops the start. Parse walks the arguments left to right,
 * and small converters check each value as it is read. Check then tests the options against each
 * other once the whole line is known, so their order does not matter. Files, folders, scenes and
 * levels are not looked up here; LaunchPaths and LaunchChecks do that later.
 */
using System.Globalization;

namespace Chairside.Desktop.Launch;

/// <summary>Reads the game's command line (the options README.md lists).</summary>
static class CommandLine
{
    /// <summary>
    /// Written by hand, so an option added to the switch in Parse must be added here too.
    /// </summary>
    public const string Usage = """
        Usage: Chairside.Desktop [options]
          --data-dir DIR          where settings, log and caches go
          --frames N              quit after N frames
          --fixed-dt S            every frame advances game time by S seconds (repeatable runs)
          --screenshot PATH       save a PNG of a frame
          --screenshot-frame N    which frame to save (default: the last)
          --input-script FILE     replay timed pointer and key events (JSON Lines)
          --start-scene NAME      open this scene instead of the first
          --level N|ID            open the gameplay scene on level N, or on the level with this id (stored as the current level)
          --offline               behave as if the machine had no network
          --headless              no window and no drawing
          --report PATH           write a JSON report at exit (scene, frames, frame times, errors, settings, state)
          --trace PATH            write the report's state as JSON Lines: a line for each frame in which it changed
          --trace-keys LIST       trace only the state keys that start with one of these, comma-separated (e.g. ads.)
          --ads                   show the sample ads in a scripted or headless run too (a player's window always has them)
          --window-size WxH       open the window at this size, e.g. 1920x1080 (at least 960x540)
        """;

    /// <summary>
    /// An empty list gives the defaults. A repeated option keeps its last value, since each match
    /// replaces the one before.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Moves the loop's own index, so the value is not read again as an option: for
            // "--frames 60" at index 0 it returns item 1, and the loop goes on at 2. Call it once
            // per option that takes a value.
            string Value() => i + 1 < args.Count ? args[++i] : throw new CommandLineException($"{name} needs a value.");
            options = name switch
            {
                "--data-dir" => options with { DataDirectory = Value() },
                "--frames" => options with { Frames = PositiveInt(name, Value()) },
                "--fixed-dt" => options with { FixedDeltaTime = PositiveFloat(name, Value()) },
                "--screenshot" => options with { ScreenshotPath = Value() },
                "--screenshot-frame" => options with { ScreenshotFrame = PositiveInt(name, Value()) },
                "--input-script" => options with { InputScriptPath = Value() },
                "--start-scene" => options with { StartScene = Value() },
                "--level" => options with { Level = Value() },
                "--report" => options with { ReportPath = Value() },
                "--trace" => options with { TracePath = Value() },
                "--trace-keys" => options with { TraceKeys = Prefixes(name, Value()) },
                "--ads" => options with { Ads = true },
                "--offline" => options with { Offline = true },
                "--headless" => options with { Headless = true },
                "--window-size" => options with { WindowSize = Size(name, Value()) },
                _ => throw new CommandLineException($"Unknown option '{name}'."),
            };
        }
        return Check(options);
    }

    static LaunchOptions Check(LaunchOptions options)
    {
        // The effective frame falls back to the frame count, so it is null here only when neither
        // option was given.
        if (options.ScreenshotPath is not null && options.EffectiveScreenshotFrame is null)
            throw new CommandLineException("--screenshot needs --frames or --screenshot-frame to know which frame to save.");
        // Prefixes refuses an empty list, so a count above 0 means the option was given.
        if (options.TraceKeys.Count > 0 && options.TracePath is null)
            throw new CommandLineException("--trace-keys needs --trace to say where the trace goes.");
        // Frames count from 1, so with 60 frames, 60 passes and 61 is refused.
        if (options.ScreenshotFrame is { } shot && options.Frames is { } frames && shot > frames)
            throw new CommandLineException($"--screenshot-frame {shot} comes after the last frame ({frames}).");
        return options;
    }

    /// <summary>
    /// Blank entries drop out: "ads., ,shop" gives "ads." and "shop", while "," alone throws.
    /// </summary>
    static string[] Prefixes(string name, string text) =>
        text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } prefixes ? prefixes
            : throw new CommandLineException($"{name} needs one or more key prefixes separated by commas, not '{text}'.");

    /// <summary>
    /// Digits only: signs, spaces and separators fail, as does a number too large for an int.
    /// </summary>
    static int PositiveInt(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0 ? value
            : throw new CommandLineException($"{name} needs a whole number above 0, not '{text}'.");

    /// <summary>
    /// Needs exactly one lower-case x: "1920x1080" passes, "1920X1080" does not.
    /// </summary>
    static (int, int) Size(string name, string text) =>
        text.Split('x') is [var width, var height]
            ? (PositiveInt(name, width), PositiveInt(name, height))
            : throw new CommandLineException($"{name} needs WIDTHxHEIGHT in pixels, not '{text}'.");

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every machine. NaN fails the
    /// comparison with 0, and infinity needs the finite test.
    /// </summary>
    static float PositiveFloat(string name, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 && float.IsFinite(value) ? value
            : throw new CommandLineException($"{name} needs a number of seconds above 0, not '{text}'.");
}
