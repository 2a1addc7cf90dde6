/*
 * Numbers the tutorials and ties each one that has an overlay to the name of its template.
 * Link_Script.Tutorial_Panel passes a kind to NameOf, loads the template of that name and starts
 * its TUTORIAL_UI_Script. The numbers also place the "seen" flags in the save record, so moving or
 * removing a member would make existing saves answer for the wrong tutorial.
 */
namespace Ashvane.Game;

/// <summary>A tutorial. The value is the place of its "seen" flag in the save record.</summary>
public enum TUTORIAL_KIND
{
    // The first four have no overlay; only saves from the older set of tutorials carry their flags.
    MAIN_MENU,
    STAGE_SELECT,
    WEAPON_SHOP,
    GEAR_SHOP,

    /// <summary>
    /// Counted on from MAIN_MENU = 0, this is 4, and DEFENSE_MODE ends the run at 8. The members
    /// above have to stay for these values to hold.
    /// </summary>
    GAME_PLAY,
    PVP_LOBBY,
    PVP_PLAY,
    DEFENSE_READY,
    DEFENSE_MODE,

    /// <summary>
    /// Set explicitly, which leaves 9 without a member. Counting goes on from here, so a member
    /// inserted below would shift the flags of those after it.
    /// </summary>
    NEW_STAGE1_GAMERESULT = 10,
    NEW_STAGE1_MAINLOBBY,
    NEW_STAGE1_STAGESELECT,
    NEW_STAGE2_GAMERESULT,
    NEW_STAGE2_INGAME,
    NEW_STAGE2_MAINLOBBY_1,
    NEW_STAGE2_MAINLOBBY_2,
    NEW_STAGE2_STAGESELECT,
    NEW_STAGE2_WEAPONSHOP,
    NEW_STAGE2_WEAPONSHOP_2,
    NEW_STAGE3_GAMERESULT,
    NEW_STAGE3_GEARSHOP,
    NEW_STAGE3_GEARSHOP_2,
    NEW_STAGE3_INGAME,
    NEW_STAGE3_MAINLOBBY_1,
    NEW_STAGE3_MAINLOBBY_2,
    /// <summary>
    /// Comes to 26. A new tutorial goes after it and also needs an arm in NameOf, or opening it
    /// throws.
    /// </summary>
    NEW_STAGE3_STAGESELECT,
}

/// <summary>
/// The names are spelled out because they don't follow from the members: DEFENSE_MODE, for one,
/// maps to a name with DEFENSE_STAGESELECT in it. The first four kinds, and numbers without a
/// member such as 9, reach the last arm and throw.
/// </summary>
public static class TutorialTemplates
{
    /// <summary>The name of the kind's overlay in <see cref="TemplateFolders.Tutorial"/>.</summary>
    public static string NameOf(TUTORIAL_KIND kind) => kind switch
    {
        TUTORIAL_KIND.GAME_PLAY => "TUTORIAL_UI_GAMEPLAY_Panel",
        TUTORIAL_KIND.PVP_LOBBY => "TUTORIAL_UI_PVP_LOBBY_Panel",
        TUTORIAL_KIND.PVP_PLAY => "TUTORIAL_UI_PVP_PLAY_Panel",
        TUTORIAL_KIND.DEFENSE_READY => "TUTORIAL_UI_DEFENSE_READY_Panel",
        TUTORIAL_KIND.DEFENSE_MODE => "TUTORIAL_UI_DEFENSE_STAGESELECT_Panel",
        TUTORIAL_KIND.NEW_STAGE1_GAMERESULT => "NEW_TUTORIAL_UI_Stage1_GameResult",
        TUTORIAL_KIND.NEW_STAGE1_MAINLOBBY => "NEW_TUTORIAL_UI_Stage1_Mainlobby",
        TUTORIAL_KIND.NEW_STAGE1_STAGESELECT => "NEW_TUTORIAL_UI_Stage1_StageSelect",
        TUTORIAL_KIND.NEW_STAGE2_GAMERESULT => "NEW_TUTORIAL_UI_Stage2_GameResult",
        TUTORIAL_KIND.NEW_STAGE2_INGAME => "NEW_TUTORIAL_UI_Stage2_Ingame",
        TUTORIAL_KIND.NEW_STAGE2_MAINLOBBY_1 => "NEW_TUTORIAL_UI_Stage2_Mainlobby_1",
        TUTORIAL_KIND.NEW_STAGE2_MAINLOBBY_2 => "NEW_TUTORIAL_UI_Stage2_Mainlobby_2",
        TUTORIAL_KIND.NEW_STAGE2_STAGESELECT => "NEW_TUTORIAL_UI_Stage2_StageSelect",
        TUTORIAL_KIND.NEW_STAGE2_WEAPONSHOP => "NEW_TUTORIAL_UI_Stage2_WeaponShop",
        TUTORIAL_KIND.NEW_STAGE2_WEAPONSHOP_2 => "NEW_TUTORIAL_UI_Stage2_WeaponShop_2",
        TUTORIAL_KIND.NEW_STAGE3_GAMERESULT => "NEW_TUTORIAL_UI_Stage3_GameResult",
        TUTORIAL_KIND.NEW_STAGE3_GEARSHOP => "NEW_TUTORIAL_UI_Stage3_GearShop",
        TUTORIAL_KIND.NEW_STAGE3_GEARSHOP_2 => "NEW_TUTORIAL_UI_Stage3_GearShop_2",
        TUTORIAL_KIND.NEW_STAGE3_INGAME => "NEW_TUTORIAL_UI_Stage3_Ingame",
        TUTORIAL_KIND.NEW_STAGE3_MAINLOBBY_1 => "NEW_TUTORIAL_UI_Stage3_Mainlobby_1",
        TUTORIAL_KIND.NEW_STAGE3_MAINLOBBY_2 => "NEW_TUTORIAL_UI_Stage3_Mainlobby_2",
        TUTORIAL_KIND.NEW_STAGE3_STAGESELECT => "NEW_TUTORIAL_UI_Stage3_StageSelect",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This tutorial has no overlay."),
    };
}
