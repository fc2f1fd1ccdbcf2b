using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>Shows a 0..1 slider's value as a percentage in this object's label, however the value was set.</summary>
/// <remarks>Read each frame rather than on the slider's change event, which a value set without notice never raises.</remarks>
public sealed class SliderPercentLabel : Component
{
    readonly NumberTexts percents = new("%", largest: 100);

    public Slider Slider { get; set; } = null!;

    protected override void LateFrameUpdate()
    {
        var label = SceneObject.GetRequiredComponent<TextLabel>();
        var text = percents.For((int)MathF.Round(Slider.NormalizedValue * 100f));
        if (!ReferenceEquals(label.Text, text)) label.Text = text;
    }
}
