using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace PlatformBench;

/// <summary>
/// The salon's worst case: hair-sized static trigger boxes over the upper half of a head, and kinematic tool tips
/// circling a little above the scalp, each on its own tilted path. The head may turn, carrying every piece with it.
/// </summary>
sealed class HeadOfHair(int pieces, int tips, bool turning)
{
    const float HeadRadius = 0.1f;

    public List<Collider> Pieces { get; } = [];
    public List<SceneObject> Tips { get; } = [];
    SceneObject head = null!;

    public void Build()
    {
        var random = new Random(7);
        head = new SceneObject("head");
        for (var i = 0; i < pieces; i++)
        {
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() * 2 - 1, random.NextSingle(), random.NextSingle() * 2 - 1));
            var piece = new SceneObject($"hair {i}");
            piece.Transform.SetParent(head.Transform);
            piece.Transform.Position = direction * (HeadRadius + random.NextSingle() * 0.01f);
            piece.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 3f, random.NextSingle() * 3f, 0);
            Pieces.Add(piece.AddComponent<BoxCollider>(c => { c.Size = new Vector3(0.002f, 0.012f, 0.002f); c.IsTrigger = true; }));
        }
        for (var i = 0; i < tips; i++)
        {
            var tip = new SceneObject($"tip {i}");
            tip.AddComponent<SphereCollider>(c => c.Radius = 0.008f);
            tip.AddComponent<RigidBody>(b => b.IsKinematic = true);
            Tips.Add(tip);
        }
    }

    public void Move(int step)
    {
        for (var i = 0; i < Tips.Count; i++)
        {
            var angle = step * 0.03f + i * MathF.Tau / Tips.Count;
            var tilt = 0.3f + 1.0f * i / Tips.Count;
            var onCircle = new Vector3(MathF.Cos(angle), MathF.Abs(MathF.Sin(angle)) * MathF.Cos(tilt) + 0.2f, MathF.Sin(angle) * MathF.Sin(tilt));
            Tips[i].Transform.Position = Vector3.Normalize(onCircle) * (HeadRadius + 0.005f);
        }
        // A customer looking around: a degree per step about the vertical, swaying a little.
        if (turning) head.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(step * 0.0175f, 0.2f * MathF.Sin(step * 0.01f), 0);
    }
}
