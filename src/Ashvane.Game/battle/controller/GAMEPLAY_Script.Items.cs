namespace Ashvane.Game;

// The four battle items. The player's stocks are saved at each use; the computer opponent's are kept on the hub.
public sealed partial class GAMEPLAY_Script
{
    const float GrenadeWindUpSeconds = 0.3f;

    int[] Stocks => bPVP_AI_Other ? Hub.PVP_Ai_Build_Up_Count : Save.Build_Up_Count;

    bool TakesItems => !HasEnded && GamePlay_State != GAMEPLAY_STATE.GAME_TUTORIAL;

    public void Item_Recovery_Button_Event()
    {
        if (!TakesItems || Stocks[BattleItems.Recovery] <= 0 || Player_HP_NOW >= Player_HP_MAX) return;

        // The blow that raised the loss flag cannot be taken back; the item would be wasted.
        if (Game_Over_Check) return;

        Player_HP_NOW = MathF.Min(Player_HP_MAX, Player_HP_NOW + Recovery_Value);
        AI_Hprecovery_Count = 0;
        Use(BattleItems.Recovery);
        PVP_Show_HP_To_Opponent();
        if (!bPVP_AI_Other) Item_Recovery_Effect_Make();
    }

    public void Item_Slow_Button_Event()
    {
        if (!TakesItems || Slow_Item_Count <= 0 || Slow_Time_NOW > 0) return;

        Slow_Item_Count--;
        Slow_Time_NOW = Slow_Time_MAX;
        AI_Slow_Count = 0;
        Use(BattleItems.Slow);
        ShowSlow(true);
    }

    public void Item_Slow_Time_Operation()
    {
        if (Slow_Time_NOW <= 0) return;

        Slow_Time_NOW = MathF.Max(0, Slow_Time_NOW - FrameTime);
        Slow_Item_Use_Check = Slow_Time_NOW > 0;
        GamePlay_UI_Script?.Item_Slow_Gauge_Img_Init(Slow_Time_NOW / Slow_Time_MAX);
        if (!Slow_Item_Use_Check) ShowSlow(false);
    }

    public void Grenade_Button_Event()
    {
        if (!TakesItems || Mode is PLAY_MODE.BONUS or PLAY_MODE.EXPERIENCE) return;

        AI_Granade_Count = 0;
        if (Grenade_Item_Count <= 0) return;

        if (Weapon.Reload_State == RELOAD_STATE.RELOADING) SetShootingInit();
        if (Shooting_State == SHOOTING_STATE.IDLE) Run(Grenade_IEnumerator());
    }

    /// <summary>While there is a stock every reload is quick, and each finished one costs an item.</summary>
    void QuickReload_Item_Use_Check()
    {
        if (Mode is not (PLAY_MODE.BONUS or PLAY_MODE.EXPERIENCE) && Stocks[BattleItems.QuickReload] > 0) Spend(BattleItems.QuickReload);
    }

    IEnumerable<Wait> Grenade_IEnumerator()
    {
        Shooting_State = SHOOTING_STATE.GRENADE;
        Grenade_Item_Count--;
        Grenade_Kill_Count = 0;
        Use(BattleItems.Grenade);
        Player_Script.View.SendToAll(RemoteCall.Grenade_Shot_Start);
        yield return Wait.Seconds(GrenadeWindUpSeconds);

        Grenade_Make();
        yield return Wait.Seconds(Player_Script.Grenade_Fire_Ani_Length());

        Player_Script.View.SendToAll(RemoteCall.Grenade_Shot_End);
        Shooting_State = SHOOTING_STATE.IDLE;
    }

    void ShowSlow(bool running)
    {
        GamePlay_UI_Script?.Slow_Effect_View(running);
        foreach (var zombie in Zombie_Script.Values) zombie.View.SendToOther(RemoteCall.Slow_Init, running);
    }

    /// <summary>Spends an item that was chosen, which counts for a mission and shows on the opponent's screen.</summary>
    void Use(int item)
    {
        Spend(item);
        if (!IsPvp) Hub.Mission_7_Count++;
        if (bPVP_AI_Other) Set_OtherPlayer_UI();
        else Other_Player_Item_Empty_Init();
    }

    void Spend(int item)
    {
        // The slow item that stage 7 gives away was never in the stock.
        Stocks[item] = Math.Max(0, Stocks[item] - 1);
        if (bPVP_AI_Other) return;

        Save.Player_Data_Save();
        Hud.Item_Count_UI_Init();
    }
}
