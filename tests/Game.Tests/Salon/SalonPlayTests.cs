using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.ToolModels;

namespace Chairside.Game.Tests.Salon;

public class SalonPlayTests
{
    [Fact]
    public void Level_0_is_won_by_cutting_the_beard()
    {
        using var play = new SalonPlay(0);
        play.Click(play.Screen.CloseWishButton);
        play.Click(play.Screen.ToolButtons[Chairside.Game.Salon.Interface.SalonTool.Trimmer]);
        var male = play.Salon.Stage.Customers[CustomerKind.Male].Chair;
        var beard = male.Group(HairPart.Beard).Pieces;
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.Trimmer], beard[0]);
        var tip = play.Salon.Stage.Tools.Tools[ToolKind.Trimmer].Tip;
        var p0 = beard[0];
        var info = $"tip {tip.Transform.Position} r {tip.Radius} en {tip.IsActiveAndEnabled} piece {p0.Transform.Position} col {string.Join(",", p0.GetComponents<Chairside.Platform.Physics.Collider>().Select(c => c.GetType().Name + c.IsTrigger + c.Enabled))} tag {p0.Tag} layer {p0.Layer} tiplayer {tip.SceneObject.Layer} active {p0.ActiveInHierarchy}";
        var trace = new List<string>();
        for (var k = 0; k < beard.Count; k += 40) { play.Sweep(beard.Skip(k).Take(40)); trace.Add($"{play.Meter:0} {tip.Transform.Position.X:0.000},{tip.Transform.Position.Y:0.000},{tip.Transform.Position.Z:0.000} p {beard[Math.Min(k+39, beard.Count-1)].Transform.Position.X:0.000},{beard[Math.Min(k+39, beard.Count-1)].Transform.Position.Y:0.000},{beard[Math.Min(k+39, beard.Count-1)].Transform.Position.Z:0.000}"); }
        var one = string.Join(" | ", trace);
        play.Sweep(beard);
        play.Sweep(beard);
        Assert.True(play.Meter > 50, $"{info} one {one} meter {play.Meter} left {beard.Count(b => b.ActiveSelf)} nohit {play.Game.Host.Runtime.Log.Lines.Count(l => l.Text.StartsWith("no hit"))} hits {string.Join(";", play.Game.Host.Runtime.Log.Lines.Where(l => l.Text.EndsWith("=====")).Select(l => l.Text).Distinct())}, tool stay {play.Salon.Tools.Tools[ToolKind.Trimmer].Tool.Stay}");
    }
}
