using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Tweening;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>
/// Brings a card in each time it is shown: it fades up and grows to its size, a touch past it and back, in
/// real time, since panels open over a paused game.
/// </summary>
public sealed class PanelAppear : Component
{
    CanvasGroup group = null!;

    protected override void Wake() => group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    protected override void OnEnabled()
    {
        Tweens.Kill(Transform);
        Tweens.Kill(group);
        Transform.LocalScale = new Vector3(UiTheme.AppearFromScale, UiTheme.AppearFromScale, 1f);
        group.Alpha = 0f;
        Tweens.Scale(Transform, Vector3.One, UiTheme.AppearSeconds).SetEase(Ease.OutBack).SetUnscaledTime();
        Tweens.Fade(group, 1f, UiTheme.AppearSeconds).SetEase(Ease.OutQuad).SetUnscaledTime();
    }
}
