using Chairside.Platform.Core;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>Saves the frame being drawn as a PNG, before it is shown.</summary>
static class ScreenCapture
{
    public static void Save(string path, Runtime runtime)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // 2D draws wait in raylib's batch until the frame ends; flush them so the picture holds them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved) runtime.Log.Info($"Screenshot saved to {full}.");
        else runtime.Log.Error($"Could not save the screenshot to {full}.");
    }
}
