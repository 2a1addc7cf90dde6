namespace Ashvane.Desktop.Tests;

public sealed class CrashTests
{
    [Fact]
    public void A_game_killed_while_it_saves_loses_nothing_that_was_flushed()
    {
        using var killer = new RunningProgram(RunningProgram.Built("Ashvane.Dev"), ["crash", "6"]);

        Assert.Equal(0, killer.WaitForExit());
        Assert.Matches(@"^6 kills in [1-9]\d* saves, 0 losses$", killer.Lines[^1]);
    }
}
