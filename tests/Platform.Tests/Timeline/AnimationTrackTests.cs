/*
 * Plays one AnimationTrack through a TimelineDirector on a HeadlessHost and reads the resulting
 * poses from the scene objects. Build makes a rig with a "Lens" child, binds the track to the rig
 * and steps one frame before any test calls Play. Frames last 0.25 s, so four steps move the play
 * head by one second. The caller owns the returned host and must dispose it.
 */
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Timeline;

namespace Chairside.Platform.Tests.Timeline;

public class AnimationTrackTests
{
    // The camera rides x from 0 to 4 over the first clip, then the second clip lifts a child from 1 to 3.
    static readonly AnimationTrack Track = new()
    {
        Motions =
        [
            new(new TimelineClip { Name = "dolly", Start = 0, Duration = 1 }, [new("", ClipCurveProperty.PositionX, AnimationCurve.Linear(0, 0, 1, 4))]),
            new(new TimelineClip { Name = "lift", Start = 2, Duration = 1 }, [new("Lens", ClipCurveProperty.PositionY, AnimationCurve.Linear(0, 1, 1, 3))]),
        ],
    };

    static (HeadlessHost host, TimelineDirector director, SceneObject rig) Build()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        TimelineDirector director = null!;
        SceneObject rig = null!;
        host.Register("Test", 0, () =>
        {
            rig = new SceneObject("Rig");
            new SceneObject("Lens").Transform.SetParent(rig.Transform, keepWorld: false);
            director = new SceneObject("Cutscene").AddComponent<TimelineDirector>(d => d.Asset = new TimelineAsset { Tracks = [Track], FixedDuration = 4 });
            // The binding is the root for the curve paths: the empty path poses the rig itself and
            // "Lens" poses its child.
            director.SetBinding(Track, rig);
        });
        host.Start("Test");
        host.StepFrame();
        return (host, director, rig);
    }

    [Fact]
    public void The_started_clip_poses_at_its_local_time_and_holds_its_last_key_after_it_ends()
    {
        var (host, director, rig) = Build();
        using var _ = host;
        var lens = rig.Transform.Find("Lens")!;
        var seen = new List<(float x, float y)>();
        director.Play();
        for (var i = 0; i < 15; i++)
        {
            // Sampling comes before the step, so entry i is the pose at i × 0.25 s.
            seen.Add((rig.Transform.LocalPosition.X, lens.LocalPosition.Y));
            host.StepFrame();
        }
        Assert.Equal([0f, 1f, 2f, 3f, 4f, 4f, 4f, 4f, 4f], seen.Take(9).Select(s => s.x));
        // Entry 6 is at 1.5 s. The lens stays at 0 until its clip starts at 2 s, then jumps to the
        // first key, 1, and holds 3 from 3 s on.
        Assert.Equal([0f, 0f, 1f, 1.5f, 2f, 2.5f, 3f, 3f], seen.Skip(6).Take(8).Select(s => s.y));
    }

    [Fact]
    public void A_jump_to_the_end_lands_on_the_last_pose_of_every_clip()
    {
        var (host, director, rig) = Build();
        using var _ = host;
        director.Play();
        // The jump passes both clips in one step, yet each must still leave its last key behind.
        director.Time = director.Duration;
        host.StepFrame();
        Assert.Equal(DirectorState.Stopped, director.State);
        Assert.Equal(4f, rig.Transform.LocalPosition.X);
        Assert.Equal(3f, rig.Transform.Find("Lens")!.LocalPosition.Y);
    }
}
