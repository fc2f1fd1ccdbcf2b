using System.Numerics;
using Chairside.Platform.Input;

namespace SalonBench;

/// <summary>
/// A finger working the head: it presses the trimmer on the tray, brings it onto the face over a third of a
/// second, then keeps it held and sweeps it over the hair in a slow figure, one step per frame.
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
        if (frame == 0)
        {
            pickedAt = ScreenOf(scene.Trimmer.Tool.Transform.Position);
            finger.PointerDown(pickedAt);
        }
        else
        {
            finger.MovePointer(frame <= PickUpFrames ? Vector2.Lerp(pickedAt, Sweep(0), (float)frame / PickUpFrames) : Sweep(frame - PickUpFrames));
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
