using Chairside.Platform.Mathematics;

namespace Chairside.Game.Widgets;

/// <summary>
/// Every size and colour of the game's screens, in reference pixels of a 1920x1080 canvas, so that a designer
/// can tune the look in one place.
/// </summary>
public static class UiTheme
{
    public const float TitleSize = 88;
    public const float TitleHeight = 120;
    public const float MessageSize = 40;
    public const float MessageHeight = 60;
    public const float ButtonFontSize = 50;
    public const float ButtonWidth = 600;
    public const float ButtonHeight = 112;
    public const float ButtonGap = 28;
    public const float PanelWidth = 900;
    public const float PanelPadding = 60;
    public const float CornerRadius = 16;
    /// <summary>Between the message and the first button.</summary>
    public const float SectionGap = 40;

    /// <summary>Corner buttons of the gameplay screen (pause, skip) and the cash label beside them.</summary>
    public const float CornerButtonWidth = 220;
    public const float CornerButtonHeight = 96;
    public const float CornerMargin = 32;
    public const float CornerFontSize = 44;
    public const float HudFontSize = 52;

    public const float LoadingBarWidth = 1000;
    public const float LoadingBarHeight = 36;
    public const float LoadingLabelSize = 56;
    public const float LetterboxHeight = 140;
    public const float MarkerSize = 56;
    public const float MarkerLabelSize = 30;

    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.72f);
    public static readonly Color Card = new(0.12f, 0.14f, 0.19f, 0.97f);
    public static readonly Color Primary = new(0.93f, 0.55f, 0.2f);
    public static readonly Color Secondary = new(0.27f, 0.32f, 0.42f);
    public static readonly Color Text = new(0.97f, 0.96f, 0.93f);
    public static readonly Color MutedText = new(0.72f, 0.75f, 0.8f);
    public static readonly Color Success = new(0.3f, 0.69f, 0.31f);
    public static readonly Color Gold = new(1f, 0.82f, 0.3f);
    public static readonly Color LoadingBackground = new(0.07f, 0.08f, 0.11f);
    public static readonly Color BarTrack = new(0.2f, 0.22f, 0.28f);
    public static readonly Color Letterbox = Color.Black;

    /// <summary>The card's height for a title, a message and <paramref name="buttons"/> stacked buttons.</summary>
    public static float PanelHeight(int buttons) =>
        PanelPadding * 2 + TitleHeight + MessageHeight + SectionGap + buttons * ButtonHeight + (buttons - 1) * ButtonGap;
}
