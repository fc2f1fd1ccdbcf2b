using System.Collections;
using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Dialogs;

namespace Chairside.Game.Services.PopUps;

/// <summary>
/// The platform's pop-ups (rate-us, a yes/no question with a link, a plain message), its in-app review flow, and
/// the links the main menu opens. The pop-ups' answers are logged, and stars picked in the rate-us dialog go on to the
/// review flow; the game keeps no record of a rating.
/// </summary>
public class PopUpMessage : Component, IMenuLinks
{
    static readonly RunStatic<PopUpMessage?> instance = new();

    public static PopUpMessage? Instance { get => instance.Value; set => instance.Value = value; }

    public const string RateTitle = "Like this game?";
    public const string RateMessage = "Please rate to support future updates!";

    public string gameLink = "";
    public string appleId = "";
    public string privacyPolicy = "";
    public string moreGames = "";

    public string NativeDialogHeader = "TheQuillmarkStudios";
    public string NativeDialogSentance = "Do you wants to know about Quillmark";
    public string NativeDialogURL = "";

    public string messageHeader = "Welcome";
    public string messageTodisplay = "Hello World the first Display";

    public string PrivacyPolicyLink => privacyPolicy;
    public string MoreGamesLink => moreGames;

    static IDialogs Dialogs => PlatformServices.Dialogs;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void OnEnabled()
    {
        Dialogs.RateUsClosed += OnRateUsClosed;
        Dialogs.YesNoClosed += OnYesNoClosed;
        Dialogs.MessageClosed += OnMessageClosed;
    }

    protected override void OnDisabled()
    {
        Dialogs.RateUsClosed -= OnRateUsClosed;
        Dialogs.YesNoClosed -= OnYesNoClosed;
        Dialogs.MessageClosed -= OnMessageClosed;
    }

    public void OnRatePopUp() => Dialogs.ShowRateUs(RateTitle, RateMessage, gameLink);

    public void setDialogPhraseOfPopUp(string header, string sentance, string urlToOpen) =>
        (NativeDialogHeader, NativeDialogSentance, NativeDialogURL) = (header, sentance, urlToOpen);

    public void OnDialogPopUp() => Dialogs.ShowYesNo(NativeDialogHeader, NativeDialogSentance, NativeDialogURL);

    public void setMessagePhraseOfPopUp(string header, string message) => (messageHeader, messageTodisplay) = (header, message);

    public void OnMessagePopUp() => Dialogs.ShowMessage(messageHeader, messageTodisplay);

    public void InAppReviewAndroid() => StartRoutine(ReviewFlow());

    static IEnumerator ReviewFlow()
    {
        var reviewManager = PlatformServices.Review;
        var request = reviewManager.RequestReviewFlow();
        yield return request;
        if (request.Error is { } requestError)
        {
            Log.Warning(requestError);
            yield break;
        }
        var launch = reviewManager.LaunchReviewFlow(request.Result!);
        yield return launch;
        if (launch.Error is { } launchError) Log.Warning(launchError);
    }

    /// <remarks>
    /// A player who picked the stars in the dialog itself has rated without the store; the review flow then asks for
    /// the written review there. "Rate" has already opened the store's page, so it asks nothing more.
    /// </remarks>
    void OnRateUsClosed(DialogResult result)
    {
        var state = StateOf(result);
        var said = state switch
        {
            MessageState.RATED => "Rate Button pressed",
            MessageState.REMIND => "Remind Button pressed",
            MessageState.DECLINED => "Declined Button pressed",
            MessageState.RatedHere => "Ratehere Button pressed",
            _ => null,
        };
        if (said is not null) Log.Info(said);
        if (state == MessageState.RatedHere) InAppReviewAndroid();
    }

    static void OnYesNoClosed(DialogResult result)
    {
        var said = StateOf(result) switch
        {
            MessageState.NO => "No button pressed",
            MessageState.YES => "Yes button pressed",
            _ => null,
        };
        if (said is not null) Log.Info(said);
    }

    static void OnMessageClosed(DialogResult result) => Log.Info("Ok button Clicked");

    /// <summary>The plug-in's state for a platform answer; both lists keep the plug-in's numbering.</summary>
    public static MessageState StateOf(DialogResult result) => result switch
    {
        DialogResult.Ok => MessageState.OK,
        DialogResult.Yes => MessageState.YES,
        DialogResult.No => MessageState.NO,
        DialogResult.Rated => MessageState.RATED,
        DialogResult.Remind => MessageState.REMIND,
        DialogResult.Declined => MessageState.DECLINED,
        DialogResult.RatedHere => MessageState.RatedHere,
        _ => MessageState.CLOSED,
    };
}
