using System.Numerics;
using Chairside.Platform.Input;

namespace SalonBench;

/// <summary>
/// A finger working the head: it takes the trimmer out with its button, presses it on the tray, brings it onto the
/// face over a third of a second, then keeps it held and sweeps it over the hair in a slow figure, a step a frame.
/// </summary>
sealed class CuttingStroke(CuttingScene scene, ScriptedInputSource finger)
{
    const int PickUpFrames = 20;
    const float FramesPerSecond = 60f;

    // The sweep stays inside this share of the head's radius on screen, over the hair rather than past it.
    const float Reach = 0.8f;

    int frame;
    Vector2 pickedAt;

    /// <summary>The next frame's finger.</summary>
    public void Step()
    {
        // The scene's first frame starts the tools manager, which puts every tool away.
        if (frame == 1)
        {
            scene.TakeOutTrimmer();
        }
        else if (frame == 2)
        {
            var grip = scene.Trimmer.Grip;
            pickedAt = ScreenOf(grip.Transform.TransformPoint(grip.Center));
            finger.PointerDown(pickedAt);
        }
        else if (frame > 2)
        {
            var gliding = frame - 2;
            finger.MovePointer(gliding <= PickUpFrames ? Vector2.Lerp(pickedAt, Sweep(0), (float)gliding / PickUpFrames) : Sweep(gliding - PickUpFrames));
        }
        frame++;
    }

    Vector2 Sweep(int sweepFrame)
    {
        var head = scene.Customer.Head.Position;
        var centre = ScreenOf(head);
        var radius = Vector2.Distance(centre, ScreenOf(head + scene.Camera.Transform.Right * Chairside.Game.Salon.Customers.CustomerBuilder.HeadColliderRadius));
        var t = sweepFrame / FramesPerSecond;
        return centre + Reach * radius * new Vector2(MathF.Sin(t * 3.1f), MathF.Cos(t * 1.9f));
    }

    Vector2 ScreenOf(Vector3 world)
    {
        var point = scene.Camera.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }
}
