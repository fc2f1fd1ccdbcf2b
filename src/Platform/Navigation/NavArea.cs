using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Navigation;

/// <summary>
/// A walkable area at one height, made of convex polygons or a grid of free cells on the XZ plane (world
/// coordinates; the object's transform is not applied). It serves queries and agents while enabled.
/// </summary>
/// <remarks>Neighbouring polygons join where their edges overlap; a gap between them, however thin, is a wall.</remarks>
public sealed class NavArea : Component
{
    NavMesh? mesh;

    /// <summary>The Y of every point on the area.</summary>
    public float Height { get; set; }

    /// <summary>0..31; queries choose areas by a mask over these numbers.</summary>
    public int AreaType
    {
        get;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), $"Area type {value} is not in 0..31.");
            field = value;
        }
    }

    internal NavMesh? Mesh => mesh;

    /// <summary>Polygons as (x, z) points, in either winding; each must be convex.</summary>
    public void SetPolygons(IEnumerable<Vector2[]> polygons) => mesh = new NavMesh(polygons);

    public void SetGrid(NavGrid grid) => mesh = new NavMesh(grid.FreeRectangles());

    internal Vector3 ToWorld(Vector2 point) => new(point.X, Height, point.Y);

    protected override void OnEnabled() => Runtime.GetSystem<NavigationSystem>().Areas.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<NavigationSystem>().Areas.Remove(this);
}
