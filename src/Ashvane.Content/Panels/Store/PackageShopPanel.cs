/*
 * Builds the window that sells packages, with one card for each product in
 * Package_SHOP_Script.Rows, side by side in a scrolling strip. Build hands the cards, the notice
 * that nothing is left and the failure dialog to the script on the window. Offer lays out a card
 * in the product's accent colour and gives it a script of its own that holds the price label,
 * while Contents turns the product's bundle into lines.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

static class PackageShopPanel
{
    const float CardWidth = 284;

    public static SceneObject Build()
    {
        // Collected in an array because the cards are used twice, in the strip and in
        // Package_List_OJ: both must hold the same objects, in the order of Rows.
        SceneObject[] offers = [.. Package_SHOP_Script.Rows.Select(Offer)];
        var soldOut = Column(Icon(Icons.Check, 72).Colored(Palette.Moss), Paragraph(Texts.Store.NothingLeft)).Align(Anchor.Centre);
        return StoreWindow(Texts.Store.Packages, Group(ScrollStrip(Row(offers).Gap(12)), soldOut).Height(PageHeight)).With(
            FailDialog("Fail_OK_Button").Bind(out SceneObject failure),
            new Package_SHOP_Script { Package_List_OJ = offers, None_Package_Text_OJ = soldOut, Fail_Panel_OJ = failure });
    }

    static SceneObject Offer(int product)
    {
        var goods = Products.GoodsOf(product);
        var accent = AccentOf(product);
        return Surface(
            Fade(Anchor.Top, accent.WithAlpha(0.34f)).Dock(Anchor.Top, 280).Margin(12, 1, 1, 0),
            Image(Skins.Streak, accent).Dock(Anchor.Top, 3).Margin(14, 0, 0, 0),
            Column(
                Heading(NameOf(product)).Height(52),
                Group(Glow(accent, 0.55f).Margin(-16, -10), PictureOf(product)).Height(196),
                Column(Contents(goods)).Gap(4).Grow(),
                MoneyButton("Buy_Button", out var price).Wide()).Padding(16),
            new Package_List_Script { Price_Text = price }).Named($"Package_{product}").Width(CardWidth);
    }

    static Color AccentOf(int product) => product switch
    {
        Products.NoAds => Palette.Frost,
        Products.Start => Palette.Moss,
        Products.Special => Palette.Blood,
        Products.AllInOne => Palette.Gold,
        _ => Palette.Ember,
    };

    /// <summary>
    /// Weapons come first, then the line about ads, then the amounts; a bundle that lacks one of
    /// these simply gets no line for it.
    /// </summary>
    static IEnumerable<SceneObject> Contents(Bundle goods)
    {
        foreach (var (index, kind) in WeaponsOf(goods)) yield return Line(Note(kind).Align(Anchor.Left).Grow(), Strong().NamingWeapon(index).Colored(Palette.Gold));
        if (goods.RemovesAds) yield return Line(Icon(Icons.Check, 20).Colored(Palette.Moss), Note(Texts.Store.NoAdsBetweenBattles).Colored(Palette.Bone).Align(Anchor.Left).Grow());
        foreach (var (kind, amount) in goods.Amounts)
            yield return Line(Icon(IconOf(kind), 28), Note(NameOf(kind)).Colored(Palette.Bone).Align(Anchor.Left).Grow(), Number("x" + Grouped(amount)).FontSize(20));
    }

    static SceneObject Line(params Parts parts) => Well(Row(parts).Padding(10, 0)).Height(36);
}
