using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Platform.Rendering;

/// <summary>Gathers what a camera draws this frame from the runtime's enabled renderers.</summary>
/// <remarks>Call after the frame's updates (the desktop renderer does so after <see cref="Runtime.RunFrame"/>).</remarks>
public static class RenderScene
{
    /// <summary>
    /// Fills <paramref name="list"/> with the renderers on layers in the camera's culling mask that have a mesh and a
    /// material. Renderers on inactive objects or disabled ones are not registered, so they never appear.
    /// </summary>
    public static void Collect(Runtime runtime, Camera camera, RenderList list)
    {
        list.Begin(camera);
        var cameraPosition = camera.Transform.Position;
        var mask = camera.CullingMask;
        foreach (var renderer in runtime.GetSystem<RenderRegistry>().Renderers)
        {
            if (renderer.Mesh is not { } mesh || renderer.Material is not { } material) continue;
            if ((mask & (1 << renderer.SceneObject.Layer)) == 0) continue;
            var transform = renderer.WorldMatrix;
            if (material.Transparent)
            {
                var center = Vector3.Transform(mesh.BoundsCenter, transform);
                list.AddTransparent(new TransparentDraw(mesh, material, transform, Vector3.Distance(center, cameraPosition)));
            }
            else list.AddOpaque(mesh, material, transform, renderer.Tint, Vector3.Distance(transform.Translation, cameraPosition));
        }
        list.SortOpaque();
        list.SortTransparent();
    }
}
