namespace Chairside.Platform.Services.Http;

/// <summary>Limits of one GET. A reply that takes longer fails with "Timeout"; a bigger body fails with "ResponseTooLarge".</summary>
public sealed record HttpGetOptions
{
    public static readonly HttpGetOptions Default = new();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);
    public long MaxBytes { get; init; } = 8 * 1024 * 1024;
}
