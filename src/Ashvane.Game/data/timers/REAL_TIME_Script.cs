namespace Ashvane.Game;

/// <summary>
/// Stores the start and end of real-time waits, and measures them by the boot clock, so that moving the device's clock does
/// not shorten them. <see cref="RealTimeWait"/> is the usual way to use it.
/// </summary>
public sealed class REAL_TIME_Script : Singleton<REAL_TIME_Script>
{
    const string BootClockSuffix = "_Elapsed_Real_Time", TargetSuffix = "_Target_Time";

    /// <summary>Milliseconds since the device started, sleep included.</summary>
    public long ElapsedRealTime() => (long)World.Device.Uptime.TotalMilliseconds;

    public void Start_Time_Save(string _Time_Key, DateTimeOffset _DateTime)
    {
        SAVE_Script.SaveData(_Time_Key, DateCode.Of(_DateTime));
        SAVE_Script.SaveData(_Time_Key + BootClockSuffix, ElapsedRealTime());
        SAVE_Script.SaveData_Record();
    }

    public void Target_Time_Save(string _Time_Key, DateTimeOffset _DateTime)
    {
        SAVE_Script.SaveData(_Time_Key + TargetSuffix, DateCode.Of(_DateTime));
        SAVE_Script.SaveData_Record();
    }

    public DateTimeOffset Start_Time_Load(string _Time_Key) => MomentOrNow(_Time_Key);

    public DateTimeOffset Target_Time_Load(string _Time_Key) => MomentOrNow(_Time_Key + TargetSuffix);

    /// <summary>What to add to the device's clock to get the true time. Zero when the wait never began, or after a reboot.</summary>
    public TimeSpan Start_Range_TimeSpan(string _Time_Key)
    {
        long start = SAVE_Script.LoadData_Get_Long(_Time_Key);

        // No time at all may have passed: a wait is loaded in the same millisecond that saves it.
        long milliseconds = ElapsedRealTime() - SAVE_Script.LoadData_Get_Long(_Time_Key + BootClockSuffix);
        if (start == 0 || milliseconds < 0) return TimeSpan.Zero;

        try
        {
            return DateCode.ToMoment(start) + TimeSpan.FromMilliseconds(milliseconds) - World.Device.Now;
        }
        catch (ArgumentOutOfRangeException fault)
        {
            World.Log.Warning("Exception 'Start_Elapse_Time' = " + fault.Message);
            return TimeSpan.Zero;
        }
    }

    // The store, for a wait's owner that keeps values of its own beside the wait.
    public void Save_Set_Data(string Key, long Value) => SAVE_Script.SaveData(Key, Value);
    public void Save_Set_Data(string Key, int Value) => SAVE_Script.SaveData(Key, Value);
    public void Save_Set_Data(string Key, float Value) => SAVE_Script.SaveData(Key, Value);
    public void Save_Set_Data(string Key, string Value) => SAVE_Script.SaveData(Key, Value);
    public long Load_LONG_Data(string Key) => SAVE_Script.LoadData_Get_Long(Key);
    public int Load_INT_Data(string Key) => SAVE_Script.LoadData_Get_Int(Key);
    public float Load_FLOAT_Data(string Key) => SAVE_Script.LoadData_Get_Float(Key);
    public string Load_STRING_Data(string Key) => SAVE_Script.LoadData_Get_String(Key);
    public void Save_Data() => SAVE_Script.SaveData_Record();
    public void DeleteKey_Data(string Key) => SAVE_Script.SaveData_Delete(Key);
    public void DeleteAll_Data() => World.Preferences.DeleteAll();

    DateTimeOffset MomentOrNow(string key) => SAVE_Script.LoadData_Get_Long(key) is not 0 and var code ? DateCode.ToMoment(code) : World.Device.Now;
}
