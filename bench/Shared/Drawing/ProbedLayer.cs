using Chairside.Desktop.Rendering;

namespace Chairside.Bench;

/// <summary>One of our render layers, marked in a <see cref="FrameProbe"/> after it draws.</summary>
sealed class ProbedLayer(IRenderLayer layer, FrameProbe probe, string phase) : IRenderLayer
{
    public int Order => layer.Order;

    public void Draw(RenderContext context)
    {
        layer.Draw(context);
        probe.Mark(phase);
    }

    public void Dispose() => layer.Dispose();
}
