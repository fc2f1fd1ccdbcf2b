using Chairside.Platform.Animation;
using Chairside.Platform.Core;

namespace Chairside.Platform.Timeline;

public sealed partial class TimelineDirector
{
    // Every clip that has started applies, in start order, so a jump over a whole clip still leaves its last pose.
    void EvaluateAnimation(AnimationTrack track)
    {
        if (BoundTransform(track) is not { } root) return;
        foreach (var motion in track.Motions)
        {
            if (motion.Clip.Start > time) break;
            var local = (float)Math.Min(time - motion.Clip.Start, motion.Clip.Duration);
            foreach (var curve in motion.Curves)
            {
                var target = TransformPath.Find(root, curve.Path)
                    ?? throw new InvalidOperationException($"{this}: animation track '{track.Name}' animates '{curve.Path}', which is not below '{root.Name}'.");
                ClipPose.Apply(target, curve.Property, curve.Curve.Evaluate(local));
            }
        }
    }

    Transform? BoundTransform(TimelineTrack track) => GetBinding(track) is Transform transform ? transform : BoundObject(track)?.Transform;
}
