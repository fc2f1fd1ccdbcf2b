using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Services.Ads;

/// <summary>A banner or medium rectangle as the recording fake holds it.</summary>
public sealed class AdViewState(AdFormat format, AdViewPosition position)
{
    public AdFormat Format { get; } = format;
    public AdViewPosition Position { get; } = position;
    public bool Visible { get; internal set; }
    public Color Background { get; internal set; }
    public Dictionary<string, string> Extras { get; } = [];
}
