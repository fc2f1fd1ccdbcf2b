using Chairside.Platform.Core;

namespace Chairside.Platform.Animation;

/// <summary>Resolves slash-separated paths of child names, as clips and avatars name their transforms.</summary>
static class TransformPath
{
    public static Transform? Find(Transform root, string path)
    {
        // Walked through the path in place: clips resolve their paths every frame, and splitting would allocate.
        var current = root;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? [] : rest[(slash + 1)..];
            current = Child(current, part);
            if (current is null) return null;
        }
        return current;
    }

    static Transform? Child(Transform parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            if (name.SequenceEqual(parent.GetChild(i).Name)) return parent.GetChild(i);
        return null;
    }
}
