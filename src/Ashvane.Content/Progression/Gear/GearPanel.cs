/*
 * Builds the gear window: a wardrobe pane on the left, a sheet about the chosen piece on the
 * right, and the button to wear it between them at the bottom. Three GearRack objects supply the
 * tabs, lists and titles, and Build arranges these by kind rather than by rack. The labels,
 * pictures and buttons are caught in variables while the layout is made, then handed together to
 * GEAR_EQUIP_UI_Script, so the layout has to be complete before the script is filled.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.ProgressionKit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The gear window. Its middle is open, for the lobby's character to try the pieces on and be turned round.</summary>
static class GearPanel
{
    /// <summary>
    /// Both side panes take this width, which keeps the open middle centred.
    /// </summary>
    const float SideWidth = 372;

    public static SceneObject Build()
    {
        var head = new GearRack("Equip_Head_Button", Texts.Lobby.Head, Icons.Helmet);
        var body = new GearRack("Equip_Body_Button", Texts.Lobby.Torso, Icons.Vest);
        // The script's fields and the button say "Mask" where the window shows legs; everything
        // from this rack goes to the Mask fields.
        var legs = new GearRack("Equip_Mask_Button", Texts.Lobby.Legs, Icons.Trousers);
        // This order runs through the tabs, the lists, the titles and the arrays for the script:
        // index 0 is the head, 1 the body, 2 the legs. Reordering it shifts them all together, but
        // not the fields that are filled from a rack by name.
        GearRack[] racks = [head, body, legs];
        // Index i shows the icon of (GEAR_SKILL_TYPE)i, the same cast by which GearRack marks its
        // pieces, so piece i and ability icon i match.
        var abilities = Each(ALLDATA.GearPieces, ability => Icon(Icons.For((GEAR_SKILL_TYPE)ability), 40).Colored(Palette.Gold));
        var flourish = Flourish(620);

        // The three lists share a Group and cover the same area, so one at a time can be read.
        var wardrobe = Column(Grid(racks.Length, racks.Select(rack => rack.Tab)).Height(104), Group(racks.Select(rack => rack.List)).Grow())
            .Gap(12);
        // The level, condition, upgrade and purchase parts are all built here, whatever the state
        // of the piece. Note that upgrade is bound to the Column round the button, so
        // Coin_Upgrade_Button_OJ also covers the preview of the next level: hiding it hides both.
        var sheet = Surface(Column(
            Column(racks.Select(rack => rack.Title)),
            Group(Glow(Palette.Gold, 0.25f), StoreKit.Fitted(null).Margin(8).Bind(out Picture picture)).Grow(),
            Title().Bind(out Label name),
            Well(Row([.. abilities, Column(Caption().Bind(out Label ability), Number().FontSize(30).Colored(Palette.Gold).Bind(out Label bonus))
                .Gap(0).Align(Anchor.Left).Grow()]).Gap(16).Padding(16, 0)).Height(76),
            Row(Caption(Texts.Level), LevelGauge(out var level).Grow(), Number().FontSize(18).Bind(out Label levelText))
                .Height(28).Bind(out SceneObject levels),
            Row(
                Icon(Icons.Lock, 22).Colored(Palette.Muted).Bind(out SceneObject open),
                Icon(Icons.Done, 22).Bind(out SceneObject met),
                Paragraph().FontSize(16).Bind(out Label condition)),
            Column(
                Row(
                    Caption(NextLevel),
                    Note().Align(Anchor.Right).Grow().Bind(out Label nextAbility),
                    Number().FontSize(18).Colored(Palette.Moss).Bind(out Label gain)),
                PriceButton("Coin_Upgrade_Button", Icons.Coin, out var upgradePrice, Texts.Upgrade).Wide()).Bind(out SceneObject upgrade),
            PriceButton("Gold_Unlock_Button", Icons.Gold, out var goldPrice, BuyNow).Wide().Bind(out SceneObject buyForGold),
            PriceButton("Coin_Unlock_Button", Icons.Coin, out var coinPrice, Texts.Buy).Wide().Bind(out SceneObject buyForCoins))
                .Padding(20));
        var wear = SecondaryButton("Equip_Button", Wear).Size(220, 52).At(Anchor.Bottom);

        // ForWindow sets bar while the arguments of Group are evaluated, which is why the script
        // that needs it can be created in the With that follows.
        return Group(
            Shade(Anchor.Left, 560), Shade(Anchor.Right, 560), flourish,
            Page(wardrobe.Size(SideWidth, PaneHeight).At(Anchor.Left), wear, sheet.Size(SideWidth, PaneHeight).At(Anchor.Right)),
            LobbyBars.ForWindow(Texts.Lobby.Gear, out var bar))
            .With(new GEAR_EQUIP_UI_Script
            {
                Top_UI_Script = bar,
                Flourish_OJ = flourish,
                Equip_Button_Select_Img_OJ = [.. racks.Select(rack => rack.Chosen)],
                Gear_Info_UI_OJ = [.. racks.Select(rack => rack.Title)],
                Notequip_Img_OJ = [.. racks.Select(rack => rack.Empty)],
                Equip_Head_Img = head.Worn,
                Equip_Body_Img = body.Worn,
                Equip_Mask_Img = legs.Worn,
                Head_Name_Text = head.WornName,
                Body_Name_Text = body.WornName,
                Mask_Name_Text = legs.WornName,
                Gear_Head_List_UI_OJ = head.List,
                Gear_Body_List_UI_OJ = body.List,
                Gear_Mask_List_UI_OJ = legs.List,
                Gear_Head_List = head.Pieces,
                Gear_Body_List = body.Pieces,
                Gear_Mask_List = legs.Pieces,
                Gear_Img = picture,
                Gear_Name_Text = name,
                Gear_Unlock_Info_Text = condition,
                Gear_Unlock_Complete_Icon_Img_OJ = met,
                Gear_Unlock_InComplete_Icon_Img_OJ = open,
                Upgrade_Level_Gauge_UI_OJ = levels,
                Upgrade_Level_Gauge_Img = level,
                Gear_Level_Text = levelText,
                Skill_Icon_Img = abilities,
                Skill_Info_Text = ability,
                Skill_Value_Text = bonus,
                Upgrade_Skill_Info_Text = nextAbility,
                Upgrade_Skill_Value_Text = gain,
                Gold_Unlock_Button_OJ = buyForGold,
                Coin_Unlock_Button_OJ = buyForCoins,
                Coin_Upgrade_Button_OJ = upgrade,
                Equip_Button_OJ = wear,
                Gold_Unlock_Price_Text = goldPrice,
                Coin_Unlock_Price_Text = coinPrice,
                Coin_Upgrade_Price_Text = upgradePrice,
            });
    }

    /// <summary>
    /// The notches mark the borders between levels and leave out both ends, hence one fewer than
    /// the levels. With a maximum of 5, for example, four notches would stand at 0.2, 0.4, 0.6 and
    /// 0.8 of the width.
    /// </summary>
    static SceneObject LevelGauge(out Picture fill) => Gauge(out fill, Palette.Ember, Each(ALLDATA.GearLevelMax - 1, notch =>
        Image(null, Palette.Soot).Size(2, 12).At(new Vector2((notch + 1f) / ALLDATA.GearLevelMax, 0.5f)))).Height(16);
}
