/*
 * Assembles a face from small shared meshes placed on the surface of a given head shape. Build
 * finds each feature's spot by casting a direction from the head to its surface, so features
 * follow the shape instead of using fixed positions. Eyes and brows are made in one pass per side,
 * then the mouth and the glasses, which need the finished eye list. The parts that move go into a
 * FaceHandle for mood changes, and a Blinker on the features object animates the same eyes.
 */
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// Puts the features on a head: eyes (white, iris, pupil and a highlight) on the head's vertical middle one eye
/// width apart, lid lines, brows as thin wedges, the mouth, and glasses for the levels that put them on. The nose and ears are part of the head skin mesh.
/// </summary>
public static class FaceBuilder
{
    /// <summary>
    /// Ball is 1 across, so the scales below are full widths, not radii.
    /// </summary>
    const float EyeWidth = 0.024f;

    public static FaceHandle Build(Transform features, HeadShape head, CustomerLook look, bool woman)
    {
        var white = new Material("Eye white") { Color = CustomerPalette.EyeWhite };
        var iris = new Material("Iris") { Color = look.Iris };
        var pupil = new Material("Pupil") { Color = CustomerPalette.Pupil };
        var shine = new Material("Eye highlight") { Color = Color.White, Unlit = true };
        var brow = new Material("Brows") { Color = CustomerPalette.Brows(look.Hair) };
        var lid = new Material("Lid line") { Color = new Color(0.12f, 0.08f, 0.07f) };
        var lips = new Material("Lips") { Color = CustomerPalette.Lips(look.Skin) };

        var eyes = new List<Transform>();
        var irises = new List<MeshRenderer>();
        Transform? leftBrow = null, rightBrow = null;
        foreach (var side in new[] { -1, 1 })
        {
            // Sideways 0.31 for 1 forward puts each eye about 17 degrees off the middle.
            var direction = new Vector3(side * 0.31f, 0.0f, 1f);
            var surface = head.Toward(direction);
            // Weighting straight ahead twice turns the eye only about a third of the way to the
            // surface normal: a unit normal 30 degrees off gives about 10, so the eyes don't splay
            // outward.
            var facing = Quaternion.Normalize(Transform.LookRotation(Vector3.Normalize(Vector3.UnitZ * 2f + head.NormalToward(direction)), Vector3.UnitY));
            // Sinks the eye's centre 6 mm behind the skin, leaving just the front of the ball
            // showing.
            var eye = Parts.Group(features, side < 0 ? "Eye left" : "Eye right", surface - new Vector3(0, 0, 0.006f), facing);
            Parts.Shape(eye.Transform, "White", FaceMeshes.Ball, white, Vector3.Zero, new Vector3(EyeWidth, EyeWidth * 0.62f, 0.014f));
            // Each layer must reach further forward than the last or it is hidden: the white ends
            // at 0.007, the iris at 0.0078, the pupil at 0.0084 and the highlight at 0.0095.
            irises.Add(Parts.Shape(eye.Transform, "Iris", FaceMeshes.Ball, iris, new Vector3(0, 0, 0.0058f), new Vector3(0.0125f, 0.0125f, 0.004f)));
            Parts.Shape(eye.Transform, "Pupil", FaceMeshes.Ball, pupil, new Vector3(0, 0, 0.0074f), new Vector3(0.0062f, 0.0062f, 0.002f));
            Parts.Shape(eye.Transform, "Highlight", FaceMeshes.Ball, shine, new Vector3(0.0022f, 0.0024f, 0.0082f), new Vector3(0.0026f));
            // Women's lid lines are drawn heavier, as lashes.
            Parts.Shape(eye.Transform, "Lid", FaceMeshes.LidLine, lid, new Vector3(0, 0.0056f, 0.004f), woman ? new Vector3(1.05f, 1.8f, 1.3f) : Vector3.One);
            eyes.Add(eye.Transform);

            var browDirection = new Vector3(side * 0.3f, woman ? 0.2f : 0.17f, 1f);
            var browAt = head.Toward(browDirection) + head.NormalToward(browDirection) * 0.002f;
            // Outer ends of the brows follow the forehead back.
            var browTurn = Transform.LookRotation(Vector3.Normalize(Vector3.UnitZ * 2f + head.NormalToward(browDirection)), Vector3.UnitY);
            // The brow mesh is mirrored by side, and the offset moves it 4 mm toward the nose.
            var browObject = Parts.Shape(features, side < 0 ? "Brow left" : "Brow right", FaceMeshes.Brow(side, woman), brow,
                browAt + new Vector3(-side * 0.004f, 0, 0), Vector3.One, browTurn).Transform;
            if (side < 0) leftBrow = browObject;
            else rightBrow = browObject;
        }

        var mouthDirection = new Vector3(0, -0.47f, 1f);
        // Lifted 2 mm off the skin so the head mesh does not cover the lips.
        var mouthAt = head.Toward(mouthDirection) + new Vector3(0, 0, 0.002f);
        var mouth = Parts.Shape(features, "Mouth", FaceMeshes.Mouth(Mood.Neutral, woman), lips, mouthAt);
        var glasses = GlassesBuilder.Build(features, head, eyes);
        // FaceHandle records the brows' current pose as their rest pose, so they must be in place
        // by now. The loop has run for both sides, so neither is null.
        var face = new FaceHandle(mouth, leftBrow!, rightBrow!, eyes, woman) { Irises = irises, Glasses = glasses };
        // Eyes is set as the component is added because Blinker's Start reads the list to store
        // the open scales.
        features.SceneObject.AddComponent<Blinker>(b => b.Eyes = eyes);
        return face;
    }
}
