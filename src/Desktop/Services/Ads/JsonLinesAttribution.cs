using System.Text.Json;
using Chairside.Platform.Services.Attribution;

namespace Chairside.Desktop.Services.Ads;

/// <summary>The desktop's attribution service: each paid impression becomes one JSON line of a file in the data folder.</summary>
/// <remarks>A record that cannot be written is dropped and reported: revenue bookkeeping must never stop the game.</remarks>
public sealed class JsonLinesAttribution(string filePath, Action<string> reportFailure) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    public void RecordAdRevenue(AdRevenue revenue)
    {
        try
        {
            File.AppendAllText(filePath, JsonSerializer.Serialize(revenue, AttributionJson.Default.AdRevenue) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reportFailure($"Ad revenue not written to {filePath}: {e.Message}");
        }
    }
}
