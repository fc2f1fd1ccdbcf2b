/*
 * Builds the salon's tattoo, colour, dye and wash groups under one parent and fills their
 * components with references to the stage, the hand tools and the cameras. It runs after those
 * exist and makes only holder groups, dye materials, sound sources and the wash camera itself. The
 * tattoo manager comes first, because the tattoo camera's component needs it. Groups share objects
 * rather than copying them, so a tool or chair that one station switches off is off for the others
 * too.
 */
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Sounds;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// The tattoo, colour and wash stations on the built salon: the customers in the chair, their stencils, the tools
/// and the station cameras. The widgets they show and hide are the interface's, handed over when a level is bound.
/// </summary>
public static class SalonStationsBuilder
{
    /// <summary>
    /// The tools must already hold the trimmer, brush, shower and tattoo machine, since a missing
    /// kind throws on lookup. The cameras must keep the order of SalonCameras.Build: index 0 is the
    /// working view and index 3 the tattoo view.
    /// </summary>
    public static SalonStationSet Build(SceneObject parent, SalonStage stage, SalonTools tools, IReadOnlyList<SceneObject> cams)
    {
        var customers = stage.Customers;
        var male = customers[CustomerKind.Male].Chair;
        var female = customers[CustomerKind.Female].Chair;
        var male2 = customers[CustomerKind.Male2].Chair;

        var station = Parts.Group(parent.Transform, "TattooStation");
        station.AddComponent<AudioSource>(s => s.Clip = SalonSounds.TattooMachine);
        var tattoo = station.AddComponent<TattooToolsManager>(t =>
        {
            // The station's customer order: the man, the woman, the second man.
            t.Player = [male.Root, female.Root, male2.Root];
            t.maleTattooImg = [.. customers[CustomerKind.Male].ChairTattoos.Station];
            t.femaleTattooImg = [.. customers[CustomerKind.Female].ChairTattoos.Station];
            t.male2TattooImg = [.. customers[CustomerKind.Male2].ChairTattoos.Station];
            t.cams = [.. cams];
            t.backPerson = Parts.Group(station.Transform, "backPerson");
            t.toolIMG = Parts.Group(station.Transform, "toolIMG");
            // Read from the tray's model, as the hand tools carry no brush head; the dye brush
            // model must have one.
            t.brushUpper = stage.Tools.Tools[ToolKind.DyeBrush].BrushHead!;
            t.toolsParent = stage.Tools.ToolsParent;
            t.shapooChair = stage.Room.ShampooChair;
            t.tattoInner = Parts.Group(station.Transform, "tattoInner");
            // Going to the sink turns tattoInner off and this group on, so the two stay separate
            // siblings.
            t.shampooInner = Parts.Group(station.Transform, "shampooInner");
            t.showersoundObj = Parts.Group(station.Transform, "showersoundObj");
            t.showersoundObj.AddComponent<AudioSource>(s => (s.Clip, s.Loop, s.Volume) = (SalonSounds.Water, true, 0f));
        });
        var camera = station.AddComponent<TattooTools>(t => (t.realCam, t.T_Cam) = (cams[0], cams[3]));
        cams[3].AddComponent<TattooShot>(s => (s.Station, s.Machine, s.SalonView) = (tattoo, tools.Tools[ToolKind.TattooMachine].Tool, cams[0].Transform));

        var brush = tools.Object(ToolKind.DyeBrush);
        // The water spray is put where this tool stands: the shower, whose origin the face placement keeps at the hair.
        var shower = tools.Object(ToolKind.Shower);
        var colour = Parts.Group(parent.Transform, "ColourStation").AddComponent<BtnsControllerSC>(b =>
        {
            b.BrushTool = brush;
            // The same object as BrushTool: when SinkLogic hides this one, both are hidden.
            b.realBrushTool = brush;
            b.TrimmerToolss = tools.Object(ToolKind.Trimmer);
            b.realShampooTool = shower;
            // The second man's hair, not a shared root. SinkLogic tags child groups by index, and
            // differently for each customer, so swapped roots would tag the wrong pieces.
            b.ColorHairs = male2.HairRoot;
            b.ColorMaleHairs = male.HairRoot;
            b.ColorFemaleHairs = female.HairRoot;
        });
        // Added only when absent, so the shower keeps a source it already has; SinkLogic disables
        // that source.
        if (shower.GetComponent<AudioSource>() is null) shower.AddComponent<AudioSource>();

        var dyes = Parts.Group(parent.Transform, "Dyes").AddComponent<ShampooRaycast>(d =>
        {
            // Each list runs blonde, brown, grey, so one index means one colour in all six. A
            // channel of 0.5 stays 0.5 here and becomes 0.36 in the fresh lists.
            d.colors = DyePalette.Finished("Men's");
            d.Fcolors = DyePalette.Finished("Woman's");
            d.beforecolors = DyePalette.Fresh("Men's");
            d.femalebeforecolors = DyePalette.Fresh("Woman's");
            d.brushcolors = DyePalette.Brush();
            d.particlecolor = DyePalette.Splash();
        });

        var wash = Parts.Group(parent.Transform, "Wash").AddComponent<ShampooController>(w =>
        {
            (w.b1, w.b2) = (stage.Effects.Bubbles1, stage.Effects.Bubbles2);
            (w.bubble1, w.bubble2) = (w.b1.SceneObject, w.b2.SceneObject);
            // Taken from its own property because the tools dictionary leaves the squeeze bottle
            // out.
            w.shampooBottle = tools.Squeeze;
            w.showerhairs = male2.Group(HairPart.Foam).Root;
            w.MaleShowerHair = male.Group(HairPart.Foam).Root;
            w.FemaleShowerHair = female.Group(HairPart.Foam).Root;
        });
        stage.Room.ShampooChair.AddComponent<WashRecline>(r =>
        {
            r.Customers = [.. customers.Values.Select(set => set.Chair.Root.Transform)];
            // Created here, inactive, at priority 17, above the working view's 15 and the other
            // station views' 16.
            r.View = SalonCameras.WashView();
            r.Tools = stage.Tools.ToolsParent.Transform;
        });
        return new SalonStationSet(tattoo, camera, colour, dyes, wash);
    }

}
