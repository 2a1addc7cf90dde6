/*
 * Connects a battle to its on-screen controls. GamePlay_UI_Init has to come first: it stores the
 * controller and the rig, then sets up the buttons, goal panel, missions, items and hints for the
 * current mode. From then on OnStep redraws from the controller, button events are passed to it by
 * name, and a loss of focus is kept in pauseOwed until the battle can pause. Until that call,
 * frames and presses do nothing, since those paths test GamePlay_Script for null.
 */
namespace Ashvane.Game;

/// <summary>
/// The battle's heads-up display. It lays itself out for the mode, redraws from its controller every frame and turns
/// button presses into calls on that controller.
/// </summary>
public sealed partial class GAMEPLAY_UI_Script : Component, IButtonReceiver
{
    const int SlowHintStage = 7, ZoomHintStage = 11;
    const float HintSeconds = 5;

    public required SceneObject Shot_Button_OJ, Shot_Button_DEVICE_OJ, Shot_Button_EDITOR_OJ;
    public required SceneObject Reload_Button_OJ, Zoom_Button_OJ, Weapon_Swap_Button_OJ;
    public required SceneObject Grenade_Button_OJ, Item_Recovery_Button_OJ, Item_Slow_Button_OJ, QuickReload_UI_OJ;
    public required SceneObject Item_Slow_Tutorial_UI_OJ, Zoom_Tutorial_UI_OJ;

    /// <summary>The goal panels, of which one is shown: waves, targets, boss, bonus, PVP, defense.</summary>
    public required SceneObject MODE_1_UI, MODE_2_UI, MODE_3_UI, MODE_4_UI, MODE_5_UI, MODE_6_UI;

    // Written by the PVP code
    public required Label Other_Player_Nickname_Text, Other_Player_HP_Text, Summon_Zombie_Level_Text;
    public required Picture Other_Player_HP_Gauge_Img, Summon_Gauge_Image;
    public required SceneObject[] Other_Player_Item_Empty_Img;
    public required Lerpkit_Effect_Script Summon_Zombie_Tween;

    /// <summary>Unset until <see cref="GamePlay_UI_Init"/>; the HUD is idle till then.</summary>
    public GAMEPLAY_Script? GamePlay_Script { get; private set; }

    public PLAYER_Script? Player_Script { get; private set; }

    static Link_Script Hub => Link_Script.i;
    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;
    static PLAY_MODE Mode => Hub.Play_Mode;

    /// <summary>The window lost focus while the battle could not pause, during a banner or a sequence; it pauses once it can.</summary>
    bool pauseOwed;

    /// <summary>
    /// Battle and Rig skip the null check, so they are for code that runs after GamePlay_UI_Init.
    /// Entry points that can be reached earlier, such as the button events, test the nullable
    /// GamePlay_Script instead.
    /// </summary>
    GAMEPLAY_Script Battle => GamePlay_Script!;
    PLAYER_Script Rig => Player_Script!;

    /// <summary>
    /// The references are stored before anything else because the steps below reach the battle and
    /// the rig through them.
    /// </summary>
    public void GamePlay_UI_Init(GAMEPLAY_Script _GamePlay_Script, PLAYER_Script _Player_Script)
    {
        (GamePlay_Script, Player_Script) = (_GamePlay_Script, _Player_Script);
        HideNotices();
        Aim_View_Check(true);
        ShowControlsOfMode();
        ShowGoalPanel();
        SetUpMissions();
        Item_Count_UI_Init();
        Item_Slow_Gauge_Img_Init(0);
        // The eased bar starts at the current health; left at zero it would climb from empty when
        // the battle opens.
        Ani_Player_HP_NOW = Battle.Player_HP_NOW;

        if (Mode == PLAY_MODE.PVP) Battle.Draw_Summon_Zombie_Text();
        if (Mode == PLAY_MODE.STAGE) GiveHintOfStage();
    }

    /// <summary>
    /// These actions happen on the press itself, while swap, summon and options wait for the
    /// release in Button_Up_Event. The strings must match the names the buttons report, and a name
    /// without a case is ignored silently, so renaming a button disables it.
    /// </summary>
    public void Button_Down_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Shot_Button_DEVICE" or "Shot_Button_EDITOR": GamePlay_Script?.Shot_Button_Event(true); break;
            case "Reload_Button": GamePlay_Script?.Reload_Button_Event(); break;
            case "Zoom_Button": GamePlay_Script?.Zoom_Button_Event(); break;
            case "Item_Recovery_Button": GamePlay_Script?.Item_Recovery_Button_Event(); break;
            case "Item_Slow_Button": GamePlay_Script?.Item_Slow_Button_Event(); break;
            case "Item_Grenade_Button" or "Grenade_Bonus_Button": GamePlay_Script?.Grenade_Button_Event(); break;
        }
    }

    public void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            // The swap comes before the redraw because the faces are chosen by the weapon then in
            // hand. Without a controller the guard fails and the name falls through to
            // Button_Cancel_Event, which ignores it.
            case "Weapon_Swap_Button" when GamePlay_Script is not null:
                Battle.Weapon_Swap_Button_Event();
                Set_Weapon_Button_Image();
                break;
            case "Summon_Zombie_Button": GamePlay_Script?.Summon_Zombie_Button_Event(); break;
            case "Option_Button": GamePlay_Script?.Option_Button_Event(); break;
            // An ordinary release of the fire button has no case of its own; it ends the fire
            // through the same path as a cancelled press.
            default: Button_Cancel_Event(Button_OJ_Name); break;
        }
    }

    /// <summary>However a press on the fire button ends, dragged or cut short, the fire stops.</summary>
    public void Button_Cancel_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name is "Shot_Button_DEVICE" or "Shot_Button_EDITOR") GamePlay_Script?.Shot_Button_Event(false);
    }

    protected override void OnCreate() => World.Shared<BattleControls>().Drive(this);

    protected override void OnStep()
    {
        if (GamePlay_Script is null) return;

        DrawHealth();
        DrawAmmunition();
        DrawScope();
        DrawGoal();
        DrawFriends();
        DrawMissions();
        if (World.Input.BackPressed) Battle.Option_Button_Event();
        PayOwedPause();
    }

    // Whoever left may not be back when the banner ends, so the pause waits for play rather than being dropped.
    protected override void OnFocusChanged(bool focused)
    {
        // This can only add to the debt: regaining focus contributes false and leaves an earlier
        // true standing. PayOwedPause alone clears it.
        pauseOwed |= !focused;
        PayOwedPause();
    }

    void PayOwedPause()
    {
        // The pattern also fails while there is no controller, so focus lost before
        // GamePlay_UI_Init is remembered and paid on the first frame of play.
        if (!pauseOwed || GamePlay_Script is not { GamePlay_State: GAMEPLAY_STATE.GAME_PLAY } battle) return;

        battle.Option_Button_Event();
        pauseOwed = false;
    }

    void ShowControlsOfMode()
    {
        // STAGE and PVP get the gun, item, grenade and swap controls. EXPERIENCE gets the gun
        // controls without items, DEFENSE the items without reload, zoom or weapon panel, and
        // BONUS keeps the fire button and kill count but has no health display.
        bool hasFullKit = Mode is PLAY_MODE.STAGE or PLAY_MODE.PVP;
        bool carriesGun = hasFullKit || Mode == PLAY_MODE.EXPERIENCE;
        bool hasItems = hasFullKit || Mode == PLAY_MODE.DEFENSE;

        Shot_Button_OJ.Active = true;
        (Shot_Button_EDITOR_OJ.Active, Shot_Button_DEVICE_OJ.Active) = (DEFINE_Script.IsEditor, !DEFINE_Script.IsEditor);
        Player_HP_UI_OJ.Active = Mode != PLAY_MODE.BONUS;
        QuickReload_UI_OJ.Active = Grenade_Button_OJ.Active = Weapon_Swap_Button_OJ.Active = hasFullKit;
        Reload_Button_OJ.Active = Zoom_Button_OJ.Active = Weapon_UI_OJ.Active = carriesGun;
        Item_Recovery_Button_OJ.Active = Item_Slow_Button_OJ.Active = hasItems;
        Kill_Count_UI_OJ.Active = Mode is PLAY_MODE.BONUS or PLAY_MODE.PVP;
        if (carriesGun) Set_Weapon_Button_Image();
    }

    void ShowGoalPanel()
    {
        // A stage whose Stage_Mode is neither TARGET nor a boss falls through to MODE_1_UI, and so
        // does a mode without an arm here, such as EXPERIENCE.
        var shown = Mode switch
        {
            PLAY_MODE.BONUS => MODE_4_UI,
            PLAY_MODE.PVP => MODE_5_UI,
            PLAY_MODE.DEFENSE => MODE_6_UI,
            PLAY_MODE.STAGE when Hub.Stage_Mode == STAGE_MODE.TARGET => MODE_2_UI,
            PLAY_MODE.STAGE when Hub.Stage_Mode.IsBoss => MODE_3_UI,
            _ => MODE_1_UI,
        };
        // Every panel is set, not just the chosen one, so a panel that was already active is
        // switched off.
        foreach (var panel in new[] { MODE_1_UI, MODE_2_UI, MODE_3_UI, MODE_4_UI, MODE_5_UI, MODE_6_UI }) panel.Active = panel == shown;
    }

    void GiveHintOfStage()
    {
        // The stage is tested first because IsFirstTime uses up the hint by being asked; in the
        // other order it would be spent on whichever stage came first.
        if (Save.Now_Stage_Index == SlowHintStage && IsFirstTime("Item_Slow_Tutorial_UI_Check"))
        {
            // The hint is no use without an item to try it with.
            Battle.Slow_Item_Count = Math.Max(Battle.Slow_Item_Count, 1);
            // The counts were drawn before this grant, so they are drawn again; a count of 0 has
            // become 1, while 3 would have stayed 3.
            Item_Count_UI_Init();
            Run(ShowHint(Item_Slow_Tutorial_UI_OJ, delay: 10));
        }
        else if (Save.Now_Stage_Index == ZoomHintStage && IsFirstTime("Zoom_Tutorial_UI_Check"))
        {
            Run(ShowHint(Zoom_Tutorial_UI_OJ, delay: 5));
        }
    }

    /// <summary>
    /// This is not a plain query: it records the key as seen in the same call, so asking twice
    /// gives true and then false.
    /// </summary>
    static bool IsFirstTime(string key)
    {
        if (SAVE_Script.LoadData_Get_Bool(key)) return false;

        SAVE_Script.SaveData(key, true);
        SAVE_Script.SaveData_Record();
        return true;
    }

    /// <summary>
    /// Runs in steps through Run, resuming after each wait. With a delay of 10 the hint appears
    /// after ten seconds and goes at fifteen.
    /// </summary>
    static IEnumerable<Wait> ShowHint(SceneObject hint, float delay)
    {
        yield return Wait.Seconds(delay);
        hint.Active = true;
        yield return Wait.Seconds(HintSeconds);
        hint.Active = false;
    }
}
