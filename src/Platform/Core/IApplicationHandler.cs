namespace Chairside.Platform.Core;

/// <summary>Application focus events, delivered to every live component that implements this.</summary>
public interface IApplicationHandler
{
    /// <summary>True when the application goes to the background, false when it comes back.</summary>
    void OnApplicationPause(bool paused) { }
    void OnApplicationQuit() { }
}
