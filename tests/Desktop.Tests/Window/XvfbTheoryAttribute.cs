namespace Chairside.Desktop.Tests.Window;

/// <summary>A theory that reports itself skipped, with the reason, on machines without Xvfb.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (VirtualDisplay.FindXvfb() is null) Skip = XvfbFactAttribute.Missing;
    }
}
