namespace Wobblix.Playtest;

/// <summary>A wall clock that moves with the rig's steps, and jumps when it is told to.</summary>
public sealed class MemoryClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Move(TimeSpan by) => Now += by;
}
