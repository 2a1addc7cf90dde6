namespace Ashvane.Desktop.Tests;

public sealed class CrashAlertTests
{
    static readonly TimeSpan LongPatience = TimeSpan.FromSeconds(30), ShortPatience = TimeSpan.FromMilliseconds(200);

    const string Message = "Ashvane has crashed. The details are in crash.log";

    // Which thread showed each message, the world's log when it did, and whether the crashing thread was still waiting.
    readonly List<(int Thread, string[] Logged, bool CrashWaits)> shown = [];
    readonly List<string> logged = [];
    Thread? crashing;

    [Fact]
    public void A_crash_on_another_thread_is_logged_and_shown_by_the_main_thread_at_its_next_frame_and_waits_until_it_is_read()
    {
        using var world = World(out var alerts, LongPatience);
        var crash = Crash(alerts);

        // The main thread plays on meanwhile, as the game's loop does, until the crashing thread has been answered.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); crash.IsAlive && waited.Elapsed < LongPatience; Thread.Sleep(10)) world.Step();

        Assert.False(crash.IsAlive);
        var (thread, loggedThen, crashWaits) = Assert.Single(shown);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Contains(loggedThen, line => line.EndsWith(Message));
        Assert.True(crashWaits);
    }

    [Fact]
    public void On_the_main_thread_it_is_shown_at_once_and_with_no_frame_to_come_another_thread_goes_on_without_it()
    {
        using var world = World(out var alerts, ShortPatience);
        alerts.Show(Message);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(shown).Thread);

        // A stuck main thread must not keep a crashed game from ending.
        Assert.True(Crash(alerts).Join(LongPatience));
        Assert.Single(shown);
    }

    Thread Crash(CrashAlert alerts)
    {
        crashing = new Thread(() => alerts.Show(Message));
        crashing.Start();
        return crashing;
    }

    World World(out CrashAlert alerts, TimeSpan patience)
    {
        var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        world.Log.Written += (_, line) =>
        {
            lock (logged) logged.Add(line);
        };
        alerts = new CrashAlert(message =>
        {
            lock (logged) shown.Add((Environment.CurrentManagedThreadId, [.. logged], crashing?.IsAlive == true));
        }, patience);
        alerts.ShowIn(world);
        return world;
    }
}
