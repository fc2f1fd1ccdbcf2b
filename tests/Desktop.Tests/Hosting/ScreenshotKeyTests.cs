/*
 * Checks the path ScreenshotKey asks for, with scripted keys and a fixed clock so that the file
 * name is known beforehand.
 */
using Chairside.Desktop.Hosting;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Desktop.Tests.Hosting;

public sealed class ScreenshotKeyTests : IDisposable
{
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
        /// <summary>
        /// Pinning the local zone to UTC keeps the expected hour, 14, the same on machines in other
        /// time zones.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    [Fact]
    public void F12_names_the_shot_in_the_data_folder_by_the_clock_and_nothing_else_does()
    {
        var shots = new ScreenshotKey("data", new FixedClock(new DateTimeOffset(2026, 12, 24, 14, 5, 9, 123, TimeSpan.Zero)));
        var keys = new ScriptedInputSource();
        runtime.Input.Source = keys;
        runtime.RunFrame(0.016f);
        Assert.Null(shots.Requested(runtime));

        // The key is seen once the next frame has run, so RunFrame must come before the question.
        keys.KeyDown(ScreenshotKey.Key);
        runtime.RunFrame(0.016f);
        Assert.Equal(Path.Combine("data", "screenshots", "chairside-2026-12-24_14-05-09.123.png"), shots.Requested(runtime));
    }
}
