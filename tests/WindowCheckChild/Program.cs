using System.Globalization;
using System.Numerics;
using Chairside.Desktop.Text;
using Chairside.Platform.Core;
using Raylib_cs;

// Opens a window on $DISPLAY and prints what a window test checks, one "name value" line each, so that a crash in
// the native window library fails that one test instead of taking the test host down with it.
if (args is not ["font-atlas-shapes"])
{
    Console.Error.WriteLine("usage: WindowCheckChild font-atlas-shapes");
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(320, 200, "font atlas shapes");
try
{
    var defaultTexture = Raylib.GetShapesTexture().Id;
    using var runtime = new Runtime();
    var fonts = new FontLibrary(FontLocator.Find(null), runtime.Log.Warning);
    var accent = new Color(56, 133, 219, 255);
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    // Two sizes: the rectangle must follow the atlas of the text drawn last.
    fonts.Draw("Wave", new Vector2(10, 10), 26, Color.White);
    fonts.Draw("Tool 1", new Vector2(10, 50), 18, Color.White);
    var shared = Raylib.GetShapesTexture().Id;
    Raylib.DrawRectangle(100, 100, 60, 40, accent);
    Rlgl.DrawRenderBatchActive();
    var image = Raylib.LoadImageFromScreen();
    var pixel = Raylib.GetImageColor(image, 130, 120);
    Raylib.UnloadImage(image);
    Raylib.EndDrawing();
    fonts.Dispose();

    Console.WriteLine(FormattableString.Invariant($"built-in-font {fonts.UsesBuiltIn}"));
    Console.WriteLine(FormattableString.Invariant($"default-shapes-texture {defaultTexture}"));
    Console.WriteLine(FormattableString.Invariant($"shapes-texture-after-text {shared}"));
    Console.WriteLine(FormattableString.Invariant($"shapes-texture-after-dispose {Raylib.GetShapesTexture().Id}"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rectangle-pixel {pixel.R},{pixel.G},{pixel.B},{pixel.A}"));
    return 0;
}
finally
{
    Raylib.CloseWindow();
}
