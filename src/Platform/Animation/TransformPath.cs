using Chairside.Platform.Core;

namespace Chairside.Platform.Animation;

/// <summary>Resolves slash-separated paths of child names, as clips and avatars name their transforms.</summary>
static class TransformPath
{
    public static Transform? Find(Transform root, string path)
    {
        if (path.Length == 0) return root;
        // Walked through the path in place: clips resolve their paths every frame, and splitting would allocate.
        var current = root;
        for (var rest = path.AsSpan(); ;)
        {
            var slash = rest.IndexOf('/');
            current = Child(current, slash < 0 ? rest : rest[..slash]);
            if (current is null || slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    static Transform? Child(Transform parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            if (name.SequenceEqual(parent.GetChild(i).Name)) return parent.GetChild(i);
        return null;
    }
}
