/*
 * Drives presses through the whole pointer path: host input, a ray from the main camera, a
 * collider, then the handler component. Each test builds its scene inside the fixture's callback,
 * steps one frame, and then drags or clicks at a screen point. The nested Tool records the calls
 * it receives and the world point of the press, and the assertions read those records.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class PointerTests
{
    sealed class Tool : Component, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
    {
        public List<string> Calls = [];
        public Vector3? PressedAt;
        public void OnPointerDown(PointerEvent e) { Calls.Add("down"); PressedAt = e.WorldPoint; }
        public void OnPointerDrag(PointerEvent e) => Calls.Add("drag");
        public void OnPointerUp(PointerEvent e) => Calls.Add("up");
    }

    [Fact]
    public void A_press_on_a_collider_reaches_its_component_through_the_camera_ray_past_plain_triggers_and_ignored_layers()
    {
        Tool tool = null!;
        using var game = new PhysicsFixture(() =>
        {
            new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            // Glass carries a Tool too, so only its layer keeps it from taking the press; the zone
            // is passed because it is a trigger with no handler.
            PhysicsFixture.Box("glass", new Vector3(0, 0, 2), Vector3.One, layer: Layers.IgnoreRaycast).AddComponent<Tool>();
            PhysicsFixture.Box("zone", new Vector3(0, 0, 3), Vector3.One, trigger: true);
            tool = PhysicsFixture.Box("razor", new Vector3(0, 0, 5), Vector3.One).AddComponent<Tool>();
        });
        // The camera keeps its default pose, so a ray through the middle of the screen runs along
        // +Z and meets the boxes head on.
        var centre = new Vector2(game.Host.Runtime.ScreenWidth / 2f, game.Host.Runtime.ScreenHeight / 2f);

        // The runtime's first frame only takes the input baseline.
        game.Host.StepFrame();
        game.Host.DragPointer(centre, centre + new Vector2(400, 0), frames: 3);

        Assert.Equal(["down", "drag", "drag", "drag", "up"], tool.Calls);
        // The razor is one unit deep around z = 5, so the press lands on its near face at 5 - 0.5
        // = 4.5.
        Assert.Equal(new Vector3(0, 0, 4.5f), tool.PressedAt!.Value);
        Assert.Equal(WorldPointerTargetFinder.WorldOrder, game.Host.Runtime.GetSystem<PhysicsWorld>().PointerFinder.Order);
    }

    [Fact]
    public void A_tool_whose_collider_is_a_trigger_takes_the_press_before_the_head_behind_it_and_past_hair_in_front()
    {
        Tool tool = null!, head = null!;
        using var game = new PhysicsFixture(() =>
        {
            new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            PhysicsFixture.Box("hair", new Vector3(0, 0, 2), Vector3.One, trigger: true);
            var trimmer = new SceneObject("trimmer");
            tool = trimmer.AddComponent<Tool>();
            // The collider sits on the child and the Tool on the parent, so the press has to climb
            // from tip to trimmer. The sphere's near point is 3 - 0.5 = 2.5.
            PhysicsFixture.Sphere("tip", new Vector3(0, 0, 3), 0.5f, trigger: true).Transform.SetParent(trimmer.Transform);
            head = PhysicsFixture.Box("head", new Vector3(0, 0, 5), Vector3.One).AddComponent<Tool>();
        });
        var centre = new Vector2(game.Host.Runtime.ScreenWidth / 2f, game.Host.Runtime.ScreenHeight / 2f);
        game.Host.StepFrame();
        game.Host.Click(centre);

        Assert.Equal("down", tool.Calls[0]);
        Assert.Equal(2.5f, tool.PressedAt!.Value.Z, 3);
        Assert.Empty(head.Calls);
    }

    [Fact]
    public void A_press_beside_every_collider_finds_nothing()
    {
        Tool tool = null!;
        using var game = new PhysicsFixture(() =>
        {
            new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            tool = PhysicsFixture.Box("razor", new Vector3(0, 0, 5), Vector3.One).AddComponent<Tool>();
        });
        game.Host.StepFrame();
        // A pixel near the screen corner sends the ray out at an angle, past the one-unit box
        // straight ahead.
        game.Host.Click(new Vector2(10, 10));
        Assert.Empty(tool.Calls);
    }
}
