using Chairside.Platform.Core;

namespace Chairside.Platform.Scenes;

/// <summary>Loads scenes by name or build index. Every load takes effect at the end of the current frame.</summary>
public static class SceneManager
{
    static SceneDirector Director => Runtime.Current.Scenes;

    public static Scene ActiveScene => Director.Active;

    /// <summary>True from a load request until the new scene has replaced the active one.</summary>
    public static bool IsLoading => Director.IsLoading;

    public static void LoadScene(string name) => Director.RequestLoad(Director.Find(name));
    public static void LoadScene(int buildIndex) => Director.RequestLoad(Director.Find(buildIndex));
    public static SceneLoadOperation LoadSceneAsync(string name) => Director.RequestLoadAsync(Director.Find(name));
    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => Director.RequestLoadAsync(Director.Find(buildIndex));

    public static event Action<Scene>? SceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj) => Director.MarkPersistent(obj);
}
