/*
 * Opens the panels that several screens share, taking the template folders Common, FirstScene,
 * MainMenu and Tutorial from TemplateFolders. Most methods go through Open, which spawns the
 * template under the scene's object named "Canvas" and returns its script, and then hand the
 * caller's callback to UI_Init. The scene therefore needs that canvas before any of them is
 * called. No reference to an opened panel is kept here.
 */
using static Ashvane.Game.TemplateFolders;

namespace Ashvane.Game;

// The panels that more than one screen opens. Each comes up over everything else on the canvas.
public sealed partial class Link_Script
{
    public void DEVICE_TEST_UI_Panel(Delegate_Void? Del_Void) => Open<DEVICE_TEST_UI_Script>(Common, "DEVICE_TEST_UI_Panel").UI_Init(Del_Void);

    /// <summary>
    /// Uses Template_Load alone, as do the network error, refused backup and quit panels: there is
    /// no UI_Init call, so the caller passes no callback.
    /// </summary>
    public void AdCall_Error_Panel() => Template_Load(Common, "AdCall_Error_Panel");

    public void Network_Error_Panel() => Template_Load(Common, "New_Network_Error_Panel");

    public void Backup_Refused_Panel() => Template_Load(Common, "Backup_Refused_Panel");

    public void APP_QUIT_Panel() => Template_Load(Common, "App_Quit_Panel");

    public void GRAC_Panel(Delegate_Void? Del_Void) => Open<GRAC_Script>(FirstScene, "GRAC_Panel").UI_Init(Del_Void);

    public void AGREEMENT_Panel(Delegate_Void? Del_Void) => Open<AGREEMENT_Script>(FirstScene, "AGREEMENT_Panel").UI_Init(Del_Void);

    public void GDPR_Panel(GDPR_PANEL_KIND GDPR_Panel_Kind, Delegate_Int? Del_Void) =>
        Open<GDPR_Script>(FirstScene, "GDPR_Panel").UI_Init(GDPR_Panel_Kind, Del_Void);

    public void UPDATE_UI_Panel(Delegate_Void? Del_Void) => Open<UPDATE_UI_Script>(FirstScene, "UPDATE_UI_Panel").UI_Init(Del_Void);

    public void OPTION_Panel(MAINMENU_Script MainMenu_Script, Delegate_Void? Del_Void) =>
        Open<OPTION_Script>(MainMenu, "OPTION_Panel").UI_Init(MainMenu_Script, Del_Void);

    public void Shop_Panel(SHOP_TAP Shop_Tap, PLAYER_Script Player_Script, Delegate_Void? Del_Void) =>
        Open<SHOP_Script>(MainMenu, "SHOP_Panel").UI_Init(Shop_Tap, Player_Script, Del_Void);

    public void GOODS_EMPTY_Panel(GOODS_KIND Goods_Kind, Delegate_Goods_Kind? Del_Void) =>
        Open<GOODS_EMPTY_Script>(MainMenu, "GOODS_EMPTY_Panel").UI_Init(Goods_Kind, Del_Void);

    public void REVIEW_UI_Panel(Delegate_Void? Del_Void) => Open<REVIEW_UI_Script>(MainMenu, "REVIEW_UI_Panel").UI_Init(Del_Void);

    /// <summary>
    /// The template name is spelled CHRISMAS, unlike the method. Names are looked up as text, so
    /// correcting the spelling only here would break the load.
    /// </summary>
    public void Christmas_Package_UI_Panel(Delegate_Void? Del_Void) =>
        Open<CHRISMAS_PACKAGE_UI_Script>(MainMenu, "CHRISMAS_PACKAGE_UI_Panel").UI_Init(Del_Void);

    public void Weapon_Package_UI_Panel(PLAYER_Script Player_Script, Delegate_Void? Del_Void) =>
        Open<WEAPON_PACKAGE_UI_Script>(MainMenu, "WEAPON_PACKAGE_UI_Panel").UI_Init(Player_Script, Del_Void);

    public void Special_Package_UI_Panel(PLAYER_Script Player_Script, Delegate_Void? Del_Void) =>
        Open<SPECIAL_PAKAGE_UI_Script>(MainMenu, "SPECIAL_PACKAGE_UI_Panel").UI_Init(Player_Script, Del_Void);

    /// <summary>
    /// Takes the callback first and the flag second, while the other methods here put the callback
    /// last.
    /// </summary>
    public void FIRST_GOLDBUYEVENT_Panel(Delegate_Void? Del_Void, bool bGameStart) =>
        Open<FIRST_GOLDBUYEVENT_Script>(MainMenu, "FIRST_GOLDBUYEVENT_Panel").UI_Init(Del_Void, bGameStart);

    public void Game_Package_UI_Panel(PLAYER_Script Player_Script, Delegate_Void? Del_Void) =>
        Open<Package_SHOP_Script>(MainMenu, "Package_SHOP_Panel").UI_Init(Player_Script, Del_Void);

    public void PVP_Reward_UI_Panel(int[] rewardtype, int[] rewarddata, Delegate_Void? Del_Void) =>
        Open<PVP_Reward_UI_Script>(MainMenu, "PVP_Reward_UI_Panel").UI_Init(rewardtype, rewarddata, Del_Void);

    public void PVP_Mode_Open_UI_Panel(Delegate_Void? Del_Void) =>
        Open<PVP_MODE_OPEN_UI_Script>(MainMenu, "PVP_MODE_OPEN_UI_Panel").UI_Init(Del_Void);

    public void WEAPON_WARNING_UI_Panel(WEAPON_WARNING_SCENE Warning_Scene, WEAPON_TYPE Weapon_Type, Delegate_Object? Del_Void) =>
        Open<WEAPON_WARNING_UI_Script>(MainMenu, "WEAPON_WARNING_UI_Panel").UI_Init(Warning_Scene, Weapon_Type, Del_Void);

    /// <summary>
    /// Returns the overlay, unlike the other methods here, so the caller can follow its Page and
    /// Now_Index while it is up.
    /// </summary>
    public TUTORIAL_UI_Script Tutorial_Panel(TUTORIAL_KIND Tutorial_Kind, Delegate_Void? UI_Exit_Del)
    {
        // NameOf runs before Open, so a kind without an overlay, such as MAIN_MENU, throws before
        // anything is put on the canvas.
        var overlay = Open<TUTORIAL_UI_Script>(Tutorial, TutorialTemplates.NameOf(Tutorial_Kind));
        // Shows page 0, hides the others and stores the callback, which is passed to Close once
        // the last page is left. The caller thus gets an overlay that is already on its first
        // page.
        overlay.UI_Init(UI_Exit_Del);
        return overlay;
    }
}
