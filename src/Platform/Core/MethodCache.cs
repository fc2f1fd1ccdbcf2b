using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Chairside.Platform.Core;

/// <summary>Looks up a component's operation by name once per type, for messages and delayed calls.</summary>
/// <remarks>
/// The game's own assemblies are kept whole in the native build (see build/NativeRelease.targets), so every method
/// is there to be found.
/// </remarks>
static class MethodCache
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> cache = new();

    public static bool TryGet(Type type, string name, int parameterCount, out MethodInfo method)
    {
        method = cache.GetOrAdd((type, name, parameterCount), key => Find(key.Item1, key.Item2, key.Item3))!;
        return method is not null;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Component types are kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Component types are kept whole.")]
    static MethodInfo? Find(Type type, string name, int parameterCount)
    {
        for (var t = type; t is not null; t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == parameterCount) return m;
        return null;
    }

    /// <summary>True when <paramref name="type"/> overrides the virtual <paramref name="name"/> of <see cref="Component"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Component types are kept whole.")]
    public static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
