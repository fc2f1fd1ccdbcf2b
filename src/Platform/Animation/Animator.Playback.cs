namespace Chairside.Platform.Animation;

public sealed partial class Animator
{
    AnimatorPlayhead? current;
    AnimatorPlayhead? next;
    float fadeDuration;
    float fadeElapsed;

    /// <summary>The state that owns the pose; during a cross-fade, the one being left.</summary>
    public AnimatorStateInfo CurrentState => current?.Info ?? default;

    /// <summary>The state being faded in, while <see cref="IsInTransition"/>.</summary>
    public AnimatorStateInfo? NextState => next?.Info;

    public bool IsInTransition => next is not null;

    public string CurrentStateName => current?.State.Name ?? "";

    /// <summary>The blend's share of the state being faded in, 0..1; 0 when no cross-fade runs.</summary>
    public float TransitionWeight => next is null ? 0f : Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);

    /// <summary>Starts the named state at <paramref name="normalizedTime"/>, at once or over a cross-fade of <paramref name="fadeSeconds"/>.</summary>
    /// <remarks>Playing the state that already plays restarts it. An unknown name logs a warning once and changes nothing.</remarks>
    public void Play(string stateName, float fadeSeconds = 0f, float normalizedTime = 0f)
    {
        var state = controller?.FindState(stateName);
        if (state is null)
        {
            WarnOnce("state:" + stateName, $"Animator on '{Name}': there is no state '{stateName}' to play.");
            return;
        }
        StartState(state, fadeSeconds, normalizedTime * state.Length);
    }

    /// <summary>Clips under the play heads with their blend weights: one, or two during a cross-fade.</summary>
    public IReadOnlyList<AnimatorClipInfo> GetCurrentClipInfo()
    {
        if (current is null) return [];
        if (next is null) return [new AnimatorClipInfo(current.State.Name, current.State.Length, 1f)];
        var w = TransitionWeight;
        return [new AnimatorClipInfo(current.State.Name, current.State.Length, 1f - w), new AnimatorClipInfo(next.State.Name, next.State.Length, w)];
    }

    void StartState(AnimatorState state, float fadeSeconds, double startTime)
    {
        var playhead = new AnimatorPlayhead(state, startTime);
        if (fadeSeconds <= 0 || current is null)
        {
            current = playhead;
            next = null;
            return;
        }
        next = playhead;
        fadeDuration = fadeSeconds;
        fadeElapsed = 0f;
    }

    /// <summary>One animator step of <paramref name="deltaTime"/> seconds of its clock.</summary>
    internal void AdvanceFrame(float deltaTime)
    {
        if (current is null) return;
        var heldFrom = current;
        var before = current.NormalizedTime;
        Advance(current, deltaTime);
        if (next is not null)
        {
            Advance(next, deltaTime);
            fadeElapsed += deltaTime * Speed;
            if (next is not null && fadeElapsed >= fadeDuration)
            {
                current = next;
                next = null;
            }
        }
        else if (current == heldFrom)
        {
            TakeTransition(before);
        }
        ApplyCurves();
        MoveRoot(deltaTime);
        RunIk();
    }

    void Advance(AnimatorPlayhead playhead, float deltaTime)
    {
        var from = playhead.Time;
        var to = from + deltaTime * Speed * playhead.State.Speed;
        if (!playhead.State.Loop) to = Math.Min(to, playhead.State.Length);
        playhead.Time = to;
        FireEvents(playhead, from, to);
    }

    void TakeTransition(float normalizedBefore)
    {
        var transition = FindTransition(normalizedBefore);
        if (transition is null) return;
        ConsumeTriggers(transition);
        StartState(controller!.FindState(transition.To)!, transition.Duration, 0);
    }

    AnimatorTransition? FindTransition(float normalizedBefore)
    {
        // Any-state transitions first, then the current state's, each list in authored order.
        foreach (var t in controller!.Transitions)
            if (t.From is null && (t.CanTransitionToSelf || t.To != current!.State.Name) && IsMet(t, normalizedBefore)) return t;
        foreach (var t in controller.Transitions)
            if (t.From == current!.State.Name && IsMet(t, normalizedBefore)) return t;
        return null;
    }

    bool IsMet(AnimatorTransition transition, float normalizedBefore)
    {
        if (transition.HasExitTime && !PassedExitTime(transition.ExitTime, normalizedBefore, current!.NormalizedTime)) return false;
        foreach (var condition in transition.Conditions)
            if (!Holds(condition)) return false;
        return true;
    }

    bool PassedExitTime(float exitTime, float before, float now)
    {
        if (!current!.State.Loop || exitTime >= 1f) return now >= exitTime;
        return MathF.Floor(now - exitTime) > MathF.Floor(before - exitTime);
    }
}
