namespace Chairside.Game.Modules;

/// <summary>
/// One module's part of a scene: it builds the module's objects, its interface and its listener links into the
/// scene being built, and adds what later modules need to the context.
/// </summary>
/// <remarks>A scene is a list of installers run in order; an installer reads only what earlier ones added.</remarks>
public interface IInstaller
{
    void Install(SceneContext scene);
}
