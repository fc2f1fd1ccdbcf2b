/*
 * Checks the accuracy meter: how contacts move its value, how the value is worded, and when the
 * progress bar copies it. The contact methods change the value at once, but the label and the bar
 * are refreshed by a frame, so each test steps the host before it reads them.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Tests.Salon;

public class MeterTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 reads "2" and 3.5 reads "4". The -0.5 row also
    /// demands a plain "0" with no minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(-0.5f, "0")]
    [InlineData(-1.5f, "-2")]
    [InlineData(66.6667f, "67")]
    [InlineData(140f, "140")]
    [InlineData(-45f, "-45")]
    public void The_meter_shows_its_value_rounded_half_to_even_and_never_clamped(float value, string shown)
    {
        using var salon = new SalonFixture(new LevelWish { Trimable_Beard = true }).Work();

        salon.Counter.Value = value;
        salon.Host.StepFrame();

        Assert.Equal(shown, salon.Counter.AccuracyText.Text);
    }

    [Theory]
    [InlineData(20, 20, 0, "100")]
    [InlineData(3, 2, 0, "67")]
    [InlineData(3, 3, 5, "-67")]
    [InlineData(4, 6, 0, "150")]
    public void Each_good_contact_adds_and_each_bad_one_takes_a_hundredth_of_the_station_count(int total, int good, int bad, string shown)
    {
        using var salon = new SalonFixture(new LevelWish { Trimable_Beard = true }).Work();
        var meter = salon.Counter;

        // This replaces the count of 3 that Work had started the meter with. For a total of 3 a
        // contact is worth 33.33, so 3 good and 5 bad ones give 100 - 166.67, shown as "-67".
        meter.StartFuction(total);
        for (var i = 0; i < good; i++) meter.IncreaseAccuracy();
        for (var i = 0; i < bad; i++) meter.DecreaseAccuracy();
        salon.Host.StepFrame();

        Assert.Equal(shown, meter.AccuracyText.Text);
        Assert.Equal(meter.Value, meter.BeardAccuracy);
    }

    [Fact]
    public void A_station_that_counts_nothing_leaves_the_meter_at_a_finite_zero()
    {
        // A tattoo level on the male customer counts no hair pieces; its meter must still read as a number.
        using var salon = new SalonFixture(new LevelWish()).Work();
        var meter = salon.Counter;

        // Dividing 100 by a count of zero would give infinity in floating point, so the meter has
        // to treat this count apart and let a good contact add nothing.
        meter.StartFuction(0);
        meter.IncreaseAccuracy();
        salon.Host.StepFrame();

        Assert.Equal(0f, meter.Value);
        Assert.Equal("0", meter.AccuracyText.Text);
    }

    [Theory]
    [InlineData(true, 40f)]
    [InlineData(false, 0f)]
    public void The_progress_bar_follows_the_meter_only_while_a_cutting_tool_is_chosen(bool slider, float bar)
    {
        using var salon = new SalonFixture(new LevelWish { Trimable_Beard = true, Trimmer = true }).Work();
        ToolsManager.Instance!.IsSlider = slider;

        salon.Counter.Value = 40;
        salon.Host.StepFrame();

        // Each cutting tip of the fixture holds the same progress slider, so it does not matter
        // which of them Instance refers to.
        Assert.Equal(bar, CutHairs.Instance!._Slider2.Value);
    }
}
