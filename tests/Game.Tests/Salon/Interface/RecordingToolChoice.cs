using Chairside.Platform.Core;

namespace Chairside.Game.Tests.Salon.Interface;

/// <summary>Stands in for the tools manager's choice operations, which the tool buttons call by name.</summary>
public sealed class RecordingToolChoice : Component
{
    public List<string> Calls { get; } = [];

    public void ShowTrimmer() => Calls.Add(nameof(ShowTrimmer));
    public void ShowRazor() => Calls.Add(nameof(ShowRazor));
    public void ShowTube() => Calls.Add(nameof(ShowTube));
    public void ShowBrush() => Calls.Add(nameof(ShowBrush));
    public void ShowShower() => Calls.Add(nameof(ShowShower));
    public void ShowTtTool() => Calls.Add(nameof(ShowTtTool));
}
