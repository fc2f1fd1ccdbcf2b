/*
 * Checks how the timeline manager handles cut-scene requests it can't play: a number outside the
 * list, an empty entry and no list at all. In these cases the director must stay stopped, and only
 * the empty entry leaves a log line.
 */
using Chairside.Game.Story;
using Chairside.Platform.Timeline;

namespace Chairside.Game.Tests.Cutscenes;

public class TimelineManagerTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_cut_scene_number_outside_the_list_plays_nothing_and_logs_nothing(int index)
    {
        using var f = new FinishFixture(required: 50);
        var lines = f.Salon.Host.Runtime.Log.Lines.Count;

        f.Timelines.PlayCutScene(index);

        Assert.Equal(DirectorState.Stopped, f.Timelines.playableDirector.State);
        Assert.Equal(lines, f.Salon.Host.Runtime.Log.Lines.Count);
    }

    [Fact]
    public void An_empty_entry_is_reported_and_a_missing_list_is_ignored()
    {
        using var f = new FinishFixture(required: 50);
        // Only the first entry is emptied; the second stays valid, so the request after it fails
        // for want of a list alone.
        f.Timelines.timelineAssets = [null, f.Timelines.timelineAssets![1]];
        f.Timelines.PlayCutScene(0);
        Assert.True(f.Salon.Logged("no playable assest present in 0 index of  list"));

        f.Timelines.timelineAssets = null;
        f.Timelines.PlayCutScene(1);
        Assert.Equal(DirectorState.Stopped, f.Timelines.playableDirector.State);
    }
}
