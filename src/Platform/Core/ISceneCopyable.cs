namespace Chairside.Platform.Core;

/// <summary>
/// A field value that <see cref="SceneObject.Clone"/> must copy rather than share, such as an event's listener list.
/// <paramref name="remap"/> turns a reference into the copied hierarchy's counterpart (or returns it unchanged).
/// </summary>
public interface ISceneCopyable
{
    object CopyForClone(Func<object, object> remap);
}
