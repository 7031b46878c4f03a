namespace Forecourt.Harness;

/// <summary>A date and time that move only with the frames, or when they are set.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 3, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
