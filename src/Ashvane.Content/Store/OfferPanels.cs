/*
 * Builds the dialogs that sell or announce one bundle. The public methods choose a title, a bundle
 * and an accent, and attach the script that runs the dialog. The three paid packages go through
 * Package, which adds the hidden success and failure dialogs, while the first-purchase bonus calls
 * Offer directly because its button leads to the shop. Offer does the layout for both. Widgets
 * reach the scripts through out parameters: C# evaluates the call before With first, so they are
 * assigned by the time the script is created.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

/// <summary>The popups that offer one thing: its prize on a stage at the left, the rest of its goods and the way to buy at the right.</summary>
static class OfferPanels
{
    const float Width = 940;

    /// <summary>
    /// The hint is made first because the same object serves twice, as the footer under the button
    /// and as a field of the script.
    /// </summary>
    public static SceneObject FirstPurchase()
    {
        var hint = Caption(Texts.Store.EscCloses);
        return Offer(Texts.Store.FirstPurchaseBonus, Products.FirstPurchaseBonus, Palette.Gold, Texts.Store.FirstPurchaseMessage,
            PrimaryButton("Buy_Button", Texts.Store.GoToShop), out var exit, hint)
            .With(new FIRST_GOLDBUYEVENT_Script { Exit_Button_OJ = exit, Exit_Hint_OJ = hint });
    }

    public static SceneObject StartPackage() =>
        Package(NameOf(Products.Start), Products.GoodsOf(Products.Start), Palette.Moss, out var price, out var done, out var failed)
            .With(new WEAPON_PACKAGE_UI_Script { Price_Text = price, Complete_Panel = done, Fail_Panel_OJ = failed });

    public static SceneObject SpecialPackage() =>
        Package(NameOf(Products.Special), Products.GoodsOf(Products.Special), Palette.Ember, out var price, out var done, out var failed)
            .With(new SPECIAL_PAKAGE_UI_Script { Price_Text = price, Complete_Panel = done, Fail_Panel_OJ = failed });

    /// <summary>
    /// Title and goods come from a text and the script's own Contents, not from a product number as
    /// in the two packages above.
    /// </summary>
    public static SceneObject WinterPackage() =>
        Package(Texts.Store.WinterPackage, CHRISMAS_PACKAGE_UI_Script.Contents, Palette.Frost, out var price, out var done, out var failed)
            .With(new CHRISMAS_PACKAGE_UI_Script { Price_Text = price, Complete_Panel = done, Fail_Panel_OJ = failed });

    /// <summary>
    /// Without a gun the message is the default Words, as the promise to keep it concerns the gun.
    /// Prize is called again for the success dialog, which needs a picture object of its own.
    /// </summary>
    static SceneObject Package(Words title, Bundle goods, Color accent, out Label price, out SceneObject done, out SceneObject failed) =>
        Offer(title, goods, accent, goods.Gun is null ? default(Words) : Texts.Store.YoursToKeep, MoneyButton("Buy_Button", out price), out _).With(
            ReceivedDialog(Texts.Store.PurchaseComplete, Prize(goods), "Compleat_OK_Button", Tiles(goods, 84)).Bind(out done),
            FailDialog("Fail_OK_Button").Bind(out failed));

    static SceneObject Offer(Words title, Bundle goods, Color accent, Words message,
        SceneObject buy, out SceneObject exit, SceneObject? footer = null)
    {
        // The bottom margin of 72 keeps the prize clear of the weapon's name, which is written
        // over the shade and left out when the bundle has no gun.
        var stage = Well(
            Group(Showcase(Prize(goods).Margin(24, 24, 24, 72), accent, 620), Embers(10), Shade(Anchor.Bottom, 130)).Margin(2).Clipped(),
            goods.Gun is { } gun
                ? Column(Caption(Texts.Store.Gun), Title().NamingWeapon(gun).Colored(Palette.Gold)).Gap(0).At(Anchor.Bottom, 0, 16) : null);
        // The terms take 344 and the gap 24 of the 940, so the stage grows into at most 572.
        var terms = Column(Paragraph(message), Contents(goods).Grow(), buy.Wide(), footer).Gap(12);
        return Dialog(title, Width, Row(stage.Grow(), terms.Width(344)).Gap(24).Height(392), CloseButton().Bind(out exit));
    }

    /// <summary>
    /// A gun alone decides the picture; a bundle without one gets the gift box, even if it holds a
    /// turret or a defense weapon.
    /// </summary>
    static SceneObject Prize(Bundle goods) => goods.Gun is { } gun ? WeaponPicture(gun) : Fitted(Icons.Gift);

    // Gold alone is shown as the heap that it is; anything more, as a list.
    static SceneObject Contents(Bundle goods) => goods.Amounts.ToList() is [var (_, gold)]
        ? Card(Column(Group(Glow(Palette.Gold, 0.4f), Fitted(Hoards.Gold[3])).Grow(), Sum(Icons.Gold, "x" + Grouped(gold), 30)).Padding(12))
        : Column(goods.Amounts.Select(entry => GoodsLine(entry.Kind, entry.Amount, height: 48))).Gap(6).Align(Anchor.Centre);
}
