using Chairside.Platform.Core;

namespace Chairside.Platform.Animation;

/// <summary>A skeleton description: bone names (such as "Head" or "RightHand") mapped to the transforms of one model.</summary>
public sealed class Avatar(string name)
{
    readonly Dictionary<string, Transform> bones = [];

    public string Name { get; } = name;
    public IReadOnlyDictionary<string, Transform> Bones => bones;

    public Avatar Map(string bone, Transform transform)
    {
        bones[bone] = transform;
        return this;
    }

    public Transform? GetBone(string bone) => bones.GetValueOrDefault(bone);

    /// <summary>Maps each bone to the descendant of <paramref name="root"/> at its slash-separated path of child names.</summary>
    public static Avatar FromHierarchy(string name, Transform root, IReadOnlyDictionary<string, string> bonePaths)
    {
        var avatar = new Avatar(name);
        foreach (var (bone, path) in bonePaths)
            avatar.Map(bone, TransformPath.Find(root, path)
                ?? throw new ArgumentException($"Avatar '{name}': bone '{bone}' names '{path}', which is not under '{root.Name}'."));
        return avatar;
    }
}
