/*
 * Pays a small amount of gold each time its cooldown has run out. The cooldown is loaded at the
 * start and again whenever the game regains focus.
 */
namespace Ashvane.Game;

/// <summary>A little gold for the taking, once an hour.</summary>
public sealed class FREE_GOLD_TIME_Script : Singleton<FREE_GOLD_TIME_Script>
{
    public const int FREEGOLD_GET_MINUTES = 60, Gold = 10;

    readonly Cooldown wait = new("Haskmoor_FreeGold_Date", TimeSpan.FromMinutes(FREEGOLD_GET_MINUTES), inEditor: TimeSpan.FromSeconds(5));

    public bool Free_Gold_Time_Complete => wait.IsOver;

    public DateTime FreeGold_Remain_Date_View => wait.LeftAsDate;

    public void Free_Gold_Script_Start() => wait.Load();

    public void Get_Free_Gold()
    {
        using var together = World.Preferences.Transaction();
        // The restart decides whether gold is paid, and both fall within one transaction.
        if (!wait.TryRestart()) return;

        Link_Script.i.Gold_Change(Gold);
        Goods.Chime(Sounds.Coins);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) wait.Load();
    }
}
