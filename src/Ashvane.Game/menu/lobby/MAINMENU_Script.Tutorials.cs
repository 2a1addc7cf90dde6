/*
 * Shows the lobby's tutorials and carries out what follows when one closes. Tutorial_View_Check
 * opens the panel and marks the kind as seen; the panel's callback, TutorialClosed, then opens a
 * window, starts a step in it, leads to a second tutorial or exits. The Show methods pick a kind
 * by stage and return true when something came up. ReturnObject carries the window from opening to
 * closing.
 */
using static Ashvane.Game.TUTORIAL_KIND;

namespace Ashvane.Game;

// The lobby's tutorials. Each is shown once, and counts as seen from the moment it opens.
public sealed partial class MAINMENU_Script
{
    /// <summary>The window that asked for the tutorial on show.</summary>
    SceneObject? ReturnObject;

    /// <summary>A tutorial is up, so the back key does nothing.</summary>
    public bool bTutorialState { get; private set; }

    /// <summary>Shows a tutorial, unless it has been seen.</summary>
    public bool Tutorial_View_Check(TUTORIAL_KIND Tutorial_Kind, SceneObject? returnObject = null)
    {
        // False means that nothing opened, so a caller's || chain goes on to its next candidate.
        if (Seen(Tutorial_Kind)) return false;

        (ReturnObject, bTutorialState) = (returnObject, true);
        Hub.Tutorial_Panel(Tutorial_Kind, () => TutorialClosed(Tutorial_Kind));
        if (EventsOf(Tutorial_Kind).Opened is { } opened) FirstOpen.Report(opened);
        Seen(Tutorial_Kind) = true;
        Record.Player_Data_Save();
        return true;
    }

    /// <summary>
    /// Returned by ref, so the same call reads the flag or, left of an assignment, writes it into
    /// the record. The enum's value is the index: moving a kind moves its flag.
    /// </summary>
    static ref bool Seen(TUTORIAL_KIND kind) => ref Record.Tutorial_Check[(int)kind];

    static (string? Opened, string? Closed) EventsOf(TUTORIAL_KIND kind) => kind switch
    {
        PVP_LOBBY => ("PVPMode", null),
        DEFENSE_MODE => ("DefenseMode", null),
        NEW_STAGE1_MAINLOBBY => ("MainLobby", "Tuto1_MainLobbyEnd"),
        NEW_STAGE1_STAGESELECT => ("Scenario", "Tuto1_StageSelectEnd"),
        NEW_STAGE2_MAINLOBBY_1 => (null, "Tuto2_MainLobby1End"),
        NEW_STAGE2_MAINLOBBY_2 => (null, "Tuto2_MainLobby2End"),
        NEW_STAGE2_STAGESELECT => (null, "Tuto2_StageSelectEnd"),
        NEW_STAGE2_WEAPONSHOP => ("WeaponShop", "Tuto2_WeaponShopEnd"),
        NEW_STAGE3_GEARSHOP => ("GearShop", "Tuto3_GearShopEnd"),
        NEW_STAGE3_MAINLOBBY_1 => (null, "Tuto3_MainLobby1End"),
        NEW_STAGE3_MAINLOBBY_2 => (null, "Tuto3_MainLobby2End"),
        NEW_STAGE3_STAGESELECT => (null, "Tuto3_StageSelectEnd"),
        _ => (null, null),
    };

    void TutorialClosed(TUTORIAL_KIND kind)
    {
        // Cleared first, because a case below may open the next tutorial, which sets it again.
        bTutorialState = false;
        if (EventsOf(kind).Closed is { } closed) FirstOpen.Report(closed);

        // A window that is gone becomes null, so the ?. calls below skip it.
        var window = ReturnObject.Exists() ? ReturnObject : null;
        switch (kind)
        {
            case NEW_STAGE2_MAINLOBBY_1: Weapon_Shop_Button_Event(false, true, 0); break;
            case NEW_STAGE3_MAINLOBBY_1: Gear_Equip_Button_Event(GEAR_TYPE.HEAD); break;
            case NEW_STAGE2_WEAPONSHOP:
                window?.Find<WEAPON_SHOP_Script>()?.Coin_Upgrade_Weapon_Start();
                Tutorial_View_Check(NEW_STAGE2_WEAPONSHOP_2, window);
                break;
            case NEW_STAGE3_GEARSHOP:
                window?.Find<GEAR_EQUIP_UI_Script>()?.Coin_Buy_Equip_Start();
                Tutorial_View_Check(NEW_STAGE3_GEARSHOP_2, window);
                break;

            // The window's own exit, because it is not always the lobby that opened it.
            case NEW_STAGE2_WEAPONSHOP_2 or NEW_STAGE3_GEARSHOP_2: window?.FindBelow<TOP_UI_Script>()?.Exit(); break;
        }
    }

    bool ShowDueTutorial() => ShowStageTutorial() || (Record.Max_Stage_Index >= DefenseOpensAt && Tutorial_View_Check(DEFENSE_READY));

    /// <summary>
    /// At stage 2 the first call opens NEW_STAGE2_MAINLOBBY_1 and stops; a later call finds it seen
    /// and opens NEW_STAGE2_MAINLOBBY_2; after that the answer is false.
    /// </summary>
    bool ShowStageTutorial() => Record.Now_Stage_Index switch
    {
        1 => Tutorial_View_Check(NEW_STAGE1_MAINLOBBY),
        2 => Tutorial_View_Check(NEW_STAGE2_MAINLOBBY_1) || Tutorial_View_Check(NEW_STAGE2_MAINLOBBY_2),
        3 => Gear_Unlock_Check() || Tutorial_View_Check(NEW_STAGE3_MAINLOBBY_1) || Tutorial_View_Check(NEW_STAGE3_MAINLOBBY_2),
        _ => false,
    };

    bool ShowStageSelectTutorial() => Record.Now_Stage_Index switch
    {
        1 => Tutorial_View_Check(NEW_STAGE1_STAGESELECT),
        2 => Tutorial_View_Check(NEW_STAGE2_STAGESELECT),
        3 => Tutorial_View_Check(NEW_STAGE3_STAGESELECT),
        _ => false,
    };

    /// <summary>A player who went through the older set of tutorials is spared the ones that replaced them.</summary>
    static void New_Tutorial_Check()
    {
        bool spareAll = Seen(MAIN_MENU) && !Seen(NEW_STAGE1_MAINLOBBY);
        if (spareAll) Record.Tutorial_Check.AsSpan((int)NEW_STAGE1_GAMERESULT).Fill(true);
        // The single | runs both Spare calls even after a true; with || a spared weapon shop would
        // leave the gear shop's flag unset.
        if (spareAll | Spare(WEAPON_SHOP, NEW_STAGE2_WEAPONSHOP) | Spare(GEAR_SHOP, NEW_STAGE3_GEARSHOP)) Record.Player_Data_Save();

        // The assignment is itself the last operand, so true means that the flag was set just now.
        static bool Spare(TUTORIAL_KIND older, TUTORIAL_KIND newer) => Seen(older) && !Seen(newer) && (Seen(newer) = true);
    }
}
