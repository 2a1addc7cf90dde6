/*
 * Builds the strip where a player picks one of seven build-up slots, reads about it and buys it.
 * The constructor sets three training slots, four battle item slots, a name with its description
 * and the purchase button in one row. Bind calls capture the parts that change later, and Slot
 * fills two arrays by slot number. LobbyHud hands those references to the HUD script.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The build-up shop: seven slots, what the chosen one does, and its price.</summary>
sealed class BuildUpStrip
{
    const float SlotSize = 68, ButtonWidth = 208;

    /// <summary>
    /// The position here is the slot number, so the order must follow the BuildUpSlot constants;
    /// the length also sizes Selections and Amounts.
    /// </summary>
    static readonly Sprite[] SlotIcons =
        [Icons.HeadShotBoost, Icons.PowerBoost, Icons.CriticalBoost, Icons.Recovery, Icons.SlowTime, Icons.QuickReload, Icons.Grenade];

    public readonly SceneObject Root, Buy, Capped, UpgradeCaption, BuyCaption, CoinIcon, GoldIcon;
    public readonly Label Name, Info, Price;
    public readonly SceneObject[] Selections = new SceneObject[SlotIcons.Length];
    public readonly Label[] Amounts = new Label[SlotIcons.Length];

    public BuildUpStrip()
    {
        Buy = BuyButton(
            Caption(Texts.Upgrade).Colored(Palette.Bone).Bind(out UpgradeCaption),
            Caption(Texts.Buy).Colored(Palette.Bone).Bind(out BuyCaption),
            Row(Icon(Icons.Coin, 28).Bind(out CoinIcon), Icon(Icons.Gold, 28).Bind(out GoldIcon), Number().Bind(out Price)).Gap(6));
        Capped = Well(Column(Heading(Texts.Max).Colored(Palette.Gold), Note(Texts.Lobby.LevelCap)).Gap(0).Padding(6, 0).Align(Anchor.Centre));
        // Buy and Capped share one box of 208 by 72, so they lie over each other, and both go to
        // the HUD script.
        Root = Surface(Row(
            Slots(Texts.Lobby.Training, BuildUpSlot.HeadShot, 3),
            Slots(Texts.Lobby.BattleItems, BuildUpSlot.Recovery, 4),
            Column(Heading().Bind(out Name), Note().FontSize(16).Bind(out Info)).Gap(2).Align(Anchor.Left).Margin(8, 0).Grow(),
            Group(Buy, Capped).Size(ButtonWidth, 72)).Gap(20).Padding(20, 8)).Named("BuildUp");
    }

    static SceneObject BuyButton(params Parts parts) => Card(Column(parts).Gap(2).Padding(8, 0).Align(Anchor.Centre))
        .Set<Picture>(face => face.Sprite = Skins.Secondary).AsButton("BuildUp_ItemBuy_Button", Sounds.Purchase, light: 0.3f);

    /// <summary>
    /// The width counts 8 between neighbouring cards and none after the last: three slots take 3 *
    /// 76 - 8 = 220, four take 296.
    /// </summary>
    SceneObject Slots(int heading, int first, int count) =>
        Column(Section(heading), Row(Each(count, i => Slot(first + i)))).Gap(2).Width(count * (SlotSize + 8) - 8);

    SceneObject Slot(int slot) => Card(
        Icon(SlotIcons[slot], 40).At(Anchor.Top, 0, -5),
        Number().FontSize(15).Bind(out Amounts[slot]).Dock(Anchor.Bottom, 24).Margin(2, 0),
        Selection().Bind(out Selections[slot])).Size(SlotSize).AsButton(BuildUpSlot.Buttons[slot], Sounds.Tab);
}
