using Chairside.Game.Content;

namespace Chairside.Game.Economy.Rewards;

/// <summary>One segment of content/wheel.json, as written; its name is the label the wheel shows.</summary>
public sealed class WheelSegmentEntry : IContentEntry<WheelSegment>
{
    public string? Name { get; init; }
    public int? Cash { get; init; }

    public WheelSegment Read(EntryCheck check) => new(check.Text("name", Name), check.WholeNumber("cash", Cash, 0, 1_000_000));
}
