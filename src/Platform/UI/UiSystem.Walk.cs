/*
 * Flattens the object trees of the active canvases into one back-to-front list of draw commands,
 * replacing whatever the list held. Collect starts each canvas with its own rectangle and mapping,
 * and Walk recurses through the children, handing down rectangle, mapping, clip and group effect
 * as parameters, so a change made for one branch does not reach its siblings. UiRaycaster reads
 * the list from its end to find the topmost hit.
 */
using Chairside.Platform.Core;

namespace Chairside.Platform.UI;

public sealed partial class UiSystem
{
    /// <summary>Every enabled graphic on active objects of the active canvases, back to front, without text layout.</summary>
    internal void Collect(List<UiDrawCommand> into)
    {
        into.Clear();
        var canvases = ActiveCanvases();
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            // A nested canvas is skipped by its parent's walk, so group effects from above it are
            // fetched here; its clip starts unbounded.
            var above = canvas.Transform.Parent is { } parent ? CanvasGroup.EffectOn(parent.SceneObject) : GroupEffect.None;
            Walk(canvas.SceneObject, canvas.LocalRect, canvas.ToScreen, UiRect.Unbounded, above, into);
        }
    }

    static void Walk(SceneObject obj, UiRect parentRect, UiMapping parentToScreen, UiRect clip, GroupEffect groups, List<UiDrawCommand> into)
    {
        if (!obj.ActiveSelf) return;
        var rect = parentRect;
        var toScreen = parentToScreen;
        ListView? clipper = null;
        var isCanvasRoot = obj.GetComponent<Canvas>() is not null;
        // Index loops: these lists are read-only interfaces, whose enumerators would allocate for every widget.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup group && group.Enabled) groups = groups.Within(group);
            else if (c is RectLayout layout && !isCanvasRoot) layout.ResolveAgainst(parentRect, parentToScreen, out rect, out toScreen);
            else if (c is ListView list && list.Enabled) clipper = list;
        }
        var screenRect = toScreen.Apply(rect);
        // Needs a second pass, since a layout or group listed after a graphic must still affect
        // it.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                into.Add(new UiDrawCommand(graphic, screenRect, clip, Graphic.Compose(graphic.Color, graphic.Tint, groups.Alpha), toScreen.Scale.Y, groups));
        // Narrowed after this object's own graphics are added, so a list view clips only its
        // descendants.
        if (clipper is not null) clip = clip.Intersect(screenRect);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].SceneObject.GetComponent<Canvas>() is null) // a nested canvas is walked as a canvas of its own
                Walk(children[i].SceneObject, rect, toScreen, clip, groups, into);
    }
}
