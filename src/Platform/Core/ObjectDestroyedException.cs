namespace Chairside.Platform.Core;

/// <summary>Thrown when code touches a scene object or component after it was destroyed.</summary>
public sealed class ObjectDestroyedException(string what)
    : InvalidOperationException($"{what} has been destroyed but is still being used. Check IsDestroyed before touching it.");
