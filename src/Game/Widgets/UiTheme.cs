using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Widgets;

/// <summary>
/// Every size and colour of the game's screens, in reference pixels of a 1920x1080 canvas, so that a designer
/// can tune the look in one place. Sizes keep to an 8-pixel grid.
/// </summary>
public static class UiTheme
{
    public const float Grid = 8;

    public const float TitleSize = 64;
    public const float HeadingSize = 40;
    public const float BodySize = 28;
    public const float CaptionSize = 22;

    /// <summary>How far a title or heading may shrink to fit its box before it is cut short with an ellipsis.</summary>
    public const float SmallestFitFraction = 0.6f;

    public const float CornerRadius = 16;
    public const float PanelPadding = 24;

    public const float TitleHeight = 88;
    public const float MessageSize = BodySize;
    public const float MessageHeight = 48;
    public const float ButtonFontSize = HeadingSize;
    public const float ButtonWidth = 480;
    public const float ButtonHeight = 88;
    public const float ButtonGap = 16;
    public const float PanelWidth = 720;
    /// <summary>Between the message and the first button.</summary>
    public const float SectionGap = 32;

    /// <summary>Corner buttons of the gameplay screen (pause, skip) and the cash label beside them, one 72-pixel row.</summary>
    public const float CornerButtonWidth = 200;
    public const float CornerButtonHeight = 72;
    public const float CornerMargin = 32;

    /// <summary>The advertisement banner's strip at the top centre; screens keep their own top-centre cards below it.</summary>
    public static readonly Vector2 AdBannerSize = new(900, 110);

    /// <summary>The medium rectangle, and the in-house card in its place: the format's 6:5 at a size that reads across a room.</summary>
    public static readonly Vector2 AdMrecSize = new(450, 375);
    public const float CornerFontSize = BodySize;
    public const float HudFontSize = HeadingSize;

    /// <summary>Around the text of a caption over the world: with the heading size, a plate as tall as a corner button.</summary>
    public const float PlatePaddingX = 16;
    public const float PlatePaddingY = 12; // half a grid step, so that a heading's 48-pixel line makes a 72-pixel plate
    public static System.Numerics.Vector2 PlatePadding => new(PlatePaddingX, PlatePaddingY);

    public const float LoadingBarWidth = 1000;
    public const float LoadingBarHeight = 32;
    public const float LoadingLabelSize = HeadingSize;
    public const float LetterboxHeight = 140;
    public const float MarkerSize = 56;
    public const float MarkerLabelSize = CaptionSize;

    /// <summary>Panels appear over this long, easing out past their size and settling back.</summary>
    public const float AppearSeconds = 0.2f;
    public const float AppearFromScale = 0.92f;
    public const float PressedScale = 0.97f;

    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.72f);
    public static readonly Color Card = Color.FromHex("#1F2633").WithAlpha(0.92f);
    public static readonly Color Primary = Color.FromHex("#F28C28");
    public static readonly Color Secondary = Color.FromHex("#3C4A5E");
    public static readonly Color Text = Color.FromHex("#F7F3EA");
    public static readonly Color MutedText = Color.FromHex("#B9C0CC");

    /// <summary>Dark type, for fills too light for <see cref="Text"/> (white on the primary orange reads at only 2.5:1).</summary>
    public static readonly Color Ink = Color.FromHex("#1F2633");

    public static readonly Color Success = Color.FromHex("#4CAF50");
    public static readonly Color Gold = new(1f, 0.82f, 0.3f);
    public static readonly Color LoadingBackground = new(0.07f, 0.08f, 0.11f);
    public static readonly Color BarTrack = Color.FromHex("#3C4A5E");
    public static readonly Color Letterbox = Color.Black;

    /// <summary>Hover lightens a button by 8 %, a press darkens it by 12 %.</summary>
    public static readonly Color HoverTint = new(1.08f, 1.08f, 1.08f);
    public static readonly Color PressedTint = new(0.88f, 0.88f, 0.88f);

    /// <summary>The card's height for a title, a message and <paramref name="buttons"/> stacked buttons.</summary>
    public static float PanelHeight(int buttons) =>
        PanelPadding * 2 + TitleHeight + MessageHeight + SectionGap + buttons * ButtonHeight + (buttons - 1) * ButtonGap;

    /// <summary>Of the light text and the dark ink, the one that reads better on <paramref name="fill"/>.</summary>
    public static Color TextOn(Color fill) =>
        ColorContrast.Ratio(Text, fill) >= ColorContrast.Ratio(Ink, fill) ? Text : Ink;
}
