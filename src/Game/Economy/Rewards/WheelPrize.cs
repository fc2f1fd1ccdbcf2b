using System.Globalization;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>Pays the segment the wheel stops on and says what it was.</summary>
public sealed class WheelPrize : Component
{
    public IReadOnlyList<WheelSegment> Segments = [];
    public TextLabel? Label;
    public Action<int> AdCash = RewardCountdown.AddToStoredBalance;

    /// <summary>Clears the last prize's line as a new spin starts.</summary>
    public void Clear()
    {
        if (Label is not null) Label.Text = "";
    }

    public void Pay(int segment)
    {
        var cash = Segments[segment].Cash;
        AdCash(cash);
        ReportState.Set("rewards.wheelPrize", cash);
        if (Label is not null) Label.Text = $"You won {cash.ToString("N0", CultureInfo.InvariantCulture)}!";
    }
}
