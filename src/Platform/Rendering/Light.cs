using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>A directional light, like the sun: it shines along its transform's +Z with a colour and an intensity.</summary>
/// <remarks>The renderer lights the scene with the first enabled light; ambient and fill come from <see cref="SceneLighting"/>.</remarks>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    protected override void OnEnabled() => Runtime.GetSystem<RenderRegistry>().Lights.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<RenderRegistry>().Lights.Remove(this);
}
