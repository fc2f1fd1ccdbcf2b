using Chairside.Game.Salon;
using Chairside.Platform.Animation;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>
/// The salon's finishing cut-scenes: the camera pushes in on the customer, who reacts, says a line, and the end
/// signal hands over to the outcome. One pair of timelines serves every customer; each customer's directors bind
/// them to that customer's camera rig, face and the subtitle.
/// </summary>
public static partial class SalonCutscenes
{
    /// <summary>The signal at the end of both cut-scenes; it still fires when the cut-scene is skipped.</summary>
    public const string EndSignal = "WinAndFailed";

    /// <summary>Above the salon's cameras, so the brain takes the shot while the cut-scene runs.</summary>
    public const int ShotPriority = 20;

    const double Length = 5;

    /// <summary>A new pair for each scene built, indexed by cut-scene number as the timeline manager plays them: 0 lost, 1 won.</summary>
    public static IReadOnlyList<TimelineAsset> NewAssets() =>
    [
        Cutscene("Lost", Dolly("Lost shot", side: -0.3f, endSide: -0.12f), Reaction(CustomerMood.Unhappy),
            SubtitleTrack.Create(new SubtitleClip("Hmm... that's not what I asked for.", 2.0, 2.8, fade: 0.35))),
        Cutscene("Won", Dolly("Won shot", side: 0.28f, endSide: 0.08f), Reaction(CustomerMood.Happy),
            SubtitleTrack.Create(new SubtitleClip("Wow, that's exactly what I wanted!", 2.0, 2.8, fade: 0.35))),
    ];

    static TimelineAsset Cutscene(string name, AnimationTrack shot, BehaviourTrack face, BehaviourTrack line) => new()
    {
        Name = name,
        Tracks = [shot, face, line],
        Signals = [new TimelineSignal(Length, EndSignal) { Retroactive = true }],
        FixedDuration = Length,
    };

    // In the rig's space: +Z points from the customer's head toward where the salon camera stood.
    static AnimationTrack Dolly(string name, float side, float endSide)
    {
        const float seconds = 2.5f;
        var clip = new TimelineClip { Name = name, Start = 0, Duration = seconds };
        return new AnimationTrack
        {
            Name = name,
            Motions =
            [
                new(clip,
                [
                    new(CameraPath, ClipCurveProperty.PositionX, AnimationCurve.EaseInOut(0, side, seconds, endSide)),
                    new(CameraPath, ClipCurveProperty.PositionY, AnimationCurve.EaseInOut(0, 0.14f, seconds, 0.02f)),
                    new(CameraPath, ClipCurveProperty.PositionZ, AnimationCurve.EaseInOut(0, 1.7f, seconds, 0.66f)),
                ]),
            ],
        };
    }

    static BehaviourTrack Reaction(CustomerMood mood) => new()
    {
        Name = "Reaction " + mood,
        Clips = [new TimelineClip { Name = mood.ToString(), Start = 1.6, Duration = Length - 1.6, CreateBehaviour = () => new ReactionBehaviour(mood) }],
    };

    const string CameraPath = "ShotCamera";
}
