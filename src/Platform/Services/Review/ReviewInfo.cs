namespace Chairside.Platform.Services.Review;

/// <summary>The ticket that a successful review-flow request hands to the launch.</summary>
public sealed record ReviewInfo(string Token);
