/*
 * Looks up scene objects and components by name, tag or type by walking the hierarchy anew on each
 * call; no index is kept, so a lookup costs a walk up to its match. The finders draw from
 * AllLoaded, which takes the scenes in turn and passes each root to SelfAndDescendants. Both are
 * lazy iterators, so a finder that returns early ends the walk there.
 */
namespace Chairside.Platform.Core;

public sealed partial class SceneObject
{
    /// <summary>The first active object with this name in the loaded scenes.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var obj in AllLoaded(includeInactive: false))
            if (obj.name == name) return obj;
        return null;
    }

    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var obj in AllLoaded(includeInactive: false))
            if (obj.Tag == tag) return obj;
        return null;
    }

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var obj in AllLoaded(includeInactive: false))
            if (obj.Tag == tag) found.Add(obj);
        return found;
    }

    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in AllLoaded(includeInactive))
        {
            var c = obj.GetComponent<T>();
            // The enabled test looks at the object found, not at T, so T may be an interface.
            if (c is not null && (includeInactive || c is not Component { Enabled: false })) return c;
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var obj in AllLoaded(includeInactive))
            foreach (var c in obj.components)
                if (c is T match && !c.IsDestroyed && (includeInactive || c.Enabled)) found.Add(match);
        return found;
    }

    /// <summary>Every object of the active and the persistent scene, depth first in hierarchy order.</summary>
    public static IEnumerable<SceneObject> AllLoaded(bool includeInactive)
    {
        foreach (var scene in Runtime.Current.Scenes.LoadedScenes())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var obj in root.SelfAndDescendants(includeInactive))
                    yield return obj;
    }

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        // An inactive object ends its whole branch, since nothing below it can be active in the
        // hierarchy.
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) yield break;
        yield return this;
        // Walks a copy, so the caller may re-parent or destroy objects between two steps; a child
        // destroyed meanwhile is dropped by the test above when its turn comes.
        foreach (var child in Transform.Children.ToArray())
            foreach (var obj in child.SceneObject.SelfAndDescendants(includeInactive))
                yield return obj;
    }
}
