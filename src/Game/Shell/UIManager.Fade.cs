using System.Collections;
using Chairside.Game.Controls;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

public partial class UIManager
{
    /// <summary>Hides (true) or shows (false) the controls with a fade; only the latest request's fade runs.</summary>
    public void OffControls(bool state)
    {
        if (Fader is not null) StopRoutine(Fader);
        fadeState = state;
        canvasGroup.Interactable = !state;
        canvasGroup.BlocksRaycasts = !state;
        Fader = StartRoutine(FadeControls(state));
    }

    /// <summary>As <see cref="OffControls(bool)"/>, and the third-person character's input follows the controls.</summary>
    public void OffControls(bool state, bool forplayer)
    {
        OffControls(state);
        GameManager.Required.player.GetRequiredComponent<PlayerCharacterController>().playerControlState = !state;
    }

    // A hiding fade keeps running until the next request replaces it; a showing fade ends once the layer is opaque.
    IEnumerator FadeControls(bool hide)
    {
        if (hide)
        {
            while (true)
            {
                MoveControlAlphas(0f);
                if (canvasGroup.Alpha <= 0.1f) FreakPanel.SetActive(false);
                yield return null;
            }
        }
        FreakPanel.SetActive(true);
        while (canvasGroup.Alpha <= 0.99f)
        {
            yield return null;
            MoveControlAlphas(1f);
        }
    }

    void MoveControlAlphas(float target)
    {
        var step = Time.DeltaTime;
        canvasGroup.Alpha = GameMath.MoveTowards(canvasGroup.Alpha, target, step);
        HudGroup.Alpha = GameMath.MoveTowards(HudGroup.Alpha, target, step);
    }

    /// <summary>Fades to black, holds black for <paramref name="Time"/> game seconds, and fades back.</summary>
    /// <remarks>Not guarded: a second call while one runs starts a second fade on the same image.</remarks>
    public void Fading(float Time) => StartRoutine(FadeToBlack(Time));

    IEnumerator FadeToBlack(float hold)
    {
        // The image clamps its alpha to 0..1, so the fade counts past both ends on its own copy.
        var alpha = FadeImage.Alpha;
        FadingPanel.SetActive(true);
        OffControls(true, true);
        while (alpha <= 1f)
        {
            alpha += Time.DeltaTime;
            FadeImage.Alpha = alpha;
            yield return null;
        }
        // The controls come back while the screen is still black.
        OffControls(false, false);
        yield return new WaitSeconds(hold);
        while (alpha >= 0f)
        {
            alpha -= Time.DeltaTime;
            FadeImage.Alpha = alpha;
            yield return null;
        }
        FadingPanel.SetActive(false);
    }
}
