using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Setup;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Salon.ToolModels;
using Chairside.Game.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.UI;

namespace SalonBench;

/// <summary>
/// The salon as its builders make it, with the densest customer in the chair under the working view, a working
/// trimmer on the tray, the hold gauge, the progress bar and the meter: what the player sees while cutting.
/// </summary>
sealed class CuttingScene
{
    public const string Name = "Salon bench";

    public Camera Camera { get; private set; } = null!;
    public CustomerHandle Customer { get; private set; } = null!;
    public HandTool Trimmer { get; private set; } = null!;
    public CutHairs Tip { get; private set; } = null!;
    SceneObject[] tufts = [];

    public IReadOnlyList<SceneObject> Tufts => tufts;

    /// <summary>How many times the scene was built: a load has switched once this moves.</summary>
    public int Builds { get; private set; }

    public void Build()
    {
        Builds++;
        // As the game's start-up (GameSetup) sets them.
        Runtime.Current.Pointer.ReusesEvents = true;
        Runtime.Current.GetSystem<PhysicsWorld>().ReusesCollisions = true;
        Camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>(c => c.FieldOfView = SalonLook.FieldOfView);
        Camera.Transform.Position = SalonLook.ViewPosition;
        Camera.Transform.LookAt(SalonLook.ViewTarget);
        SalonLook.Light(null);
        var stage = SalonStageBuilder.Build(null, kinds: [DensestCustomer]);
        var set = stage.Customers[DensestCustomer];
        set.Wish.Root.SetActive(false);
        Customer = set.Chair;
        Customer.FaceSkin.SceneObject.Layer = HandToolBuilder.FaceLayer;
        tufts = [.. Customer.Tufts];

        var canvas = WidgetKit.Canvas("Salon interface", 0);
        var hold = WidgetKit.Slider(WidgetKit.Box(WidgetKit.Fill(canvas, "Gauge").AddComponent<CanvasGroup>(), "Hold", new UiRect(40, 40, 400, 40)), 0, 1, 0);
        var progress = WidgetKit.Slider(WidgetKit.Box(canvas, "Progress", new UiRect(40, 100, 400, 40)), 0, 100, 0);
        var tattoo = WidgetKit.Slider(WidgetKit.Box(canvas, "Tattoo progress", new UiRect(40, 160, 400, 40)), 0, 30, 0);
        meter = new SceneObject("Meter").AddComponent<AquraccyCounter>();
        meter.AccuracyText = WidgetKit.Text(WidgetKit.Box(canvas, "Accuracy", new UiRect(40, 220, 200, 60)), "0", 40, UiTheme.Text);
        meter.StartFuction(Tufts.Count);

        // The tray's tools wired as the salon wires them, the trimmer out; every tip drives the bench's gauges.
        var tools = SalonToolsBuilder.Build(stage.Tools, Camera, stage.Effects);
        foreach (var tip in tools.Tips) (tip._Slider, tip._Slider2, tip.TattooSlider) = (hold, progress, tattoo);
        Trimmer = tools.Tools[ToolKind.Trimmer];
        manager = tools.Manager;
        Tip = stage.Tools.Tools[ToolKind.Trimmer].Tip.SceneObject.GetRequiredComponent<CutHairs>();
    }

    ToolsManager manager = null!;
    AquraccyCounter meter = null!;

    /// <summary>What the trimmer's button does: the trimmer comes out, the other tools go away.</summary>
    public void TakeOutTrimmer() => manager.ShowTrimmer();

    /// <summary>The man: his beard, mustache, sides and top are the most tufts of any customer.</summary>
    public const CustomerKind DensestCustomer = CustomerKind.Male;

    /// <summary>Every tuft cuttable (cutting) or none (the tool works the head and leaves it as it is).</summary>
    public void Tag(bool cuttable)
    {
        foreach (var tuft in Tufts) tuft.Tag = cuttable ? PieceTags.Trimable : PieceTags.NonTrimable;
    }

    /// <summary>Grows every cut tuft back, and the meter starts again from 0 as a new haircut's would.</summary>
    /// <remarks>
    /// Carried over from round to round, the meter would climb past any level's range (into the thousands after a
    /// long warm-up), where every number it shows is a new text: a cost of the bench, not of a haircut.
    /// </remarks>
    public void Regrow()
    {
        foreach (var tuft in Tufts) tuft.SetActive(true);
        meter.Value = 0;
        meter.BeardAccuracy = 0;
    }

    /// <summary>Counted without allocating, so the frames that ask stay free of the bench's own bytes.</summary>
    public int TuftsLeft
    {
        get
        {
            var left = 0;
            foreach (var tuft in tufts) if (tuft.ActiveSelf) left++;
            return left;
        }
    }
}
