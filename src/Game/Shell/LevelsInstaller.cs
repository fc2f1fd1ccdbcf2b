using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>One child per authored level under the level parent, and the level manager that picks the stored one.</summary>
public sealed class LevelsInstaller(IReadOnlyList<LevelDefinition> levels) : IInstaller
{
    public void Install(SceneContext scene)
    {
        var levelParent = new SceneObject("Levels");
        scene.Add(new AuthoredLevels(levels, LevelObjects.AddTo(levelParent, levels)));
        scene.Add(scene.Managers.AddComponent<LevelManager>(l => l.LevelParent = levelParent));
    }
}
