using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Desktop.Showroom;

/// <summary>Bobs every child up and down in a travelling wave, so the instanced batch moves every frame.</summary>
/// <remarks>Disabling it freezes the tiles where they are; the phase advances by speed, so a new speed never jumps.</remarks>
sealed class WaveField : Component
{
    readonly List<(Transform Tile, Vector3 Home)> tiles = [];

    /// <summary>Radians of wave phase per second of game time.</summary>
    public float Speed { get; set; } = 2.5f;

    /// <summary>Where the wave is in its cycle, 0..2π.</summary>
    public float Phase { get; private set; }

    protected override void Start()
    {
        foreach (var child in Transform.Children) tiles.Add((child, child.LocalPosition));
    }

    protected override void FrameUpdate()
    {
        Phase = (Phase + Time.DeltaTime * Speed) % MathF.Tau;
        foreach (var (tile, home) in tiles)
            tile.LocalPosition = home + Vector3.UnitY * (0.1f * (1f + MathF.Sin(Phase + home.X * 1.7f + home.Z * 1.3f)));
    }
}
