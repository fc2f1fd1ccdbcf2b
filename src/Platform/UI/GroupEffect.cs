namespace Chairside.Platform.UI;

/// <summary>What the canvas groups above a widget do to it, combined.</summary>
public readonly record struct GroupEffect(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly GroupEffect None = new(1f, true, true);

    /// <summary>This effect inside <paramref name="group"/>.</summary>
    public GroupEffect Within(CanvasGroup group) =>
        new(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
}
