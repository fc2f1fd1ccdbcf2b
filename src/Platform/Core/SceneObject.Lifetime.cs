using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Chairside.Platform.Core;

public sealed partial class SceneObject
{
    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        obj.Runtime.Lifecycle.QueueDestroy(obj);
    }

    /// <summary>Removes the component at the end of this frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed || component.Owner is null) return;
        component.Owner.Runtime.Lifecycle.QueueDestroy(component);
    }

    /// <summary>Destroys at once: disabled, destroyed and gone before this returns.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        obj.Runtime.Lifecycle.DestroyNow(obj);
    }

    public static void DestroyImmediate(Component? component)
    {
        if (component is null || component.IsDestroyed || component.Owner is null) return;
        component.Owner.Runtime.Lifecycle.DestroyNow(component);
    }

    /// <summary>
    /// Copies this object with its components and children. Fields that point into the copied hierarchy are
    /// redirected to the copies; lists and arrays of such references are copied too. Other references are shared.
    /// </summary>
    public SceneObject Clone(Transform? parent = null)
    {
        ThrowIfDestroyed();
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var lifecycle = Runtime.Lifecycle;
        var deferBefore = lifecycle.DeferWaking;
        lifecycle.DeferWaking = true;
        SceneObject copy;
        try
        {
            copy = CloneTree(parent ?? Transform.Parent, map);
            foreach (var (original, clone) in map)
                if (original is Component) RemapFields((Component)clone, map);
        }
        finally
        {
            lifecycle.DeferWaking = deferBefore;
        }
        if (!deferBefore) lifecycle.WakeDeferred();
        return copy;
    }

    SceneObject CloneTree(Transform? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(name, Runtime) { Tag = Tag, Layer = Layer, activeSelf = activeSelf };
        map[this] = copy;
        map[Transform] = copy.Transform;
        if (parent is not null) copy.Transform.SetParent(parent, keepWorld: false);
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        foreach (var c in components)
        {
            var cc = c.CloneUnattached();
            cc.Attach(copy);
            copy.components.Add(cc);
            map[c] = cc;
            Runtime.Lifecycle.OnComponentAdded(cc);
        }
        foreach (var child in Transform.Children) child.SceneObject.CloneTree(copy.Transform, map);
        return copy;
    }

    // The game's own assemblies are kept whole in the native build (see build/NativeRelease.targets), so every
    // component's fields are there to be read; the lists they hold are made as RemapList says.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Component types are kept whole.")]
    static void RemapFields(Component clone, Dictionary<object, object> map)
    {
        for (var type = clone.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(clone);
                if (value is null) continue;
                if (map.TryGetValue(value, out var mapped)) field.SetValue(clone, mapped);
                else if (value is ISceneCopyable copyable)
                    field.SetValue(clone, copyable.CopyForClone(o => map.TryGetValue(o, out var m) ? m : o));
                else if (value is Array array && IsSceneReference(array.GetType().GetElementType()!))
                    field.SetValue(clone, RemapArray(array, map));
                else if (value is IList list && value.GetType().IsGenericType && IsSceneReference(value.GetType().GetGenericArguments()[0]))
                    field.SetValue(clone, RemapList(list, map));
            }
        }
    }

    static bool IsSceneReference(Type t) => typeof(SceneObject).IsAssignableFrom(t) || typeof(Transform).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t);

    static Array RemapArray(Array source, Dictionary<object, object> map)
    {
        var copy = (Array)source.Clone();
        for (var i = 0; i < source.Length; i++)
        {
            var item = source.GetValue(i);
            copy.SetValue(item is not null && map.TryGetValue(item, out var m) ? m : item, i);
        }
        return copy;
    }

    // The list types are the framework's, which the native build trims: without the dependency the constructor
    // that makes the copy is not there to be found, and the clone fails in the native game only.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Lists of scene references are List<T>, whose constructor is kept.")]
    static IList RemapList(IList source, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source) copy.Add(item is not null && map.TryGetValue(item, out var m) ? m : item);
        return copy;
    }
}
