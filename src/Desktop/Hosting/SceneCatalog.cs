using Chairside.Desktop.Showroom;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Desktop.Hosting;

/// <summary>Every scene the desktop app can open, and the one it opens first.</summary>
static class SceneCatalog
{
    public const string DefaultScene = ShowroomScene.Name;

    static readonly SceneDefinition[] Scenes = [new(ShowroomScene.Name, 0, ShowroomScene.Build)];

    public static IEnumerable<string> Names => Scenes.Select(s => s.Name);

    public static void RegisterAll(Runtime runtime)
    {
        foreach (var scene in Scenes) runtime.RegisterScene(scene);
    }
}
