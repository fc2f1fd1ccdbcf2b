using Chairside.Desktop.Tests.Window;
using Chairside.Desktop.Text;
using Chairside.Platform.Core;
using Raylib_cs;

namespace Chairside.Desktop.Tests.Text;

public sealed partial class FontLibraryShapesTests
{
    [XvfbFact]
    public void Rectangles_after_text_go_through_its_atlas_keep_their_colour_and_are_handed_back_on_dispose()
    {
        using var display = VirtualDisplay.Start();
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        // The window library reads the process's native environment, which Environment.SetEnvironmentVariable leaves alone.
        SetNativeEnvironment("DISPLAY", display.Name);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(320, 200, "font atlas shapes");
        try
        {
            var defaultTexture = Raylib.GetShapesTexture().Id;
            using var runtime = new Runtime();
            var fonts = new FontLibrary(FontLocator.Find(null), runtime.Log);
            var accent = new Color(56, 133, 219, 255);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            // Two sizes: the rectangle must follow the atlas of the text drawn last.
            fonts.Draw("Wave", new System.Numerics.Vector2(10, 10), 26, Color.White);
            fonts.Draw("Tool 1", new System.Numerics.Vector2(10, 50), 18, Color.White);
            var shared = Raylib.GetShapesTexture().Id;
            Raylib.DrawRectangle(100, 100, 60, 40, accent);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var pixel = Raylib.GetImageColor(image, 130, 120);
            Raylib.UnloadImage(image);
            Raylib.EndDrawing();
            fonts.Dispose();

            if (!fonts.UsesBuiltIn) Assert.NotEqual(defaultTexture, shared);
            Assert.Equal((accent.R, accent.G, accent.B, accent.A), (pixel.R, pixel.G, pixel.B, pixel.A));
            Assert.Equal(defaultTexture, Raylib.GetShapesTexture().Id);
        }
        finally
        {
            Raylib.CloseWindow();
            if (previous is null) UnsetNativeEnvironment("DISPLAY");
            else SetNativeEnvironment("DISPLAY", previous);
        }
    }

    static void SetNativeEnvironment(string name, string value) => Assert.Equal(0, SetEnv(name, value, 1));

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8)]
    private static partial int UnsetNativeEnvironment(string name);
}
