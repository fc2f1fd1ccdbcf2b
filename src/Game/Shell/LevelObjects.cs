using Chairside.Platform.Core;
using Chairside.Platform.Events;

namespace Chairside.Game.Shell;

/// <summary>Builds the level children of the level parent from authored level data, one child per level in order.</summary>
public static class LevelObjects
{
    /// <summary>
    /// Each child carries the level's <see cref="Objective"/> with empty start, completion and failure events for
    /// the scene to fill; the children start inactive until the level manager picks one.
    /// </summary>
    /// <returns>The objectives in level order.</returns>
    public static IReadOnlyList<Objective> AddTo(SceneObject levelParent, IReadOnlyList<LevelDefinition> levels)
    {
        var objectives = new List<Objective>();
        foreach (var level in levels)
        {
            var child = new SceneObject(level.Name);
            child.Transform.SetParent(levelParent.Transform, keepWorld: false);
            child.SetActive(false);
            objectives.Add(child.AddComponent<Objective>(o =>
            {
                o.onCompleteCash = level.Cash;
                o.allowedX = level.CamX.HasValue;
                o.camX = level.CamX ?? 0f;
                o.allowedY = level.CamY.HasValue;
                o.camY = level.CamY ?? 0f;
                o.onEnable = new SceneEvent();
                o.onComplete = new SceneEvent();
                o.onFailed = new SceneEvent();
            }));
        }
        return objectives;
    }
}
