/*
 * Holds one world for a test and moves its time on only when Step or Pass is called. The test
 * framework builds a new instance for each test and disposes it afterwards, so no state passes
 * between tests through these members.
 */
namespace Ashvane.Engine.Tests;

/// <summary>A bare world on a stepped clock. Any error that it logs fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        // Property initialisers run before this body, so Assets and Errors already exist. The
        // fixed seed makes chance repeat from run to run.
        World = new World(Assets, new ScriptedDevice(), seed: 1);
        World.Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error) Errors.Add(line);
        };
    }

    protected AssetLibrary Assets { get; } = new();
    protected World World { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The world goes first, so errors logged while it is torn down are counted too.
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected SceneObject Spawn(params IObjectPart[] parts) => SpawnAt(Vector3.Zero, parts);

    protected SceneObject SpawnAt(Vector3 position, params IObjectPart[] parts) =>
        World.Scene.Spawn(new SceneObject("Thing", parts) { Position = position });

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    /// <summary>
    /// Rounds to whole frames; a time of less than half a frame makes no step at all.
    /// </summary>
    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));
}
