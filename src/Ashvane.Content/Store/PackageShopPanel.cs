/*
 * Builds the window that lists the packages as a strip of cards, one for each product number in
 * Package_SHOP_Script.Rows. Offer makes a card from the product's bundle, with its picture,
 * contents and price button, and gives it a Package_List_Script of its own. Build then hands the
 * cards, the sold-out message and the failure dialog to the window's script. The cards keep the
 * order of Rows, so an index means the same product in both.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

static class PackageShopPanel
{
    const float CardWidth = 288, LineHeight = 38;

    public static SceneObject Build()
    {
        // Spread into an array at once, so that the strip and the script hold the same cards; a
        // lazy query would build a new set each time it was read.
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
        // The glow's negative margins carry it past the card, and Clipped cuts it off at the edge.
        return Surface(
            Group(Glow(accent, 0.5f).Dock(Anchor.Top, 520).Margin(-110, -260, -110, 0)).Margin(1).Clipped(),
            Image(Skins.Streak, accent).Dock(Anchor.Top, 3).Margin(14, 0, 0, 0),
            Column(
                Heading(NameOf(product)).Height(52),
                Showcase(Spread(product), accent, 290).Grow(),
                Column(Contents(goods)).Gap(4),
                MoneyButton("Buy_Button", out var price).Wide()).Padding(16),
            new Package_List_Script { Price_Text = price }).Named($"Package_{product}").Width(CardWidth);
    }

    // The prize, over a heap like that of the largest gold pack that the package's gold would buy.
    static SceneObject Spread(int product)
    {
        // Were the packs to hold 100, 500 and 1000 gold, a package with 600 would get pack 1, and
        // one with 50 would get -1 and no heap. The default must be -1 because 0 is a real pack.
        // The last match is the largest one only while the packs ascend in gold.
        int pack = Enumerable.Range(0, Products.GoldPacks).LastOrDefault(pack => Products.GoodsOf(pack).Gold <= Products.GoodsOf(product).Gold, -1);
        return Column(PictureOf(product).Grow(), pack < 0 ? null : Fitted(Hoards.Gold[pack]).Height(112)).Gap(0).Padding(0, 4);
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
    /// Yields weapons first, then the removal of ads, then the amounts; the card shows them in this
    /// order.
    /// </summary>
    static IEnumerable<SceneObject> Contents(Bundle goods)
    {
        foreach (var (index, kind) in WeaponsOf(goods))
            yield return Line(LineHeight, Note(kind).Align(Anchor.Left).Grow(), Strong().NamingWeapon(index).Colored(Palette.Gold));
        if (goods.RemovesAds)
            yield return Line(LineHeight, Icon(Icons.NoAds, 30),
                Note(Texts.Store.NoAdsBetweenBattles).Colored(Palette.Bone).Align(Anchor.Left).Grow());
        foreach (var (kind, amount) in goods.Amounts) yield return GoodsLine(kind, amount, LineHeight);
    }
}
