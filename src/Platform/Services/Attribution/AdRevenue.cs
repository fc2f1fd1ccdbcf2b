namespace Chairside.Platform.Services.Attribution;

/// <summary>One paid ad impression as the attribution service records it.</summary>
/// <param name="Source">The mediation service's identifier at the attribution service.</param>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string NetworkName, string AdUnitId, string Placement);
