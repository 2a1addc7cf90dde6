/*
 * Adds up frame time into whole minutes for the current day and keeps the totals in the save data.
 * App_Play_Time_Init must run first: it restores the saved day or begins one, and OnStep does
 * nothing before it. Every 120 seconds, and once when analytics first becomes available,
 * CheckDayAndSave reports a finished day before saving.
 */
namespace Ashvane.Game;

/// <summary>Counts the minutes played, and reports each day's total as one analytics event on the next day.</summary>
public sealed class APP_PLAY_TIME_Script : Singleton<APP_PLAY_TIME_Script>
{
    const string SavedOnceKey = "App_PlayTime_Date";
    const float SecondsPerMinute = 60, SaveEverySeconds = 120;

    long Check_Date;
    /// <summary>
    /// Today_Second holds only the unfinished part of a minute; full minutes move to Today_Minute.
    /// </summary>
    float Today_Second, Today_Minute, Save_Time;
    bool Operation_Check, First_Day_Check;

    /// <summary>
    /// Upper bounds are inclusive: 10 minutes fall under PlayTime_10_Under, 11 under
    /// PlayTime_20_Under.
    /// </summary>
    string Bucket => Today_Minute switch
    {
        <= 10 => "PlayTime_10_Under",
        <= 20 => "PlayTime_20_Under",
        <= 30 => "PlayTime_30_Under",
        <= 60 => "PlayTime_60_Under",
        _ => "PlayTime_60_Over",
    };

    public void App_Play_Time_Init()
    {
        (Save_Time, Operation_Check, First_Day_Check) = (0, true, false);
        if (SAVE_Script.LoadData_Get_Bool(SavedOnceKey))
        {
            Check_Date = SAVE_Script.LoadData_Get_Long(nameof(Check_Date));
            Today_Second = SAVE_Script.LoadData_Get_Float(nameof(Today_Second));
            Today_Minute = SAVE_Script.LoadData_Get_Float(nameof(Today_Minute));
            return;
        }

        SAVE_Script.SaveData(SavedOnceKey, true);
        BeginDay();
        Save();
    }

    protected override void OnStep()
    {
        if (!Operation_Check) return;

        if (Lap(ref Today_Second, SecondsPerMinute)) Today_Minute++;
        if (Lap(ref Save_Time, SaveEverySeconds)) CheckDayAndSave();

        if (First_Day_Check || !APPSVC_SDK_Script.i.Event_Available_Check()) return;
        First_Day_Check = true;
        CheckDayAndSave();
    }

    /// <summary>
    /// Subtracting the lap instead of zeroing keeps the excess: 60.3 seconds complete a minute and
    /// leave 0.3.
    /// </summary>
    bool Lap(ref float seconds, float lap)
    {
        seconds += FrameTime;
        if (seconds < lap) return false;

        seconds -= lap;
        return true;
    }

    void CheckDayAndSave()
    {
        var (last, now) = (DateCode.ToMoment(Check_Date), World.Device.Now);
        if (now.Year > last.Year || now.Month > last.Month || now.Day > last.Day)
        {
            // Must come before BeginDay, which clears the minutes that Bucket reads.
            APPSVC_SDK_Script.i.Appsvc_LogEvent("HM_" + Bucket, Bucket, Bucket);
            BeginDay();
        }

        Save();
    }

    void BeginDay() => (Check_Date, Today_Second, Today_Minute) = (DateCode.Of(World.Device.Now), 0, 0);

    void Save()
    {
        SAVE_Script.SaveData(nameof(Check_Date), Check_Date);
        SAVE_Script.SaveData(nameof(Today_Second), Today_Second);
        SAVE_Script.SaveData(nameof(Today_Minute), Today_Minute);
        SAVE_Script.SaveData_Record();
    }
}
