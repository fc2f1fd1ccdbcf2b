/*
 * Assembles a tool from simple shapes and gives it what it needs to be held, touched and heard.
 * The switch in Build models one kind and notes where its tip sits, how large its body is and
 * which sound it makes. The shared steps after it turn those notes into a collider, a body, a
 * tagged tip trigger, a sound and the release wobble. The ToolHandle returned gathers these, with
 * null for parts the kind lacks.
 */
using System.Numerics;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Sounds;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.ToolModels;

/// <summary>
/// Models each hand tool in tool space, its working end where the placement rule expects it: the trimmer, brush,
/// shower, squeeze bottle and tattoo machine work along +Z, the razor's blade along +Y, a tube's nozzle along −Z.
/// </summary>
public static class ToolBuilder
{
    /// <summary>
    /// The cylinder mesh stands along Y; a quarter turn about X lays it along the tool's Z.
    /// </summary>
    static readonly Quaternion AlongZ = Parts.Degrees(90, 0, 0);

    public static ToolHandle Build(ToolKind kind, Transform parent, SceneObject restPoint, ToolLooks looks)
    {
        // Copies the rest point's local pose, so the tool lies exactly on it only if parent and
        // the rest point's own parent share the same space.
        var root = Parts.Group(parent, kind.ToString(), restPoint.Transform.LocalPosition, restPoint.Transform.LocalRotation);
        SceneObject? blade = null, cap = null, brushHead = null;
        // The tip hangs on the root unless a case names a moving part instead.
        Transform tipHolder = root.Transform;
        Vector3 tipAt, bodySize, bodyCenter;
        AudioClip? clip = null;
        var t = root.Transform;
        switch (kind)
        {
            case ToolKind.Trimmer:
                Rod(t, "Body", looks.Black, Vector3.Zero, 0.036f, 0.15f);
                Box(t, "Head", looks.Chrome, new Vector3(0, 0, 0.082f), new Vector3(0.042f, 0.014f, 0.022f));
                // Six teeth spread evenly from -0.017 to 0.017, inside the head's width of 0.042.
                for (var i = 0; i < 6; i++) Box(t, $"Tooth {i}", looks.Chrome, new Vector3(-0.017f + 0.0068f * i, 0, 0.097f), new Vector3(0.003f, 0.01f, 0.012f));
                Ball(t, "Switch", looks.Accent, new Vector3(0, 0.018f, 0.02f), new Vector3(0.01f, 0.006f, 0.016f));
                (tipAt, bodyCenter, bodySize, clip) = (new Vector3(0, 0, 0.1f), Vector3.Zero, new Vector3(0.045f, 0.04f, 0.2f), SalonSounds.TrimmerBuzz);
                break;
            case ToolKind.Razor:
                Box(t, "Handle", looks.Black, new Vector3(0, -0.02f, 0), new Vector3(0.018f, 0.11f, 0.011f));
                // The group's origin is the hinge. The steel is 0.07 long and centred 0.035 above
                // it, so its lower end stays at the pivot when the group turns.
                blade = Parts.Group(t, "Blade", new Vector3(0, 0.035f, 0));
                // Makes the blade child 0 of the tool, although the handle was added first.
                blade.Transform.SetAsFirstSibling();
                Box(blade.Transform, "Steel", looks.Chrome, new Vector3(0, 0.035f, 0), new Vector3(0.022f, 0.07f, 0.003f));
                Box(t, "Pivot", looks.Brass, new Vector3(0, 0.035f, 0), new Vector3(0.02f, 0.008f, 0.014f));
                // The tip follows the blade as it turns, so tipAt is measured from the hinge:
                // 0.065 there is 0.1 in tool space, just short of the steel's end at 0.105.
                tipHolder = blade.Transform;
                (tipAt, bodyCenter, bodySize, clip) = (new Vector3(0, 0.065f, 0), new Vector3(0, 0.01f, 0), new Vector3(0.03f, 0.17f, 0.02f), SalonSounds.RazorScrape);
                break;
            // The four tubes differ only in the colour looks.Mask gives. They set no clip, so they
            // get no sound.
            case ToolKind.BlackMaskTube or ToolKind.ClayMaskTube or ToolKind.GreenMaskTube or ToolKind.WhiteMaskTube:
                var body = Parts.Group(t, "Body");
                Rod(body.Transform, "Tube", looks.Mask(kind), new Vector3(0, 0, 0.01f), 0.036f, 0.12f);
                Rod(body.Transform, "Label", looks.Label, new Vector3(0, 0, 0.02f), 0.037f, 0.04f);
                Box(body.Transform, "Crimp", looks.Chrome, new Vector3(0, 0, 0.072f), new Vector3(0.038f, 0.006f, 0.006f));
                Rod(body.Transform, "Nozzle", looks.Mask(kind), new Vector3(0, 0, -0.058f), 0.016f, 0.016f);
                // A group of its own, so the cap can be moved or hidden without the tube. It is
                // wider than the nozzle (0.02 against 0.016) and covers its end.
                cap = Parts.Group(body.Transform, "Cap");
                cap.Transform.SetAsFirstSibling();
                Rod(cap.Transform, "Cap", looks.Label, new Vector3(0, 0, -0.068f), 0.02f, 0.018f);
                (tipAt, bodyCenter, bodySize) = (new Vector3(0, 0, -0.07f), Vector3.Zero, new Vector3(0.045f, 0.045f, 0.16f));
                break;
            case ToolKind.DyeBrush:
                Rod(t, "Handle", looks.Black, new Vector3(0, 0, -0.02f), 0.012f, 0.16f);
                Box(t, "Ferrule", looks.Chrome, new Vector3(0, 0, 0.066f), new Vector3(0.03f, 0.01f, 0.014f));
                // Kept for the handle, so the dyed bristles can be reached apart from the rest of
                // the brush.
                brushHead = Box(t, "BrushUpper", looks.Dye, new Vector3(0, 0, 0.085f), new Vector3(0.032f, 0.01f, 0.026f)).SceneObject;
                (tipAt, bodyCenter, bodySize, clip) = (new Vector3(0, 0, 0.095f), Vector3.Zero, new Vector3(0.04f, 0.03f, 0.2f), SalonSounds.Brush);
                break;
            case ToolKind.Shower:
                Rod(t, "Handle", looks.Chrome, new Vector3(0, -0.02f, -0.03f), 0.026f, 0.13f);
                Rod(t, "Head", looks.Chrome, new Vector3(0, 0, 0.05f), 0.075f, 0.022f);
                // The face ends at 0.064, and the tip sits at 0.075, a little out in front of it.
                Rod(t, "Face", looks.Black, new Vector3(0, 0, 0.062f), 0.06f, 0.004f);
                (tipAt, bodyCenter, bodySize, clip) = (new Vector3(0, 0, 0.075f), Vector3.Zero, new Vector3(0.08f, 0.06f, 0.18f), SalonSounds.Water);
                break;
            case ToolKind.ShampooSqueeze:
                Rod(t, "Bottle", looks.Accent, new Vector3(0, 0, -0.01f), 0.05f, 0.12f);
                Rod(t, "Cap", looks.Label, new Vector3(0, 0, 0.06f), 0.03f, 0.02f);
                Rod(t, "Nozzle", looks.Label, new Vector3(0, 0, 0.078f), 0.01f, 0.018f);
                (tipAt, bodyCenter, bodySize) = (new Vector3(0, 0, 0.09f), Vector3.Zero, new Vector3(0.055f, 0.055f, 0.19f));
                break;
            // Every kind without a case of its own becomes a tattoo machine, so a new ToolKind
            // needs its case above this one.
            default:
                Rod(t, "Grip", looks.Black, new Vector3(0, 0, -0.01f), 0.022f, 0.1f);
                Box(t, "Frame", looks.Chrome, new Vector3(0, 0.022f, 0.02f), new Vector3(0.012f, 0.03f, 0.07f));
                // Placed without the AlongZ turn, so the coils stand upright under the frame's
                // line, across the needle's direction.
                Parts.Shape(t, "Coil front", looks.Cylinder, looks.Brass, new Vector3(0, 0.036f, 0.035f), new Vector3(0.016f, 0.012f, 0.016f));
                Parts.Shape(t, "Coil back", looks.Cylinder, looks.Brass, new Vector3(0, 0.036f, 0.012f), new Vector3(0.016f, 0.012f, 0.016f));
                Rod(t, "Needle", looks.Chrome, new Vector3(0, 0, 0.055f), 0.004f, 0.03f);
                (tipAt, bodyCenter, bodySize, clip) = (new Vector3(0, 0, 0.072f), new Vector3(0, 0.01f, 0), new Vector3(0.03f, 0.06f, 0.15f), SalonSounds.TattooMachine);
                break;
        }
        var collider = root.AddComponent<BoxCollider>(c => { c.Size = bodySize; c.Center = bodyCenter; });
        // Kinematic and without gravity: the tool goes where code puts it and does not fall or get
        // pushed.
        var motion = root.AddComponent<RigidBody>(r => { r.IsKinematic = true; r.UseGravity = false; });
        // Has to follow the switch, which settles both the holder and the position.
        var tipObject = Parts.Group(tipHolder, "Tip", tipAt);
        // The tag depends on the kind, so whatever the tip touches can tell which tool it is.
        tipObject.Tag = ToolTips.For(kind);
        var tip = tipObject.AddComponent<SphereCollider>(c => { c.Radius = 0.012f; c.IsTrigger = true; });
        // Stays null for the mask tubes and the squeeze bottle, so users of the handle must check
        // it.
        var sound = clip is null ? null : ToolSound.Attach(root, clip);
        // Sits on the root, so the wobble turns model, collider and tip together; it rests until
        // Shake is called.
        var shake = root.AddComponent<ReleaseShake>();
        return new ToolHandle(kind, root, collider, motion, tip, restPoint, sound, shake, blade, cap, brushHead);
    }

    /// <summary>A rod along the tool's Z axis.</summary>
    static void Rod(Transform parent, string name, Material material, Vector3 center, float diameter, float length) =>
        Parts.Shape(parent, name, PrimitiveMeshes.Cylinder, material, center, new Vector3(diameter, length / 2f, diameter), AlongZ);
}
