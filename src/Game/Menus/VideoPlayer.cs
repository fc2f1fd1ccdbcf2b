using Chairside.Platform.Core;

namespace Chairside.Game.Menus;

/// <summary>
/// The intro's player: a clip of a known length played on game time. The picture itself is drawn by the intro's
/// own components, which read <see cref="Time"/> to know where in the clip they are.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>The clip's length in seconds.</summary>
    public double length;

    public double Time { get; private set; }

    protected override void FrameUpdate() => Time = Math.Min(length, Time + Platform.Timing.Time.DeltaTime);
}
