/*
 * Polls the stored cash every frame, so code that changes the balance need not notify this label.
 */
using System.Globalization;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>Shows the stored cash balance, rewritten only when it changes.</summary>
public sealed class BalanceLabel : Component
{
    public TextLabel? Label;
    /// <summary>
    /// A start value no ordinary balance has, so even 0 gets written.
    /// </summary>
    int shown = int.MinValue;

    protected override void FrameUpdate()
    {
        var cash = StoreFileSystem.Cash;
        if (cash == shown || Label is null) return;
        shown = cash;
        Label.Text = cash.ToString("N0", CultureInfo.InvariantCulture);
    }
}
