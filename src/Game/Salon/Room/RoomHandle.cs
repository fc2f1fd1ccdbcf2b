using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Room;

/// <summary>
/// The built salon. <see cref="Environment"/>'s child c is category c's root, whose children are its variants in
/// order, exactly one shown; <see cref="ShampooChair"/> is the wash station, hidden until the sink opens.
/// </summary>
public sealed record RoomHandle(SceneObject Environment, IReadOnlyList<Transform> Categories, SceneObject ShampooChair)
{
    /// <summary>Shows variant <paramref name="variant"/> of <paramref name="category"/> and hides the others; out of range shows none.</summary>
    public void Show(RoomCategory category, int variant)
    {
        var root = Categories[(int)category];
        for (var i = 0; i < root.ChildCount; i++) root.GetChild(i).SceneObject.SetActive(i == variant);
    }
}
