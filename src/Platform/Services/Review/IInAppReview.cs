namespace Chairside.Platform.Services.Review;

/// <summary>The store's in-app review flow: request a ticket, then launch the review with it.</summary>
/// <remarks>Both steps finish later on the main thread; a failure carries the error code's name ("NoError" is never a failure).</remarks>
public interface IInAppReview
{
    ServiceOperation<ReviewInfo> RequestReviewFlow();
    ServiceOperation<bool> LaunchReviewFlow(ReviewInfo info);
}
