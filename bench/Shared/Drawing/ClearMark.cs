using Chairside.Desktop.Rendering;

namespace Chairside.Bench;

/// <summary>Marks the end of the screen clear, which the renderer does before its first layer.</summary>
sealed class ClearMark(FrameProbe probe) : IRenderLayer
{
    public int Order => int.MinValue;

    public void Draw(RenderContext context) => probe.Mark("clear");

    public void Dispose() { }
}
