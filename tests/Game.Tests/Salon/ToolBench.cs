using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Tests.Salon;

/// <summary>
/// A head on the face layer in front of the salon fixture's camera and one tool built by its builder, resting below
/// and in front of the head, with the finger driven through the host's scripted pointer.
/// </summary>
sealed class ToolBench
{
    public static readonly Vector3 HeadCentre = new(0f, 0f, 0.7f);
    public const float HeadRadius = 0.1f;
    static readonly Vector3 RestAt = new(0.12f, -0.12f, 0.5f);

    public ToolBench(SalonFixture salon, Func<SceneObject, ToolRig, HandTool> build, Vector3? restAt = null)
    {
        var rest = restAt ?? RestAt;
        Salon = salon;
        var headObj = new SceneObject("Head") { Layer = HandToolBuilder.FaceLayer };
        headObj.Transform.Position = HeadCentre;
        Head = headObj.AddComponent<SphereCollider>(c => c.Radius = HeadRadius);
        Rest = new SceneObject("Rest point");
        Rest.Transform.Position = rest;
        var obj = new SceneObject("Tool");
        obj.Transform.Position = rest;
        // A first child with a child of its own: the razor's blade, or the tube's model with its cap.
        var model = new SceneObject("Model");
        model.Transform.SetParent(obj.Transform, keepWorld: false);
        Cap = new SceneObject("Cap");
        Cap.Transform.SetParent(model.Transform, keepWorld: false);
        // The tip sits where the trimmer's placement puts the hit point when the tool faces straight into the head.
        TipObject = new SceneObject("Tip");
        TipObject.Transform.SetParent(obj.Transform, keepWorld: false);
        TipObject.Transform.LocalPosition = -FacePlacement.For(Tools.Trimmer)!.Value.Offset;
        var shared = salon.Tool;
        var particles = new ToolParticles(shared.hairRemovePartical, shared.paintRemovePartical, shared.waterRemovePartical);
        var gauges = salon.Tip(ToolTags.Trimmer);
        Built = build(obj, new ToolRig(salon.Camera, Rest, particles)
        {
            Tip = TipObject,
            Gauges = new TipGauges(gauges._Slider, gauges._Slider2, gauges.TattooSlider),
        });
        salon.Host.StepFrames(3);
    }

    public SalonFixture Salon { get; }
    public SphereCollider Head { get; }
    public SceneObject Rest { get; }
    public SceneObject Cap { get; }
    public SceneObject TipObject { get; }
    public HandTool Built { get; }
    public BarberTools Tool => Built.Tool;

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Salon.Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Press()
    {
        Salon.Host.Input.PointerDown(ScreenOf(Tool.Transform.Position));
        Salon.Host.StepFrame();
    }

    public void MoveFinger(Vector2 to)
    {
        Salon.Host.Input.MovePointer(to);
        Salon.Host.StepFrame();
    }

    public void Release()
    {
        Salon.Host.Input.PointerUp();
        Salon.Host.StepFrame();
    }

    /// <summary>
    /// The tool's grip starts touching the head, called as the engine calls it, so that a placement test can put the
    /// finger anywhere without first steering the grip into the head.
    /// </summary>
    public void TouchHead() => Tool.Touched(Built.Grip, Head);
}
