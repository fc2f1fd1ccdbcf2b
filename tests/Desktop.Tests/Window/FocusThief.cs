using System.Runtime.InteropServices;
using Chairside.Desktop.Hosting;

namespace Chairside.Desktop.Tests.Window;

/// <summary>
/// A window of the test's own on a virtual display that takes the keyboard focus from the game's window and gives
/// it back, as a player switching to another program does. Without a window manager nothing else moves the focus.
/// </summary>
sealed partial class FocusThief : IDisposable
{
    const int RevertToParent = 2;
    const nuint CurrentTime = 0;

    readonly nint display;
    readonly nuint own;

    public FocusThief(VirtualDisplay screen)
    {
        // The default handler ends the whole process on any protocol error; a focus that fails must fail one test.
        unsafe { XSetErrorHandler(&IgnoreError); }
        display = XOpenDisplay(screen.Name);
        if (display == 0) throw new InvalidOperationException($"Cannot open display {screen.Name}.");
        var root = XDefaultRootWindow(display);
        Game = TopWindows(root).FirstOrDefault(w => Name(w) == WindowSurface.Title);
        own = XCreateSimpleWindow(display, root, 0, 0, 64, 64, 0, 0, 0);
        XMapWindow(display, own);
        XSync(display, 0);
    }

    /// <summary>The game's window, found by its title (the window library keeps hidden helper windows beside it); 0 while it is not open.</summary>
    public nuint Game { get; }

    public void TakeFocus() => Focus(own);

    /// <summary>
    /// Puts the focus on the game's window, trying again while that window is not yet shown: the game builds its
    /// first scene before it shows its window, and an unmapped window cannot take the focus.
    /// </summary>
    /// <returns>Whether the game's window had the focus within the time.</returns>
    public bool GiveBack(TimeSpan within)
    {
        var deadline = DateTime.UtcNow + within;
        while (true)
        {
            Focus(Game);
            XGetInputFocus(display, out var focused, out _);
            if (focused == Game) return true;
            if (DateTime.UtcNow >= deadline) return false;
            Thread.Sleep(50);
        }
    }

    void Focus(nuint window)
    {
        XSetInputFocus(display, window, RevertToParent, CurrentTime);
        XSync(display, 0);
    }

    nuint[] TopWindows(nuint root)
    {
        if (XQueryTree(display, root, out _, out _, out var children, out var count) == 0 || children == 0) return [];
        var windows = new nuint[count];
        for (var i = 0; i < count; i++) windows[i] = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
        XFree(children);
        return windows;
    }

    string? Name(nuint window)
    {
        if (XFetchName(display, window, out var name) == 0 || name == 0) return null;
        var text = Marshal.PtrToStringUTF8(name);
        XFree(name);
        return text;
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    public void Dispose()
    {
        XDestroyWindow(display, own);
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out int count);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetInputFocus(nint display, out nuint focus, out int revertTo);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(nint display, nuint window, out nint name);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
