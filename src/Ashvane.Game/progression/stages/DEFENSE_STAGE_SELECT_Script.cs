/*
 * Prepares a defense run from the save: it draws the coming wave and the mounted arms, opens their
 * shops, and starts the run if a ticket is held. UI_Init grants the first turret when it is due
 * and then calls Redraw, while Operate keeps the ticket line current. CheckUnlock opens an
 * announcement popup and hands itself over as the popup's exit call, so announcements follow one
 * another until none is left. Opening a shop hides this window, and the shop's closing call brings
 * it back with the arms drawn again.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

/// <summary>The window before a defense run: the next wave, the mounted weapon and turret with their shops, and the tickets.</summary>
public sealed class DEFENSE_STAGE_SELECT_Script : LobbyWindow
{
    /// <summary>
    /// Compared with Now_Wave_Index, which counts from 0. At index 9 the turret is due, and the
    /// window announces wave 10 as the next.
    /// </summary>
    const int WavesForTurret = 9;
    const float NoEntrySeconds = 2;

    public required Label Wave_Text, Start_Text, Wave_Gold_Reward_Text, Wave_Coin_Reward_Text;
    public required Label Defense_Weapon_Name_Text, Turret_Name_Text;
    public required Picture Defense_Weapon_Img, Defense_Weapon_Level_Img, Turret_Img, Turret_Level_Img;
    public required SceneObject[] Defense_Weapon_Level_OJ, Turret_Level_OJ;
    public required Label Defense_Weapon_Pow_Value_Text, Defense_Weapon_Critical_Value_Text, Defense_Weapon_Speed_Value_Text;
    public required Label Turret_Pow_Value_Text, Turret_Critical_Value_Text, Turret_Speed_Value_Text;
    public required SceneObject Turret_Button, Lock_Turret_Img, No_Entry_OJ;

    /// <summary>
    /// Keyed by the number of tickets held, as the line below is keyed by the seconds left, so
    /// Operate can ask for them again and again.
    /// </summary>
    readonly CachedText<int> ticketsLine = new(held => Text(Texts.Progression.Tickets, held, Defense_TICKET_TIME_Script.MostTickets));

    readonly CachedText<int> waitLine = new(seconds =>
        Text(Texts.Progression.NextTicket, Showing.Countdown(seconds)));

    static bool HasEarnedTurret => Save.Now_Wave_Index >= WavesForTurret;
    /// <summary>
    /// Index 0 stands for no turret, so a real turret must have another number.
    /// </summary>
    static bool HasTurret => Save.Use_Turret_Index != 0;

    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? Del_Void)
    {
        OpenOver(_MainMenu_Script, Del_Void);
        // Runs before Redraw, so the new turret is drawn at once. A turret already chosen is kept.
        if (HasEarnedTurret && !HasTurret) Save.Use_Turret_Index = ALLDATA.FirstTurret;
        No_Entry_OJ.Active = false;
        Redraw();
    }

    public override void Redraw()
    {
        // Both lines are dropped first, so the Operate call at the end builds its text anew even
        // if the count or the seconds have not changed.
        ticketsLine.Forget();
        waitLine.Forget();
        DrawArms();
        Now_Wave_Text_Init();
        Operate();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Defense_Weapon_Upgrade_Button": Defense_Weapon_Upgrade_Button_Event(); break;
            case "Defense_Turret_Button": Turret_Weapon_Upgrade_Button_Event(); break;
            case "Game_Start_Button": StartRun(); break;
            default: base.Button_Up_Event(Button_OJ_Name); break;
        }
    }

    /// <summary>Announces one defense weapon or turret whose condition is met; closing its popup looks for the next.</summary>
    public void CheckUnlock()
    {
        // Defense weapons go first. Turrets are looked at only when no weapon was announced and
        // enough waves are done, so one call opens at most one popup.
        if (!Announce(ItemKind.DefenseWeapon) && HasEarnedTurret) Announce(ItemKind.Turret);
    }

    public void Defense_Weapon_Upgrade_Button_Event() => OpenShop("DEFENSE_WEAPON_SHOP_Panel", MainMenu_Script.Defense_Weapon_Shop_OJ_Script);

    public void Turret_Weapon_Upgrade_Button_Event()
    {
        if (HasTurret) OpenShop("TURRET_WEAPON_SHOP_Panel", MainMenu_Script.Turret_Weapon_Shop_OJ_Script);
    }

    /// <summary>
    /// The cast drops the fraction of a second, so 59.9 seconds left are shown as 59.
    /// </summary>
    protected override void Operate() => Start_Text.Text = Save.User_Defense_Ticket > 0
        ? ticketsLine.For(Save.User_Defense_Ticket)
        : waitLine.For((int)Defense_TICKET_TIME_Script.i.TimeLeft.TotalSeconds);

    void StartRun()
    {
        // Only the check is made here. Without a ticket the player hears the denied sound and sees
        // the notice for NoEntrySeconds, and the window stays open.
        if (Save.User_Defense_Ticket > 0)
        {
            MainMenu_Script.Defense_Game_Start_Button_Event();
            return;
        }

        Goods.Chime(Sounds.Denied);
        No_Entry_OJ.Active = true;
        After(NoEntrySeconds, () => No_Entry_OJ.Active = false);
    }

    bool Announce(ItemKind kind)
    {
        // Null means that there is nothing to announce. Position 0 is a real item, so the test is
        // for null and not for zero.
        if (Player_Script.UnlockNext(kind) is not { } position) return false;

        // The popup gets this window so that its buy button can open the shops here, and
        // CheckUnlock so that its exit button brings up the next announcement.
        Hub.Open<WEAPON_UNLOCK_UI_Script>(TemplateFolders.MainMenu, "WEAPON_UNLOCK_UI_Panel")
            .UI_Init(MainMenu_Script, this, (int)kind, position, CheckUnlock);
        var item = Player_Script.ItemsOf(kind)[position];
        World.Log.Info($"디팬스 언락 : {position}+ index:{item.Index} count:{item.UnlockCount}");
        return true;
    }

    // The window steps aside meanwhile, since the shop covers all of it.
    void OpenShop(string template, WEAPON_SHOP_OJ_Script stand)
    {
        No_Entry_OJ.Active = Object.Active = false;
        // The arms are drawn again on closing because the item in use or its level may have
        // changed in the shop. The stand belongs to the shop's kind, and its view is turned off
        // last.
        Hub.Open<DefenseShop>(TemplateFolders.MainMenu, template).UI_Init(MainMenu_Script, Player_Script, () =>
        {
            Object.Active = true;
            DrawArms();
            stand.Weapon_OJ_View_Off();
        });
    }

    void DrawArms()
    {
        // When no item is loaded for the index, the labels and pictures keep what they showed
        // before.
        if (Player_Script.LoadItem(ItemKind.DefenseWeapon, Save.Use_Defense_Weapon_Index) is { } weapon)
        {
            Item(weapon, Defense_Weapon_Name_Text, Defense_Weapon_Level_OJ, Defense_Weapon_Img, Defense_Weapon_Level_Img, MainMenu_Script);
            Stats(weapon, Defense_Weapon_Pow_Value_Text, Defense_Weapon_Critical_Value_Text, Defense_Weapon_Speed_Value_Text);
        }

        (Turret_Button.Active, Lock_Turret_Img.Active) = (HasTurret, !HasTurret);
        if (Player_Script.LoadItem(ItemKind.Turret, Save.Use_Turret_Index) is { } turret)
        {
            Item(turret, Turret_Name_Text, Turret_Level_OJ, Turret_Img, Turret_Level_Img, MainMenu_Script);
            Stats(turret, Turret_Pow_Value_Text, Turret_Critical_Value_Text, Turret_Speed_Value_Text);
        }
    }

    void Now_Wave_Text_Init()
    {
        // The table is read with the index from 0 while the label counts from 1: index 0 is
        // announced as wave 1.
        var wave = ALLDATA.DefenseWave(Save.Now_Wave_Index);
        Wave_Text.Text = Text(Texts.Progression.NextWave, Save.Now_Wave_Index + 1);
        (Wave_Coin_Reward_Text.Text, Wave_Gold_Reward_Text.Text) = ($"{wave.Basic_Reward_Coin}", $"{wave.Basic_Reward_Gold}");
    }
}
