using Chairside.Game.Salon.Contacts;
using Chairside.Platform.Animation;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// Turns a tool model into a working salon tool: a kinematic body with a solid grip the finger presses, the tip's
/// trigger on a body of its own (so the tool hears only its grip's contacts), the face ray, the rest point, the
/// sound and the shared bursts. One entry point per kind of tool.
/// </summary>
public static class HandToolBuilder
{
    /// <summary>The layer of the head collider that the face ray hits.</summary>
    public const int FaceLayer = 9;

    public const string FaceLayerName = "Face";

    public static readonly int FaceMask = 1 << FaceLayer;

    /// <summary>Buzzes while held, sits on the face, cuts with a "Trimmer" tip.</summary>
    public static HandTool Trimmer(SceneObject tool, ToolRig rig) => Build(tool, rig, Tools.Trimmer, Tools2.Trimmer, ToolTags.Trimmer, ToolSound.HeldBuzz);

    /// <summary>Sits on the face with its up axis into it; its first child is the blade, which swings open while held.</summary>
    public static HandTool Razor(SceneObject tool, ToolRig rig)
    {
        if (tool.Transform.ChildCount == 0) throw new ArgumentException($"The razor '{tool.Name}' needs its blade as its first child.", nameof(tool));
        var blade = tool.Transform.GetChild(0).SceneObject.AddComponent<Animator>(a => a.Controller = ToolAnimations.RazorBlade());
        return Build(tool, rig, Tools.Razor, Tools2.Trimmer, ToolTags.Razor, ToolSound.Scrape) with { Animator = blade };
    }

    /// <summary>
    /// A mask tube: its grip paints the mask pieces it touches; its first child's first child is the cap, which comes
    /// off while held.
    /// </summary>
    public static HandTool Tube(SceneObject tool, ToolRig rig)
    {
        var cap = tool.AddComponent<Animator>(a => a.Controller = ToolAnimations.TubeCap());
        return Build(tool, rig with { Tip = null }, Tools.Tube, Tools2.Trimmer, null, ToolSound.None) with { Animator = cap };
    }

    /// <summary>The dye brush sits on the face like the trimmer; its stroke sound belongs to its tip.</summary>
    public static HandTool Brush(SceneObject tool, ToolRig rig) => Build(tool, rig, Tools.Trimmer, Tools2.Brush, ToolTags.Brush, ToolSound.TipStroke);

    /// <summary>The shower's water sounds at the station's shower sound object, and only at the sink.</summary>
    public static HandTool Shower(SceneObject tool, ToolRig rig) => Build(tool, rig, Tools.Trimmer, Tools2.Shower, ToolTags.Shower, ToolSound.None);

    /// <summary>The tattoo machine buzzes like the trimmer; its tip inks whatever tattoo piece it touches, so it carries no tool tag.</summary>
    public static HandTool TattooMachine(SceneObject tool, ToolRig rig) => Build(tool, rig, Tools.Trimmer, Tools2.Trimmer, null, ToolSound.HeldBuzz);

    /// <summary>The tip's tag names the work; the tattoo machine's tip has none.</summary>
    static string WorkCaption(string? tipTag) => tipTag switch
    {
        ToolTags.Brush => "Dyeing",
        ToolTags.Shower => "Rinsing",
        null => "Tattooing",
        _ => "Cutting",
    };

    enum ToolSound { None, HeldBuzz, Scrape, TipStroke }

    static HandTool Build(SceneObject obj, ToolRig rig, Tools kind, Tools2 kind2, string? tipTag, ToolSound sound)
    {
        // The masks use the number; the name is for people reading layers, and a name another module gave first stays.
        if (Layers.LayerToName(FaceLayer).Length == 0 && Layers.NameToLayer(FaceLayerName) < 0) Layers.Define(FaceLayer, FaceLayerName);
        var body = obj.GetComponent<RigidBody>() ?? obj.AddComponent<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var grip = obj.AddComponent<BoxCollider>(c => (c.Size, c.Center) = (rig.GripSize, rig.GripCenter));
        var source = sound is ToolSound.HeldBuzz or ToolSound.Scrape ? AddSound(obj, rig.Sound, sound) : null;
        var tool = obj.AddComponent<BarberTools>(t =>
        {
            (t._BarberTool, t._BarberTool2) = (kind, kind2);
            t.WorkCaption = WorkCaption(tipTag);
            t.WorkWaitsForHold = tipTag is ToolTags.Trimmer or ToolTags.Razor;
            (t.MainCamera, t.mask, t.Point) = (rig.MainCamera, rig.FaceMask, rig.RestPoint);
            (t.hairRemovePartical, t.paintRemovePartical, t.waterRemovePartical) = (rig.Particles.HairCut, rig.Particles.DyeSplash, rig.Particles.WaterSpray);
            t.hairRemoveParticalObject = rig.Particles.HairCut.SceneObject;
            t.paintRemoveParticalObject = rig.Particles.DyeSplash.SceneObject;
            t.waterRemoveParticalObject = rig.Particles.WaterSpray.SceneObject;
        });
        var handle = new HandTool(tool, body, grip) { Sound = source };
        if (rig.Tip is not { } tip) return handle;
        if (sound == ToolSound.TipStroke) AddSound(tip, rig.Sound, sound);
        return WithTip(handle, tip, rig, tipTag);
    }

    /// <summary>
    /// Buzz and stroke sounds loop from the start at volume 0; the tool's rules (held) and the tip's (a brush stroke)
    /// turn them up. The razor's scrape starts when the blade slides on the skin.
    /// </summary>
    static AudioSource AddSound(SceneObject obj, AudioClip? clip, ToolSound sound) => obj.AddComponent<AudioSource>(s =>
    {
        var looping = sound != ToolSound.Scrape;
        s.Clip = clip;
        s.Loop = s.PlayOnWake = looping;
        s.Volume = looping ? 0f : 1f;
    });

    static HandTool WithTip(HandTool handle, SceneObject tip, ToolRig rig, string? tag)
    {
        if (tag is not null) tip.Tag = tag;
        tip.AddComponent<RigidBody>(b => (b.IsKinematic, b.UseGravity) = (true, false));
        var trigger = tip.AddComponent<SphereCollider>(c => (c.Radius, c.IsTrigger) = (rig.TipRadius, true));
        var rules = rig.Gauges is { } g
            ? tip.AddComponent<CutHairs>(c => (c._Slider, c._Slider2, c.TattooSlider) = (g.Hold, g.Progress, g.Tattoo))
            : null;
        return handle with { TipCollider = trigger, Tip = rules };
    }
}
