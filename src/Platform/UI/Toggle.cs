using Chairside.Platform.Events;
using Chairside.Platform.Input;

namespace Chairside.Platform.UI;

/// <summary>
/// An on/off switch flipped by a click. In a <see cref="ToggleGroup"/>, turning one on turns the others off, and
/// unless the group allows it the last one on cannot be turned off.
/// </summary>
/// <remarks><see cref="OnValueChanged"/> runs only when <see cref="IsOn"/> actually changes.</remarks>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;

    public SceneEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Enabled while the toggle is on, disabled while off.</summary>
    public Graphic? Checkmark { get; set { field = value; ShowCheckmark(); } }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value) return;
            field?.Remove(this);
            field = value;
            if (value is null) return;
            value.Add(this);
            if (isOn) value.TurnOthersOff(this, notify: true);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool requested, bool notify)
    {
        if (requested == isOn) return;
        var wasOn = isOn;
        isOn = requested;
        if (Group is { IsActiveAndEnabled: true } group)
        {
            if (!isOn && !group.AllowSwitchOff && !group.AnyTogglesOn()) isOn = true;
            if (isOn) group.TurnOthersOff(this, notify);
        }
        ShowCheckmark();
        if (isOn != wasOn && notify) OnValueChanged.Invoke(isOn);
    }

    protected override void Wake()
    {
        base.Wake();
        ShowCheckmark();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (AcceptsClick) IsOn = !IsOn;
    }

    protected override void OnDestroyed() => Group?.Remove(this);

    void ShowCheckmark()
    {
        if (Checkmark is { IsDestroyed: false } mark) mark.Enabled = isOn;
    }
}
