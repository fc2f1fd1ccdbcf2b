using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Settings;

/// <summary>The settings screen's window rows: each toggle stores its option at once, and the window follows it the same frame.</summary>
public sealed class WindowSettings : Component
{
    public Toggle fullScreen = null!;
    public Toggle vSync = null!;
    public Toggle pauseWhenUnfocused = null!;

    protected override void OnEnabled()
    {
        fullScreen.SetIsOnWithoutNotify(WindowOptions.FullScreen);
        vSync.SetIsOnWithoutNotify(WindowOptions.VSync);
        pauseWhenUnfocused.SetIsOnWithoutNotify(WindowOptions.PauseWhenUnfocused);
    }

    // F11 flips full screen while the screen is open too; the toggle keeps up with it.
    protected override void FrameUpdate() => fullScreen.SetIsOnWithoutNotify(WindowOptions.FullScreen);

    public void FullScreenChanged() => WindowOptions.FullScreen = fullScreen.IsOn;

    public void VSyncChanged() => WindowOptions.VSync = vSync.IsOn;

    public void PauseWhenUnfocusedChanged() => WindowOptions.PauseWhenUnfocused = pauseWhenUnfocused.IsOn;
}
