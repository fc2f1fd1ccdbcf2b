using Chairside.Platform.Services;
using Chairside.Platform.Services.Links;
using Chairside.Platform.Services.Review;

namespace Chairside.Desktop.Services;

/// <summary>
/// The desktop's review flow: a request always succeeds; the launch opens the game's store page in the browser, where
/// the review is written, and thanks the player in a panel. A page that cannot be opened (not an http or https link,
/// or no browser) is logged by the link opener, the panel says so, and the launch fails with
/// <see cref="StorePageUnavailable"/>. The launch finishes when the panel is closed.
/// </summary>
sealed class DesktopInAppReview(ILinkOpener links, string storePage) : IInAppReview
{
    public const string ThanksTitle = "Thank you!";
    public const string ThanksMessage = "Your review helps Chairside grow.";
    public const string NoStoreMessage = "The store page would not open here. Look for Chairside in your store.";
    public const string StorePageUnavailable = "StorePageUnavailable";

    public ServiceOperation<ReviewInfo> RequestReviewFlow() => ServiceOperation<ReviewInfo>.Finished(new ReviewInfo("desktop"));

    public ServiceOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ServiceOperation<bool>();
        var opened = links.OpenUrl(storePage);
        ModalPanel.Open("ReviewThanks", ThanksTitle, opened ? ThanksMessage : NoStoreMessage, null, ("Close", () =>
        {
            if (opened) launch.Complete(true);
            else launch.Fail(StorePageUnavailable);
        }));
        return launch;
    }
}
