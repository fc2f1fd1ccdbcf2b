using Chairside.Platform.Core;

namespace Chairside.Platform.UI;

/// <summary>
/// The canvases of one runtime, the walk that resolves their widgets to screen rectangles, and the text measurer.
/// The first canvas to wake registers the <see cref="UiRaycaster"/> with the runtime's pointer dispatcher.
/// </summary>
public sealed partial class UiSystem : RuntimeSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Canvas> active = [];
    long enableSequence;
    UiRaycaster? raycaster;

    /// <summary>Set by the desktop app to measure with its font; estimates from character counts otherwise.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();

    public UiRaycaster Raycaster => raycaster ??= new UiRaycaster(this);

    /// <summary>The canvases that draw and take the pointer now, bottom first.</summary>
    /// <remarks>The same list is refilled by the next call: the draw list and the pointer ask for it every frame.</remarks>
    public IReadOnlyList<Canvas> ActiveCanvases()
    {
        active.Clear();
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled) active.Add(canvases[i]);
        active.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.EnableSequence.CompareTo(b.EnableSequence));
        return active;
    }

    /// <summary>Resolves every visible graphic for drawing, text laid out, into <paramref name="list"/>.</summary>
    /// <remarks>Call after the frame's late update, when widgets have settled.</remarks>
    public UiDrawList BuildDrawList(UiDrawList? list = null)
    {
        list ??= new UiDrawList();
        Collect(list.Buffer);
        var buffer = list.Buffer;
        for (var i = 0; i < buffer.Count; i++)
            if (buffer[i].Graphic is TextLabel label)
                buffer[i] = buffer[i] with { Text = label.ComputeLayout(buffer[i].Rect, buffer[i].Scale, TextMeasurer) };
        return list;
    }

    internal void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvases.Add(canvas);
        Runtime.Pointer.AddFinder(Raycaster);
    }

    internal void NoteEnabled(Canvas canvas) => canvas.EnableSequence = ++enableSequence;

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);
}
