using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The widgets that the store's panels share. Goods are drawn from the bundles that the game pays.</summary>
static class StoreKit
{
    /// <summary>The width that a page keeps to, however wide the screen is.</summary>
    public const float PageWidth = 1232, PageHeight = 616;

    public static string Grouped(int amount) => $"{amount:N0}";

    public static int NameOf(int product) => Texts.Store.FirstProductName + product;

    public static Sprite IconOf(RewardKind kind) => kind switch
    {
        RewardKind.Coin => Icons.Coin,
        RewardKind.Gold => Icons.Gold,
        RewardKind.Recovery => Icons.Recovery,
        RewardKind.SlowTime => Icons.SlowTime,
        RewardKind.QuickReload => Icons.QuickReload,
        _ => Icons.Grenade,
    };

    public static int NameOf(RewardKind kind) => kind switch
    {
        RewardKind.Coin => Texts.Coin,
        RewardKind.Gold => Texts.Gold,
        RewardKind.Recovery => Texts.Store.Recovery,
        RewardKind.SlowTime => Texts.Store.SlowTime,
        RewardKind.QuickReload => Texts.Store.QuickReload,
        _ => Texts.Store.Grenade,
    };

    /// <summary>Each weapon of a bundle, with the text that names its kind.</summary>
    public static (int Index, int Kind)[] WeaponsOf(Bundle goods) =>
    [
        .. from weapon in new[] { (goods.Gun, Texts.Store.Gun),
            (goods.DefenseWeapon, Texts.Store.DefenseWeapon), (goods.Turret, Texts.Store.Turret) }
           where weapon.Item1 is not null
           select (weapon.Item1!.Value, weapon.Item2),
    ];

    /// <summary>A sprite as large as fits its parent.</summary>
    public static SceneObject Fitted(Sprite? sprite) => Icon(sprite).Wide().Tall();

    public static SceneObject WeaponPicture(int index) =>
        Fitted(GameContent.Library.Get<SpriteAtlas>(Link_Script.UiAtlasPath).Find($"weapons_{index}"));

    public static SceneObject NamingWeapon(this SceneObject text, int index) => text.With(new WeaponName(index, text.Get<Label>()));

    /// <summary>What a product looks like, as large as fits.</summary>
    public static SceneObject PictureOf(int product) => product switch
    {
        < Products.GoldPacks => Fitted(Hoards.Gold[product]),
        Products.PremiumPass => Fitted(StoreArt.PremiumPass),
        Products.VipPass => Fitted(StoreArt.VipPass),
        Products.NoAds => Fitted(Icons.NoAds).Margin(12),
        _ => WeaponsOf(Products.GoodsOf(product)) switch
        {
            [var only] => WeaponPicture(only.Index),
            [var first, .. var others] =>
                Column(WeaponPicture(first.Index).Grow(), Row(others.Select(other => WeaponPicture(other.Index).Grow())).Grow()).Gap(0),
            _ => Group(),
        },
    };

    public static SceneObject Tile(RewardKind kind, int amount, float size) =>
        ItemTile(IconOf(kind), out _, size).Set<Label>(label => label.Text = "x" + Grouped(amount));

    public static SceneObject Tiles(Bundle goods, float size) =>
        Row(goods.Amounts.Select(entry => Tile(entry.Kind, entry.Amount, size))).Height(size);

    /// <summary>One entry of a list of goods: icon, name and amount.</summary>
    public static SceneObject GoodsLine(RewardKind kind, int amount, float height) => Line(height,
        Icon(IconOf(kind), height - 8),
        Paragraph(NameOf(kind)).FontSize(height * 0.4f).Align(Anchor.Left).Grow(),
        Number("x" + Grouped(amount)).FontSize(height / 2));

    public static SceneObject Line(float height, params Parts parts) => Well(Row(parts).Padding(10, 0)).Height(height);

    /// <summary>A button whose caption is the store's price.</summary>
    public static SceneObject MoneyButton(string name, out Label price) => PrimaryButton(name, default, Number().Bind(out price));

    /// <summary>A green tick on a card whose reward has been taken.</summary>
    public static SceneObject TakenCover(Vector2 place, float x, float y) =>
        Image(Skins.Plate, Palette.Soot.WithAlpha(0.62f)).With(Icon(Icons.Done, 38).At(place, x, y)).Floating();

    /// <summary>A full window with a way back, a title and the player's purses.</summary>
    public static SceneObject StoreWindow(Words title, SceneObject page) => Window(
        TopBar(
            IconButton("Exit_Button", Icons.Back, 44).Sounding(Sounds.Back),
            Title(title).FontSize(26).Align(Anchor.Left).Grow(),
            Purse(Icons.Coin, out var coins),
            Purse(Icons.Gold, out var gold),
            new PurseCounters { Gold_Num_Text = gold, Coin_Num_Text = coins }),
        Page(page));

    /// <summary>Shows what has just been received in a burst of light.</summary>
    public static SceneObject ReceivedDialog(Words title, SceneObject picture, string okButton, params Parts below) =>
        Dialog(title, [Showcase(picture.Size(260, 180), Palette.Gold, 280).Height(190),
            .. below, Buttons(PrimaryButton(okButton, Texts.OK))]).Hidden();

    public static SceneObject Showcase(SceneObject picture, Color light, float rays) =>
        Group(Rays(light, rays), picture.PopsIn(delay: 0.08f, from: 0.6f));

    /// <summary>A fixed amount beside its icon.</summary>
    public static SceneObject Sum(Sprite icon, string amount, float size) => Amount(icon, out _, size).Set<Label>(label => label.Text = amount);

    public static SceneObject BigAmount(Sprite icon, out Label amount) => Amount(icon, out amount, 36);

    public static SceneObject FailDialog(string okButton) => Dialog(Texts.Store.PurchaseFailed,
        Icon(Icons.Shop, 64).Colored(Palette.Muted),
        Paragraph(Texts.Store.PurchaseFailedMessage),
        Buttons(PrimaryButton(okButton, Texts.OK))).Hidden();

    /// <summary>A tab whose label the panel dims, with the icon of its currency.</summary>
    public static SceneObject CurrencyTab(RewardKind kind, out SceneObject chosen, out Label label) =>
        Tab(kind == RewardKind.Gold ? "Gold_Tap_Button" : "Coin_Tap_Button", NameOf(kind), out chosen, IconOf(kind)).Hug(180, 44).Bind(out label);
}
