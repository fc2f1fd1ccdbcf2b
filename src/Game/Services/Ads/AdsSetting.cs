using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.Ads;

/// <summary>The settings screen's ads row: opening the screen shows the player's choice, and a click stores it and applies it at once.</summary>
public sealed class AdsSetting : Component
{
    public Toggle toggle = null!;

    protected override void OnEnabled() => toggle.SetIsOnWithoutNotify(AdsSwitch.IsOn);

    public void Changed() => AdsSwitch.Set(toggle.IsOn);
}
