using Chairside.Platform.Core;

namespace Chairside.Platform.Rendering;

/// <summary>The screen draws asked for in the current frame, in order (later on top).</summary>
/// <remarks>Emptied at the start of each frame; ask for draws in a frame or late-frame update.</remarks>
public sealed class ScreenDrawList : RuntimeSystem
{
    readonly List<ScreenDrawCommand> commands = [];

    public IReadOnlyList<ScreenDrawCommand> Commands => commands;

    public void Add(ScreenDrawCommand command) => commands.Add(command);

    public override void EarlyFrame() => commands.Clear();
}
