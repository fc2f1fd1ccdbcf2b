using Chairside.Platform.Core;
using Chairside.Platform.Events;

namespace Chairside.Platform.Timeline;

/// <summary>Plays a <see cref="TimelineAsset"/>: moves the play head, feeds the clips their weights, emits signals.</summary>
/// <remarks>
/// The director advances in its own frame update: time moves first, then signals passed on the way are emitted,
/// then every track is evaluated at the new time. <see cref="Play()"/> evaluates at once, so clips at the start
/// are live in the same frame. Disabling the component stops it.
/// </remarks>
public sealed partial class TimelineDirector : Component
{
    readonly Dictionary<TimelineTrack, object?> bindings = [];
    readonly Dictionary<string, SceneEvent> signalListeners = [];
    double time;
    double? jumpedFrom;

    public TimelineAsset? Asset
    {
        get;
        set
        {
            if (ReferenceEquals(field, value)) return;
            if (State != DirectorState.Stopped) Stop();
            value?.Validate();
            field = value;
        }
    }

    public TimelineWrapMode WrapMode { get; set; } = TimelineWrapMode.None;
    public DirectorUpdateMode UpdateMode { get; set; } = DirectorUpdateMode.GameTime;

    /// <summary>Plays when the component becomes enabled, as a timeline object that is switched on to run does.</summary>
    public bool PlayOnAwake { get; set; }

    public DirectorState State { get; private set; }
    public double Duration => Asset?.Duration ?? 0;

    /// <summary>Raised after the director stops, by <see cref="Stop"/> or by reaching the end without wrapping.</summary>
    public event Action<TimelineDirector>? Stopped;

    /// <summary>The play head in seconds. Setting it jumps there; the tracks follow on the next frame.</summary>
    public double Time
    {
        get => time;
        set
        {
            var target = Math.Clamp(value, 0, Duration);
            if (State != DirectorState.Stopped) jumpedFrom ??= time;
            time = target;
        }
    }

    public void SetBinding(TimelineTrack track, object? binding) => bindings[track] = binding;
    public object? GetBinding(TimelineTrack track) => bindings.GetValueOrDefault(track);

    public void AddSignalListener(string signal, Action listener)
    {
        if (!signalListeners.TryGetValue(signal, out var reaction)) signalListeners[signal] = reaction = new SceneEvent();
        reaction.AddListener(listener);
    }

    public void Play(TimelineAsset asset)
    {
        Asset = asset;
        Play();
    }

    /// <summary>Starts from the current time (0 after a stop), or resumes when paused.</summary>
    public void Play()
    {
        if (Asset is null) throw new InvalidOperationException($"{this} has no timeline to play.");
        if (State == DirectorState.Paused)
        {
            State = DirectorState.Playing;
            return;
        }
        if (State == DirectorState.Playing) return;
        State = DirectorState.Playing;
        jumpedFrom = null;
        BeginTracks();
        EmitSignals(time, time, includeFrom: true, retroactiveOnly: false);
        EvaluateTracks();
    }

    /// <summary>Holds the play head and the clips where they are.</summary>
    public void Pause()
    {
        if (State == DirectorState.Playing) State = DirectorState.Paused;
    }

    /// <summary>Ends every live clip, applies the activation tracks' post-playback states, rewinds to 0 and raises <see cref="Stopped"/>.</summary>
    public void Stop()
    {
        if (State == DirectorState.Stopped) return;
        State = DirectorState.Stopped;
        EndTracks();
        time = 0;
        jumpedFrom = null;
        GameCallbacks.Call(Stopped, this, "timeline-stopped listener");
    }

    protected override void OnEnabled()
    {
        if (PlayOnAwake && Asset is not null) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void FrameUpdate()
    {
        if (State != DirectorState.Playing) return;
        var clock = Runtime.Clock;
        Advance(UpdateMode == DirectorUpdateMode.UnscaledGameTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    void Advance(double delta)
    {
        var duration = Duration;
        if (jumpedFrom is { } from && from < time) EmitSignals(from, time, includeFrom: false, retroactiveOnly: true);
        jumpedFrom = null;

        var start = time;
        var end = time + delta;
        if (end < duration)
        {
            time = end;
            EmitSignals(start, end, includeFrom: false, retroactiveOnly: false);
            EvaluateTracks();
            return;
        }

        time = duration;
        EmitSignals(start, duration, includeFrom: false, retroactiveOnly: false);
        switch (WrapMode)
        {
            case TimelineWrapMode.Hold:
                EvaluateTracks();
                break;
            case TimelineWrapMode.Loop when duration > 0:
                EndClips();
                time = (end - duration) % duration;
                EmitSignals(0, time, includeFrom: true, retroactiveOnly: false);
                EvaluateTracks();
                break;
            default:
                EvaluateTracks();
                Stop();
                break;
        }
    }

    void EmitSignals(double from, double to, bool includeFrom, bool retroactiveOnly)
    {
        foreach (var signal in Asset!.Signals.OrderBy(s => s.Time))
        {
            if (State == DirectorState.Stopped) return;
            var passed = (includeFrom ? signal.Time >= from : signal.Time > from) && signal.Time <= to;
            if (!passed || (retroactiveOnly && !signal.Retroactive)) continue;
            if (signalListeners.TryGetValue(signal.Name, out var reaction)) reaction.Invoke();
            else Runtime.Log.Warning($"{this}: signal '{signal.Name}' at {signal.Time}s has no listener.");
        }
    }
}
