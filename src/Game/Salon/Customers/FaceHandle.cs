using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The moving parts of a face: the mouth that changes shape with the mood, the brows that tilt, and the eyes that
/// blink. Cut-scenes set the mood; the blink runs by itself.
/// </summary>
public sealed class FaceHandle(MeshRenderer mouth, Transform leftBrow, Transform rightBrow, IReadOnlyList<Transform> eyes, bool fullLips)
{
    readonly Quaternion leftRest = leftBrow.LocalRotation;
    readonly Quaternion rightRest = rightBrow.LocalRotation;
    readonly Vector3 leftBrowRest = leftBrow.LocalPosition;
    readonly Vector3 rightBrowRest = rightBrow.LocalPosition;

    public Mood Mood { get; private set; }
    public MeshRenderer Mouth { get; } = mouth;
    public IReadOnlyList<Transform> Eyes { get; } = eyes;
    public IReadOnlyList<MeshRenderer> Irises { get; init; } = [];
    public IReadOnlyList<MeshRenderer> Brows { get; } = [leftBrow.SceneObject.GetRequiredComponent<MeshRenderer>(), rightBrow.SceneObject.GetRequiredComponent<MeshRenderer>()];

    /// <summary>The frames, hidden unless a level's look puts them on.</summary>
    public SceneObject? Glasses { get; init; }

    /// <summary>Happy lifts brows and mouth corners; unhappy tilts the brows down toward the nose and turns the mouth down.</summary>
    public void SetMood(Mood mood)
    {
        Mood = mood;
        Mouth.Mesh = FaceMeshes.Mouth(mood, fullLips);
        var (tilt, lift) = mood switch { Mood.Happy => (6f, 0.003f), Mood.Unhappy => (-16f, -0.002f), _ => (0f, 0f) };
        // The brow's nose end sits toward the middle: tilting the left brow one way and the right the other keeps it symmetric.
        leftBrow.LocalRotation = leftRest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180f);
        rightBrow.LocalRotation = rightRest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -tilt * MathF.PI / 180f);
        leftBrow.LocalPosition = leftBrowRest + new Vector3(0, lift, 0);
        rightBrow.LocalPosition = rightBrowRest + new Vector3(0, lift, 0);
    }
}
