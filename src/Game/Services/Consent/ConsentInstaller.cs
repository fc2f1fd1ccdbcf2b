/*
 * Builds a screen whose decisions belong to UserConsent, while the code here supplies the widgets.
 * Install lays out the canvas, keeps the question panel inactive, and creates the UserConsent
 * component before the buttons, since their handlers call ContinueGame or PrivacyPolicy on it. The
 * finished buttons are then handed back to it through ButtonToShow. An animator on the same
 * object, disabled at first, carries a single clip whose closing event names InitConsent, so the
 * clip's length times the reveal.
 */
using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.Consent;

/// <summary>
/// The consent scene's screen: the game's name over the loading background and, when the question is asked, a
/// card that explains it, whose answer buttons and privacy link appear once the card has come in.
/// </summary>
public sealed class ConsentInstaller(ServiceSettings settings) : IInstaller
{
    public const string Title = "Before you play";
    public const string Question =
        "Chairside is free because it shows ads. May our ad partners use what they know about you to pick ads that suit you? "
        + "You can play either way, and the choice is kept on this computer.";
    public const string AcceptCaption = "Yes, personalise ads";
    public const string RefuseCaption = "No, thanks";
    public const string PolicyCaption = "Privacy policy";

    const float CardWidth = 1120;
    const float MessageHeight = 128;
    /// <summary>
    /// The sideways gap between the two answers; UiTheme.ButtonGap is the separate, vertical one
    /// above the privacy button.
    /// </summary>
    const float ButtonGap = 32;
    const float PolicyWidth = 360;
    const float PolicyHeight = 72;

    /// <summary>The answer buttons show this long after the card starts to come in.</summary>
    public const float RevealSeconds = 0.45f;

    public void Install(SceneContext scene)
    {
        var canvas = WidgetKit.Canvas("ConsentCanvas", 0);
        WidgetKit.Image(WidgetKit.Fill(canvas, "Background"), UiTheme.LoadingBackground);
        var name = WidgetKit.Place(canvas, "GameName", new Vector2(0.5f, 0f), new Vector2(1200, UiTheme.TitleHeight * 1.5f), new Vector2(0, 96));
        WidgetKit.Text(name, "Chairside", UiTheme.TitleSize * 1.5f, UiTheme.Gold);

        var panel = WidgetKit.Fill(canvas, "ConsentPanel", active: false);
        var inner = CardWidth - 2 * UiTheme.PanelPadding;
        // Adds up the same rows that y steps through below, plus padding at both ends, so a row
        // added or resized in one place must change in the other or the card no longer fits its
        // contents.
        var height = 2 * UiTheme.PanelPadding + UiTheme.TitleHeight + MessageHeight + UiTheme.SectionGap + UiTheme.ButtonHeight + UiTheme.ButtonGap + PolicyHeight;
        var card = WidgetKit.Place(panel, "Card", new Vector2(0.5f), new Vector2(CardWidth, height), new Vector2(0, 72));
        WidgetKit.Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();

        var top = new Vector2(0.5f, 0f);
        var y = UiTheme.PanelPadding;
        WidgetKit.Text(WidgetKit.Place(card, "Title", top, new Vector2(inner, UiTheme.TitleHeight), new Vector2(0, y)), Title, UiTheme.TitleSize, UiTheme.Text);
        y += UiTheme.TitleHeight;
        var message = WidgetKit.Text(WidgetKit.Place(card, "Message", top, new Vector2(inner, MessageHeight), new Vector2(0, y)),
            Question, UiTheme.MessageSize, UiTheme.MutedText);
        // The box stays 128 high however long the question is, so a longer text has to fit by
        // wrapping and by shrinking, no further than the caption size.
        message.Wrap = true;
        message.MinFontSize = UiTheme.CaptionSize;
        y += MessageHeight + UiTheme.SectionGap;

        var consent = new SceneObject("UserConsent");
        var animator = consent.AddComponent<Animator>(a => a.Controller = Reveal());
        // Kept off here so that the clip does not start with the scene, while the panel is still
        // hidden.
        animator.Enabled = false;
        var component = consent.AddComponent<UserConsent>(c =>
        {
            c.IsChildDirected = settings.IsChildDirected;
            c.consent = panel.SceneObject;
        });

        var buttonWidth = (inner - ButtonGap) / 2;
        // Offsets are measured to each button's centre, so the pair exactly fills the inner width.
        // Were inner 1056, each button would be 512 wide and side 272: the right one spans 16 to
        // 528 from the middle, the left one mirrors it.
        var side = (buttonWidth + ButtonGap) / 2;
        var accept = Button(card, "AcceptButton", AcceptCaption, new Vector2(-side, y), new Vector2(buttonWidth, UiTheme.ButtonHeight), UiTheme.Primary,
            () => component.ContinueGame(true));
        var refuse = Button(card, "RefuseButton", RefuseCaption, new Vector2(side, y), new Vector2(buttonWidth, UiTheme.ButtonHeight), UiTheme.Secondary,
            () => component.ContinueGame(false));
        y += UiTheme.ButtonHeight + UiTheme.ButtonGap;
        var policy = Button(card, "PrivacyPolicyButton", PolicyCaption, new Vector2(0, y), new Vector2(PolicyWidth, PolicyHeight), UiTheme.Secondary,
            () => component.PrivacyPolicy(settings.PrivacyPolicy));
        component.ButtonToShow = [accept, refuse, policy];
        scene.Add(component);
    }

    /// <summary>
    /// Creates the button inactive under the card's top centre and returns its object, so that it
    /// can be shown later. A size lower than the theme's button height takes the body font size.
    /// </summary>
    static SceneObject Button(RectLayout card, string name, string caption, Vector2 offset, Vector2 size, Platform.Mathematics.Color color, Action onClick)
    {
        var place = WidgetKit.Place(card, name, new Vector2(0.5f, 0f), size, offset, active: false);
        WidgetKit.Button(place, caption, size.Y >= UiTheme.ButtonHeight ? UiTheme.ButtonFontSize : UiTheme.BodySize, color, onClick);
        return place.SceneObject;
    }

    /// <summary>One short clip whose event shows the buttons once the card has settled.</summary>
    static AnimatorController Reveal() => new()
    {
        Name = "Consent reveal",
        States = [new AnimatorState { Name = "Reveal", Length = RevealSeconds, Events = [new AnimationEvent(RevealSeconds, nameof(UserConsent.InitConsent))] }],
        DefaultState = "Reveal",
    };
}
