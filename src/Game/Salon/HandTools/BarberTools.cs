using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Particles;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// A hand tool beside the customer, as the contact rules see it: whether it rests on the face, what it is, and the
/// particles the rules place and play. Dragging the tool onto the face belongs to the tool's own behaviour.
/// </summary>
public class BarberTools : Component
{
    static readonly RunStatic<BarberTools?> instanceSlot = new();
    public static BarberTools? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    public Tools _BarberTool;

    /// <summary>The tool has touched the head and is placed on its surface (run time).</summary>
    public bool Stay;

    /// <summary>The last face ray-cast hit, where the cut particles appear (run time).</summary>
    public RaycastHit HitInfo;

    public SceneObject hairRemoveParticalObject = null!;
    public ParticleSystem hairRemovePartical = null!;
    public SceneObject paintRemoveParticalObject = null!;
    public ParticleSystem paintRemovePartical = null!;
    public SceneObject waterRemoveParticalObject = null!;
    public ParticleSystem waterRemovePartical = null!;

    public AudioSource? Sound => GetComponent<AudioSource>();

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    /// <summary>The burst of a cut piece at the last hit: tufts for the razor and trimmer, a splash while the brush is out.</summary>
    public void EmmitParticles()
    {
        if (_BarberTool == Tools.Razor) Burst(hairRemoveParticalObject, hairRemovePartical, new(0.015f, 0.015f, 0));
        if (ToolsManager.Instance?._Brush.ActiveSelf == true) Burst(paintRemoveParticalObject, paintRemovePartical, new(0.025f, 0.05f, 0));
        if (_BarberTool == Tools.Trimmer) Burst(hairRemoveParticalObject, hairRemovePartical, new(0.025f, 0.05f, 0));
    }

    void Burst(SceneObject holder, ParticleSystem particles, Vector3 offset)
    {
        holder.Transform.Position = HitInfo.Point + offset;
        if (HitInfo.Normal != Vector3.Zero) holder.Transform.Forward = HitInfo.Normal;
        particles.Play();
    }
}
