/*
 * Tests the in-game dialog panels and the review flow built on them, using clicks at screen
 * positions. The constructor starts an almost empty scene and collects every closing event in one
 * list, with the dialog's kind. Each test opens a panel, presses a button by name through Press,
 * and compares the collected answers and the links handed to the recording opener. Buttons are
 * looked up among the active canvases, so a button that is hidden or not interactable can't be
 * pressed.
 */
using Chairside.Desktop.Services;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services.Dialogs;
using Chairside.Platform.Services.Links;
using Chairside.Platform.Services.Review;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Tests.Services;

public sealed class PanelDialogsTests : IDisposable
{
    const string StorePage = "https://chairside.example/store";
    /// <summary>
    /// An address that isn't a web link, which must never end up among the opened ones.
    /// </summary>
    const string DeepLink = "market://details?id=chairside";

    readonly HeadlessHost host = new();
    readonly RecordingLinkOpener links = new();
    /// <summary>
    /// One list for all three events, so an answer sent twice or through the wrong event makes the
    /// comparison fail.
    /// </summary>
    readonly List<(DialogKind Kind, DialogResult Result)> closed = [];
    readonly PanelDialogs dialogs;

    public PanelDialogsTests()
    {
        // The screen size is set before the scene starts, so that layout and click positions rest
        // on fixed numbers.
        host.Runtime.ScreenWidth = 1920;
        host.Runtime.ScreenHeight = 1080;
        host.Register("Empty", 0, () => new SceneObject("Nothing"));
        host.Start("Empty");
        dialogs = new PanelDialogs(links);
        dialogs.RateUsClosed += r => closed.Add((DialogKind.RateUs, r));
        dialogs.YesNoClosed += r => closed.Add((DialogKind.YesNo, r));
        dialogs.MessageClosed += r => closed.Add((DialogKind.Message, r));
        host.StepFrame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>The interactable button named <paramref name="name"/> on screen, found as a player would see it.</summary>
    IEnumerable<Button> OnScreen() => host.Runtime.GetSystem<UiSystem>().ActiveCanvases()
        .SelectMany(c => c.SceneObject.SelfAndDescendants(includeInactive: false))
        .Select(o => o.GetComponent<Button>()).OfType<Button>().Where(b => b.IsInteractable);

    /// <summary>Lets the panel settle, then clicks its button <paramref name="name"/> where it is drawn.</summary>
    void Press(string name)
    {
        // A panel may still be moving when it opens; the button's centre is read only after these
        // frames, so the click lands on it.
        host.StepFrames(15);
        host.Click(OnScreen().Single(b => b.SceneObject.Name == name).RectLayout.ScreenRect.Center);
        host.StepFrame();
    }

    /// <summary>
    /// The scene itself has no buttons, so any interactable button on screen belongs to a panel.
    /// </summary>
    bool AnyPanelOpen => OnScreen().Any();

    /// <summary>
    /// Each row gives the dialog, its link, the button to press, the answer and the links opened.
    /// "Rate now" answers Rated even when the deep link isn't opened, and "Star4" answers RatedHere
    /// without opening the store.
    /// </summary>
    public static TheoryData<DialogKind, string, string, DialogResult, string[]> Presses => new()
    {
        { DialogKind.RateUs, StorePage, "Rate now", DialogResult.Rated, [StorePage] },
        { DialogKind.RateUs, DeepLink, "Rate now", DialogResult.Rated, [] },
        { DialogKind.RateUs, StorePage, "Star4", DialogResult.RatedHere, [] },
        { DialogKind.RateUs, StorePage, "Remind me later", DialogResult.Remind, [] },
        { DialogKind.RateUs, StorePage, "No, thanks", DialogResult.Declined, [] },
        { DialogKind.YesNo, StorePage, "Yes", DialogResult.Yes, [StorePage] },
        { DialogKind.YesNo, StorePage, "No", DialogResult.No, [] },
        { DialogKind.Message, "", "OK", DialogResult.Ok, [] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_closes_the_panel_opens_only_a_web_link_and_reports_its_answer_once(
        DialogKind kind, string link, string button, DialogResult result, string[] opened)
    {
        switch (kind)
        {
            case DialogKind.RateUs: dialogs.ShowRateUs("Like this game?", "Please rate", link); break;
            case DialogKind.YesNo: dialogs.ShowYesNo("Studio", "Visit us?", link); break;
            default: dialogs.ShowMessage("Welcome", "Hello"); break;
        }
        Press(button);

        // Exactly one entry, of the right kind: a second report would lengthen the list.
        Assert.Equal([(kind, result)], closed);
        Assert.Equal(opened, links.Opened);
        Assert.False(AnyPanelOpen);
    }

    [Theory]
    [InlineData(StorePage, true)]
    [InlineData(DeepLink, false)]
    public void The_review_opens_a_web_store_page_thanks_the_player_and_finishes_when_closed_failing_for_a_page_it_cannot_open(string storePage, bool opens)
    {
        var review = new DesktopInAppReview(links, storePage);
        // The request succeeds at once, without a frame, and its result is needed to launch the
        // flow.
        var request = review.RequestReviewFlow();
        Assert.True(request.Succeeded);
        var launch = review.LaunchReviewFlow(request.Result!);
        host.StepFrame();

        Assert.Equal(opens ? [storePage] : [], links.Opened);
        Assert.Equal(opens ? [] : [storePage], links.Refused);
        // Opening the page doesn't finish the flow; it stays pending until the player closes the
        // thanks panel.
        Assert.False(launch.IsDone);
        Press("Close");
        Assert.True(launch.IsDone);
        // A refused page still ends the flow normally, but with an error set; an opened one leaves
        // it null.
        Assert.Equal(opens ? null : DesktopInAppReview.StorePageUnavailable, launch.Error);
        Assert.False(AnyPanelOpen);
    }
}
