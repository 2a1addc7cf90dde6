namespace Ashvane.Desktop.Tests;

public sealed class CrashTests
{
    // Eighteen kills and restarts take half a minute on a quiet machine and up to four on one as busy as a whole run of the
    // tests beside other work makes it; a hang still ends, with what the killer printed, before the test runner's own limit
    // of five.
    static readonly TimeSpan KillerPatience = TimeSpan.FromMinutes(4.5);

    [Fact]
    public void A_game_killed_wherever_it_stores_something_loses_nothing_stored_and_leaves_no_group_half_written()
    {
        using var killer = new RunningProgram(RunningProgram.Built("Ashvane.Dev"), ["crash", "3"]);

        Assert.Equal(0, killer.WaitForExit(KillerPatience));
        Assert.Matches(@"^18 kills at 6 points in [1-9]\d* saves, 0 losses, 0 half groups, 0 torn saves$", killer.Lines[^1]);
    }
}
