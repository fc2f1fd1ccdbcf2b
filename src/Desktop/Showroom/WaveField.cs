using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Desktop.Showroom;

/// <summary>Bobs every child up and down in a travelling wave, so the instanced batch moves every frame.</summary>
sealed class WaveField : Component
{
    readonly List<(Transform Tile, Vector3 Home)> tiles = [];

    protected internal override void Start()
    {
        foreach (var child in Transform.Children) tiles.Add((child, child.LocalPosition));
    }

    protected internal override void FrameUpdate()
    {
        var t = Time.GameTime * 2.5f;
        foreach (var (tile, home) in tiles)
            tile.LocalPosition = home + Vector3.UnitY * (0.1f * (1f + MathF.Sin(t + home.X * 1.7f + home.Z * 1.3f)));
    }
}
