/*
 * Keeps the director's per-play track state and applies it at the current play head. Starting play
 * fills the shared runs list, each evaluation walks it in the asset's track order, and stopping
 * ends the live clips, settles the activation objects and empties it. Activation tracks switch
 * their bound object, animation tracks go to EvaluateAnimation, and the rest drive clip behaviours
 * and an optional mixer. BeginTracks has to run first, since evaluating an empty list does
 * nothing.
 */
using Chairside.Platform.Core;

namespace Chairside.Platform.Timeline;

public sealed partial class TimelineDirector
{
    /// <summary>The per-play state of one track: which clips are live and their behaviours.</summary>
    sealed class TrackRun(TimelineTrack track)
    {
        public readonly TimelineTrack Track = track;
        /// <summary>
        /// Indexed like Track.Clips, as Behaviours is; it holds the last evaluation's coverage, so
        /// start and end fire only when that changes.
        /// </summary>
        public readonly bool[] Live = new bool[track.Clips.Count];
        public readonly ITimelineBehaviour?[] Behaviours = [.. track.Clips.Select(c => c.CreateBehaviour?.Invoke())];
        public readonly List<ClipFrame> Frames = [];
        public bool ActiveBeforePlay;
    }

    readonly List<TrackRun> runs = [];

    void BeginTracks()
    {
        runs.Clear();
        foreach (var track in Asset!.Tracks)
        {
            if (track.Muted) continue;
            var run = new TrackRun(track);
            // Read before the first evaluation switches the object, because Revert restores this
            // value.
            if (track is ActivationTrack && BoundObject(track) is { } obj) run.ActiveBeforePlay = obj.ActiveSelf;
            runs.Add(run);
        }
    }

    void EvaluateTracks()
    {
        var duration = Duration;
        foreach (var run in runs)
        {
            if (State == DirectorState.Stopped) return;
            if (run.Track is ActivationTrack) EvaluateActivation(run, duration);
            else if (run.Track is AnimationTrack animation) EvaluateAnimation(animation);
            else EvaluateBehaviours(run, duration);
        }
    }

    void EvaluateActivation(TrackRun run, double duration)
    {
        // A track without clips covers nothing, so its object is switched off.
        var covered = run.Track.Clips.Any(c => c.Covers(time, duration));
        BoundObject(run.Track)?.SetActive(covered);
    }

    /// <summary>
    /// Compares each clip's coverage with its Live flag to choose start, process or end. At time
    /// 2.5 a clip starting at 2 gets local time 0.5; one jumped over whole gets neither start nor
    /// end. The mixer runs even when no clip is live, with an empty list.
    /// </summary>
    void EvaluateBehaviours(TrackRun run, double duration)
    {
        var binding = GetBinding(run.Track);
        var clips = run.Track.Clips;
        // The list is reused, so a mixer that keeps it sees it refilled on the next evaluation.
        run.Frames.Clear();
        for (var i = 0; i < clips.Count; i++)
        {
            var live = clips[i].Covers(time, duration);
            if (run.Live[i] && !live) run.Behaviours[i]?.OnClipEnd(binding);
            if (!live)
            {
                run.Live[i] = false;
                continue;
            }
            if (!run.Live[i]) run.Behaviours[i]?.OnClipStart(binding);
            run.Live[i] = true;
            var frame = new ClipFrame(clips[i], clips[i].WeightAt(time), time - clips[i].Start);
            run.Behaviours[i]?.ProcessFrame(binding, frame.Weight, frame.LocalTime);
            run.Frames.Add(frame);
        }
        ((BehaviourTrack)run.Track).Mixer?.Mix(binding, run.Frames);
    }

    /// <summary>Ends the live clips, as when the play head leaves them; a loop starts them again.</summary>
    void EndClips()
    {
        foreach (var run in runs)
            for (var i = 0; i < run.Live.Length; i++)
                if (run.Live[i])
                {
                    run.Live[i] = false;
                    run.Behaviours[i]?.OnClipEnd(GetBinding(run.Track));
                }
    }

    void EndTracks()
    {
        // Clips end first, while activation objects still have the state of the last evaluation.
        EndClips();
        foreach (var run in runs)
            if (run.Track is ActivationTrack activation && BoundObject(activation) is { IsDestroyed: false } obj)
            {
                switch (activation.PostPlayback)
                {
                    case ActivationPostPlayback.Revert: obj.SetActive(run.ActiveBeforePlay); break;
                    case ActivationPostPlayback.Active: obj.SetActive(true); break;
                    case ActivationPostPlayback.Inactive: obj.SetActive(false); break;
                }
            }
        runs.Clear();
    }

    /// <summary>
    /// An unbound track gives null, which callers skip.
    /// </summary>
    SceneObject? BoundObject(TimelineTrack track) => GetBinding(track) switch
    {
        SceneObject obj => obj,
        Component component => component.SceneObject,
        null => null,
        var other => throw new InvalidOperationException($"{this}: track '{track.Name}' is bound to a {other.GetType().Name}, not a scene object."),
    };
}
