using Chairside.Platform.Core;

namespace Chairside.Platform.UI;

/// <summary>Toggles of which at most one is on; exactly one unless <see cref="AllowSwitchOff"/>.</summary>
/// <remarks>At start, a group that does not allow switching off and has no toggle on turns its first toggle on.</remarks>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn() => toggles.Exists(t => t.IsOn);

    public Toggle? ActiveToggle => toggles.Find(t => t.IsOn);

    /// <summary>Turns every toggle off, which is allowed from code even when the player may not.</summary>
    public void SetAllTogglesOff()
    {
        var allowed = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var toggle in toggles.ToArray()) toggle.IsOn = false;
        }
        finally
        {
            AllowSwitchOff = allowed;
        }
    }

    protected override void Start()
    {
        if (!AllowSwitchOff && !AnyTogglesOn() && toggles.Count > 0) toggles[0].IsOn = true;
    }

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle keep, bool notify)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle == keep || !toggle.IsOn) continue;
            if (notify) toggle.IsOn = false;
            else toggle.SetIsOnWithoutNotify(false);
        }
    }
}
