using Chairside.Platform.Core;
using Chairside.Platform.Tweening;

namespace Chairside.Platform.UI;

/// <summary>
/// Fades and gates a subtree of widgets. Alphas of nested groups multiply; a group that is not interactable makes
/// every selectable below it not interactable; a group that does not block rays lets the pointer through its
/// widgets to whatever lies below, other widgets or the 3D world.
/// </summary>
/// <remarks>Disabled groups, or groups on inactive objects, have no effect.</remarks>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The combined effect of every live group on <paramref name="obj"/> and its ancestors.</summary>
    public static GroupEffect EffectOn(SceneObject obj)
    {
        var effect = GroupEffect.None;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            // An index loop: the read-only list's enumerator would allocate on every call.
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup group && group.IsActiveAndEnabled) effect = effect.Within(group);
        }
        return effect;
    }
}
