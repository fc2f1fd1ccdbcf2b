using Chairside.Platform.Animation;
using Chairside.Platform.Core;

namespace Chairside.Platform.Timeline;

public sealed partial class TimelineDirector
{
    // Every clip that has started applies, in start order, so a jump over a whole clip still leaves its last pose.
    void EvaluateAnimation(AnimationTrack track)
    {
        if (BoundTransform(track) is not { } root) return;
        // Indexed loops: an enumerator over the lists' interface would be an allocation every frame.
        for (var m = 0; m < track.Motions.Count; m++)
        {
            var motion = track.Motions[m];
            if (motion.Clip.Start > time) break;
            var local = (float)Math.Min(time - motion.Clip.Start, motion.Clip.Duration);
            for (var c = 0; c < motion.Curves.Count; c++)
            {
                var curve = motion.Curves[c];
                var target = TransformPath.Find(root, curve.Path)
                    ?? throw new InvalidOperationException($"{this}: animation track '{track.Name}' animates '{curve.Path}', which is not below '{root.Name}'.");
                ClipPose.Apply(target, curve.Property, curve.Curve.Evaluate(local));
            }
        }
    }

    Transform? BoundTransform(TimelineTrack track) => GetBinding(track) is Transform transform ? transform : BoundObject(track)?.Transform;
}
