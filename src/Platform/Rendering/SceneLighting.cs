using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// The light every surface gets besides the sun: the sky colour (what cameras that clear to the sky show), an
/// ambient term, and a soft fill from the side opposite the main light so that shaded faces keep their shape.
/// </summary>
/// <remarks>Scene builders set these; they stay until changed, across scene loads.</remarks>
public sealed class SceneLighting : RuntimeSystem
{
    /// <summary>The sun's direction when the scene has no enabled <see cref="Light"/>: from above, front left.</summary>
    public static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f));

    public Color SkyColor { get; set; } = new(0.55f, 0.7f, 0.85f);
    public Color AmbientColor { get; set; } = new(0.32f, 0.34f, 0.38f);
    public Color FillColor { get; set; } = new(0.16f, 0.16f, 0.2f);

    /// <summary>A light from behind what is seen that brightens its outline; black (the default) leaves no rim.</summary>
    public Color RimColor { get; set; } = Color.Black;

    /// <summary>The light the renderer uses: the first enabled one, or null for the default sun.</summary>
    public Light? MainLight
    {
        get
        {
            var lights = Runtime.GetSystem<RenderRegistry>().Lights;
            return lights.Count == 0 ? null : lights[0];
        }
    }

    /// <summary>Where the main light travels (unit length).</summary>
    public Vector3 LightDirection => MainLight is { } light ? Vector3.Normalize(light.Transform.Forward) : DefaultLightDirection;

    /// <summary>The main light's colour times its intensity.</summary>
    public Vector3 LightRadiance
    {
        get
        {
            var light = MainLight;
            if (light is null) return new Vector3(0.9f, 0.88f, 0.82f);
            return new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        }
    }
}
