/*
 * Offers the packages in fixed rows and hides those that the player owns. Rows and Package_List_OJ
 * are matched by position, so their orders must agree. Opening works out the visible rows before
 * the base class sets prices and looks for pending purchases. A delivered package brings up no
 * result panel: its row disappears once it counts as owned.
 */
namespace Ashvane.Game;

/// <summary>Lists every package that the player does not own yet.</summary>
public sealed class Package_SHOP_Script : PurchasePanel
{
    /// <summary>The product of each row.</summary>
    public static readonly IReadOnlyList<int> Rows =
        [Products.NoAds, Products.Start, Products.Special, Products.AllInOne, Products.Defense1, Products.Defense2, Products.Defense3];

    /// <summary>Each carries a <see cref="Package_List_Script"/>.</summary>
    public required SceneObject[] Package_List_OJ;
    public required SceneObject None_Package_Text_OJ;

    PLAYER_Script Player_Script = null!;
    Delegate_Void? UI_Exit_Del;

    protected override string TopmostButton => Fail_Panel_OJ.Active ? "Fail_OK_Button" : "Exit_Button";

    public void UI_Init(PLAYER_Script Player_Script, Delegate_Void? Del_Void)
    {
        (this.Player_Script, UI_Exit_Del) = (Player_Script, Del_Void);
        // The player must be stored before this call, since ownership of a gun package is read
        // from the player's weapons.
        ShowOffers();
        OpenForBusiness();
    }

    public void Weapon_Buy_Start(int product) => Buy(product);

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name is "Exit_Button" or "Compleat_OK_Button") Close(UI_Exit_Del);
        else if (Button_OJ_Name == "Fail_OK_Button") Fail_Panel_OJ.Active = false;
    }

    protected override bool Sells(int product) => Rows.Contains(product);

    protected override void ShowPrices()
    {
        // This also ties each row to its shop and product, so the buy buttons work only after it
        // has run.
        foreach (var (row, product) in Package_List_OJ.Zip(Rows)) row.Get<Package_List_Script>().UI_Init(this, product);
    }

    protected override void Deliver(int product)
    {
        Products.Grant(product, Player_Script);
        ShowOffers();
    }

    void ShowOffers()
    {
        foreach (var (row, product) in Package_List_OJ.Zip(Rows)) row.Active = !IsOwned(product);
        // Read after the loop, so that the text appears just when the last row has been hidden.
        None_Package_Text_OJ.Active = !Package_List_OJ.Any(row => row.Active);
    }

    /// <summary>
    /// Packages with a flag of their own are looked up in the save. The others, such as Start and
    /// Special, count as owned when the player has their gun; one without a gun would stay on
    /// offer.
    /// </summary>
    bool IsOwned(int product) => product switch
    {
        Products.NoAds => USER_SAVE_DATA_Script.i.AD_Remove_Check,
        Products.AllInOne => USER_SAVE_DATA_Script.i.ALL_in_ONE_Package_Buy_Check,
        Products.Defense1 => USER_SAVE_DATA_Script.i.Defense_Package_1_Buy_Check,
        Products.Defense2 => USER_SAVE_DATA_Script.i.Defense_Package_2_Buy_Check,
        Products.Defense3 => USER_SAVE_DATA_Script.i.Defense_Package_3_Buy_Check,
        _ => Products.GoodsOf(product).Gun is { } gun && Player_Script.Weapon_Script_Return(gun)!.IsOwned,
    };
}
