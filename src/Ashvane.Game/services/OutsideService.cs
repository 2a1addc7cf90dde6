namespace Ashvane.Game;

/// <summary>The game's side of an outside service, with the diagnostics that all of them have.</summary>
public abstract class OutsideService<T> : Singleton<T> where T : OutsideService<T>, new()
{
    /// <summary>Writes diagnostic lines to the log.</summary>
    public bool Debug_Check = true;

    public void Debug_Check_Init(bool _Debug_Check) => Debug_Check = _Debug_Check;

    public bool Network_Connect_Check() => World.Device.IsOnline;

    protected void Trace(string line)
    {
        if (Debug_Check) World.Log.Info(line);
    }

    /// <summary>A service that fails is no fault of the game, so this is a warning.</summary>
    protected void TraceFailure(string line)
    {
        if (Debug_Check) World.Log.Warning(line);
    }
}
