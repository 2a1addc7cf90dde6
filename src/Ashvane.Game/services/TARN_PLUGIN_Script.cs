namespace Ashvane.Game;

/// <summary>The bridge to the device: its country, its vibrator and its notifications.</summary>
public sealed class TARN_PLUGIN_Script : Singleton<TARN_PLUGIN_Script>
{
    /// <summary>The European Union, the rest of the European Economic Area and Great Britain.</summary>
    static readonly string[] EU_Countrys =
    [
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "si", "ie",
        "ee", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "is", "no", "li",
    ];

    string country = "Empty";

    /// <summary>The code that <see cref="Get_Country"/> last read.</summary>
    public static string Country => i.country;

    protected override string ObjectName => "TARN_PlugIn_OJ";

    /// <summary>Asks the device anew. The code is in lower case.</summary>
    public string Get_Country() => country = World.Device.Country.ToLowerInvariant();

    public bool GDPR_Country_Check() => EU_Countrys.Contains(Get_Country());

    public void Vibration_Start(long millisecond) => World.Device.Vibrate(TimeSpan.FromMilliseconds(millisecond));

    public void Local_Push_Setting(int Push_ID, long Delay_Time, string Title, string Message, string Ticker)
    {
        World.Log.Info($"Local_Push_Setting = {Push_ID}, Delay_Time = {Delay_Time}");
        World.Optional<IPhoneServices>()?.ScheduleNotification(Push_ID, Delay_Time, Title, Message, Ticker);
    }

    public void Local_Push_Cancel(int Push_ID)
    {
        World.Log.Info($"Local_Push_Cancel = {Push_ID}");
        World.Optional<IPhoneServices>()?.CancelNotification(Push_ID);
    }
}
