namespace Chairside.Platform.UI;

/// <summary>
/// Every visible graphic of the active canvases in the order to draw them, back to front: canvases by ascending
/// sort order, then each canvas's tree depth first, a parent before its children and siblings in order.
/// </summary>
public sealed class UiDrawList
{
    readonly List<UiDrawCommand> commands = [];

    public IReadOnlyList<UiDrawCommand> Commands => commands;

    internal List<UiDrawCommand> Buffer => commands;
}
