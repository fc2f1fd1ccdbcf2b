/*
 * Checks what pointer events carry while a press on one object is dragged away from it. A Keeper
 * on the razor box stores each event it receives together with the position at that moment. After
 * the drag the tests compare these records with rays cast from the camera. By default each call
 * has an event object of its own, which stays valid afterwards; with ReusesEvents on, one object
 * serves all calls and its facts hold only during the call.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Tests.Physics;

namespace Chairside.Platform.Tests.Input;

public class PointerEventTests
{
    /// <summary>Keeps every event it is handed, with the position it held at the time of the call.</summary>
    sealed class Keeper : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
    {
        /// <summary>
        /// PositionThen is a copy of a struct, so it keeps its value even if the event object is
        /// changed later.
        /// </summary>
        public List<(string Kind, PointerEvent Event, Vector2 PositionThen)> Heard = [];
        void Keep(string kind, PointerEvent e) => Heard.Add((kind, e, e.Position));
        public void OnPointerEnter(PointerEvent e) => Keep("enter", e);
        public void OnPointerExit(PointerEvent e) => Keep("exit", e);
        public void OnPointerDown(PointerEvent e) => Keep("down", e);
        public void OnPointerDrag(PointerEvent e) => Keep("drag", e);
        public void OnPointerUp(PointerEvent e) => Keep("up", e);
    }

    /// <summary>
    /// The near faces of the boxes as seen from the camera: the razor's centre at 5 and the wall's
    /// at 8, each less half its depth of 1.
    /// </summary>
    const float RazorFace = 4.5f, WallFace = 7.5f;

    [Fact]
    public void Every_call_gets_its_own_event_with_the_hovered_target_and_the_current_ray_and_world_hit()
    {
        Keeper razor = null!;
        Camera camera = null!;
        using var game = new PhysicsFixture(() =>
        {
            camera = new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            razor = PhysicsFixture.Box("razor", new Vector3(0, 0, 5), Vector3.One).AddComponent<Keeper>();
            // The wall has no handler. It gives the pointer something to hit once it has left the
            // razor.
            PhysicsFixture.Box("wall", new Vector3(0, 0, 8), new Vector3(20, 20, 1));
        });
        var centre = new Vector2(game.Host.Runtime.ScreenWidth / 2f, game.Host.Runtime.ScreenHeight / 2f);
        var step = new Vector2(100, 0);
        game.Host.StepFrame();

        game.Host.DragPointer(centre, centre + 3 * step, frames: 3);

        var heard = razor.Heard;
        // The first move of 100 pixels already leaves the razor, so the exit comes before the
        // first drag. The drags still go to the razor because the press began there.
        Assert.Equal(["enter", "down", "exit", "drag", "drag", "drag", "up"], heard.Select(h => h.Kind));
        Assert.Equal(heard.Count, heard.Select(h => h.Event).Distinct().Count());
        Assert.All(heard, h =>
        {
            var e = h.Event;
            // Holds only if no later call has altered the stored event.
            Assert.Equal(h.PositionThen, e.Position);
            // The target stays the razor even while the pointer is over the wall; UnderPointer,
            // checked below, is what follows the pointer.
            Assert.Same(razor.SceneObject, e.Target);
            Assert.Equal(centre, e.PressPosition);
            Assert.Equal(new Vector3(0, 0, RazorFace), e.PressWorldPoint);
            var ray = camera.ScreenPointToRay(e.Position);
            Assert.Equal((ray.Origin, ray.Direction), (e.Ray!.Value.Origin, e.Ray.Value.Direction));
            // The razor covers the centre only; every point past it is on the wall behind.
            var face = e.Position == centre ? RazorFace : WallFace;
            // Finds where the ray crosses the plane of the face: the distance in z still to cover,
            // divided by the z covered per unit of ray. A ray from z = 0 with a z direction of 0.9
            // reaches 4.5 after 5 units.
            var expected = ray.GetPoint((face - ray.Origin.Z) / ray.Direction.Z);
            Assert.True(Vector3.Distance(expected, e.WorldPoint!.Value) < 1e-3f, $"{h.Kind} at {e.Position}: {e.WorldPoint} is not {expected}");
            Assert.Equal(face == RazorFace ? "razor" : "wall", e.UnderPointer?.Name);
        });
        Assert.All(heard.Where(h => h.Kind == "drag"), h => Assert.Equal(step, h.Event.Delta));
        // Three different points show that the world hit is worked out again for every drag and
        // not kept from the press.
        Assert.Equal(3, heard.Where(h => h.Kind == "drag").Select(h => h.Event.WorldPoint).Distinct().Count());
    }

    [Fact]
    public void Reused_events_are_one_object_that_holds_each_calls_own_facts_during_the_call()
    {
        Keeper razor = null!;
        using var game = new PhysicsFixture(() =>
        {
            new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            razor = PhysicsFixture.Box("razor", new Vector3(0, 0, 5), Vector3.One).AddComponent<Keeper>();
        });
        // Set before any frame runs, so that every event in the test comes from the reused object.
        game.Host.Runtime.Pointer.ReusesEvents = true;
        var centre = new Vector2(game.Host.Runtime.ScreenWidth / 2f, game.Host.Runtime.ScreenHeight / 2f);
        game.Host.StepFrame();

        game.Host.DragPointer(centre, centre + new Vector2(300, 0), frames: 3);

        var heard = razor.Heard;
        Assert.Single(heard.Select(h => h.Event).Distinct());
        // The seven entries are enter and down at the centre, exit and drag at 100, drag at 200,
        // then drag and up at 300. They must come from PositionThen, since the shared event keeps
        // just one position.
        Assert.Equal([centre.X, centre.X, centre.X + 100, centre.X + 100, centre.X + 200, centre.X + 300, centre.X + 300], heard.Select(h => h.PositionThen.X));
    }
}
