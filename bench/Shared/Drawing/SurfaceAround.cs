using Chairside.Desktop.Hosting;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Bench;

/// <summary>The game's own surface with a bench's meter around it: everything but closing and presenting passes through.</summary>
abstract class SurfaceAround(IFrameSurface inner) : IFrameSurface
{
    protected IFrameSurface Inner => inner;

    /// <summary>The bench has its figures; the game loop ends as when the window closes.</summary>
    protected abstract bool Done { get; }

    public bool CloseRequested => Done || inner.CloseRequested;
    public bool InBackground => inner.InBackground;
    public int Width => inner.Width;
    public int Height => inner.Height;
    public IInputSource? DeviceInput => inner.DeviceInput;
    public bool ScreenshotFailed => inner.ScreenshotFailed;

    public void Open() => inner.Open();
    public void ConnectSound(Runtime runtime) => inner.ConnectSound(runtime);
    public void ConnectText(Runtime runtime) => inner.ConnectText(runtime);
    public void Show() => inner.Show();

    public abstract void Present(Runtime runtime, string? screenshotPath);

    public void Dispose() => inner.Dispose();
}
