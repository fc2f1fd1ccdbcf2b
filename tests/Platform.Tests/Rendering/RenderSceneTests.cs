/*
 * Checks what RenderScene.Collect puts into a RenderList: opaque renderers batched by mesh and
 * material, transparent ones listed singly, hidden ones left out. Each test hands a scene-building
 * callback to Build, which starts a headless host, steps one frame and returns the host with its
 * main camera. The test then owns and disposes the host, collects into its own list and compares
 * batches, transforms and order. Two tests collect twice into the same list, so a collection must
 * replace the earlier contents and not add to them.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Rendering;

namespace Chairside.Platform.Tests.Rendering;

public class RenderSceneTests
{
    /// <summary>
    /// Both materials are static and shared by the tests, so a test that changed one would affect
    /// the others. The Transparent flag is what sends a renderer to the transparent list and not to
    /// the opaque batches.
    /// </summary>
    static readonly Material Wood = new("wood");
    static readonly Material Glass = new("glass") { Transparent = true };

    /// <summary>
    /// Call this from the callback given to Build. It returns the renderer, so a test can hide or
    /// move it after the scene is running.
    /// </summary>
    static MeshRenderer Add(string name, Mesh mesh, Material material, Vector3 position, int layer = 0)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        return obj.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
    }

    static (HeadlessHost, Camera) Build(Action scene)
    {
        var host = new HeadlessHost();
        Camera camera = null!;
        // The callback runs only once the scene is started and stepped, which is why the camera
        // begins as null and is returned after StepFrame. The camera keeps its default position,
        // so the z values in the tests serve as distances from it.
        host.Register("Test", 0, () =>
        {
            camera = new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            scene();
        });
        host.Start("Test");
        host.StepFrame();
        return (host, camera);
    }

    [Fact]
    public void Renderers_sharing_mesh_and_material_form_one_batch_with_their_world_transforms()
    {
        var (host, camera) = Build(() =>
        {
            // Box number i stands at x = i, so finding (7, 0, 5) at index 7 shows that a batch
            // keeps the order in which its renderers were added. The ball shares the material but
            // not the mesh, which makes a second batch.
            for (var i = 0; i < 200; i++) Add($"box{i}", PrimitiveMeshes.Box, Wood, new Vector3(i, 0, 5));
            Add("ball", PrimitiveMeshes.Sphere, Wood, new Vector3(0, 1, 5));
        });
        using var _ = host;
        var list = new RenderList();
        RenderScene.Collect(host.Runtime, camera, list);

        Assert.Equal(2, list.OpaqueBatches.Count);
        var boxes = list.OpaqueBatches[0];
        Assert.Same(PrimitiveMeshes.Box, boxes.Mesh);
        Assert.Equal(200, boxes.Transforms.Count);
        Assert.Equal(new Vector3(7, 0, 5), boxes.Transforms[7].Translation);
        Assert.Single(list.OpaqueBatches[1].Transforms);
    }

    [Fact]
    public void Hidden_renderers_are_left_out_and_come_back_when_shown_again()
    {
        MeshRenderer inactive = null!, disabled = null!, otherLayer = null!, noMesh = null!;
        var (host, camera) = Build(() =>
        {
            Add("shown", PrimitiveMeshes.Box, Wood, Vector3.Zero);
            inactive = Add("inactive", PrimitiveMeshes.Box, Wood, Vector3.Zero);
            disabled = Add("disabled", PrimitiveMeshes.Box, Wood, Vector3.Zero);
            otherLayer = Add("layer 5", PrimitiveMeshes.Box, Wood, Vector3.Zero, layer: 5);
            noMesh = Add("no mesh", PrimitiveMeshes.Box, Wood, Vector3.Zero);
        });
        using var _ = host;
        // Four renderers are hidden in four ways: inactive object, disabled component, no mesh,
        // and a camera mask with only bit 5 cleared. Layer 0 stays in the mask, so just "shown" is
        // counted.
        inactive.SceneObject.SetActive(false);
        disabled.Enabled = false;
        noMesh.Mesh = null;
        camera.CullingMask = ~(1 << 5);
        var list = new RenderList();

        RenderScene.Collect(host.Runtime, camera, list);
        Assert.Equal(1, list.InstanceCount);

        // Three of the four are restored while noMesh keeps its null mesh, so the count is 1 + 3 =
        // 4 and not 5.
        inactive.SceneObject.SetActive(true);
        disabled.Enabled = true;
        camera.CullingMask = ~0;
        RenderScene.Collect(host.Runtime, camera, list);
        Assert.Equal(4, list.InstanceCount);
    }

    [Fact]
    public void Transparent_renderers_come_far_to_near_and_a_moved_parent_moves_its_child()
    {
        MeshRenderer child = null!;
        var (host, camera) = Build(() =>
        {
            Add("near", PrimitiveMeshes.Quad, Glass, new Vector3(0, 0, 2));
            Add("far", PrimitiveMeshes.Quad, Glass, new Vector3(0, 0, 9));
            Add("middle", PrimitiveMeshes.Quad, Glass, new Vector3(0, 0, 5));
            var parent = new SceneObject("parent");
            child = Add("child", PrimitiveMeshes.Box, Wood, new Vector3(1, 0, 0));
            child.Transform.SetParent(parent.Transform);
        });
        using var _ = host;
        var list = new RenderList();
        RenderScene.Collect(host.Runtime, camera, list);
        // They were added at z 2, 9 and 5, so the order comes from sorting. Blending needs the
        // farthest surface drawn first.
        Assert.Equal([9f, 5f, 2f], list.Transparent.Select(d => d.Transform.Translation.Z));
        Assert.Equal(new Vector3(1, 0, 0), list.OpaqueBatches[0].Transforms[0].Translation);

        // Only the parent moves. The child's offset (1, 0, 0) added to (0, 3, 0) gives (1, 3, 0),
        // so world transforms must be worked out afresh on each collection.
        child.Transform.Parent!.Position = new Vector3(0, 3, 0);
        RenderScene.Collect(host.Runtime, camera, list);
        Assert.Equal(new Vector3(1, 3, 0), list.OpaqueBatches[0].Transforms[0].Translation);
    }

    /// <summary>A batch counts as near as its nearest instance: the customer's tufts go before the wall behind them.</summary>
    [Fact]
    public void Opaque_batches_come_nearest_first_by_their_nearest_instance()
    {
        var (host, camera) = Build(() =>
        {
            // The quads lie at 12 and 2, so their batch counts as min(12, 2) = 2 and precedes the
            // sphere at 5 and the box at 9. Going by the first quad added (12) would put that
            // batch last.
            Add("wall", PrimitiveMeshes.Box, Wood, new Vector3(0, 0, 9));
            Add("far tuft", PrimitiveMeshes.Quad, Wood, new Vector3(0, 0, 12));
            Add("chair", PrimitiveMeshes.Sphere, Wood, new Vector3(0, 0, 5));
            Add("near tuft", PrimitiveMeshes.Quad, Wood, new Vector3(0, 0, 2));
        });
        using var _ = host;
        var list = new RenderList();
        RenderScene.Collect(host.Runtime, camera, list);

        Assert.Equal([PrimitiveMeshes.Quad, PrimitiveMeshes.Sphere, PrimitiveMeshes.Box], list.OpaqueBatches.Select(b => b.Mesh));
        Assert.Equal([2f, 5f, 9f], list.OpaqueBatches.Select(b => b.Nearest));
    }
}
