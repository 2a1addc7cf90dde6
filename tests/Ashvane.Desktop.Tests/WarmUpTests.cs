namespace Ashvane.Desktop.Tests;

public sealed class WarmUpTests
{
    // The game never waits for it, so a fault would show only as dropped frames.
    [Fact]
    public Task The_warm_up_runs_to_its_end() => WarmUp.Start();
}
