/*
 * Turns number-key presses into calls on the pop-ups and the settings screen, polling once a
 * frame; ServicesPreviewScene sets both fields while adding the component.
 */
using Chairside.Game.Services.PopUps;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Desktop.Showroom;

/// <summary>The services preview's keys: 1 rate us, 2 the yes/no question, 3 the message, 4 the review flow, 5 the settings.</summary>
sealed class ServicesPreviewControls : Component
{
    /// <summary>
    /// ServicesPreviewScene shows this text on the canvas, so a key changed in FrameUpdate must
    /// change here too.
    /// </summary>
    public const string Hint = "1 rate us   2 question   3 message   4 review   5 settings";

    public PopUpMessage PopUps = null!;
    public SceneObject Settings = null!;

    protected override void FrameUpdate()
    {
        if (Platform.Input.Input.GetKeyDown(Key.One)) PopUps.OnRatePopUp();
        if (Platform.Input.Input.GetKeyDown(Key.Two)) PopUps.OnDialogPopUp();
        if (Platform.Input.Input.GetKeyDown(Key.Three)) PopUps.OnMessagePopUp();
        if (Platform.Input.Input.GetKeyDown(Key.Four)) PopUps.InAppReviewAndroid();
        if (Platform.Input.Input.GetKeyDown(Key.Five)) Settings.SetActive(true);
    }
}
