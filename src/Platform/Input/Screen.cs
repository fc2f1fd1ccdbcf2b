using Chairside.Platform.Core;

namespace Chairside.Platform.Input;

/// <summary>The size of the window's drawing area in pixels; the host keeps it current.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.ScreenWidth;
    public static int Height => Runtime.Current.ScreenHeight;
    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
