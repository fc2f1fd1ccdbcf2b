using Chairside.Desktop.Showroom;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Tests.Showroom;

public class ShowroomCaptionTests
{
    [Fact]
    public void The_frame_rate_follows_the_wall_clock_not_a_fixed_game_step()
    {
        // Five game seconds a frame: a counter on game time would read 0 fps, while the frames themselves take milliseconds.
        using var host = new HeadlessHost(frameTime: 5f);
        host.Register(ShowroomScene.Name, 0, ShowroomScene.Build).Start(ShowroomScene.Name);
        host.StepFrames(30);

        var readout = SceneObject.Find("Frame Rate")!.GetRequiredComponent<TextLabel>().Text;
        Assert.EndsWith(" fps", readout);
        Assert.True(int.Parse(readout.Split(' ')[0]) >= 10, $"the readout says {readout}");
    }
}
