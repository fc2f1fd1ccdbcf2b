using Chairside.Platform.Core;

namespace Chairside.Game.Modules;

/// <summary>One scene being built: what each installer made, by type, for the installers after it.</summary>
public sealed class SceneContext
{
    readonly Dictionary<Type, object> parts = [];
    SceneObject? managers;

    /// <summary>Runs <paramref name="installers"/> in order into a new context; the scene is built when it returns.</summary>
    public static SceneContext Build(params IInstaller[] installers)
    {
        var scene = new SceneContext();
        foreach (var installer in installers) installer.Install(scene);
        return scene;
    }

    /// <summary>The object that carries the scene's managers, made when the first module asks for it.</summary>
    public SceneObject Managers => managers ??= new SceneObject("Managers");

    /// <summary>Makes <paramref name="part"/> the scene's one <typeparamref name="T"/>.</summary>
    public T Add<T>(T part) where T : class
    {
        if (!parts.TryAdd(typeof(T), part))
            throw new InvalidOperationException($"The scene already has a {typeof(T).Name}; two modules install the same part.");
        return part;
    }

    public T Get<T>() where T : class => parts.TryGetValue(typeof(T), out var part)
        ? (T)part
        : throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet: install the module that makes it before the one that needs it.");
}
