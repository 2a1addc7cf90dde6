using Ashvane.Online;

namespace Ashvane.Harness;

/// <summary>The machine that a <see cref="TestGame"/> runs on. It outlives a restart of the game.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    public ScriptedDevice Device { get; init; } = new();

    /// <summary>In memory and empty unless one is given.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    public Settings Settings { get; init; } = new();

    /// <summary>Without one, the game runs as it does with its server down.</summary>
    public ServerAddress? Server { get; init; }

    public AssetLibrary Assets { get; init; } = GameContent.Library;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Off, logged errors are only collected in <see cref="TestGame.Errors"/>.</summary>
    public bool FailsOnError { get; init; } = true;

    /// <summary>Runs on each new world before its first frame, to replace a service or listen to something.</summary>
    public Action<World>? Prepare { get; init; }
}
