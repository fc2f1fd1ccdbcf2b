using Chairside.Platform.Core;

namespace Chairside.Platform.Tweening;

/// <summary>
/// One running tween, and the handle to configure or kill it. Settings are made right after creation, in the
/// same frame; the start value is read when the delay is over, so a tween started after another ends begins
/// where the other left off.
/// </summary>
/// <remarks>
/// Updated once per frame by <see cref="TweenSystem"/> after the frame updates and routines. A tween whose owner
/// object is destroyed dies silently, without its completion callback.
/// </remarks>
public sealed class Tween
{
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onComplete;
    Action? onUpdate;
    float elapsed;

    internal Tween(object? target, SceneObject? owner, float duration, Func<Action<float>> begin)
    {
        Target = target;
        Owner = owner;
        Duration = Math.Max(0f, duration);
        this.begin = begin;
    }

    /// <summary>What <see cref="Tweens.Kill"/> matches: the transform, fadeable or object the tween was made for.</summary>
    public object? Target { get; }

    public SceneObject? Owner { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Tweens.DefaultEase;

    /// <summary>How many times the tween runs; -1 runs until killed.</summary>
    public int Loops { get; private set; } = 1;

    public TweenLoop LoopType { get; private set; }
    public bool UsesUnscaledTime { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetLoops(int loops, TweenLoop type = TweenLoop.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Run on real time, so the tween plays on while the game is paused.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        UsesUnscaledTime = unscaled;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Called after every step that changed the value, the last one included.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Finish();
        else IsActive = false;
    }

    internal void Advance(float deltaTime)
    {
        if (!IsActive) return;
        if (Owner is not null && Owner.IsDestroyed)
        {
            IsActive = false;
            return;
        }
        elapsed += deltaTime;
        var running = elapsed - Delay;
        if (running < 0f) return;
        apply ??= begin();
        if (Duration <= 0f) { Finish(); return; }

        var loop = (int)MathF.Floor(running / Duration);
        if (Loops > 0 && loop >= Loops) { Finish(); return; }
        var progress = running / Duration - loop;
        if (LoopType == TweenLoop.Yoyo && loop % 2 == 1) progress = 1f - progress;
        apply(Easing.Evaluate(Ease, progress));
        GameCallbacks.Call(onUpdate, "tween update");
    }

    void Finish()
    {
        IsActive = false;
        IsComplete = true;
        if (Owner is not null && Owner.IsDestroyed) return;
        apply ??= begin();
        var endsAtStart = LoopType == TweenLoop.Yoyo && Loops > 0 && Loops % 2 == 0;
        apply(endsAtStart ? 0f : 1f);
        GameCallbacks.Call(onUpdate, "tween update");
        GameCallbacks.Call(onComplete, "tween completion");
    }
}
