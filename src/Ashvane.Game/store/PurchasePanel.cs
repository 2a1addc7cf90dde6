namespace Ashvane.Game;

/// <summary>
/// A panel that sells store products. It buys behind the spinner, keeps its prices up to date, and finishes a pending
/// purchase of its own products when it opens.
/// </summary>
public abstract class PurchasePanel : Panel
{
    /// <summary>Says that a purchase did not go through.</summary>
    public required SceneObject Fail_Panel_OJ;

    protected static IN_APP_PURCHASE_Script Store => IN_APP_PURCHASE_Script.i;

    protected sealed override string? BackButton => Link_Script.i.Loading_Rotate_Check() ? null : TopmostButton;

    /// <summary>The button that dismisses whatever is in front: a result, the failure, or the panel itself.</summary>
    protected abstract string TopmostButton { get; }

    protected abstract bool Sells(int product);

    protected abstract void ShowPrices();

    /// <summary>Grants the product and shows the result.</summary>
    protected abstract void Deliver(int product);

    /// <summary>The last step of opening.</summary>
    protected void OpenForBusiness()
    {
        Fail_Panel_OJ.Active = false;
        ShowPrices();
        BringToFront();
        Store.InventoryChanged += OnInventoryChanged;
        Store.Refresh();
    }

    protected void Buy(int product)
    {
        Link_Script.i.Loading_Rotate(true);
        if (DEFINE_Script.IsEditor) InApp_Result_Receive(product, INAPP_BUY_STATE.BUY_SUCCESS);
        else Store.InApp_PurchaseProduct(product, state => InApp_Result_Receive(product, state), this);
    }

    protected override void OnDestroy() => World.Optional<IN_APP_PURCHASE_Script>()?.InventoryChanged -= OnInventoryChanged;

    void InApp_Result_Receive(int product, INAPP_BUY_STATE state)
    {
        // A failed consume can come so late that the spinner already belongs to the next purchase.
        if (state is INAPP_BUY_STATE.BUY_SUCCESS or INAPP_BUY_STATE.BUY_FAIL) Link_Script.i.Loading_Rotate(false);
        if (state is INAPP_BUY_STATE.BUY_FAIL or INAPP_BUY_STATE.CONSUME_FAIL) Fail_Panel_OJ.Active = true;
        DeliverOnSuccess(product, state);
    }

    // The player did not ask for this, so there is no spinner, and a failure just leaves the purchase pending.
    void OnInventoryChanged()
    {
        ShowPrices();
        if (Store.InApp_Consume_Check(Sells) is >= 0 and var product)
            Store.InApp_PurchaseProduct(product, state => DeliverOnSuccess(product, state), this);
    }

    void DeliverOnSuccess(int product, INAPP_BUY_STATE state)
    {
        if (state != INAPP_BUY_STATE.BUY_SUCCESS) return;

        Deliver(product);
        Goods.Chime(Sounds.Purchase);
    }
}
