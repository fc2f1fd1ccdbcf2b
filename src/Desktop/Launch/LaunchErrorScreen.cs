using Chairside.Platform.UI;
using Raylib_cs;

namespace Chairside.Desktop.Launch;

/// <summary>
/// The game's window, shown to say why the game cannot start, for a player who launched it without a console to
/// read. It stays until closed, Escape or Enter, or until the frame budget of the command line is spent.
/// </summary>
static class LaunchErrorScreen
{
    const int Width = 1280;
    const int Height = 720;
    const int Margin = 80;
    const int TitleSize = 40;
    const int BodySize = 24;
    const string Title = "Chairside cannot start";
    const string Hint = "Press Escape or close the window to quit.";

    static readonly Color Background = new(18, 20, 28, 255);
    static readonly Color TitleColor = new(247, 243, 234, 255);
    static readonly Color BodyColor = new(185, 192, 204, 255);
    static readonly Color Accent = new(229, 83, 61, 255);

    /// <summary>Shows <paramref name="message"/> in the game's window, still hidden, which its session closes afterwards.</summary>
    public static void Show(string message, LaunchOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetWindowSize(Width, Height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var lines = WordWrap.Lines(message, Width - 2 * Margin, line => Raylib.MeasureText(line, BodySize));
        for (var frame = 1; !Raylib.WindowShouldClose() && (options.Frames is not { } budget || frame <= budget); frame++)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Enter)) break;
            Raylib.BeginDrawing();
            Draw(lines);
            if (frame == options.EffectiveScreenshotFrame) Save(options.ScreenshotPath!);
            Raylib.EndDrawing();
        }
    }

    static void Draw(List<string> lines)
    {
        Raylib.ClearBackground(Background);
        Raylib.DrawRectangle(Margin, Margin, 8, TitleSize, Accent);
        Raylib.DrawText(Title, Margin + 24, Margin, TitleSize, TitleColor);
        var y = Margin + TitleSize + 40;
        foreach (var line in lines)
        {
            Raylib.DrawText(line, Margin, y, BodySize, BodyColor);
            y += BodySize + 10;
        }
        Raylib.DrawText(Hint, Margin, Height - Margin - BodySize, BodySize, BodyColor);
    }

    static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, Path.GetFullPath(path));
        Raylib.UnloadImage(image);
    }
}
