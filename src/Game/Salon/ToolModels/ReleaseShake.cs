using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.ToolModels;

/// <summary>A small wobble of a tool when the player lets go of it: a few degrees, dying away in a quarter second.</summary>
public sealed class ReleaseShake : Component
{
    const float Duration = 0.25f;
    const float Degrees = 6f;
    const float Hertz = 18f;

    float elapsed = Duration;
    Quaternion applied = Quaternion.Identity;

    public bool IsShaking => elapsed < Duration;

    public void Shake() => elapsed = 0f;

    protected override void LateFrameUpdate()
    {
        // Undo last frame's wobble first, so whatever moved the tool meanwhile keeps its say.
        Transform.LocalRotation *= Quaternion.Inverse(applied);
        applied = Quaternion.Identity;
        if (elapsed >= Duration) return;
        elapsed += Time.DeltaTime;
        var fade = MathF.Max(0f, 1f - elapsed / Duration);
        var angle = Degrees * MathF.PI / 180f * fade * MathF.Sin(MathF.Tau * Hertz * elapsed);
        applied = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        Transform.LocalRotation *= applied;
    }
}
