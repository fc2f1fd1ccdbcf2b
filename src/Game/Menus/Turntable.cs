using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Game.Menus;

/// <summary>Turns its object slowly about the vertical axis, as a model on show in a shop window.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond = 24f;

    protected override void FrameUpdate() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180f * Time.DeltaTime);
}
