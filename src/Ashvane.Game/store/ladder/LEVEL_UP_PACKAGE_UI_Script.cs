/*
 * Builds one row for each ladder level, sells the two passes and pays out claimed rewards. UI_Init
 * fills the list and then opens the panel for purchases through the base class, which later calls
 * Deliver when a pass is bought or a pending one is finished. Button names drive everything else:
 * the fixed ones are handled by a switch, and the rest are tried as claim buttons against each
 * LadderTrack. Which passes are open and what is claimed live in the save record, so rows are
 * refreshed after either changes.
 */
namespace Ashvane.Game;

public enum PACKAGE_BUY_TYPE { PREMIUM, VIP }

/// <summary>The level ladder: free coins for every level reached, and gold for the holders of the two passes that it sells.</summary>
public sealed class LEVEL_UP_PACKAGE_UI_Script : PurchasePanel
{
    public const int FirstLevel = 2, DefaultRows = 49;
    public const string RowTemplate = "LEVEL_UP_PACKAGE_Item";

    // The save record has claim flags up to level 100.
    const int MostRows = 99;

    public required ScrollView Scroll_Rect;
    public required SceneObject Premium_Complete_Img_OJ, VIP_Complete_Img_OJ;
    public required Label Premium_Price_Text, VIP_Price_Text;
    public required SceneObject Buy_Complete_Panel_OJ, Premium_Unlock_Success_Text_OJ, VIP_Unlock_Success_Text_OJ;
    public required Label Gold_Get_Text;
    public int Scroll_List_Item_MAX = DefaultRows;

    readonly List<LEVEL_UP_PACKAGE_ITEM_Script> rows = [];
    Delegate_Void? Level_Up_Package_Exit_Del;
    bool First_Init_Check;

    /// <summary>
    /// The order decides which layer the back button dismisses: the result before the failure, and
    /// the panel itself only when neither shows. Each name must match a case in Button_Up_Event.
    /// </summary>
    protected override string TopmostButton =>
        Buy_Complete_Panel_OJ.Active ? "Compleat_OK_Button" : Fail_Panel_OJ.Active ? "Buy_Fail_OK_Button" : "Exit_Button";

    public void UI_Init(Delegate_Void? Del_Void)
    {
        Level_Up_Package_Exit_Del = Del_Void;
        // The second argument is a count, not a last level: 49 rows run from level 2 to 50, and
        // the cap of 99 ends at level 100. Every call adds rows, so call this once for each panel.
        foreach (int level in Enumerable.Range(FirstLevel, Math.Min(Scroll_List_Item_MAX, MostRows)))
            Scroll_List_Item_Make($"Package_List_Item_{level}").Bind(level, Object);

        ShowOwnedPasses();
        Buy_Complete_Panel_OJ.Active = false;
        OpenForBusiness();
    }

    public void Package_Buy_Start(PACKAGE_BUY_TYPE type) => Buy(type == PACKAGE_BUY_TYPE.VIP ? Products.VipPass : Products.PremiumPass);

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Close(Level_Up_Package_Exit_Del); break;
            case "Premium_Buy_Button": Package_Buy_Start(PACKAGE_BUY_TYPE.PREMIUM); break;
            case "VIP_Buy_Button": Package_Buy_Start(PACKAGE_BUY_TYPE.VIP); break;
            case "Compleat_OK_Button": Buy_Complete_Panel_OJ.Active = false; break;
            case "Buy_Fail_OK_Button": Fail_Panel_OJ.Active = false; break;
            default: Claim(Button_OJ_Name); break;
        }
    }

    protected override void OnLateStep()
    {
        // The list is scrolled only once, so that the player can move it freely afterwards.
        // Without rows the upper bound below would be -1, and Math.Clamp throws when it is under
        // the lower one.
        if (First_Init_Check || rows.Count == 0) return;

        First_Init_Check = true;
        // Rows stand in level order from level 2, so level 10 is at index 8. Level 1 gives -1 and
        // is held at the first row; level 60 with 49 rows is held at index 48, which is level 50.
        Scroll_Rect.Reveal(rows[Math.Clamp(USER_SAVE_DATA_Script.i.User_Level - FirstLevel, 0, rows.Count - 1)].Object);
    }

    protected override bool Sells(int product) => product is Products.PremiumPass or Products.VipPass;

    protected override void ShowPrices()
    {
        Premium_Price_Text.Text = Store.Product_Price_Value(Products.PremiumPass);
        VIP_Price_Text.Text = Store.Product_Price_Value(Products.VipPass);
    }

    protected override void Deliver(int product)
    {
        // The grant comes first because the pass images and the lock icons below are drawn from
        // the save record.
        Products.Grant(product, null);
        ShowOwnedPasses();
        rows.ForEach(row => row.Refresh());

        Premium_Unlock_Success_Text_OJ.Active = product == Products.PremiumPass;
        VIP_Unlock_Success_Text_OJ.Active = product == Products.VipPass;
        Gold_Get_Text.Text = Goods.Grouped(Products.GoodsOf(product).Gold);
        Buy_Complete_Panel_OJ.Active = true;
    }

    LEVEL_UP_PACKAGE_ITEM_Script Scroll_List_Item_Make(string name)
    {
        var row = World.Assets.Build(TemplateFolders.MainMenu + RowTemplate);
        row.Name = name;
        row.SetParent(Scroll_Rect.Content);
        rows.Add(row.Get<LEVEL_UP_PACKAGE_ITEM_Script>());
        return rows[^1];
    }

    void ShowOwnedPasses() => (Premium_Complete_Img_OJ.Active, VIP_Complete_Img_OJ.Active) = (LadderTrack.Premium.IsOpen, LadderTrack.Vip.IsOpen);

    void Claim(string buttonName)
    {
        foreach (var track in LadderTrack.All)
        {
            // A missing number equals no row's level, so the track is skipped.
            // "VIP_Get_Gold_Button_7" leads to the Vip track and the row of level 7.
            int? level = Goods.NumberAfter(track.ButtonPrefix, buttonName);
            if (rows.Find(row => row.Level == level) is not { } claimed || !track.TryClaim(claimed.Level)) continue;

            claimed.Refresh();
            Goods.Chime(Sounds.Coins);
        }
    }
}
