/*
 * Opens the game's pop-ups, answers them through the recording dialog service and checks what was
 * shown, logged or passed on to the store review. xUnit builds the class anew for each test case,
 * so each one gets its own host and scene. The constructor installs the services before the scene
 * is built and then steps a frame, after which popUps is ready for use.
 */
using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Tests.Fixtures;
using Chairside.Game.Services.PopUps;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Dialogs;

namespace Chairside.Game.Tests.Services;

public sealed class PopUpMessageTests : IDisposable
{
    static readonly ServiceSettings Shipped = ShippedSettings.Services;

    readonly HeadlessHost host = new();
    readonly RecordingServices services;
    /// <summary>
    /// Filled in by the scene's build function while host.Start runs, so it must not be used before
    /// that.
    /// </summary>
    PopUpMessage popUps = null!;

    public PopUpMessageTests()
    {
        services = RecordingServices.Install(host.Runtime);
        host.Register("PopUps", 0, () => popUps = SceneContext.Build(new PopUpInstaller(Shipped)).Get<PopUpMessage>());
        host.Start("PopUps");
        host.StepFrame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_pop_up_shows_what_it_was_set_to_with_the_shipped_links()
    {
        Assert.Same(popUps, PopUpMessage.Instance);
        // The rating dialog takes its text from constants and its link from the settings; the
        // other two show the phrases set just before they open.
        popUps.OnRatePopUp();
        popUps.setDialogPhraseOfPopUp("Salon news", "See what is new?", "https://chairside.example/news");
        popUps.OnDialogPopUp();
        popUps.setMessagePhraseOfPopUp("Hello", "Welcome back");
        popUps.OnMessagePopUp();

        // The list is compared in the order of the calls.
        Assert.Equal(
        [
            new ShownDialog(DialogKind.RateUs, PopUpMessage.RateTitle, PopUpMessage.RateMessage, Shipped.GameLink),
            new ShownDialog(DialogKind.YesNo, "Salon news", "See what is new?", "https://chairside.example/news"),
            new ShownDialog(DialogKind.Message, "Hello", "Welcome back", ""),
        ], services.Dialogs.Shown);
    }

    /// <summary>
    /// A null text marks an answer that must log nothing, as when the rating dialog is merely
    /// closed.
    /// </summary>
    public static TheoryData<DialogKind, DialogResult, string?> Answers => new()
    {
        { DialogKind.RateUs, DialogResult.Rated, "Rate Button pressed" },
        { DialogKind.RateUs, DialogResult.Remind, "Remind Button pressed" },
        { DialogKind.RateUs, DialogResult.Declined, "Declined Button pressed" },
        { DialogKind.RateUs, DialogResult.RatedHere, "Ratehere Button pressed" },
        { DialogKind.RateUs, DialogResult.Closed, null },
        { DialogKind.YesNo, DialogResult.Yes, "Yes button pressed" },
        { DialogKind.YesNo, DialogResult.No, "No button pressed" },
        { DialogKind.Message, DialogResult.Ok, "Ok button Clicked" },
    };

    /// <summary>
    /// Holds the log line of each answer. Filtering the log by this list leaves out start-up lines,
    /// yet still catches an answer that logs another one's text.
    /// </summary>
    static readonly string[] Said =
    [
        "Rate Button pressed", "Remind Button pressed", "Declined Button pressed", "Ratehere Button pressed",
        "Yes button pressed", "No button pressed", "Ok button Clicked",
    ];

    [Theory]
    [MemberData(nameof(Answers))]
    public void Answers_are_logged_while_enabled_and_ignored_once_disabled(DialogKind kind, DialogResult result, string? said)
    {
        // The pop-up has to be open before it can be answered, so both steps are kept together and
        // run once enabled and once disabled.
        void ShowAndAnswer()
        {
            Action show = kind switch
            {
                DialogKind.RateUs => popUps.OnRatePopUp,
                DialogKind.YesNo => popUps.OnDialogPopUp,
                _ => popUps.OnMessagePopUp,
            };
            show();
            services.Dialogs.Answer(result);
        }

        // Reads the log from its beginning on each call, so earlier answers stay in the result.
        string[] Logged() => [.. host.Runtime.Log.Lines.Select(l => l.Text).Where(Said.Contains)];

        ShowAndAnswer();
        Assert.Equal(said is null ? [] : [said], Logged());

        // Switching off the scene object disables the component. The dialog can still be asked
        // for, but the unchanged log afterwards proves that its answer was ignored.
        popUps.SceneObject.SetActive(false);
        ShowAndAnswer();
        Assert.Equal(said is null ? [] : [said], Logged());
    }

    [Theory]
    [InlineData(DialogResult.RatedHere, 1)]
    [InlineData(DialogResult.Rated, 0)]
    [InlineData(DialogResult.Remind, 0)]
    [InlineData(DialogResult.Declined, 0)]
    [InlineData(DialogResult.Closed, 0)]
    public void Stars_picked_in_the_rate_us_dialog_go_on_to_the_review_flow_and_no_other_answer_does(DialogResult result, int reviews)
    {
        popUps.OnRatePopUp();
        services.Dialogs.Answer(result);
        // The review flow runs as a routine, and two frames let it get through both the request
        // and the launch.
        host.StepFrames(2);

        // One expected number serves both checks: RatedHere gives one request and one launch, the
        // other answers give none.
        Assert.Equal(reviews, services.Review.Requests);
        Assert.Equal(reviews, services.Review.Launched.Count);
    }

    /// <summary>
    /// A failed request stops the flow before the launch, and a failed launch is not counted in
    /// Launched, so both rows expect 0 although a request was made each time.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1)]
    [InlineData("PlayStoreNotFound", null, 0)]
    [InlineData(null, "ReviewUnavailable", 0)]
    public void The_review_flow_launches_only_after_a_good_request_and_logs_a_failure_by_its_name(string? requestError, string? launchError, int launched)
    {
        services.Review.RequestError = requestError;
        services.Review.LaunchError = launchError;
        popUps.InAppReviewAndroid();
        host.StepFrames(2);
        Assert.Equal(1, services.Review.Requests);
        Assert.Equal(launched, services.Review.Launched.Count);
        // Takes whichever error the row sets; the first row has neither, so its log is not
        // checked.
        if ((requestError ?? launchError) is { } error) Assert.True(host.Runtime.Log.Contains(error));
    }
}
