using System.Numerics;
using Chairside.Platform.Physics;
using Jitter2.Collision.Shapes;

namespace PlatformBench;

/// <summary>
/// The fair brute-force baseline: sphere tips and box pieces copied into packed arrays, every pair tested with the
/// closed-form sphere-box test and no index at all.
/// </summary>
sealed class PackedTipsAndPieces
{
    readonly Vector3[] pieceCenters;
    readonly Quaternion[] pieceInverseRotations;
    readonly Vector3[] pieceHalfSizes;
    readonly Vector3[] tipCenters;
    readonly float[] tipRadii;

    public PackedTipsAndPieces(IReadOnlyList<Collider> pieces, int tips)
    {
        pieceCenters = new Vector3[pieces.Count];
        pieceInverseRotations = new Quaternion[pieces.Count];
        pieceHalfSizes = new Vector3[pieces.Count];
        for (var i = 0; i < pieces.Count; i++)
        {
            pieceCenters[i] = pieces[i].WorldCenter;
            pieceInverseRotations[i] = Quaternion.Conjugate(pieces[i].WorldRotation);
            pieceHalfSizes[i] = (Vector3)((BoxShape)pieces[i].Shape!.OriginalShape).Size * 0.5f;
        }
        tipCenters = new Vector3[tips];
        tipRadii = new float[tips];
    }

    /// <summary>Copies the tips' current spheres in; untimed, as the simulation keeps them already.</summary>
    public void Load(IReadOnlyList<Collider> tips)
    {
        for (var i = 0; i < tips.Count; i++)
        {
            tipCenters[i] = tips[i].WorldCenter;
            tipRadii[i] = ((SphereShape)tips[i].Shape!.OriginalShape).Radius;
        }
    }

    public int CountTouching()
    {
        var found = 0;
        for (var t = 0; t < tipCenters.Length; t++)
        {
            var center = tipCenters[t];
            var radiusSquared = tipRadii[t] * tipRadii[t];
            for (var p = 0; p < pieceCenters.Length; p++)
            {
                var local = Vector3.Transform(center - pieceCenters[p], pieceInverseRotations[p]);
                var half = pieceHalfSizes[p];
                if (Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half)) <= radiusSquared) found++;
            }
        }
        return found;
    }
}
