/*
 * Checks what SalonReport contributes to the host's ReportState, once in a fully equipped salon
 * after two touches and once on a bare object, where values without a source must be missing.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Report;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;

namespace Chairside.Game.Tests.Salon;

public class SalonReportTests
{
    [Fact]
    public void The_report_reads_the_level_stage_meter_target_tool_and_the_pieces_still_showing()
    {
        using var salon = new SalonFixture(new LevelWish { RequiredAccuracy = 55, Trimmer = true, Trimable_Beard = true, Prohibited_Mustache = true }).Work().Hold();
        // One wished beard piece and one protected mustache piece are touched, and together they
        // leave the meter at 0. Of the 3 pieces to trim 2 remain, and 2 protected ones are still
        // showing.
        salon.Touch(ToolTags.Trimmer, salon.Piece(salon.MaleGroup(0)));
        salon.Touch(ToolTags.Trimmer, salon.Piece(salon.MaleGroup(2)));
        salon.Report.Stage = SalonStage.Cutscene;

        var report = salon.Host.Runtime.GetSystem<ReportState>().Collect();

        Assert.Equal(("cutscene", 0, 0, 55, 3, "Tool"),
            (report["salon.stage"], report["salon.level"], report["salon.meter"], report["salon.required"], report["salon.totalChildren"], report["salon.tool"]));
        var pieces = (IReadOnlyDictionary<string, object>)report["salon.piecesLeft"];
        Assert.Equal((2, 2, 6, 0), (pieces[PieceTags.Trimable], pieces[PieceTags.Prohibited], pieces[PieceTags.NonTrimable], pieces[PieceTags.Mask]));
    }

    [Fact]
    public void Without_the_salons_components_their_values_are_left_out_and_a_disabled_report_says_nothing()
    {
        using var host = new HeadlessHost();
        SalonReport report = null!;
        host.Register("Empty", 0, () => report = new Platform.Core.SceneObject("Report").AddComponent<SalonReport>());
        host.Start("Empty");
        host.StepFrame();
        var state = host.Runtime.GetSystem<ReportState>();

        // Level, meter, target and piece total are absent here, while the tool falls back to
        // "none".
        Assert.Equal(["salon.piecesLeft", "salon.stage", "salon.tool"], state.Collect().Keys);
        Assert.Equal("none", state.Collect()["salon.tool"]);

        // Collected again without stepping a frame, so disabling must silence the report
        // immediately.
        report.Enabled = false;
        Assert.Empty(state.Collect());
    }
}
