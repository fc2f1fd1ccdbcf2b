using Chairside.Platform.Core;

namespace Chairside.Game.Services.Ads;

/// <summary>On a panel, shows the medium rectangle exactly while the panel is open.</summary>
public sealed class MrectCaller : Component
{
    protected override void OnEnabled() => InHouseMrectMangment.Instance?.MRcetState(true);

    protected override void OnDisabled() => InHouseMrectMangment.Instance?.MRcetState(false);

    protected override void OnDestroyed() => InHouseMrectMangment.Instance?.MRcetState(false);
}
