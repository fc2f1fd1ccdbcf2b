/*
 * Sends a panel's open or closed state to one of two rectangles, the mediation's through
 * AddsCalling or the in-house card in SideBig, and switches the other off in the same call.
 */
using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.Ads;

/// <summary>Shows the medium rectangle, or the in-house card in its place, for the panels that ask for it.</summary>
public sealed class InHouseMrectMangment : Component
{
    static readonly RunStatic<InHouseMrectMangment?> instance = new();

    public static InHouseMrectMangment? Instance { get => instance.Value; set => instance.Value = value; }

    public PluginType typeOfPlugin = PluginType.ApplovinMax;
    public SceneObject? SideBig;

    protected override void Wake()
    {
        // A live instance keeps the slot; a later one takes it only when that is null or no longer
        // live.
        if (!IsLive(Instance)) Instance = this;
    }

    public void MRcetState(bool state)
    {
        switch (typeOfPlugin)
        {
            case PluginType.ApplovinMax:
                AddsCalling.MRectBanner(state);
                SideBig?.SetActive(false);
                break;
            case PluginType.InronsourceSource:
                SideBig?.SetActive(state && AdsSwitch.IsOn);
                AddsCalling.MRectBanner(false);
                break;
        }
    }
}
