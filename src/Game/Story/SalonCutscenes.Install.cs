using Chairside.Platform.Core;
using Transform = Chairside.Platform.Core.Transform;

namespace Chairside.Game.Story;

public static partial class SalonCutscenes
{
    /// <summary>
    /// The hub's timeline manager with the finishing cut-scenes of the three customers: the male customer's director
    /// is the default one, the female and second male customers get a winning and a losing director each.
    /// </summary>
    /// <param name="viewFrom">The salon camera; each shot starts on its side of the customer.</param>
    /// <param name="atEnd">Runs at the end of every finishing cut-scene, skipped or not.</param>
    public static TimelineManager Install(SceneObject owner, CutsceneControls controls, SalonCustomer male, SalonCustomer female, SalonCustomer male2,
        Transform viewFrom, Action atEnd)
    {
        var assets = NewAssets();
        SalonCutscene Shot(string name, SalonCustomer customer) => Build(name, assets, customer.Model, customer.Head, viewFrom, controls, atEnd);
        return owner.AddComponent<TimelineManager>(m =>
        {
            m.playableDirector = Shot("MaleCutscene", male).Director;
            m.otherPlayableDirectors =
            [
                Shot("FemaleWonCutscene", female).Director,
                Shot("FemaleLostCutscene", female).Director,
                Shot("Male2WonCutscene", male2).Director,
                Shot("Male2LostCutscene", male2).Director,
            ];
            m.femalePerson = female.Model;
            m.male2Person = male2.Model;
            m.timelineAssets = [.. assets];
            m.skipButton = controls.SkipButton;
            m.Subtitle = controls.Subtitle.SceneObject;
        });
    }
}
