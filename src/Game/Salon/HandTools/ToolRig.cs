using System.Numerics;
using Chairside.Platform.Audio;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.HandTools;

/// <summary>What the salon hands a tool builder: the camera, the rest point, the tip model, the sound and the shared bursts.</summary>
public sealed record ToolRig(Camera MainCamera, SceneObject RestPoint, ToolParticles Particles)
{
    /// <summary>The tool model's tip; it gets the trigger that cuts, dyes, rinses or inks. The tube has none.</summary>
    public SceneObject? Tip { get; init; }

    public float TipRadius { get; init; } = 0.008f;

    /// <summary>The sides of the solid box the finger presses and that touches the head, in the tool's local axes.</summary>
    public Vector3 GripSize { get; init; } = new(0.035f, 0.035f, 0.12f);

    public Vector3 GripCenter { get; init; }

    /// <summary>The buzz of the trimmer or tattoo machine, the razor's scrape; the shower's water plays at the station.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>When set, the tip gets its contact rules with these sliders.</summary>
    public TipGauges? Gauges { get; init; }

    /// <summary>The layers of the head collider that the face ray looks for.</summary>
    public int FaceMask { get; init; } = HandToolBuilder.FaceMask;
}
