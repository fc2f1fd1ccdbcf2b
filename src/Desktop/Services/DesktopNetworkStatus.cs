using Chairside.Platform.Services.Network;

namespace Chairside.Desktop.Services;

/// <summary>
/// The desktop's connection as the game sees it: a local area network, or none at all under <c>--offline</c>, so
/// the connectivity gate can be tried both ways from the command line.
/// </summary>
sealed class DesktopNetworkStatus(bool offline) : INetworkStatus
{
    public NetworkReachability Reachability { get; } = offline ? NetworkReachability.NotReachable : NetworkReachability.LocalArea;
}
