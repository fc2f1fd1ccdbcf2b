using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;
using Transform = Chairside.Platform.Core.Transform;

namespace Chairside.Game.Salon;

public partial class ResultCard
{
    const float CardWidth = 1280, CardHeight = 200, CardPadding = 44, StarSize = 104, StarGap = 16, CaptionWidth = 440, ContinueWidth = 380;

    static readonly Color EarnedStar = UiTheme.Gold;
    static readonly Color EmptyStar = new(0.3f, 0.33f, 0.4f);
    static readonly RunStatic<Texture> starShape = new(() =>
        Texture.Create("Star", 64, 64, (x, y) => InStar((x + 0.5f) / 32f - 1f, 1f - (y + 0.5f) / 32f) ? Color.White : Color.Clear));

    // Worded for every kind of work: the card follows tattoos and colours as well as cuts.
    static string Praise(int stars) => stars switch
    {
        1 => "Good enough",
        2 => "A fine job",
        _ => "Just as wished!",
    };

    /// <summary>Where across the screen the captions stand, as a share of its width: the wish copy stands on the right.</summary>
    public const float WishCaptionX = 0.7f, WorkCaptionX = 0.3f;

    /// <summary>
    /// The card's widgets on <paramref name="parent"/>, hidden until <see cref="Show"/>: captions over the two halves
    /// of the view ("Your work" left, "The wish" right) and a strip at the bottom with the stars, the meter and the
    /// button. Place the wish model's spot and the camera so that the wish stands on the right.
    /// </summary>
    public static ResultCard Build(Component parent, SceneObject owner, SceneObject? wishModel = null, Transform? wishSpot = null, VirtualCamera? cardCamera = null)
    {
        var root = WidgetKit.Fill(parent, "ResultCard", active: false);
        Caption(root, "WishCaption", "The wish", WishCaptionX);
        Caption(root, "ResultCaption", "Your work", WorkCaptionX);

        // One low strip, stars on the left, the meter in the middle and the button on the right, so the two heads stay in view.
        var card = WidgetKit.Place(root, "Card", new Vector2(0.5f, 1f), new Vector2(CardWidth, CardHeight), new Vector2(0, -UiTheme.CornerMargin));
        WidgetKit.Image(card, UiTheme.Card);
        var starImages = new List<Image>();
        for (var i = 0; i < ResultStars.Most; i++)
        {
            var star = WidgetKit.Place(card, "Star " + (i + 1), new Vector2(0f, 0.5f), new Vector2(StarSize), new Vector2(CardPadding + i * (StarSize + StarGap), 0));
            starImages.Add(star.AddComponent<Image>(img => { img.Texture = starShape.Value; img.Color = EmptyStar; img.RaycastTarget = false; }));
        }
        var meter = WidgetKit.Text(WidgetKit.Place(card, "Meter", new Vector2(0.5f), new Vector2(420, 84), new Vector2(0, -30)), "", UiTheme.TitleSize * 0.8f, UiTheme.Text);
        var verdict = WidgetKit.Text(WidgetKit.Place(card, "Verdict", new Vector2(0.5f), new Vector2(420, 50), new Vector2(0, 46)), "", UiTheme.MessageSize, UiTheme.MutedText);

        var result = owner.AddComponent<ResultCard>(c =>
        {
            c.panel = root.SceneObject;
            c.meterText = meter;
            c.verdictText = verdict;
            c.stars = starImages;
            c.strip = card.Transform;
            c.wishModel = wishModel;
            c.wishSpot = wishSpot;
            c.cardCamera = cardCamera;
        });
        var go = WidgetKit.Place(card, "ContinueButton", new Vector2(1f, 0.5f), new Vector2(ContinueWidth, UiTheme.ButtonHeight), new Vector2(-CardPadding, 0));
        WidgetKit.Button(go, "Continue", UiTheme.ButtonFontSize, UiTheme.Primary, result.Continue);
        return result;
    }

    static void Caption(RectLayout root, string name, string text, float x)
    {
        var plate = WidgetKit.Place(root, name, new Vector2(x, 0f), new Vector2(CaptionWidth, 88), new Vector2(0, 150));
        WidgetKit.Image(plate, UiTheme.Card, raycastTarget: false);
        WidgetKit.Text(WidgetKit.Fill(plate, "Text"), text, UiTheme.MessageSize * 1.3f, UiTheme.Text);
    }

    // A five-pointed star in -1..1: the ray from the centre through the point meets the edge from the nearest tip
    // to the next notch; the point is inside when it is nearer than that meeting.
    static bool InStar(float x, float y)
    {
        const float outer = 0.95f, inner = 0.4f, arm = MathF.PI / 5f;
        var fromTip = MathF.Abs(Fold(MathF.Atan2(x, y), 2 * arm) - arm);
        var offTip = arm - fromTip;
        var tip = new Vector2(0, outer);
        var edge = new Vector2(MathF.Sin(arm) * inner, MathF.Cos(arm) * inner) - tip;
        var ray = new Vector2(MathF.Sin(offTip), MathF.Cos(offTip));
        var reach = Cross(tip, edge) / Cross(ray, edge);
        return x * x + y * y <= reach * reach;
    }

    static float Fold(float value, float period) => ((value % period) + period) % period;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
