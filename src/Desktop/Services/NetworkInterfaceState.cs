using System.Net.NetworkInformation;

namespace Chairside.Desktop.Services;

/// <summary>What the connection check reads of one network interface.</summary>
public readonly record struct NetworkInterfaceState(NetworkInterfaceType Type, OperationalStatus Status);
