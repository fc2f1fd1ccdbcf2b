using Chairside.Game.Salon;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>
/// Plays cut-scenes by number on its director; for the salon's finish the director is chosen per customer, because
/// each customer's directors bind the tracks to that customer's camera and face.
/// </summary>
public class TimelineManager : Component
{
    public const int LostCutScene = 0, WonCutScene = 1;
    public const int FemaleWon = 0, FemaleLost = 1, Male2Won = 2, Male2Lost = 3;

    public TimelineDirector playableDirector = null!;

    /// <summary>0 the female customer's, 1 her losing one, 2 the second male customer's, 3 his losing one.</summary>
    public List<TimelineDirector> otherPlayableDirectors = [];

    public SceneObject? femalePerson;
    public SceneObject? male2Person;

    /// <summary>Indexed by cut-scene number; the salon finish plays 0 (lost) and 1 (won).</summary>
    public List<TimelineAsset?>? timelineAssets = [];

    public SceneObject skipButton = null!;
    public SceneObject Subtitle = null!;

    /// <remarks>
    /// The director's object is switched on to play, as a timeline object is, so that its <see cref="TimeLineEvents"/>
    /// run; the losing director goes with the same verdict as the finish, so an equal meter never pairs the winning
    /// director with the losing cut-scene.
    /// </remarks>
    public void PlayCutScene(int index)
    {
        if (femalePerson is { ActiveSelf: true }) playableDirector = otherPlayableDirectors[SalonVerdict.Passed ? FemaleWon : FemaleLost];
        if (male2Person is { ActiveSelf: true }) playableDirector = otherPlayableDirectors[SalonVerdict.Passed ? Male2Won : Male2Lost];
        if (timelineAssets is null || index < 0 || index >= timelineAssets.Count) return;
        if (timelineAssets[index] is not { } asset)
        {
            Log.Error("no playable assest present in " + index + " index of  list");
            return;
        }
        // The asset first: changing it stops the director, and a stopped cut-scene switches its object off.
        playableDirector.Asset = asset;
        playableDirector.SceneObject.SetActive(true);
        playableDirector.Play();
    }

    /// <summary>Jumps the cut-scene to its end, where it ends as if played through: retroactive signals still fire.</summary>
    public void skipCurrentCutScene() => playableDirector.Time = playableDirector.Duration;
}
