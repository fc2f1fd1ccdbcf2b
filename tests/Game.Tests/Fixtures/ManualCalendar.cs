namespace Chairside.Game.Tests.Fixtures;

/// <summary>A calendar that stands still until a test moves it, in a zone two hours east of universal time.</summary>
sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");

    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(TimeSpan by) => Now += by;
}
