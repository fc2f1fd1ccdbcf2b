using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>The progress bar (child 1) and percentage label (child 2) of a loading screen.</summary>
public readonly struct LoadingScreenView(Slider bar, TextLabel label)
{
    public Slider Bar { get; } = bar;
    public TextLabel Label { get; } = label;

    public static LoadingScreenView Of(SceneObject loadingScreen)
    {
        var screen = loadingScreen.Transform;
        return new LoadingScreenView(
            screen.GetChild(1).SceneObject.GetRequiredComponent<Slider>(),
            screen.GetChild(2).SceneObject.GetRequiredComponent<TextLabel>());
    }

    /// <summary>An engine load stops at 0.9 until it switches scenes, so 0.9 is shown as full.</summary>
    public void Show(float progress)
    {
        var fraction = progress / 0.9f;
        Bar.Value = Math.Clamp(fraction, 0f, 1f);
        Label.Text = GameMath.RoundedText(fraction * 100f) + "%";
    }
}
