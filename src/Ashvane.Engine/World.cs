using System.Collections.Concurrent;

namespace Ashvane.Engine;

/// <summary>
/// One running instance of the engine. It owns the scene, the clock and every piece of state that would
/// otherwise be static, so several games can run side by side in one process.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<IFrameSystem> systems = [];

    public World(AssetLibrary assets, IDevice device, int seed)
    {
        current = this;
        Assets = assets;
        Device = device;
        Random = new SeededRandom(seed);
        Input = new InputState(this);
        Scene = new Scene(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
    }

    /// <summary>The instance that this thread last stepped or entered.</summary>
    public static World Current =>
        current ?? throw new InvalidOperationException("No world runs on this thread. Scene and template builders must not use one.");

    public AssetLibrary Assets { get; }
    public IDevice Device { get; }
    public Display Display { get; } = new();
    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public SeededRandom Random { get; }
    public InputState Input { get; }
    public Scene Scene { get; }
    public TweenRunner Tweens { get; }
    internal RoutineRunner Routines { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>Set when the game ended itself because it cannot go on; the host shows it to the player.</summary>
    public string? FatalError { get; private set; }

    /// <summary>Makes this the <see cref="Current"/> world, for code that reaches into it between frames.</summary>
    public World Enter() => current = this;

    public void Quit() => QuitRequested = true;

    /// <summary>The fault behind <see cref="FatalError"/>, when there was one to report.</summary>
    public Exception? FatalCause { get; private set; }

    public void Abort(string reason, Exception? cause = null)
    {
        if (FatalError is null) (FatalError, FatalCause) = (reason, cause);
        Quit();
    }

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the world by one logic frame of <see cref="Clock.FrameSeconds"/>.</summary>
    public void Step()
    {
        Enter();
        Clock.Advance();
        Scene.FinishLoading();

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Run(FramePhase.Services);

        Input.BeginFrame();
        Run(FramePhase.Input);
        Run(FramePhase.Physics);

        Scene.RunSteps();
        Routines.Step();
        Tweens.Step();
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        Scene.RunLateSteps();
        Run(FramePhase.Late);

        Scene.RemoveDestroyed();
    }

    /// <summary>Runs a callback so that an exception ends only that callback, and is logged.</summary>
    public void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> callback)
        where T : allows ref struct
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    public void Dispose()
    {
        Enter();
        Scene.Clear();
        DisposeShared();
    }

    void Run(FramePhase phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                Guard(systems[i], static system => system.Step());
        }
    }
}
