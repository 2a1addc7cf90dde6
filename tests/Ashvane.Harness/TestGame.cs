namespace Ashvane.Harness;

/// <summary>Something that a test or a bot expected of the game did not happen.</summary>
public sealed class GameFault(string message) : Exception(message);

/// <summary>The real game without a window, on a stepped clock. Any error that it logs fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    const float UsualPatience = 30;
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    readonly List<string> errors = [];
    World world;
    int reportedErrors, framesPlayed;

    TestGame(TestSetup setup)
    {
        Setup = setup;
        world = StartWorld();
    }

    public TestSetup Setup { get; }

    /// <summary>Reading it makes it the current world, so that the game's class-wide accessors reach this game.</summary>
    public World World => world.Enter();

    public ScriptedDevice Device => Setup.Device;
    public PreferenceStore Preferences => Setup.Preferences;
    public USER_SAVE_DATA_Script Save => Service<USER_SAVE_DATA_Script>();
    public Link_Script Hub => Service<Link_Script>();
    public IReadOnlyList<string> Errors => errors;

    /// <summary>How long it has been played, restarts included.</summary>
    public float SecondsPlayed => framesPlayed * Clock.FrameSeconds;

    /// <summary>Stepped along with this game, frame for frame: the other player of a match.</summary>
    public TestGame? Companion { get; set; }

    /// <summary>A game that has been started but has not had its first frame.</summary>
    public static TestGame Launch(TestSetup? setup = null) => new(setup ?? new TestSetup());

    public T Service<T>() where T : Singleton<T>, new()
    {
        world.Enter();
        return Singleton<T>.i;
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Companion?.StepOnce();
            StepOnce();
        }

        return this;
    }

    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until something holds, and fails if it does not within the time.</summary>
    public TestGame Until(Func<bool> condition, float seconds = UsualPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        world.Enter();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Clock.FramesPerSecond) throw new GameFault($"Waited {seconds} s in vain for {what}. {Describe()}");
            Step();
        }

        return this;
    }

    /// <summary>Ends the game as a kill would, losing what was not flushed, and starts it again at its title.</summary>
    public TestGame Relaunch()
    {
        world.Dispose();
        Preferences.DropUnflushed();
        world = StartWorld();
        return this;
    }

    /// <summary>Kills the game and plays it up to its lobby again.</summary>
    public TestGame Restart() => Relaunch().UntilLobby();

    public void Dispose()
    {
        world.Dispose();
        ReportErrors();
    }

    World StartWorld()
    {
        var started = new World(Setup.Assets, Device, Setup.Seed);
        (started.Display.Width, started.Display.Height) = Setup.Size;
        started.Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        };
        started.Provide(Preferences);
        started.Provide(Setup.Settings);
        OutsideServices.Equip(started, Setup.Server);
        Setup.Prepare?.Invoke(started);
        started.Scene.Load(SceneNames.First);
        return started;
    }

    void StepOnce()
    {
        world.Service<ServiceCalls>().AwaitAnswers();
        Device.Pass(FrameLength);
        world.Step();
        framesPlayed++;
        ReportErrors();
    }

    void ReportErrors()
    {
        if (!Setup.FailsOnError || errors.Count == reportedErrors) return;

        string first = errors[reportedErrors];
        reportedErrors = errors.Count;
        throw new GameFault($"The game logged an error in frame {world.Clock.Frame} of {world.Scene.Name}: {first}");
    }
}
