namespace Chairside.Platform.Navigation;

public enum NavPathStatus
{
    /// <summary>The path reaches the destination (or its nearest walkable point).</summary>
    Complete,

    /// <summary>The destination lies on a part that cannot be reached; the path ends as near to it as it can.</summary>
    Partial,

    /// <summary>No walkable area is there to path on.</summary>
    Invalid,
}
