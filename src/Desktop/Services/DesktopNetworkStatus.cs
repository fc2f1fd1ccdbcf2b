using System.Net.NetworkInformation;
using Chairside.Platform.Services.Network;

namespace Chairside.Desktop.Services;

/// <summary>
/// The desktop's connection as the game sees it: reachable while a network interface other than the loopback is
/// up (mobile broadband counts as carrier data, anything else as a local network), and never under <c>--offline</c>,
/// so the connectivity gate can be tried both ways from the command line.
/// </summary>
/// <remarks>
/// The gate asks every frame; the interfaces are looked up again at most once a second, which is as soon as a
/// player notices a cable or Wi-Fi coming back.
/// </remarks>
sealed class DesktopNetworkStatus(bool offline, Func<IEnumerable<NetworkInterfaceState>>? interfaces = null, Func<long>? milliseconds = null)
    : INetworkStatus
{
    const long LookupIntervalMilliseconds = 1000;

    readonly Func<IEnumerable<NetworkInterfaceState>> interfaces = interfaces ?? SystemInterfaces;
    readonly Func<long> milliseconds = milliseconds ?? (() => Environment.TickCount64);
    long lastLookup = long.MinValue;
    NetworkReachability reachability;

    public NetworkReachability Reachability
    {
        get
        {
            if (offline) return NetworkReachability.NotReachable;
            var now = milliseconds();
            if (lastLookup == long.MinValue || now - lastLookup >= LookupIntervalMilliseconds)
            {
                lastLookup = now;
                reachability = Classify(interfaces());
            }
            return reachability;
        }
    }

    static NetworkReachability Classify(IEnumerable<NetworkInterfaceState> states)
    {
        var up = states.Where(s => s.Status == OperationalStatus.Up && s.Type != NetworkInterfaceType.Loopback).ToList();
        if (up.Exists(s => s.Type is not (NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2))) return NetworkReachability.LocalArea;
        return up.Count > 0 ? NetworkReachability.Carrier : NetworkReachability.NotReachable;
    }

    static IEnumerable<NetworkInterfaceState> SystemInterfaces()
    {
        try
        {
            return [.. NetworkInterface.GetAllNetworkInterfaces().Select(n => new NetworkInterfaceState(n.NetworkInterfaceType, n.OperationalStatus))];
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    }
}
