using System.Collections.Immutable;
using System.Globalization;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Report;

/// <summary>
/// The salon's part of the run report (<c>salon.*</c>): the level, the stage that the salon's flow sets, and what
/// the live meter, set-up and tools say when the report is written. A value whose component is not in the scene is
/// left out.
/// </summary>
public sealed class SalonReport : Component, IReportContributor
{
    const string Prefix = "salon.";
    static readonly ImmutableArray<string> PieceTagNames =
        [PieceTags.Trimable, PieceTags.NonTrimable, PieceTags.Prohibited, PieceTags.Color, PieceTags.Unused, PieceTags.Shampoo, PieceTags.Tattoo, PieceTags.Mask];

    static readonly RunStatic<SalonReport?> instanceSlot = new();
    public static SalonReport? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }

    /// <summary>Set by the salon's flow as the level moves on; a level opens on its wish.</summary>
    public SalonStage Stage { get; set; } = SalonStage.Wish;

    /// <summary>Moves the live report to <paramref name="stage"/>; a scene without the salon's report has nothing to tell.</summary>
    public static void Show(SalonStage stage)
    {
        if (IsLive(Instance)) Instance!.Stage = stage;
    }

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void OnEnabled() => Runtime.Current.GetSystem<ReportState>().Add(this);

    protected override void OnDisabled() => Runtime.Current.GetSystem<ReportState>().Remove(this);

    public void Publish(ReportState report)
    {
        report.Write(Prefix + "stage", Stage.ToString().ToLower(CultureInfo.InvariantCulture));
        if (GameManager.gmInstance is { } hub && IsLive(hub) && hub.levelManager is { } levels) report.Write(Prefix + "level", levels.currentActiveLevel);
        if (AquraccyCounter.Instance is { } meter && IsLive(meter))
        {
            report.Write(Prefix + "meter", meter.Shown);
            report.Write(Prefix + "totalChildren", (int)meter.TotalChild);
        }
        if (LevelCreator.Instance is { } creator && IsLive(creator)) report.Write(Prefix + "required", creator.RequiredAccuracy);
        report.Write(Prefix + "tool", ToolInHand());
        report.Write(Prefix + "piecesLeft", PiecesShowing());
    }

    /// <summary>The object name of the tool out: the one resting on the face first, else the first shown; "none" when no tool shows.</summary>
    static string ToolInHand()
    {
        var shown = SceneObject.FindComponents<BarberTools>();
        return (shown.Find(t => t.Stay) ?? shown.FirstOrDefault())?.SceneObject.Name ?? "none";
    }

    /// <summary>By tag, the pieces that are active and drawn: cut hair, washed foam and unpainted masks no longer count.</summary>
    static Dictionary<string, object> PiecesShowing()
    {
        var pieces = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var tag in PieceTagNames)
            pieces[tag] = SceneObject.FindAllWithTag(tag).Count(p => p.GetComponent<MeshRenderer>() is not { Enabled: false });
        return pieces;
    }
}
