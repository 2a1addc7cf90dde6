namespace Ashvane.Game;

/// <summary>The real-time wait before something free can be had again. One that was never started is over.</summary>
sealed class Cooldown(string key, TimeSpan length, TimeSpan inEditor)
{
    readonly RealTimeWait wait = new(key);

    public bool IsOver => wait.IsOver;

    public TimeSpan Left => wait.Left;

    /// <summary>A date whose time of day is the time left, less a tick so that a whole hour or day does not read as 00:00.</summary>
    public DateTime LeftAsDate => new(Math.Max(0, Left.Ticks - 1));

    public void Load() => wait.Load();

    /// <summary>Begins the wait anew, unless it is still running.</summary>
    public bool TryRestart()
    {
        if (!IsOver) return false;

        wait.Start(DEFINE_Script.IsEditor ? inEditor : length);
        return true;
    }
}
