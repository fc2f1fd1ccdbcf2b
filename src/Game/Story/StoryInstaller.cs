/*
 * Builds the bike from primitive meshes with its controller disabled, puts a car manager on the
 * shared managers object, and adds both components to the scene context.
 */
using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Story;

/// <summary>The story's vehicles: the bike the player can ride, parked in the corner, and the scene's car manager.</summary>
public sealed class StoryInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var bike = new SceneObject("Bike") { Tag = "Bike" };
        bike.Transform.Position = new Vector3(-3.6f, 0f, -3.4f);
        var metal = new Material("Bike") { Color = new Color(0.15f, 0.15f, 0.18f) };
        Props.Add(bike, "Frame", PrimitiveMeshes.Box, metal, new Vector3(0, 0.55f, 0), new Vector3(0.15f, 0.2f, 1.2f));
        // The quarter turn about Z lays the cylinder's thin Y axis across the frame, so the wheel
        // stands upright; its centre height of 0.3 is half the 0.6 scale, which keeps the rim at
        // the bike's base.
        foreach (var (wheel, z) in new[] { ("FrontWheel", 0.55f), ("BackWheel", -0.55f) })
            Props.Add(bike, wheel, PrimitiveMeshes.Cylinder, metal, new Vector3(0, 0.3f, z), new Vector3(0.6f, 0.04f, 0.6f)).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        scene.Add(bike.AddComponent<BikeController>(b => b.Enabled = false));
        scene.Add(scene.Managers.AddComponent<CarManager>());
    }
}
