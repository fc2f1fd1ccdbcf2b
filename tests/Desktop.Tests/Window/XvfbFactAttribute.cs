namespace Chairside.Desktop.Tests.Window;

/// <summary>A fact that reports itself skipped, with the reason, on machines without Xvfb.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    internal const string Missing = "Xvfb is not installed (apt-get install xvfb); the window tests need a virtual display.";

    public XvfbFactAttribute()
    {
        if (VirtualDisplay.FindXvfb() is null) Skip = Missing;
    }
}
