using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>What the frame loop shows its frames on: a window, or nothing at all when headless.</summary>
interface IFrameSurface : IDisposable
{
    /// <summary>The user closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>The window is minimised or has lost the focus: the desktop's form of an app sent to the background.</summary>
    bool InBackground { get; }

    int Width { get; }
    int Height { get; }

    /// <summary>The keyboard and pointer of this surface, or null when it has none.</summary>
    IInputSource? DeviceInput { get; }

    /// <summary>A screenshot was asked for and could not be written.</summary>
    bool ScreenshotFailed { get; }

    /// <summary>Opens the window; nothing without one.</summary>
    /// <remarks>The first scene is built on another thread meanwhile: this touches nothing of the runtime.</remarks>
    void Open() { }

    /// <summary>Sounds <paramref name="runtime"/> through this surface's device, before its first scene is built.</summary>
    void ConnectSound(Runtime runtime) { }

    /// <summary>Measures <paramref name="runtime"/>'s text with this surface's fonts, once it is open, before the first frame.</summary>
    void ConnectText(Runtime runtime) { }

    /// <summary>Draws the frame that <paramref name="runtime"/> just ran, saving it as a PNG when a path is given.</summary>
    void Present(Runtime runtime, string? screenshotPath);

    /// <summary>Shows the window, which opens hidden until the run is cleared to start; nothing without a window.</summary>
    void Show() { }

    /// <summary>Keeps the window's size and place in <paramref name="settings"/> for the next start; nothing without a window.</summary>
    void RememberPlacement(SettingsStore settings) { }
}
