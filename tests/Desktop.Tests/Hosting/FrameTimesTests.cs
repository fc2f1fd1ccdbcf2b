using Chairside.Desktop.Hosting;

namespace Chairside.Desktop.Tests.Hosting;

public class FrameTimesTests
{
    [Fact]
    public void The_first_frame_the_slow_frames_and_the_percentiles_come_from_every_frame_hitches_included()
    {
        var times = new FrameTimes();
        // A slow first frame, 96 ordinary ones, a hitch just over the limit, and two long stalls.
        times.Add(48.5);
        for (var i = 0; i < 96; i++) times.Add(16.0 + i % 4 * 0.25);
        times.Add(33.01);
        times.Add(250);
        times.Add(120);

        Assert.Equal(100, times.Count);
        Assert.Equal(48.5, times.FirstFrameMilliseconds);
        Assert.Equal(4, times.SlowFrames);
        // Percentiles are kept to a thousandth of their size; the slowest frame exactly.
        Assert.Equal(16.5, times.Percentile(50), 16.5 * 0.001);
        Assert.Equal(33.01, times.Percentile(97), 33.01 * 0.001);
        Assert.Equal(48.5, times.Percentile(98), 48.5 * 0.001);
        Assert.Equal(120, times.Percentile(99), 120 * 0.001);
        Assert.Equal(250, times.Percentile(100));
    }

    [Fact]
    public void A_run_without_frames_reports_zeros()
    {
        var times = new FrameTimes();
        Assert.Equal((0, 0.0, 0), (times.SlowFrames, times.Percentile(95), times.Count));
    }
}
