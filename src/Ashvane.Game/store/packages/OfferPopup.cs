/*
 * Runs a popup around a single product, from showing its price to granting it and showing the
 * result. A subclass names the product and may replace the way its reward is granted. UI_Init
 * stores the player and the exit callback before the base class opens the popup, because a pending
 * purchase may be delivered from then on. An offer without a product uses index -1 and overrides
 * the reward, so that index is never granted.
 */
namespace Ashvane.Game;

/// <summary>A popup that sells one product.</summary>
public abstract class OfferPopup : PurchasePanel
{
    public required Label Price_Text;
    public required SceneObject Complete_Panel;

    PLAYER_Script? Player_Script;
    Delegate_Void? UI_Exit_Del;

    /// <summary>Null for an offer that the store does not carry, which only the editor can buy.</summary>
    protected abstract int? Product { get; }

    protected override string TopmostButton => Complete_Panel.Active ? "Compleat_OK_Button" : Fail_Panel_OJ.Active ? "Fail_OK_Button" : "Exit_Button";

    int InApp_Index => Product ?? -1;

    public void UI_Init(Delegate_Void? Del_Void) => UI_Init(null, Del_Void);

    public void UI_Init(PLAYER_Script? Player_Script, Delegate_Void? Del_Void)
    {
        (this.Player_Script, UI_Exit_Del) = (Player_Script, Del_Void);
        Complete_Panel.Active = false;
        OpenForBusiness();
    }

    /// <summary>
    /// An offer without a product fails at once outside the editor and never reaches the store. In
    /// the editor, Buy reports success straight away, so the reward can be tried.
    /// </summary>
    public void Weapon_Buy_Start()
    {
        if (Product is null && !DEFINE_Script.IsEditor) Fail_Panel_OJ.Active = true;
        else Buy(InApp_Index);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Buy_Button": Weapon_Buy_Start(); break;
            // Confirming the result closes the whole popup, while confirming a failure leaves it
            // open for another try.
            case "Exit_Button" or "Compleat_OK_Button": Close(UI_Exit_Del); break;
            case "Fail_OK_Button": Fail_Panel_OJ.Active = false; break;
        }
    }

    protected virtual void Weapon_Package_Get_Reward() => Products.Grant(InApp_Index, Player_Script);

    /// <summary>
    /// A null Product equals no number, so such an offer never picks up a pending purchase.
    /// </summary>
    protected override bool Sells(int product) => product == Product;

    protected override void ShowPrices() => Price_Text.Text = Store.Product_Price_Value(InApp_Index);

    protected override void Deliver(int product)
    {
        Weapon_Package_Get_Reward();
        Complete_Panel.Active = true;
    }
}

public sealed class WEAPON_PACKAGE_UI_Script : OfferPopup
{
    protected override int? Product => Products.Start;
}

public sealed class SPECIAL_PAKAGE_UI_Script : OfferPopup
{
    protected override int? Product => Products.Special;
}

/// <summary>The seasonal offer, out of season in this version.</summary>
public sealed class CHRISMAS_PACKAGE_UI_Script : OfferPopup
{
    public static readonly Bundle Contents = new() { Gold = 100, Coins = 20_000, Slow = 10, Grenades = 10 };

    protected override int? Product => null;

    protected override void Weapon_Package_Get_Reward()
    {
        // The transaction lasts until the method ends, so the goods and the record of the purchase
        // fall within it together.
        using var together = World.Preferences.Transaction();
        Contents.Grant();
        USER_SAVE_DATA_Script.i.Christmas_Package_Buy_OK_Save();
    }
}

/// <summary>Advertisement removal on its own. This version sells it in the package shop instead.</summary>
public sealed class AD_REMOVE_UI_Script : OfferPopup
{
    protected override int? Product => null;

    protected override void Weapon_Package_Get_Reward() => new Bundle { Gold = 300, RemovesAds = true }.Grant();
}
