/*
 * Checks two choices made when a scene is drawn: how renderers are grouped into batches, and which
 * camera is active. Both tests register a scene on a headless host, start it and step one frame
 * before looking at the result. The batching test then fills a RenderList for the camera and reads
 * its opaque batches.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Platform.Tests.Rendering;

public class LookBatchingTests
{
    [Fact]
    public void Copies_of_a_material_that_look_alike_share_a_batch_and_keep_each_renderers_tint()
    {
        using var host = new HeadlessHost();
        Camera camera = null!;
        host.Register("Test", 0, () =>
        {
            camera = new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            var hair = new Material("hair") { Color = new Color(0.4f, 0.3f, 0.2f) };
            for (var i = 0; i < 4; i++)
                new SceneObject($"tuft {i}").AddComponent<MeshRenderer>(r =>
                {
                    r.Mesh = PrimitiveMeshes.Box;
                    // Tufts 0 and 1 share one material object while 2 and 3 get their own with the
                    // same colour, so grouping must go by look, not identity. The lambda reads the
                    // loop variable, so it has to run before AddComponent returns.
                    r.Material = i < 2 ? hair : new Material("copy") { Color = hair.Color };
                    r.Tint = i == 3 ? new Color(1.05f, 1.05f, 1.05f) : Color.White;
                });
            new SceneObject("dyed").AddComponent<MeshRenderer>(r => { r.Mesh = PrimitiveMeshes.Box; r.Material = new Material("dye") { Color = Color.Red }; });
        });
        host.Start("Test");
        host.StepFrame();
        var list = new RenderList();
        RenderScene.Collect(host.Runtime, camera, list);

        Assert.Equal(2, list.OpaqueBatches.Count);
        var tufts = list.OpaqueBatches[0];
        Assert.Equal(4, tufts.Transforms.Count);
        // One tinted tuft out of four marks the whole batch as tinted; the others keep their white
        // entries.
        Assert.True(tufts.IsTinted);
        Assert.Equal(new Color(1.05f, 1.05f, 1.05f), tufts.Tints[3]);
        Assert.False(list.OpaqueBatches[1].IsTinted);
    }

    [Fact]
    public void Without_an_enabled_main_camera_the_deepest_enabled_camera_is_the_one_shown()
    {
        using var host = new HeadlessHost();
        Camera main = null!, station = null!;
        host.Register("Test", 0, () =>
        {
            main = new SceneObject("salon") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            new SceneObject("low").AddComponent<Camera>(c => c.Depth = 1);
            station = new SceneObject("tattoo").AddComponent<Camera>(c => c.Depth = 2);
        });
        host.Start("Test");
        host.StepFrame();

        Assert.Same(main, Camera.Active);
        // Switching off the object and, below, only the component both take a camera out of the
        // choice, with no frame stepped in between.
        main.SceneObject.SetActive(false);
        Assert.Same(station, Camera.Active);
        station.Enabled = false;
        Assert.Equal("low", Camera.Active!.Name);
    }
}
