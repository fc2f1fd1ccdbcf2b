using Chairside.Desktop.Audio;
using Chairside.Desktop.Input;
using Chairside.Desktop.Rendering;
using Chairside.Desktop.Text;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;
using Raylib_cs;

namespace Chairside.Desktop.Hosting;

/// <summary>
/// The game's window: at its stored size and place (1280 × 720 at first) unless asked otherwise, resizable down to
/// <see cref="MinimumSize"/>, full screen and vertical sync as <see cref="WindowOptions"/> say (F11 flips full
/// screen), with its renderer, fonts and sound. Once it is open the user interface measures text with the window's
/// font.
/// </summary>
sealed class WindowSurface : IFrameSurface
{
    public const string Title = "Chairside";

    /// <summary>
    /// Half the 1920 x 1080 layout in each direction: the smallest window in which a panel card, its title and its
    /// buttons still show whole with type at least 11 pixels high.
    /// </summary>
    public static readonly (int Width, int Height) MinimumSize = (960, 540);

    readonly Renderer renderer;
    readonly FontLibrary fonts;
    readonly IAudioDevice audio;

    /// <summary>A size given on the command line is a look at that size, not the player's window to remember.</summary>
    readonly bool remembersPlacement;
    (int X, int Y, int Width, int Height) windowed;
    bool vsync;

    public WindowSurface(Runtime runtime, (int Width, int Height)? size = null)
    {
        remembersPlacement = size is null;
        var (width, height) = AtLeastMinimum(size ?? DesktopSettings.WindowSize(runtime.Settings));
        // raylib warns once per missing glyph at small font sizes, hundreds of lines; only its errors are worth a console.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The font lookup (fontconfig runs in a process of its own) and the sound card proceed while the window opens.
        var configuredFont = DesktopSettings.FontPath(runtime.Settings);
        var fontPath = Task.Run(() => FontLocator.Find(configuredFont));
        var audioOpening = RaylibAudioDevice.BeginOpen();
        // Hidden until the session shows it: a start that the content refuses closes it unseen.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        vsync = WindowOptions.VSync;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(MinimumSize.Width, MinimumSize.Height);
        if (remembersPlacement && DesktopSettings.WindowPosition(runtime.Settings) is { } place && OnAMonitor(place))
            Raylib.SetWindowPosition(place.X, place.Y);
        windowed = Placement();
        // Escape belongs to the game (it pauses), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        fonts = new FontLibrary(fontPath.GetAwaiter().GetResult(), runtime.Log);
        runtime.GetSystem<UiSystem>().TextMeasurer = new FontTextMeasurer(fonts);
        renderer = new Renderer(Renderer.GameLayers(fonts), new GpuResources());
        audio = RaylibAudioDevice.Opened(audioOpening, runtime.Log);
        // Without a sound card the engine's own silent backend stays: it never asks for samples, so the game's music
        // is never rendered.
        if (audio.IsOpen) runtime.GetSystem<AudioSystem>().Backend = new DeviceAudioBackend(audio);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();
    // Another window taking the focus sends the game away as surely as minimising does: the player is elsewhere.
    public bool InBackground => Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public IInputSource? DeviceInput { get; } = new WindowInputSource();
    public bool ScreenshotFailed { get; private set; }

    public void Present(Runtime runtime, string? screenshotPath)
    {
        // Through the game's input, so that an input script can toggle full screen as a player's key does.
        if (runtime.Input.GetKeyDown(Key.F11)) WindowOptions.FullScreen = !WindowOptions.FullScreen;
        ApplyOptions(runtime);
        KeepMinimumSize();
        if (!IsFullScreen && !Raylib.IsWindowMinimized()) windowed = Placement();
        if (!renderer.Draw(runtime, screenshotPath)) ScreenshotFailed = true;
        audio.Update();
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void RememberPlacement(SettingsStore settings)
    {
        if (remembersPlacement) DesktopSettings.RememberWindow(settings, windowed);
    }

    static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Brings the window in line with the stored options, which the settings screen may have just changed.</summary>
    void ApplyOptions(Runtime runtime)
    {
        if (WindowOptions.FullScreen != IsFullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
            runtime.Log.Info($"Full screen {(IsFullScreen ? "on" : "off")}.");
        }
        if (WindowOptions.VSync == vsync) return;
        vsync = WindowOptions.VSync;
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        runtime.Log.Info($"Vertical sync {(vsync ? "on" : "off")}.");
    }

    static (int X, int Y, int Width, int Height) Placement()
    {
        var position = Raylib.GetWindowPosition();
        return ((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Whether a window's corner at <paramref name="place"/> would be on one of the monitors now attached.</summary>
    static bool OnAMonitor((int X, int Y) place)
    {
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            if (place.X >= origin.X && place.Y >= origin.Y
                && place.X < origin.X + Raylib.GetMonitorWidth(i) && place.Y < origin.Y + Raylib.GetMonitorHeight(i)) return true;
        }
        return false;
    }

    static (int Width, int Height) AtLeastMinimum((int Width, int Height) size) =>
        (Math.Max(size.Width, MinimumSize.Width), Math.Max(size.Height, MinimumSize.Height));

    /// <summary>Without a window manager nothing holds the minimum for us.</summary>
    void KeepMinimumSize()
    {
        if (Raylib.IsWindowFullscreen() || Raylib.IsWindowMinimized()) return;
        var (width, height) = AtLeastMinimum((Width, Height));
        if ((width, height) != (Width, Height)) Raylib.SetWindowSize(width, height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        fonts.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
    }
}
