using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Particles;

namespace Chairside.Game.Salon.HandTools;

public partial class BarberTools
{
    /// <summary>Sits the tool on the face under the finger; off the head it goes back to following the finger.</summary>
    public void PointToFace()
    {
        if (PlaceOnFace(FacePlacement.For(_BarberTool))) HitInfo = hit;
    }

    /// <summary>The burst of a cut piece at the last hit: tufts for the razor and trimmer, a splash while the brush is out.</summary>
    public void EmmitParticles()
    {
        Log.Info(NameOf(_BarberTool));
        if (_BarberTool == Tools.Razor) Burst(hairRemoveParticalObject, hairRemovePartical, new(0.015f, 0.015f, 0), up: true);
        if (ToolsManager.Instance?._Brush.ActiveSelf == true)
        {
            Log.Info("Brush working---------");
            Burst(paintRemoveParticalObject, paintRemovePartical, new(0.025f, 0.05f, 0), up: false);
        }
        if (_BarberTool == Tools.Trimmer) Burst(hairRemoveParticalObject, hairRemovePartical, new(0.025f, 0.05f, 0), up: false);
    }

    // The names as constants: an enum's ToString boxes it, once for every piece cut.
    static string NameOf(Tools tool) => tool switch
    {
        Tools.Trimmer => nameof(Tools.Trimmer),
        Tools.Razor => nameof(Tools.Razor),
        Tools.Tube => nameof(Tools.Tube),
        _ => nameof(Tools.Brush),
    };

    /// <summary>The razor's tufts spray along the inverted normal, the others' bursts along the normal.</summary>
    void Burst(SceneObject holder, ParticleSystem particles, Vector3 offset, bool up)
    {
        holder.Transform.Position = HitInfo.Point + offset;
        if (HitInfo.Normal != Vector3.Zero)
            holder.Transform.Rotation = up ? FacePlacement.Turn(ToolAxis.Up, -HitInfo.Normal) : FacePlacement.Turn(ToolAxis.Forward, HitInfo.Normal);
        particles.Play();
    }

    /// <summary>An event of the tube's opening animation: the selected tube's cap comes off.</summary>
    public void OffTubeCap() => ShowCap(false);

    /// <summary>An event of the tube's closing animation: the cap goes back on.</summary>
    public void OnTubeCap() => ShowCap(true);

    void ShowCap(bool shown)
    {
        if (_BarberTool != Tools.Tube || ToolsManager.Instance?.SelectedMask() is not { } tube) return;
        if (tube.Transform.ChildCount == 0 || tube.Transform.GetChild(0).ChildCount == 0) return;
        tube.Transform.GetChild(0).GetChild(0).SceneObject.SetActive(shown);
    }
}
