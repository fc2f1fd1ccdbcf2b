/*
 * Keeps reported ad revenue in a list, in call order, for inspection.
 */
namespace Chairside.Platform.Services.Attribution;

public sealed class RecordingAttribution : IAttribution
{
    public List<AdRevenue> Recorded { get; } = [];
    public void RecordAdRevenue(AdRevenue revenue) => Recorded.Add(revenue);
}
