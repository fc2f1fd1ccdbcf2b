using Chairside.Platform.Cameras;

namespace Chairside.Platform.Rendering;

/// <summary>
/// What one camera sees in one frame: opaque batches grouped by mesh and by what the material looks like (not
/// which copy it is), nearest batch first, then transparent draws from far to near. Reused from frame to frame so a
/// steady scene allocates nothing.
/// </summary>
public sealed class RenderList
{
    readonly Dictionary<(Mesh, MaterialLook), RenderBatch> batchesByKey = [];
    readonly List<RenderBatch> batches = [];
    readonly List<TransparentDraw> transparent = [];

    public IReadOnlyList<RenderBatch> OpaqueBatches => batches;
    public IReadOnlyList<TransparentDraw> Transparent => transparent;
    public Camera? Camera { get; private set; }

    public int InstanceCount
    {
        get
        {
            var count = transparent.Count;
            foreach (var batch in batches) count += batch.Transforms.Count;
            return count;
        }
    }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        foreach (var batch in batches)
        {
            batch.Transforms.Clear();
            batch.Tints.Clear();
            batch.IsTinted = false;
            batch.Nearest = float.MaxValue;
        }
        batches.Clear();
        transparent.Clear();
        if (batchesByKey.Count > 4096) batchesByKey.Clear();
    }

    internal void AddOpaque(Mesh mesh, Material material, in System.Numerics.Matrix4x4 transform, Mathematics.Color tint, float distance)
    {
        var key = (mesh, new MaterialLook(material));
        if (!batchesByKey.TryGetValue(key, out var batch))
        {
            batch = new RenderBatch(mesh, material);
            batchesByKey.Add(key, batch);
        }
        if (batch.Transforms.Count == 0)
        {
            batches.Add(batch);
            batch.Nearest = float.MaxValue;
        }
        if (distance < batch.Nearest) batch.Nearest = distance;
        batch.Transforms.Add(transform);
        batch.Tints.Add(tint);
        if (tint != Mathematics.Color.White) batch.IsTinted = true;
    }

    internal void AddTransparent(TransparentDraw draw) => transparent.Add(draw);

    /// <summary>
    /// Nearest batch first: the software rasteriser tests depth before it shades, so the room behind the customer
    /// and the tools is not shaded where they cover it.
    /// </summary>
    internal void SortOpaque() => batches.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));

    internal void SortTransparent() => transparent.Sort(static (a, b) => b.DistanceToCamera.CompareTo(a.DistanceToCamera));
}
