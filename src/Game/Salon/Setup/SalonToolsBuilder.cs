using System.Numerics;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// Makes the tray's tool models work: each becomes a hand tool of its kind dragged through the main camera, each
/// working tip gets the contact rules, and the tools manager takes them all. Every tool starts back on the tray,
/// hidden until its button brings it out.
/// </summary>
public static class SalonToolsBuilder
{
    const float TipRadius = 0.02f;

    /// <summary>The shower's water lands on a palm-wide patch, not a comb's width: a rinse is sweeps, not strokes.</summary>
    const float SprayRadius = 0.05f;
    const float ClearOfFinish = 0.04f;

    public static SalonTools Build(ToolTrayHandle tray, Camera mainCamera, EffectsHandle effects)
    {
        var particles = new ToolParticles(effects.HairCut, effects.DyeSplash, effects.WaterSpray);
        var tools = new Dictionary<ToolKind, HandTool>();
        var tips = new List<Contacts.CutHairs>();
        var trayEnd = tray.Tools[ToolKind.Trimmer].RestPoint.Transform.LocalPosition;
        foreach (var (kind, model) in tray.Tools)
        {
            // The squeeze bottle is not dragged: the wash squeezes it by its button.
            model.Root.SetActive(kind != ToolKind.ShampooSqueeze);
            if (kind == ToolKind.ShampooSqueeze) continue;
            // The model already carries the grip box and the tip trigger; the hand tool takes the grip's size and
            // the model's own box stands down, so a touch of the head is heard once.
            // The working view shows the tray's near end only; every tool waits there, the one out at a time, a
            // little in from the end so the finish button in the corner does not cover its foot.
            var rest = model.RestPoint.Transform;
            rest.LocalPosition = new Vector3(trayEnd.X - ClearOfFinish, rest.LocalPosition.Y, trayEnd.Z);
            var shift = TipSeat.Apply(model, Placement(kind));
            var rig = new ToolRig(mainCamera, model.RestPoint, particles) { GripSize = model.Body.Size, GripCenter = model.Body.Center + shift };
            model.Body.Enabled = false;
            tools[kind] = Build(kind, model.Root, rig);
            if (kind is not (ToolKind.Trimmer or ToolKind.Razor or ToolKind.DyeBrush or ToolKind.Shower or ToolKind.TattooMachine)) continue;
            // A tip as wide as a trimmer's comb, so a stroke over the face takes the tufts it passes.
            model.Tip.Radius = kind == ToolKind.Shower ? SprayRadius : TipRadius;
            var tip = model.Tip.SceneObject;
            tip.AddComponent<RigidBody>(b => (b.IsKinematic, b.UseGravity) = (true, false));
            tips.Add(tip.AddComponent<Contacts.CutHairs>(c => c.Tufts = effects.CutTufts));
            var tool = tools[kind].Tool;
            tip.AddComponent<TipOnFace>(t => t.Tool = tool);
        }
        // The trimmer starts out so that its tip wakes as the salon's shared tip; the tools manager puts it away.
        foreach (var (kind, tool) in tools) tool.Tool.SceneObject.SetActive(kind == ToolKind.Trimmer);
        SceneObject Pick(ToolKind kind) => tools[kind].Tool.SceneObject;
        var manager = tray.ToolsParent.AddComponent<ToolsManager>(m =>
        {
            m._Trimmer = Pick(ToolKind.Trimmer);
            m._Razor = Pick(ToolKind.Razor);
            m._Tube = Pick(ToolKind.BlackMaskTube);
            m._Brush = Pick(ToolKind.DyeBrush);
            m._Shower = Pick(ToolKind.Shower);
            m._Tattoo = Pick(ToolKind.TattooMachine);
            m.BlackMask = Pick(ToolKind.BlackMaskTube);
            m.ClayMask = Pick(ToolKind.ClayMaskTube);
            m.GreenMask = Pick(ToolKind.GreenMaskTube);
            m.WhiteMask = Pick(ToolKind.WhiteMaskTube);
        });
        return new SalonTools(manager, tools, tips, tray.Tools[ToolKind.ShampooSqueeze].Root);
    }

    

    /// <summary>The placement each kind is built with: the tube and razor their own, every other tool the trimmer's.</summary>
    static Tools Placement(ToolKind kind) => kind switch
    {
        ToolKind.Razor => Tools.Razor,
        ToolKind.BlackMaskTube or ToolKind.ClayMaskTube or ToolKind.GreenMaskTube or ToolKind.WhiteMaskTube => Tools.Tube,
        _ => Tools.Trimmer,
    };

    static HandTool Build(ToolKind kind, SceneObject tool, ToolRig rig) => kind switch
    {
        ToolKind.Trimmer => HandToolBuilder.Trimmer(tool, rig),
        ToolKind.Razor => HandToolBuilder.Razor(tool, rig),
        ToolKind.DyeBrush => HandToolBuilder.Brush(tool, rig),
        ToolKind.Shower => HandToolBuilder.Shower(tool, rig),
        ToolKind.TattooMachine => HandToolBuilder.TattooMachine(tool, rig),
        _ => HandToolBuilder.Tube(tool, rig),
    };
}
