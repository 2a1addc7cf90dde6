/*
 * Assembles the lobby's main screen from parts built by other classes and connects them to the
 * script that runs it. Build first creates the status, loadout, offers, modes and build-up parts,
 * whose constructors fill their public fields. It then places their roots in a tree of shades,
 * panels and top bar. Bind comes last and copies the references into a MAINMENU_UI_Script, which
 * sits in the same tree.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The lobby's HUD: the loadout on the left, the ways into battle on the right, the build-up shop along the foot.</summary>
static class LobbyHud
{
    /// <summary>
    /// FootHeight sets both the strip's height and the margin that keeps the side panels 16 above
    /// it, 132 in all. LeftWidth also sizes the standing in the top bar: 304 - 52 = 252, which
    /// leaves room for the icon of 40 and 12 of spacing.
    /// </summary>
    const float LeftWidth = 304, RightWidth = 336, FootHeight = 116;

    public static SceneObject Build()
    {
        // These objects must exist before the tree is built, since both the layout and Bind read
        // their fields.
        var (status, loadout, offers) = (new LobbyBars.Status(), new LoadoutCards(), new OfferTiles());
        var (modes, buildUp) = (new ModeCards(), new BuildUpStrip());
        // Order matters here: the shades come before the panels they lie behind, and Bind must
        // follow the top bar, because the Gauge call inside it assigns experience.
        return Group(
            SideShade(Anchor.Left, 520),
            SideShade(Anchor.Right, 560),
            Page(
                Group(
                    loadout.Root.Dock(Anchor.Left, LeftWidth),
                    Column(offers.Root, Spacer(), modes.Root).Dock(Anchor.Right, RightWidth)).Margin(0, 0, 0, FootHeight + 16),
                buildUp.Root.Dock(Anchor.Bottom, FootHeight)),
            TopBar(
                Icon(Icons.Experience, 40),
                Column(status.Standing.Align(Anchor.Left), Gauge(out var experience, Palette.Frost).Height(10))
                    .Gap(2).Align(Anchor.Left).Width(LeftWidth - 52),
                Spacer(),
                status.Shortcuts.With(LobbyBars.Status.Quit())),
            Bind(status, experience, loadout, offers, modes, buildUp)).Named("MainMenu_UI");
    }

    // Darkens the room behind the panels. It comes first, so that the renderer can fold it into the copy of the picture.
    static SceneObject SideShade(Vector2 side, float depth) =>
        Group(new EdgeShade { Side = side, Color = Palette.Soot.WithAlpha(0.85f) }).Named("Shade").Floating().Dock(side, depth);

    /// <summary>
    /// Joins the parts to the script purely by reference, so a part left out here stays null or at
    /// its default. Gear entries 0, 1 and 2 must match the numbers of GEAR_TYPE, by which
    /// LoadoutCards fills them; the fields named Mask take the card captioned as legs. Amounts is
    /// cut at BuildUpSlot.Recovery: with that at 3, the first three labels show levels and the last
    /// four show counts. The slices are new arrays, but they hold the same labels.
    /// </summary>
    static MAINMENU_UI_Script Bind(
        LobbyBars.Status status, Picture experience, LoadoutCards loadout, OfferTiles offers, ModeCards modes, BuildUpStrip buildUp) => new()
        {
            Level_Text = status.Level,
            Exp_Text = status.Experience,
            Exp_Gauge_Fill_Img = experience,
            Gold_Num_Text = status.Gold,
            Coin_Num_Text = status.Coins,
            Shop_New_Icon_Img_OJ = status.ShopMark,
            Achievement_New_Icon_Img_OJ = status.AchievementMark,
            LevelUp_Package_New_Icon_Img_OJ = status.LadderMark,
            LevelUp_Package_Button_OJ = status.Ladder,

            Main_Weapon_Slot_Select_Img_OJ = loadout.MainChosen,
            Sub_Weapon_Slot_Select_Img_OJ = loadout.SubChosen,
            Main_Weapon_Slot_Button_Text = loadout.MainCaption,
            Sub_Weapon_Slot_Button_Text = loadout.SubCaption,
            Now_Weapon_Img = loadout.Weapon,
            Weapon_Name = loadout.WeaponName,
            Weapon_Level_OJ = loadout.Grades,
            Weapon_Level_Img = loadout.GradeLight,
            Equip_Head_Img = loadout.Gear[0],
            Equip_Body_Img = loadout.Gear[1],
            Equip_Mask_Img = loadout.Gear[2],
            Head_Name_Text = loadout.GearNames[0],
            Body_Name_Text = loadout.GearNames[1],
            Mask_Name_Text = loadout.GearNames[2],
            Notequip_Img_OJ = loadout.EmptySlots,

            AD_Free_Gold_Button_OJ = offers.FreeGold,
            AD_Free_Gold_Remain_Text = offers.Countdown,
            AD_Free_New_Icon_Img = offers.FreeGoldMark,
            AD_Free_New_Effect_OJ = offers.FreeGoldReady,
            Attend_Gift_Button_OJ = offers.DailyGift,
            First_Inapp_Weapon_Button_OJ = offers.Starter,
            Special_Pakage_Button_OJ = offers.Special,
            AD_Remove_Button_OJ = offers.NoAds,

            Lock_Defense_Mode_OJ = modes.DefenseLock,
            Lock_PVP_Mode_OJ = modes.PvpLock,
            UnLock_PVP_Mode_OJ = modes.PvpNew,

            Build_Up_Select_Img_OJ = buildUp.Selections,
            Build_Up_Level_Text = buildUp.Amounts[..BuildUpSlot.Recovery],
            Build_Up_Count_Text = buildUp.Amounts[BuildUpSlot.Recovery..],
            Item_Name_Text = buildUp.Name,
            Item_Info_Text = buildUp.Info,
            BuildUp_ItemBuy_Button_OJ = buildUp.Buy,
            BuildUp_ItemBuy_Max_Img_OJ = buildUp.Capped,
            Level_Up_Text_OJ = buildUp.UpgradeCaption,
            Item_Buy_Text_OJ = buildUp.BuyCaption,
            BuildUp_ItemBuy_Coin_Icon_Img_OJ = buildUp.CoinIcon,
            BuildUp_ItemBuy_Gold_Icon_Img_OJ = buildUp.GoldIcon,
            BuildUp_ItemBuy = buildUp.Price,
        };
}
