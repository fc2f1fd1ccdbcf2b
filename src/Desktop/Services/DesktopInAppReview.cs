using Chairside.Platform.Services;
using Chairside.Platform.Services.Links;
using Chairside.Platform.Services.Review;

namespace Chairside.Desktop.Services;

/// <summary>
/// The desktop's review flow: a request always succeeds; the launch thanks the player in a panel and opens the
/// game's store page in the browser when it is an http or https link (anything else, a store deep link, is logged by
/// the link opener and not opened). The launch finishes when the panel is closed.
/// </summary>
sealed class DesktopInAppReview(ILinkOpener links, string storePage) : IInAppReview
{
    public const string ThanksTitle = "Thank you!";
    public const string ThanksMessage = "Your review helps Chairside grow.";

    public ServiceOperation<ReviewInfo> RequestReviewFlow() => ServiceOperation<ReviewInfo>.Finished(new ReviewInfo("desktop"));

    public ServiceOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ServiceOperation<bool>();
        ModalPanel.Open("ReviewThanks", ThanksTitle, ThanksMessage, null, ("Close", () => launch.Complete(true)));
        links.OpenUrl(storePage);
        return launch;
    }
}
