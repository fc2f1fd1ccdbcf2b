using Chairside.Game.Modules;
using System.Globalization;
using Chairside.Game.Salon.HandTools;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Contacts;

/// <summary>
/// The accuracy meter: each good contact moves it up by 100 divided by the pieces that the current station counts,
/// each bad one down. It is never clamped, and the stations of one level add up on it.
/// </summary>
public class AquraccyCounter : Component
{
    static readonly RunStatic<AquraccyCounter?> instanceSlot = new();
    public static AquraccyCounter? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    /// <summary>The meter; it can fall below 0 and rise above 100.</summary>
    public float Value;

    public float TotalChild;
    public float CountPerBeard;
    public float BeardAccuracy;
    public TextLabel AccuracyText = null!;

    // The label is rewritten only when the shown number changes, and from texts made once, so cutting allocates none;
    // below 0 too, where cutting what was not to be cut takes it.
    readonly NumberTexts numbers = new("", largest: 999, makeAllNow: true, smallest: -999);
    int? shown;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start() => BeardAccuracy = 0;

    /// <summary>Starts or re-scales the meter for a station; the value carries on.</summary>
    /// <remarks>A station that counts no pieces gets a step of 0, so its contacts leave the meter where it is.</remarks>
    public void StartFuction(int total)
    {
        TotalChild = total;
        Show(GameMath.RoundToInt(BeardAccuracy));
        Log.Info(total.ToString(CultureInfo.InvariantCulture));
        CountAccuracy();
    }

    public void CountAccuracy() => CountPerBeard = TotalChild > 0 ? 1f / TotalChild * 100f : 0f;

    public void IncreaseAccuracy()
    {
        BeardAccuracy += CountPerBeard;
        Value += CountPerBeard;
    }

    public void DecreaseAccuracy()
    {
        BeardAccuracy -= CountPerBeard;
        Value -= CountPerBeard;
    }

    /// <summary>The meter as the player reads it: rounded half to even.</summary>
    public int Shown => GameMath.RoundToInt(Value);

    protected override void FrameUpdate()
    {
        Show(Shown);
        if (ToolsManager.Instance is { IsSlider: true } && CutHairs.Instance is { } tip)
        {
            tip.SliderValue2 = Value;
            tip._Slider2.Value = Value;
        }
    }

    void Show(int value)
    {
        if (shown == value) return;
        shown = value;
        AccuracyText.Text = numbers.For(value);
    }
}
