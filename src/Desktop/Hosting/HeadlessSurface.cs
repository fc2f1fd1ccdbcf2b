using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Desktop.Hosting;

/// <summary>No window and no drawing: the game runs its frames at the default window size.</summary>
sealed class HeadlessSurface : IFrameSurface
{
    bool warnedAboutScreenshot;

    public bool CloseRequested => false;
    public bool InBackground => false;
    public int Width => 1280;
    public int Height => 720;
    public IInputSource? DeviceInput => null;

    // Headless, a screenshot is documented to be skipped with a warning, not failed.
    public bool ScreenshotFailed => false;

    public void Present(Runtime runtime, string? screenshotPath)
    {
        if (screenshotPath is null || warnedAboutScreenshot) return;
        warnedAboutScreenshot = true;
        runtime.Log.Warning($"No screenshot is saved to {screenshotPath}: a headless run draws nothing.");
    }

    public void Dispose() { }
}
