using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// Tells the player what the hold gauge means now: keep still while it fills, and what the tool in hand does once it
/// is full. Only cutting waits for the gauge; the brush, the shower and the tattoo machine work from their first
/// touch, so for them the gauge names the work at once.
/// </summary>
public sealed class HoldCaption : Component
{
    public const string Holding = "Hold the tool still to start";

    /// <summary>The pressed tool names its work here.</summary>
    public string Full { get; set; } = "Cutting";

    /// <summary>Whether the tool in hand waits for the full gauge before it works.</summary>
    public bool Waits
    {
        get => waits;
        set
        {
            waits = value;
            if (Gauge is not null) Show(Gauge.Value);
        }
    }

    bool waits = true;

    public Slider Gauge { get; set; } = null!;
    public TextLabel Text { get; set; } = null!;

    protected override void Start()
    {
        Gauge.OnValueChanged.AddListener(Show);
        Show(Gauge.Value);
    }

    void Show(float value) => Text.Text = !waits || value >= Gauge.MaxValue ? Full : Holding;
}
