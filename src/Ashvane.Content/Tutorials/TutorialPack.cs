/*
 * Registers one overlay of tutorial pages for each TUTORIAL_KIND. The pages are given as a lambda,
 * so they are built anew whenever the template is built, and they are shown in the order of the
 * array. Point and LeadTo find their control by the name of its scene object, so renaming a button
 * elsewhere means renaming it here. Titles and texts are the constants of Texts.Tutorial.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.Tutorials;
using static Ashvane.Game.Texts.Tutorial;
using static Ashvane.Game.TUTORIAL_KIND;

namespace Ashvane.Content;

/// <summary>The tutorials of the first three stages and of defense mode, in the order in which a player meets them.</summary>
sealed class TutorialPack : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        // LeadTo comes last because its click also presses the button, which takes the player out
        // of this screen.
        Add(library, NEW_STAGE1_MAINLOBBY, () => [Narrate(WelcomeTitle, Welcome), LeadTo("Stage_Mode_Button", CampaignTitle, Campaign)]);
        Add(library, NEW_STAGE1_STAGESELECT, () => [Point("Missions", MissionsTitle, Missions), LeadTo("Game_Start_Button", StartTitle, StartFirst)]);

        // The battle lets the player aim and fire on the second and third of these pages.
        Add(library, GAME_PLAY, () =>
            [Tell(ControlsTitle, Controls, 760, ControlSheet.Build()), Passing(6, TryTitle, Try), Passing(2.5f, GoalTitle, Goal)]);
        // Applause passes by itself after 2.2 seconds, and its blocker covers the screen until
        // then.
        Add(library, NEW_STAGE1_GAMERESULT, () => [Applause(), LeadTo("MainMenu_Button", FirstClearTitle, FirstClear)]);

        // Point does not hand its click on, so the player closes this page first and then presses
        // the shop button with a second click.
        Add(library, NEW_STAGE2_MAINLOBBY_1, () => [Point("Weapon_Shop_Button", ArmoryTitle, Armory)]);
        Add(library, NEW_STAGE2_WEAPONSHOP, () => [Point("Coin_Upgrade_Button", UpgradeTitle, Upgrade)]);
        // A kind of its own, because the pages of one overlay follow each other without waiting
        // for the player to act, and this one speaks of an upgrade already made.
        Add(library, NEW_STAGE2_WEAPONSHOP_2, () => [Point("Exit_Button", UpgradedTitle, Upgraded)]);
        Add(library, NEW_STAGE2_MAINLOBBY_2, () => [LeadTo("Stage_Mode_Button", OnwardTitle, Onward)]);
        Add(library, NEW_STAGE2_STAGESELECT, () => [LeadTo("Game_Start_Button", StartTitle, StartSecond)]);
        // Three pages take three clicks, and none of them reloads, swaps or zooms.
        Add(library, NEW_STAGE2_INGAME, () =>
        [
            Point("Reload_Button", ReloadTitle, ReloadHint),
            Point("Weapon_Swap_Button", SwapTitle, SwapHint),
            Point("Zoom_Button", ZoomTitle, ZoomHint),
        ]);
        Add(library, NEW_STAGE2_GAMERESULT, () => [Applause(), LeadTo("MainMenu_Button", SecondClearTitle, SecondClear)]);

        Add(library, NEW_STAGE3_MAINLOBBY_1, () => [Point("Equip_Head_Button", GearTitle, Gear)]);
        Add(library, NEW_STAGE3_GEARSHOP, () => [Point("Coin_Unlock_Button", BuyGearTitle, BuyGear)]);
        Add(library, NEW_STAGE3_GEARSHOP_2, () => [Point("Exit_Button", WornTitle, Worn)]);
        // The first page merely points at the training; the relay sits on the page that leads to
        // the next stage.
        Add(library, NEW_STAGE3_MAINLOBBY_2, () => [Point("BuildUp", TrainingTitle, Training), LeadTo("Stage_Mode_Button", OnwardTitle, Onward)]);
        Add(library, NEW_STAGE3_STAGESELECT, () => [LeadTo("Game_Start_Button", StartTitle, StartThird)]);
        Add(library, NEW_STAGE3_INGAME, () =>
            [Point("Item_Grenade_Button", GrenadeTitle, GrenadeHint), Point("Item_Recovery_Button", HealTitle, HealHint)]);
        Add(library, NEW_STAGE3_GAMERESULT, () => [Applause(), Tell(GiftTitle, Gift, 560, Supplies())]);

        Add(library, DEFENSE_READY, () => [LeadTo("Defense_Mode_Button", DefenseOpenTitle, DefenseOpen)]);
        Add(library, DEFENSE_MODE, () =>
        [
            Point("Defense_Weapon_Upgrade_Button", MountedTitle, Mounted),
            Point("Turret_Card", TurretTitle, Turret),
            Point("Game_Start_Button", TicketTitle, Ticket),
        ]);
    }

    /// <summary>
    /// The amounts are the constants of GAMECLEAR_Script, so the tiles follow a change there.
    /// GiftItems counts for the recoveries and the grenades alike.
    /// </summary>
    static SceneObject Supplies() => Row(
        Supply(Icons.Coin, GAMECLEAR_Script.GiftCoins),
        Supply(Icons.Recovery, GAMECLEAR_Script.GiftItems),
        Supply(Icons.Grenade, GAMECLEAR_Script.GiftItems));

    /// <summary>
    /// The format groups thousands, so 1500 reads x1,500 in an English culture.
    /// </summary>
    static SceneObject Supply(Sprite icon, int amount) => ItemTile(icon, out _).Set<Label>(label => label.Text = $"x{amount:N0}");
}
