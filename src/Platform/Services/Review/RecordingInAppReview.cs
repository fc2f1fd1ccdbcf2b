/*
 * Answers both review steps with operations that are already finished, so a caller sees the
 * outcome without waiting for a frame. An error name stays in force until the test clears it.
 */
namespace Chairside.Platform.Services.Review;

/// <summary>A review flow that finishes at once, or fails with the error names that tests set.</summary>
public sealed class RecordingInAppReview : IInAppReview
{
    public string? RequestError { get; set; }
    public string? LaunchError { get; set; }
    public int Requests { get; private set; }
    public List<ReviewInfo> Launched { get; } = [];

    public ServiceOperation<ReviewInfo> RequestReviewFlow()
    {
        Requests++;
        // Requests has already risen, so the first ticket is "review-1", and a failed request uses
        // up a number too.
        return RequestError is null ? ServiceOperation<ReviewInfo>.Finished(new ReviewInfo($"review-{Requests}")) : ServiceOperation<ReviewInfo>.Failed(RequestError);
    }

    public ServiceOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        // Returning before the Add keeps failed launches out of Launched.
        if (LaunchError is not null) return ServiceOperation<bool>.Failed(LaunchError);
        Launched.Add(info);
        return ServiceOperation<bool>.Finished(true);
    }
}
