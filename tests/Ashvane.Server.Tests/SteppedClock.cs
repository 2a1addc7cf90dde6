namespace Ashvane.Server.Tests;

/// <summary>A clock that moves only when told, so that no slow step on a busy machine earns anyone another allowance.</summary>
sealed class SteppedClock : TimeProvider
{
    DateTimeOffset now = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
