using Chairside.Platform.Core;

namespace Chairside.Platform.Scenes;

sealed partial class SceneDirector
{
    /// <summary>Past this many rounds of objects made while a scene unloads, the rest are left and the log says so.</summary>
    const int UnloadRounds = 8;

    /// <summary>Unloads the active scene and builds <paramref name="definition"/> right away.</summary>
    /// <remarks>
    /// When its builder throws, the error is logged with the scene's name, whatever it had built is destroyed, and
    /// the entry scene (the lowest build index, the main menu in this game) is built in its place, so the player is
    /// never left in a scene with nothing to press. When the entry scene is the one that failed, the scene just left
    /// is built again instead. If that fails as well (or there is none, at start-up) an empty scene remains.
    /// </remarks>
    public void LoadNow(SceneDefinition definition)
    {
        var left = Active;
        Unload(left);
        // A pause belongs to the scene that made it: a scene with no pause of its own must not inherit a stopped clock.
        runtime.Clock.TimeScale = 1f;
        if (TryBuild(definition)) return;

        var instead = Replacement(definition, left);
        if (instead is not null)
        {
            runtime.Log.Error($"Scene '{definition.Name}' could not be built; '{instead.Name}' is built in its place.");
            if (TryBuild(instead)) return;
        }
        runtime.Log.Error($"Scene '{definition.Name}' could not be built and nothing could replace it; the scene stays empty.");
        Active = new Scene(definition.Name, definition.BuildIndex);
    }

    SceneDefinition? Replacement(SceneDefinition failed, Scene left)
    {
        if (byIndex.Count > 0 && byIndex.First().Value is var entry && entry != failed) return entry;
        return byName.TryGetValue(left.Name, out var previous) && previous != failed ? previous : null;
    }

    bool TryBuild(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name, definition.BuildIndex);
        Active = scene;
        building = scene;
        runtime.Lifecycle.DeferWaking = true;
        try
        {
            definition.Build();
        }
        catch (Exception e)
        {
            runtime.Log.Exception(e, $"the builder of scene '{definition.Name}'");
            building = null;
            // Destroyed before waking: no component of the broken scene runs. Objects it sent to the persistent scene wake.
            DestroyObjects(scene);
            runtime.Lifecycle.WakeDeferred();
            return false;
        }
        building = null;
        runtime.Lifecycle.WakeDeferred();
        GameCallbacks.Call(SceneLoaded, scene, "scene-loaded listener");
        return true;
    }

    /// <summary>
    /// Disables and destroys every object of <paramref name="scene"/>. An object made while it unloads (a sound made
    /// in a disable hook, say) joins it and goes with it, in a further round.
    /// </summary>
    void Unload(Scene scene)
    {
        DestroyObjects(scene);
        GameCallbacks.Call(SceneUnloaded, scene, "scene-unloaded listener");
    }

    void DestroyObjects(Scene scene)
    {
        scene.IsLoaded = false;
        for (var round = 0; round < UnloadRounds && scene.RootObjects.Count > 0; round++)
            runtime.Lifecycle.DestroyAll(scene.RootObjects.ToArray());
        if (scene.RootObjects.Count > 0)
            runtime.Log.Error($"Objects kept being made while scene '{scene.Name}' unloaded; {scene.RootObjects.Count} of them stay, starting with '{scene.RootObjects[0].Name}'.");
    }
}
