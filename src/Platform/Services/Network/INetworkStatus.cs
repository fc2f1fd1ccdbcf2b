namespace Chairside.Platform.Services.Network;

/// <summary>What the device reports about its connection; read every frame by the connectivity gate, so it must be cheap.</summary>
public interface INetworkStatus
{
    NetworkReachability Reachability { get; }
}
