namespace Chairside.Platform.Services.Attribution;

/// <summary>The install-attribution service; the game only reports ad revenue to it.</summary>
public interface IAttribution
{
    void RecordAdRevenue(AdRevenue revenue);
}
