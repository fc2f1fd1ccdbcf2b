using System.Globalization;
using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Tweening;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon;

/// <summary>
/// Between the finishing cut-scene and the outcome panel: the wish's model stands beside the worked customer under
/// the card's camera, with the meter, the stars and a button that goes on to the outcome.
/// </summary>
public partial class ResultCard : Component
{
    public SceneObject panel = null!;
    public TextLabel meterText = null!;
    public TextLabel verdictText = null!;
    public List<Image> stars = [];

    /// <summary>The strip with the stars, the meter and the button; it springs in when the card shows.</summary>
    public Transform strip = null!;

    /// <summary>The required-look copy, and where it stands for the card; both optional.</summary>
    public SceneObject? wishModel;
    public Transform? wishSpot;

    /// <summary>Frames the wish and the customer side by side while the card is up; optional.</summary>
    public VirtualCamera? cardCamera;

    /// <summary>The stars of the last card shown (run time).</summary>
    public int earned;

    const float AppearFrom = 0.9f, AppearSeconds = 0.2f, StarBeat = 0.15f;

    Action? next;
    (Vector3 position, Quaternion rotation, bool active) wishWasAt;

    /// <param name="then">What the card's button leads to: the finish step's outcome.</param>
    public void Show(Action then)
    {
        next = then;
        var meter = AquraccyCounter.Instance!.Value;
        var required = LevelCreator.Instance!.RequiredAccuracy;
        earned = ResultStars.For(meter, required);
        for (var i = 0; i < stars.Count; i++) stars[i].Color = i < earned ? EarnedStar : EmptyStar;
        // The meter itself is never clamped, and a colour level's dye and rinse can take it past 100; the card
        // speaks of how much of the wish was met, which is all of it at most.
        meterText.Text = Math.Clamp(GameMath.RoundToInt(meter), 0, 100).ToString(CultureInfo.InvariantCulture) + "%";
        verdictText.Text = earned > 0 ? Praise(earned) : "Not quite: above " + required.ToString(CultureInfo.InvariantCulture) + "% was needed";
        StandWish();
        cardCamera?.SceneObject.SetActive(true);
        panel.SetActive(true);
        Appear();
        Report.SalonReport.Show(Report.SalonStage.Result);
        ReportState.Set("salon.stars", earned);
    }

    /// <summary>Bound to the card's button.</summary>
    public void Continue()
    {
        panel.SetActive(false);
        cardCamera?.SceneObject.SetActive(false);
        ReturnWish();
        var then = next;
        next = null;
        then?.Invoke();
    }

    // The strip overshoots a little as it comes in, then the earned stars pop one after another.
    void Appear()
    {
        strip.LocalScale = new Vector3(AppearFrom);
        Tweens.Scale(strip, Vector3.One, AppearSeconds).SetEase(Ease.OutBack).SetUnscaledTime();
        for (var i = 0; i < stars.Count; i++)
        {
            var star = stars[i].Transform;
            star.LocalScale = i < earned ? Vector3.Zero : Vector3.One;
            if (i < earned) Tweens.Scale(star, Vector3.One, AppearSeconds).SetDelay(AppearSeconds + i * StarBeat).SetEase(Ease.OutBack).SetUnscaledTime();
        }
    }

    void StandWish()
    {
        if (wishModel is null || wishSpot is null) return;
        var t = wishModel.Transform;
        wishWasAt = (t.Position, t.Rotation, wishModel.ActiveSelf);
        t.Position = wishSpot.Position;
        t.Rotation = wishSpot.Rotation;
        wishModel.SetActive(true);
    }

    void ReturnWish()
    {
        if (wishModel is null || wishSpot is null) return;
        var t = wishModel.Transform;
        t.Position = wishWasAt.position;
        t.Rotation = wishWasAt.rotation;
        wishModel.SetActive(wishWasAt.active);
    }
}
