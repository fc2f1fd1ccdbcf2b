using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

/// <summary>Tells the player what the hold gauge means now: keep still while it fills, and what the tool in hand does once it is full.</summary>
public sealed class HoldCaption : Component
{
    public const string Holding = "Hold the tool still to start";

    /// <summary>The pressed tool names its work here.</summary>
    public string Full { get; set; } = "Cutting";

    public Slider Gauge { get; set; } = null!;
    public TextLabel Text { get; set; } = null!;

    protected override void Start()
    {
        Gauge.OnValueChanged.AddListener(Show);
        Show(Gauge.Value);
    }

    void Show(float value) => Text.Text = value >= Gauge.MaxValue ? Full : Holding;
}
