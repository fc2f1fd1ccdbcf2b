using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Desktop.Rendering;

/// <summary>What every layer needs to draw one frame.</summary>
/// <remarks>A value, made afresh each frame without allocating.</remarks>
readonly record struct RenderContext(Runtime Runtime, Camera? Camera, int Width, int Height, GpuResources Resources)
{
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
