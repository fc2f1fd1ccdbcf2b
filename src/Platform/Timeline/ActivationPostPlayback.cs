namespace Chairside.Platform.Timeline;

/// <summary>What an activation track leaves its object as when the director stops.</summary>
public enum ActivationPostPlayback
{
    /// <summary>As it was when the director started playing.</summary>
    Revert,
    Active,
    Inactive,
    LeaveAsIs,
}
