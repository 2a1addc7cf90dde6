/*
 * Builds the weapon, mounted gun and turret shops from one shared layout, and the card for their
 * stock. The private constructor makes the window and gathers the parts that all three shops use
 * in a ShopDetails. Weapons, DefenseWeapons and Turrets each supply a button of their own, create
 * the matching script from the panel's fields and finish with RunBy, which attaches that script to
 * the window. ListItem stands apart: it needs no panel and returns a single card.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.ProgressionKit;
using static Ashvane.Content.Shape;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The window of the three shops: the chosen item on its stand, its stats and prices beside it, and the stock below.</summary>
sealed class ItemShopPanel
{
    /// <summary>
    /// The heights add up to a page: 462 for the sheet, a gap of 12 and 142 for the strip
    /// (CardHeight + 18) make 616, which is ProgressionKit.PaneHeight. Raising one means lowering
    /// another.
    /// </summary>
    const float CardWidth = 176, CardHeight = 124, SheetHeight = 462, SideButtonWidth = 132;

    /// <summary>
    /// Drawn once and shared by the shops, in layers from the shadow up. The body joins two ovals
    /// of equal width: the block runs from x 40 to 520, the ends of ovals centred on 280 with a
    /// radius of 240, and from y 48 to 62, their two centres. Moving one oval means changing the
    /// block too.
    /// </summary>
    static readonly Sprite Plinth = Painter.Drawing(560, 112, p => p
        .Blur(Oval(280, 66, 256, 32), Ink.Black(0.7f), 7)
        .Fill(Oval(280, 62, 240, 32) + Block(40, 48, 480, 14), Ink.Across(0x0E0F13, 0x2B2F38, 0x0E0F13))
        .Fill(Oval(280, 48, 240, 32), Ink.Down(0x1B1E25, 0x394050)).Edge(Oval(280, 48, 240, 32), Ink.Down(0x2E333D, 0x7B8292))
        .Blur(Line(Oval(280, 47, 196, 24), 4), Palette.Ember, 4).Stroke(Oval(280, 47, 196, 24), Ink.Down(0xB85A20, 0xFFC890), 1.5f)
        .Blur(Oval(280, 47, 110, 10), Ink.Black(0.6f), 7));

    /// <summary>
    /// These initialisers run before the constructor's body, so stock and flourish already exist
    /// when the layout puts them in, and every shop has its own.
    /// </summary>
    readonly SceneObject root, stock = Grid(0, CardWidth, CardHeight), flourish = Flourish(560);
    readonly TOP_UI_Script bar;
    readonly ShopDetails details;

    /// <summary>
    /// The arguments are all that differs between the shops' layouts: the title, the number of
    /// stats on the sheet and the button that only this shop has.
    /// </summary>
    ItemShopPanel(int title, int statCount, SceneObject ownButton)
    {
        var stats = new StatSheet(statCount);
        // The flourish comes after the plinth and before the view of the models, and has the
        // plinth's width of 560. The condition lies at the bottom, in the 52 that the view's
        // margin leaves free.
        var stand = Group(
            Group(Image(Skins.Glow).Bind(out Picture light)).Faded(0.34f).Margin(-40),
            Icon(Plinth).Size(560, 112).At(Anchor.Bottom, 0, 10),
            flourish,
            ShopDisplays.View().Margin(0, 56, 0, 52),
            Condition(out var condition, out var open, out var met).At(Anchor.Bottom).Bind(out SceneObject unlock));
        var caption = Column(
            Heading().FontSize(18).Colored(Palette.Gold).Bind(out Label type),
            Row(Banner().FontSize(52).Bind(out Label name), ItemFace.GradeStars(out var grades, 22)).Gap(16).Align(Anchor.Left),
            Paragraph().FontSize(16).Bind(out Label description)).Gap(0).Align(Anchor.TopLeft).Edged().Margin(8, 0);
        // The Max heading's left margin is the width of the equip button plus the row's gap, 132 +
        // 12 = 144, so it starts where the next button would. Changing Gap(12) calls for the same
        // change there.
        var sheet = Surface(Column(
            Section(Stats),
            stats.Root.Grow(),
            Row(
                Heading(Texts.Max).Colored(Palette.Gold).Floating().Margin(SideButtonWidth + 12, 0, 0, 0), // Seen when no button covers it.
                SecondaryButton("Equip_Button", Texts.Equip).Width(SideButtonWidth).Bind(out SceneObject equip),
                ownButton,
                PriceButton("Gold_Unlock_Button", Icons.Gold, out var goldPrice, BuyNow).Grow().Bind(out SceneObject buyForGold),
                PriceButton("Coin_Unlock_Button", Icons.Coin, out var coinPrice, Texts.Buy).Grow().Bind(out SceneObject buyForCoins),
                PrimaryButton("Package_Buy_Button", InPackage).WithIcon(Icons.Gift).Grow().Bind(out SceneObject package),
                PriceButton("Coin_Upgrade_Button", Icons.Coin, out var upgradePrice, Texts.Upgrade).Grow().Bind(out SceneObject upgrade))
                .Gap(12).Align(Anchor.Left).Height(52).Margin(0, 8, 0, 0)).Padding(20));

        // ForWindow sets bar here, so the field is filled only once the window has been laid out;
        // the shop scripts read it after the constructor returns.
        root = Window(
            new Curtain(),
            Page(Column(
                Row(Group(stand.Height(SheetHeight), caption).Grow(), sheet.Size(452, SheetHeight)).Gap(16).Grow(),
                ScrollStrip(stock).Height(CardHeight + 18)).Gap(12)),
            LobbyBars.ForWindow(title, out bar));
        // The stat arrays all come from the one StatSheet, so they have the same stats in view,
        // while the rest are the variables bound above. The scripts of all three shops receive
        // this object as Details.
        details = new ShopDetails
        {
            Weapon_Name_Text = name,
            Weapon_Type_Text = type,
            Weapon_Info_Text = description,
            Weapon_Level_OJ = grades,
            Weapon_Level_Img = light,
            Weapon_Unlock_UI_OJ = unlock,
            Weapon_Unlock_Info_Text = condition,
            Weapon_Unlock_InComplete_OJ = open,
            Weapon_Unlock_Complete_OJ = met,
            Weapon_Value_Text = stats.Values,
            Weapon_Upgrade_Level_Text = stats.Levels,
            Upgrade_Value_Text = stats.Gains,
            Gauge_Common_Img = stats.Fills,
            Gauge_Upgrade_Img = stats.Previews,
            Upgrade_light_Img_OJ = stats.Lights,
            Upgrade_Value_OJ = stats.GainTags,
            Upgrade_Value_Button_Highlight_OJ = stats.Marks,
            Upgrade_Value_Button_OJ = stats.Choosers,
            Gold_Unlock_Button_OJ = buyForGold,
            Coin_Unlock_Button_OJ = buyForCoins,
            Coin_Upgrade_Button_OJ = upgrade,
            Package_Buy_Button_OJ = package,
            Equip_Button_OJ = equip,
            Gold_Unlock_Price_Text = goldPrice,
            Coin_Unlock_Price_Text = coinPrice,
            Coin_Upgrade_Price_Text = upgradePrice,
        };
    }

    public static SceneObject Weapons()
    {
        // Created before the panel because it goes two ways: into the row of buttons through the
        // constructor, and to the script as Experience_Button_OJ. It has the equip button's fixed
        // width, so the price buttons take the space that remains.
        var trial = SecondaryButton("Experience_Button", Try).Width(SideButtonWidth);
        var shop = new ItemShopPanel(Texts.Lobby.Armory, StatKinds.Length, trial);
        return shop.RunBy(new WEAPON_SHOP_Script
        {
            Top_UI_Script = shop.bar,
            Details = shop.details,
            Scroll_Content_OJ = shop.stock,
            Experience_Button_OJ = trial,
        });
    }

    public static SceneObject DefenseWeapons()
    {
        // ForDefense returns the panel and, through its out parameters, the gold upgrade button
        // and its price label, which are not part of ShopDetails and must be passed to the script
        // here.
        var shop = ForDefense(MountedGuns, out var upgrade, out var price);
        return shop.RunBy(new DEFENSE_WEAPON_SHOP_Script
        {
            Top_UI_Script = shop.bar,
            Details = shop.details,
            Scroll_Content_OJ = shop.stock,
            Gold_Upgrade_Button_OJ = upgrade,
            Gold_Upgrade_Price_Text = price,
        });
    }

    public static SceneObject Turrets()
    {
        var shop = ForDefense(Texts.Progression.Turrets, out var upgrade, out var price);
        return shop.RunBy(new TURRET_WEAPON_SHOP_Script
        {
            Top_UI_Script = shop.bar,
            Details = shop.details,
            Scroll_Content_OJ = shop.stock,
            Gold_Upgrade_Button_OJ = upgrade,
            Gold_Upgrade_Price_Text = price,
        });
    }

    /// <summary>
    /// ItemFace supplies the portrait, name and stars, whose parts are handed to the card's script
    /// one by one. The lock, the tick and the selection are all present on every card, for the
    /// script to switch.
    /// </summary>
    public static SceneObject ListItem()
    {
        var item = new ItemFace(nameSize: 17, starSize: 12);
        return Card(
            item.Portrait.Margin(10, 10, 10, 44),
            item.Stars.At(Anchor.TopLeft, 10, -7),
            Column(item.NameTag, Note().Set<Label>(label => label.Wraps = false).Bind(out Label type)).Gap(0).Padding(6, 0)
                .Dock(Anchor.Bottom, 46),
            LockMark().Bind(out SceneObject locked),
            InUseMark().Bind(out SceneObject carried),
            Selection().Bind(out SceneObject chosen)).AsButton("Item", Sounds.Tab)
            .With(new WEAPON_SHOP_LIST_Script
            {
                Weapon_Img = item.Picture,
                Weapon_Level_Img = item.Light,
                Weapon_Level_OJ = item.Grades,
                Name_Text = item.Name,
                Type_Text = type,
                Select_Img_OJ = chosen,
                Equip_Img_OJ = carried,
                Lock_Img_OJ = locked,
            });
    }

    /// <summary>
    /// The button is assigned while the constructor's arguments are evaluated, so both out values
    /// are set before the panel lays the button into its row. The number of stats is
    /// ShopDetails.ChoosableStats here, not the length of StatKinds.
    /// </summary>
    static ItemShopPanel ForDefense(int title, out SceneObject upgrade, out Label price) =>
        new(title, ShopDetails.ChoosableStats, upgrade = PriceButton("Gold_Upgrade_Button", Icons.Gold, out price, Texts.Upgrade).Grow());

    /// <summary>
    /// Makes both captions, locked and unlocked, in the same row as the condition's text; the
    /// choice between them is left to the script, which gets each as an object of its own.
    /// </summary>
    static SceneObject Condition(out Label condition, out SceneObject open, out SceneObject met) => Well(Row(
        Row(Icon(Icons.Lock, 22).Colored(Palette.Ember), Caption(HowToUnlock).Colored(Palette.Ember)).Bind(out open),
        Row(Icon(Icons.Unlock, 22).Colored(Palette.Moss), Caption(Unlocked).Colored(Palette.Moss)).Bind(out met),
        Strong().FontSize(16).Bind(out condition)).Gap(16).Padding(16, 0)).Height(44);

    /// <summary>
    /// The last step of each shop. It gives the script the flourish that lies in this panel's
    /// stand, then attaches it, so the object returned is the finished window.
    /// </summary>
    SceneObject RunBy(ItemShop shop)
    {
        shop.Flourish_OJ = flourish;
        return root.With(shop);
    }
}
