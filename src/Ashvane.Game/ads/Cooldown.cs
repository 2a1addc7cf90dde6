namespace Ashvane.Game;

/// <summary>A stored wait in real time that moving the device's clock does not shorten. One that was never started is over.</summary>
sealed class Cooldown(string key, TimeSpan length, TimeSpan inEditor)
{
    TimeSpan correction;

    public DateTime End { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>A date whose time of day is the time left.</summary>
    public DateTime LeftAsDate { get; private set; }

    static REAL_TIME_Script Clock => REAL_TIME_Script.i;

    public void Load()
    {
        (End, correction) = (Clock.Target_Time_Load(key), Clock.Start_Range_TimeSpan(key));
        Step();
    }

    public void Step()
    {
        var left = End - (Clock.Now + correction);
        IsOver = left <= TimeSpan.Zero;

        // A tick less, so that a whole hour or day does not read as 00:00.
        if (!IsOver) LeftAsDate = new DateTime(left.Ticks - 1);
    }

    /// <summary>Begins the wait anew, unless it is still running.</summary>
    public bool TryRestart()
    {
        if (!IsOver) return false;

        var now = Clock.Now;
        Clock.Start_Time_Save(key, now);
        Clock.Target_Time_Save(key, now + (DEFINE_Script.Define_DEVICE == DEFINE_DEVICE.ENGINE_EDITOR ? inEditor : length));
        Load();
        return true;
    }
}
