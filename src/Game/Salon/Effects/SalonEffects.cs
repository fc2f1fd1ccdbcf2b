/*
 * Builds one group object under the given parent, hangs the whole effect set from it and hands the
 * pieces back in an EffectsHandle. Build calls Emitter for the particle systems; Emitter applies
 * shared defaults and then the caller's look, and Bubbles wraps it for the two foam emitters. No
 * static state is kept, so a second Build makes a separate set, while tools given the same handle
 * share its systems and move their objects to the hit before playing them.
 */
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Particles;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Effects;

/// <summary>
/// Builds the salon's particles, each emitting along its object's forward axis in world space: cut hair that
/// falls and fades, a dye splash, the shower's spray, foam bubbles, and the win confetti.
/// </summary>
public static class SalonEffects
{
    /// <summary>Tufts thrown by one cut: playing the hair-cut system emits this many over a tenth of a second.</summary>
    public const int HairCutBurst = 14;

    public static EffectsHandle Build(Transform? parent)
    {
        var root = Parts.Group(parent, "Salon effects").Transform;
        var hair = Emitter(root, "hairRemovePartical", p =>
        {
            p.Looping = false;
            p.Duration = 0.1f;
            // The rate is per second: 14 × 10 = 140, which over the 0.1 s duration gives the 14
            // tufts. The factor is one over Duration, so change both together.
            p.EmissionRate = HairCutBurst * 10f;
            p.StartLifetime = 0.9f;
            p.StartSpeed = 0.35f;
            p.ConeAngle = 60f;
            p.StartSize = 0.012f;
            p.GravityModifier = 0.35f;
            // White leaves the hue to the material, so a swapped hair material still shows while
            // alpha fades out.
            p.EndColor = Color.White.WithAlpha(0f);
            p.Material = new Material("Cut hair") { Color = Color.FromHex("#5A3A22") };
        });
        var dye = Emitter(root, "paintRemovePartical", p =>
        {
            p.Looping = false;
            p.Duration = 0.15f;
            // 80 per second for 0.15 s makes about 12 drops a splash.
            p.EmissionRate = 80f;
            p.StartLifetime = 0.5f;
            p.StartSpeed = 0.3f;
            p.ConeAngle = 45f;
            p.StartSize = 0.01f;
            p.GravityModifier = 0.2f;
            p.EndColor = Color.White.WithAlpha(0f);
            p.Material = new Material("Dye splash") { Color = Color.FromHex("#8A5A3A") };
        });
        var water = Emitter(root, "waterRemovePartical", p =>
        {
            p.Looping = false;
            p.Duration = 0.3f;
            // One play emits about 48 drops; even playing without a break, 160 × 0.5 s keeps about
            // 80 alive, well under the cap.
            p.EmissionRate = 160f;
            p.MaxParticles = 300;
            p.StartLifetime = 0.5f;
            // Sprayed onto the hair from the shower's face, a wide cone splashes around the head, where it shows.
            p.StartSpeed = 0.7f;
            p.ConeAngle = 38f;
            p.StartSize = 0.009f;
            p.GravityModifier = 0.5f;
            p.StartColor = new Color(0.8f, 0.9f, 1f, 0.8f);
            p.EndColor = new Color(0.6f, 0.8f, 1f, 0f);
        });
        var bubbles1 = Bubbles(root, "b1", new Vector3(-0.08f, 0, 0));
        var bubbles2 = Bubbles(root, "b2", new Vector3(0.08f, 0, 0));
        var confetti = Emitter(root, "winConfetti", p =>
        {
            p.Looping = false;
            p.Duration = 0.4f;
            // 400 per second for 0.4 s throws about 160 pieces.
            p.EmissionRate = 400f;
            p.MaxParticles = 400;
            p.StartLifetime = 2.2f;
            p.StartSpeed = 2.6f;
            p.ConeAngle = 35f;
            p.StartSize = 0.03f;
            p.GravityModifier = 0.35f;
            p.StartColor = Color.FromHex("#F28C28");
            p.EndColor = Color.FromHex("#4CAF50").WithAlpha(0.2f);
        });
        var tufts = Parts.Group(root, "Falling tufts").AddComponent<FallingTufts>();
        return new EffectsHandle(hair, dye, water, bubbles1, bubbles2, confetti, tufts);
    }

    static ParticleSystem Bubbles(Transform root, string name, Vector3 offset)
    {
        var system = Emitter(root, name, p =>
        {
            // Looping stays on from Emitter, so each emitter settles at about 14 × 1.6 = 22 live
            // bubbles.
            p.EmissionRate = 14f;
            p.StartLifetime = 1.6f;
            p.StartSpeed = 0.12f;
            p.ConeAngle = 40f;
            p.StartSize = 0.022f;
            // Negative gravity makes the bubbles drift upward.
            p.GravityModifier = -0.01f;
            p.StartColor = new Color(1f, 1f, 1f, 0.75f);
            p.EndColor = new Color(0.85f, 0.92f, 1f, 0f);
        });
        // Emitter places its object at the parent's origin, so the offset is set afterwards.
        system.Transform.LocalPosition = offset;
        return system;
    }

    static ParticleSystem Emitter(Transform parent, string name, Action<ParticleSystem> look) =>
        Parts.Group(parent, name, Vector3.Zero, Parts.Degrees(-90, 0, 0)).AddComponent<ParticleSystem>(p =>
        {
            // World space leaves particles already in the air where they are when a tool moves the
            // emitter to its next hit.
            p.SimulationSpace = ParticleSpace.World;
            p.Looping = true;
            // Runs last so that a look can override the defaults, as the one-shot bursts do with
            // Looping.
            look(p);
        });
}
