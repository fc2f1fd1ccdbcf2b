using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>The progress bar and percentage label of a loading screen, on the screen's root object.</summary>
public sealed class LoadingScreenView : Component
{
    public Slider Bar = null!;
    public TextLabel Label = null!;

    public static LoadingScreenView Of(SceneObject loadingScreen) => loadingScreen.GetRequiredComponent<LoadingScreenView>();

    /// <summary>An engine load stops at 0.9 until it switches scenes, so 0.9 is shown as full.</summary>
    public void Show(float progress)
    {
        var fraction = progress / 0.9f;
        Bar.Value = Math.Clamp(fraction, 0f, 1f);
        Label.Text = GameMath.RoundedText(fraction * 100f) + "%";
    }
}
