namespace Chairside.Platform.Services.Network;

public enum NetworkReachability
{
    NotReachable,

    /// <summary>Mobile data.</summary>
    Carrier,

    /// <summary>Wi-Fi or a cable: a local area network.</summary>
    LocalArea,
}
