/*
 * Registers the store's panels with the asset library, each under the path by which it is loaded.
 * The builders are passed as methods and not called here, so registering creates no scene objects.
 * A path must stay equal to the one that is asked for; where a script holds the name as a
 * constant, that constant is used.
 */
using static Ashvane.Game.TemplateFolders;

namespace Ashvane.Content;

sealed class StorePanels : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(MainMenu + "SHOP_Panel", ShopPanel.Build);
        library.AddTemplate(MainMenu + "Package_SHOP_Panel", PackageShopPanel.Build);
        library.AddTemplate(MainMenu + "FIRST_GOLDBUYEVENT_Panel", OfferPanels.FirstPurchase);
        library.AddTemplate(MainMenu + "WEAPON_PACKAGE_UI_Panel", OfferPanels.StartPackage);
        library.AddTemplate(MainMenu + "SPECIAL_PACKAGE_UI_Panel", OfferPanels.SpecialPackage);
        library.AddTemplate(MainMenu + "CHRISMAS_PACKAGE_UI_Panel", OfferPanels.WinterPackage);
        library.AddTemplate(MainMenu + "LEVEL_UP_PACKAGE_Panel", LadderPanel.Build);
        // The ladder's row is a template of its own, apart from the panel that lists the rows.
        library.AddTemplate(MainMenu + LEVEL_UP_PACKAGE_UI_Script.RowTemplate, LadderPanel.Level);
        library.AddTemplate(MainMenu + "AD_FREE_GOLD_UI_Panel", AdRewardsPanel.Build);
        library.AddTemplate(MainMenu + "ATTEND_GIFT_UI_Panel", GiftPanels.Attendance);
        library.AddTemplate(MainMenu + "APPSVC_GIFT_UI_Panel", GiftPanels.PushGift);
        library.AddTemplate(Common + PurchaseSheet.Template, PlatformPanels.Sheet);
        library.AddTemplate(Common + AdPoster.Template, PlatformPanels.Poster);
    }
}
