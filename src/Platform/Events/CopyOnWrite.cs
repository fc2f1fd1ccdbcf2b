namespace Chairside.Platform.Events;

/// <summary>
/// Listener arrays that are replaced when they change instead of copied when they are invoked: an invoke walks the
/// array it started with, so a change made meanwhile waits for the next invoke, and invoking allocates nothing.
/// </summary>
/// <remarks>Events are invoked every frame (a slider moving with the meter) and changed rarely, at set-up.</remarks>
static class CopyOnWrite
{
    public static T[] Added<T>(T[] items, T item) => [.. items, item];

    /// <summary>Without the first item equal to <paramref name="item"/>; the same array when there is none.</summary>
    public static T[] Removed<T>(T[] items, T item)
    {
        var at = Array.IndexOf(items, item);
        return at < 0 ? items : [.. items.AsSpan(0, at), .. items.AsSpan(at + 1)];
    }
}
