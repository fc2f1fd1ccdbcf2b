using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;
using Transform = Chairside.Platform.Core.Transform;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// The customer's face as the finishing cut-scenes see it: their reaction shows as the face's mood, and the head
/// says it too, a couple of nods when pleased and a slow shake when not, since a mouth a few pixels wide does not
/// carry a reaction on its own.
/// </summary>
public sealed class CustomerFace : Component, ICustomerReaction
{
    public const float GestureSeconds = 1.4f;
    const float NodDegrees = 9f, ShakeDegrees = 11f;

    public FaceHandle Features = null!;

    /// <summary>The head that nods or shakes; without one only the face changes.</summary>
    public Transform? Head;

    float age = GestureSeconds;
    Quaternion rest = Quaternion.Identity;
    Mood gesture;

    public bool Gesturing => age < GestureSeconds;

    public void React(CustomerMood mood)
    {
        var face = mood switch
        {
            CustomerMood.Happy => Mood.Happy,
            CustomerMood.Unhappy => Mood.Unhappy,
            _ => Mood.Neutral,
        };
        Features.SetMood(face);
        if (Head is null) return;
        // A new reaction during a gesture starts from where the head rests, not from mid-swing.
        if (Gesturing) Head.LocalRotation = rest;
        rest = Head.LocalRotation;
        gesture = face;
        age = face == Mood.Neutral ? GestureSeconds : 0f;
    }

    protected override void FrameUpdate()
    {
        if (Head is null || !Gesturing) return;
        age += Time.DeltaTime;
        if (!Gesturing)
        {
            Head.LocalRotation = rest;
            return;
        }
        var t = age / GestureSeconds;
        // Two nods (four half swings) or one and a half shakes, dying away.
        var (axis, degrees, swings) = gesture == Mood.Happy ? (Vector3.UnitX, NodDegrees, 4f) : (Vector3.UnitY, ShakeDegrees, 3f);
        var angle = MathF.Sin(t * MathF.PI * swings) * (1f - t) * degrees * MathF.PI / 180f;
        Head.LocalRotation = rest * Quaternion.CreateFromAxisAngle(axis, angle);
    }
}
