/*
 * Draws the counters and the marks for waiting rewards, and passes the shared shortcut buttons on
 * to the lobby. The subclasses call the redraw methods from their own steps, handle their own
 * buttons first and leave the other names to the switch here. MainMenu_Script starts as null and
 * must be set before a shortcut or the back key is handled, since both go through it.
 */
namespace Ashvane.Game;

/// <summary>What the lobby's HUD and its windows' top bars share: the counters, the new-marks and the shortcuts.</summary>
public abstract class LobbyBar : Component, IButtonReceiver
{
    const int FirstLadderLevel = 2, LastLadderLevel = 50;

    public required Label Level_Text, Exp_Text, Gold_Num_Text, Coin_Num_Text;
    public required SceneObject Shop_New_Icon_Img_OJ, Achievement_New_Icon_Img_OJ, LevelUp_Package_New_Icon_Img_OJ;

    public MAINMENU_Script MainMenu_Script { get; internal set; } = null!;

    protected static Link_Script Hub => Link_Script.i;

    protected static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    /// <summary>
    /// Empty because buttons act on release, in Button_Up_Event.
    /// </summary>
    public void Button_Down_Event(string Button_OJ_Name) { }

    public virtual void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Option_Button": MainMenu_Script.Option_Button_Event(); break;
            case "Coin_Button": MainMenu_Script.Shop_Button_Event(SHOP_TAP.COIN_TAP, false); break;
            case "Gold_Button" or "Shop_Button": MainMenu_Script.Shop_Button_Event(SHOP_TAP.GOLD_TAP, false); break;
            case "LevelUp_Package_Button": MainMenu_Script.LevelUp_Package_Button_Event(); break;
            case "Achievement_Button": MainMenu_Script.Achievement_Button_Event(); break;
            case "AD_Free_Gold_Button": MainMenu_Script.AD_Free_Gold_Button_Event(); break;
            case "Attend_Gift_Button": MainMenu_Script.Attend_Gift_Panel(false); break;
        }
    }

    public void Achievement_New_Icon_Init() => Achievement_New_Icon_Img_OJ.Active = ACHIEVEMENT_Script.i.Achievement_Reward_Check();

    public void LevelUp_Package_New_Icon_Init() => LevelUp_Package_New_Icon_Img_OJ.Active = LadderRewardWaits();

    protected void Goods_Ani_Operation() => Hub.Top_UI_Goods_Operation(Level_Text, Exp_Text, Gold_Num_Text, Coin_Num_Text);

    protected void AD_Load_Operation() => Shop_New_Icon_Img_OJ.Active = FREE_GOLD_TIME_Script.i.Free_Gold_Time_Complete;

    /// <summary>Whether the back key is meant for that screen: it is on top, and no tutorial runs.</summary>
    protected bool BackPressedOn(SceneObject screen) => OBJECT_SIBLING_Script.i.ESC_Key_Event(screen) && !MainMenu_Script.bTutorialState;

    /// <summary>
    /// Looks for a level already reached whose reward is unclaimed on a track the player has: the
    /// free one in any case, premium and VIP only once bought. At level 1 the loop makes no pass
    /// and the answer is false; above 50 only levels 2 to 50 count. At level 3 with both free
    /// rewards claimed and premium bought, an unclaimed premium reward for level 3 gives true.
    /// </summary>
    static bool LadderRewardWaits()
    {
        var record = Record;
        for (int level = FirstLadderLevel; level <= Math.Min(record.User_Level, LastLadderLevel); level++)
        {
            if (!record.Free_Package_Get_Check[level]
                || (record.Premium_Package_Buy_Check && !record.Premium_Package_Get_Check[level])
                || (record.VIP_Package_Buy_Check && !record.VIP_Package_Get_Check[level])) return true;
        }

        return false;
    }
}
