using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.ToolModels;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using ReportStage = Chairside.Game.Salon.Report.SalonStage;

namespace Chairside.Game.Tests.Salon;

/// <summary>Salon levels played in the real gameplay scene with the pointer only, from the wish to the outcome panel.</summary>
public class SalonPlayTests
{
    const int FirstTrim = 0;

    [Fact]
    public void Level_0_cut_clean_plays_the_win_the_card_and_the_completion_with_the_cash()
    {
        using var play = new SalonPlay(FirstTrim);
        Assert.Equal(ReportStage.Wish, play.Salon.Report.Stage);
        var cashBefore = StoreFileSystem.Cash;
        var beard = Beard(play);

        play.StartWork();
        play.Click(play.Screen.ToolButtons[SalonTool.Trimmer]);
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.Trimmer], beard[0]);
        play.Sweep(beard);
        play.Release();

        // The tufts tucked under the chin lie out of the working view's reach; the rest of the beard must go.
        var left = beard.Count(piece => piece.ActiveSelf);
        Assert.True(left < beard.Count * 0.15f, $"{left} of {beard.Count} beard tufts are left");
        Assert.DoesNotContain(Kept(play), piece => !piece.ActiveSelf);
        Assert.True(play.Meter > 50, $"the meter reads {play.Meter}");
        play.FinishThroughTheCard(won: true);
        Assert.Equal(ReportStage.Complete, play.Salon.Report.Stage);
        Assert.True(play.Game.Scene.Ui.ObjectiveCompletePanel.ActiveInHierarchy);
        Assert.Equal(cashBefore + GameplayFixture.ShippedLevels[FirstTrim].Cash, StoreFileSystem.Cash);
    }

    [Fact]
    public void Level_0_cut_short_plays_the_lose_and_fails()
    {
        using var play = new SalonPlay(FirstTrim);
        var beard = Beard(play);

        play.StartWork();
        play.Click(play.Screen.ToolButtons[SalonTool.Trimmer]);
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.Trimmer], beard[0]);
        play.Sweep(beard.Take(beard.Count / 5));
        play.Release();

        Assert.False(play.Meter > 50, $"a short cut reads {play.Meter}");
        play.FinishThroughTheCard(won: false);
        Assert.Equal(ReportStage.Failed, play.Salon.Report.Stage);
        Assert.True(play.Game.Scene.Ui.ObjectiveFailPanel.ActiveInHierarchy);
    }

    static IReadOnlyList<SceneObject> Beard(SalonPlay play) => play.Salon.Stage.Customers[CustomerKind.Male].Chair.Group(HairPart.Beard).Pieces;

    static IEnumerable<SceneObject> Kept(SalonPlay play)
    {
        var male = play.Salon.Stage.Customers[CustomerKind.Male].Chair;
        return new[] { HairPart.Mustache, HairPart.SideHair, HairPart.UpperHair }.SelectMany(part => male.Group(part).Pieces);
    }
}
