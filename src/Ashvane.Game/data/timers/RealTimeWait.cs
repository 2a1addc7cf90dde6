namespace Ashvane.Game;

/// <summary>A stored wait that runs while the game is closed. Its owner loads it at start-up and whenever the focus comes back.</summary>
public sealed class RealTimeWait(string key)
{
    DateTimeOffset end;
    TimeSpan correction;

    /// <summary>The time still to wait; negative by how long ago it ran out.</summary>
    public TimeSpan Left => end - (Now + correction);

    public bool IsOver => Left <= TimeSpan.Zero;

    static DateTimeOffset Now => World.Current.Device.Now;

    public void Load() => (end, correction) = (REAL_TIME_Script.i.Target_Time_Load(key), REAL_TIME_Script.i.Start_Range_TimeSpan(key));

    /// <param name="served">The part of the wait that counts as already over. It moves the stored start ahead of the device's clock.</param>
    public void Start(TimeSpan length, TimeSpan served = default)
    {
        using (World.Current.Preferences.Transaction())
        {
            var now = Now;
            REAL_TIME_Script.i.Start_Time_Save(key, now + served);
            REAL_TIME_Script.i.Target_Time_Save(key, now + length);
        }

        Load();
    }
}
