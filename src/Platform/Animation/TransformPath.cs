using Chairside.Platform.Core;

namespace Chairside.Platform.Animation;

/// <summary>Resolves slash-separated paths of child names, as clips and avatars name their transforms.</summary>
static class TransformPath
{
    public static Transform? Find(Transform root, string path)
    {
        if (path.Length == 0) return root;
        var current = root;
        foreach (var part in path.Split('/'))
        {
            current = current.Find(part);
            if (current is null) return null;
        }
        return current;
    }
}
