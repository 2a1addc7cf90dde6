namespace Ashvane.Game;

/// <summary>The day's wait that follows a currency's last advertisement reward, one for gold and one for coins.</summary>
public sealed class AD_FREE_TIME_Script : Singleton<AD_FREE_TIME_Script>
{
    static readonly TimeSpan Length = TimeSpan.FromMinutes(1440), LengthInEditor = TimeSpan.FromSeconds(30);

    public bool AD_Free_Gold_Time_Complete => Gold.IsOver;
    public bool AD_Free_Coin_Time_Complete => Coin.IsOver;
    public DateTime AD_Free_Gold_Remain_Date_View => Gold.LeftAsDate;
    public DateTime AD_Free_Coin_Remain_Date_View => Coin.LeftAsDate;

    internal Cooldown Gold { get; } = new("Haskmoor_AD_Free_Gold_Date", Length, LengthInEditor);
    internal Cooldown Coin { get; } = new("Haskmoor_AD_Free_Coin_Date", Length, LengthInEditor);

    public void AD_Free_Time_Script_Start()
    {
        Gold.Load();
        Coin.Load();
    }

    /// <summary>Whether the gold wait is the first to end.</summary>
    public bool GetFreeGoldShortTime() => Coin.Left > Gold.Left;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) AD_Free_Time_Script_Start();
    }
}
