namespace Chairside.Platform.Services.Network;

/// <summary>A connection that tests switch by hand; it starts on a local area network.</summary>
public sealed class RecordingNetworkStatus : INetworkStatus
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalArea;
}
