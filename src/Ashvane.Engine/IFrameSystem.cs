namespace Ashvane.Engine;

/// <summary>The places in a frame where systems run, in order.</summary>
public enum FramePhase
{
    Services,
    Input,
    Physics,

    /// <summary>After the components' steps, the waiting routines and the tweens.</summary>
    Navigation,
    Animation,

    /// <summary>After the components' late steps, before destroyed objects are removed.</summary>
    Late,
}

/// <summary>A shared object or service that the world steps once a frame.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}
