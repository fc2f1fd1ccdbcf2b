/*
 * Spins the wheel to a chosen segment and follows it frame by frame until it stops. The same run
 * checks the landing event, the ticks, the slowing down, the stored cash and the prize text.
 */
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Economy;

public sealed class FortuneWheelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void A_spin_slows_to_a_stop_on_the_segment_asked_for_and_pays_it(int segment)
    {
        var settings = new SettingsStore();
        using var game = new RewardsFixture(settings, new ManualCalendar(DateTimeOffset.UnixEpoch));
        var wheel = game.Screens.Spin.Wheel;
        game.Screens.OpenSpin();
        game.Host.StepFrame();
        var landed = new List<int>();
        var ticks = 0;
        // Both listeners are added before the spin, so no tick or landing is missed.
        wheel.onSpinEnd.AddListener(landed.Add);
        wheel.onTick.AddListener(() => ticks++);

        wheel.Spin(segment);
        var speeds = new List<float>();
        var last = wheel.Rotation;
        game.Host.StepUntil(() =>
        {
            speeds.Add(GameMathDelta(last, wheel.Rotation));
            last = wheel.Rotation;
            return !wheel.IsSpinning;
        });

        Assert.Equal([segment], landed);
        Assert.Equal(segment, wheel.SegmentUnderPointer);
        // Each whole turn passes every segment once, which gives the least number of ticks.
        Assert.True(ticks >= wheel.WholeTurns * wheel.SegmentCount, $"{ticks} ticks");
        Assert.True(speeds[5] > speeds[^5], "the wheel does not slow down");
        var prize = RewardsFixture.Content.Segments[segment].Cash;
        Assert.Equal(prize, settings.GetInt("Cash"));
        Assert.Equal($"You won {prize:N0}!", game.Screens.Spin.Prize.Text);
    }

    /// <summary>
    /// Adding 360 keeps a step across the zero mark positive: from 350 to 10 gives 20, not -340.
    /// </summary>
    static float GameMathDelta(float from, float to) => (to - from + 360f) % 360f;
}
