/*
 * Checks how DesktopNetworkStatus turns a list of network interfaces into a reachability value,
 * and how long it keeps that value. The interface lookup and the clock are passed in as delegates,
 * so the tests need neither real hardware nor waiting.
 */
using System.Net.NetworkInformation;
using Chairside.Desktop.Services;
using Chairside.Platform.Services.Network;

namespace Chairside.Desktop.Tests.Services;

public class DesktopNetworkStatusTests
{
    static NetworkInterfaceState Up(NetworkInterfaceType type) => new(type, OperationalStatus.Up);

    /// <summary>
    /// Loopback and interfaces that are down do not count. When mobile broadband and Wi-Fi are both
    /// up, the local network wins over the carrier.
    /// </summary>
    public static TheoryData<string, NetworkInterfaceState[], NetworkReachability> Machines => new()
    {
        { "nothing but the loopback", [Up(NetworkInterfaceType.Loopback)], NetworkReachability.NotReachable },
        { "a cable that is unplugged", [Up(NetworkInterfaceType.Loopback), new(NetworkInterfaceType.Ethernet, OperationalStatus.Down)], NetworkReachability.NotReachable },
        { "a cable", [Up(NetworkInterfaceType.Loopback), Up(NetworkInterfaceType.Ethernet)], NetworkReachability.LocalArea },
        { "Wi-Fi", [Up(NetworkInterfaceType.Wireless80211)], NetworkReachability.LocalArea },
        { "mobile broadband", [Up(NetworkInterfaceType.Wwanpp)], NetworkReachability.Carrier },
        { "mobile broadband and Wi-Fi", [Up(NetworkInterfaceType.Wwanpp2), Up(NetworkInterfaceType.Wireless80211)], NetworkReachability.LocalArea },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Reachability_follows_the_interfaces_that_are_up_other_than_the_loopback(string machine, NetworkInterfaceState[] interfaces, NetworkReachability expected)
    {
        var online = new DesktopNetworkStatus(offline: false, () => interfaces).Reachability;
        Assert.True(online == expected, $"{machine}: {online}, expected {expected}");
        // The offline switch overrides the interfaces, even for machines that are otherwise
        // reachable.
        Assert.Equal(NetworkReachability.NotReachable, new DesktopNetworkStatus(offline: true, () => interfaces).Reachability);
    }

    [Fact]
    public void The_interfaces_are_looked_up_again_at_most_once_a_second()
    {
        // The clock counts milliseconds. The lookup closure captures these variables, so later
        // assignments change what the status object sees.
        var now = 0L;
        var lookups = 0;
        NetworkInterfaceState[] current = [Up(NetworkInterfaceType.Ethernet)];
        var status = new DesktopNetworkStatus(offline: false, () => { lookups++; return current; }, () => now);

        Assert.Equal(NetworkReachability.LocalArea, status.Reachability);
        current = [];
        // The lookup made at 0 still holds at 999, so the removed cable goes unnoticed. At 1000 it
        // has expired and a second lookup finds no interfaces, which makes two in all.
        now = 999;
        Assert.Equal(NetworkReachability.LocalArea, status.Reachability);
        now = 1000;
        Assert.Equal(NetworkReachability.NotReachable, status.Reachability);
        Assert.Equal(2, lookups);
    }
}
