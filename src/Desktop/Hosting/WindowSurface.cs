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
/// screen), with its renderer, fonts and sound.
/// </summary>
sealed class WindowSurface : IFrameSurface
{
    public const string Title = "Chairside";

    /// <summary>
    /// Half the 1920 x 1080 layout in each direction: the smallest window in which a panel card, its title and its
    /// buttons still show whole with type at least 11 pixels high.
    /// </summary>
    public static readonly (int Width, int Height) MinimumSize = (960, 540);

    readonly Task<RasterisedFont> font;
    readonly Task<bool> audioOpening;
    readonly (int Width, int Height) size;
    readonly (int X, int Y)? storedPosition;
    readonly List<string> fontWarnings = [];
    Renderer? renderer;
    FontLibrary? fonts;
    IAudioDevice? audio;
    bool open;

    /// <summary>A size given on the command line is a look at that size, not the player's window to remember.</summary>
    readonly bool remembersPlacement;
    (int X, int Y, int Width, int Height) windowed;
    bool vsync;

    /// <summary>Reads the window's stored options and starts what can proceed beside it; <see cref="Open"/> opens it.</summary>
    public WindowSurface(Runtime runtime, (int Width, int Height)? size = null)
    {
        remembersPlacement = size is null;
        this.size = AtLeastMinimum(size ?? DesktopSettings.WindowSize(runtime.Settings));
        storedPosition = remembersPlacement ? DesktopSettings.WindowPosition(runtime.Settings) : null;
        vsync = WindowOptions.VSync;
        // raylib warns once per missing glyph at small font sizes, hundreds of lines; only its errors are worth a console.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The font lookup (fontconfig runs in a process of its own), the rasterising of the sizes the first screen is
        // likely to draw at, and the sound card proceed while the window opens.
        var configuredFont = DesktopSettings.FontPath(runtime.Settings);
        var sizes = TextSizes.At(this.size.Width, this.size.Height);
        font = Task.Run(() => RasterisedFont.Read(FontLocator.Find(configuredFont), sizes));
        audioOpening = RaylibAudioDevice.BeginOpen();
    }

    /// <summary>Opens the window, hidden until the session shows it: a start that the content refuses closes it unseen.</summary>
    /// <remarks>The first scene is built on another thread meanwhile, so nothing here touches the runtime.</remarks>
    public void Open()
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        open = true;
        Raylib.SetWindowMinSize(MinimumSize.Width, MinimumSize.Height);
        if (storedPosition is { } place && OnAMonitor(place)) Raylib.SetWindowPosition(place.X, place.Y);
        windowed = Placement();
        // Escape belongs to the game (it pauses), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        fonts = new FontLibrary(font.GetAwaiter().GetResult(), fontWarnings.Add);
        renderer = new Renderer(Renderer.GameLayers(fonts), new GpuResources());
        renderer.Prepare();
    }

    public void ConnectSound(Runtime runtime)
    {
        audio = RaylibAudioDevice.Opened(audioOpening, runtime.Log);
        // Without a sound card the engine's own silent backend stays: it never asks for samples, so the game's music
        // is never rendered.
        if (audio.IsOpen) runtime.GetSystem<AudioSystem>().Backend = new DeviceAudioBackend(audio);
    }

    /// <summary>From here on the user interface measures text with the window's font.</summary>
    public void ConnectText(Runtime runtime)
    {
        foreach (var warning in fontWarnings) runtime.Log.Warning(warning);
        runtime.GetSystem<UiSystem>().TextMeasurer = new FontTextMeasurer(Fonts);
    }

    FontLibrary Fonts => fonts ?? throw new InvalidOperationException("The window is not open yet.");

    public bool CloseRequested => Raylib.WindowShouldClose();
    // Another window taking the focus sends the game away as surely as minimising does: the player is elsewhere.
    public bool InBackground => Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
    // Until the window opens, the size it opens at.
    public int Width => open ? Raylib.GetScreenWidth() : size.Width;
    public int Height => open ? Raylib.GetScreenHeight() : size.Height;
    public IInputSource? DeviceInput { get; } = new WindowInputSource();
    public bool ScreenshotFailed { get; private set; }

    public void Present(Runtime runtime, string? screenshotPath)
    {
        // Through the game's input, so that an input script can toggle full screen as a player's key does.
        if (runtime.Input.GetKeyDown(Key.F11)) WindowOptions.FullScreen = !WindowOptions.FullScreen;
        ApplyOptions(runtime);
        KeepMinimumSize();
        if (!IsFullScreen && !Raylib.IsWindowMinimized()) windowed = Placement();
        if (renderer?.Draw(runtime, screenshotPath) == false) ScreenshotFailed = true;
        audio?.Update();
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
        renderer?.Dispose();
        fonts?.Dispose();
        // Atlases of a window that never opened were never uploaded.
        if (fonts is null) font.GetAwaiter().GetResult().Dispose();
        // A sound card opened for a start that was refused is closed as well.
        if (audio is null && audioOpening.GetAwaiter().GetResult()) Raylib.CloseAudioDevice();
        audio?.Dispose();
        if (open) Raylib.CloseWindow();
    }
}
