namespace Chairside.Desktop.Tests.Window;

/// <summary>A fact that reports itself skipped, with the reason, on machines without Xvfb.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (VirtualDisplay.FindXvfb() is null) Skip = "Xvfb is not installed (apt-get install xvfb); the window smoke test needs a virtual display.";
    }
}
