using Chairside.Game.Modules;
using System.Globalization;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Tattoo;

/// <summary>Reads the chosen place or design from the name of the button just pressed, which is its number.</summary>
public class IndexDetect : Component
{
    static readonly RunStatic<int> index1Slot = new();
    /// <summary>The chosen place: 1 neck, 2 back, 3 face, 4 head; 0 until one is pressed.</summary>
    public static int index1 { get => index1Slot.Value; set => index1Slot.Value = value; }
    static readonly RunStatic<int> index2Slot = new();
    /// <summary>The chosen design: 1 star to 6 butterfly; 0 until one is pressed.</summary>
    public static int index2 { get => index2Slot.Value; set => index2Slot.Value = value; }
    public void checkIndex()
    {
        if (PressedNumber() is { } place) index1 = place;
    }

    public void checkIndex2()
    {
        if (PressedNumber() is { } design) index2 = design;
    }

    /// <summary>The selected button's name as a decimal integer; null for any other name, which leaves the choice as it was.</summary>
    static int? PressedNumber() =>
        int.TryParse(UiEvents.CurrentSelected?.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
