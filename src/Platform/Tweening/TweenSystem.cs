using Chairside.Platform.Core;

namespace Chairside.Platform.Tweening;

/// <summary>Runs the tweens of one runtime once per frame, after the frame updates and routines.</summary>
/// <remarks>
/// A tween made inside another's callback first moves in the next frame. An exception from a tween's callback is
/// logged with the callback's object and the tween goes on; one from driving its value kills that tween only.
/// </remarks>
public sealed class TweenSystem : RuntimeSystem
{
    readonly List<Tween> tweens = [];

    public int ActiveCount => tweens.Count(t => t.IsActive);

    internal Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public override void AfterFrameUpdate()
    {
        var clock = Runtime.Clock;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance(tween.UsesUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                tween.Kill();
                Runtime.Log.Exception(e, $"tween of {tween.Target ?? "a value"}");
            }
        }
        tweens.RemoveAll(static t => !t.IsActive);
    }

    /// <summary>Kills the live tweens made for <paramref name="target"/>, or owned by it when it is a scene object.</summary>
    public int Kill(object target, bool complete)
    {
        var killed = 0;
        foreach (var tween in tweens.ToArray())
        {
            if (!tween.IsActive || !Matches(tween, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public void KillAll(bool complete)
    {
        foreach (var tween in tweens.ToArray()) tween.Kill(complete);
    }

    public bool IsTweening(object target) => tweens.Exists(t => t.IsActive && Matches(t, target));

    static bool Matches(Tween tween, object target) =>
        ReferenceEquals(tween.Target, target) || (target is SceneObject obj && tween.Owner == obj);
}
