using Chairside.Platform.Core;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>Saves the frame being drawn as a PNG, before it is shown.</summary>
static class ScreenCapture
{
    /// <returns>Whether the picture was written.</returns>
    public static bool Save(string path, Runtime runtime)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"Could not save the screenshot to {full}: {e.Message}");
            return false;
        }
        // 2D draws wait in raylib's batch until the frame ends; flush them so the picture holds them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved) runtime.Log.Info($"Screenshot saved to {full}.");
        else runtime.Log.Error($"Could not save the screenshot to {full}.");
        return saved;
    }
}
