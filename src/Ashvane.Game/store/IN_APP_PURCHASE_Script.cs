using Ashvane.Online;

namespace Ashvane.Game;

public enum INAPP_INIT_STATE { IDLE, CONNECTING, SUCCESS, FAIL }

/// <summary>The game's one store service: it knows the prices and the pending purchases, and runs purchases for the panels.</summary>
public sealed partial class IN_APP_PURCHASE_Script : OutsideService<IN_APP_PURCHASE_Script>
{
    public static readonly Setting AppKey = new("store_public_key", "",
        "The store's RSA public key, as Base64 of its DER form. When set, a store with another key is refused.");

    public static readonly Setting ServerUrl = new("receipt_service", "",
        $"The address of the receipt check, ending in {WebPaths.ReceiptCheck}. When empty, the server's own.");

    const string UnknownPrice = "BUY";

    /// <summary>Paid for and not yet granted, oldest first.</summary>
    readonly List<Purchase> pending = [];

    string[] Product_Price = [];

    /// <summary>The store has answered, or failed to answer, with its prices and pending purchases.</summary>
    public event Action? InventoryChanged;

    public INAPP_INIT_STATE InApp_Init_State { get; private set; }

    IBilling Billing => World.Service<IBilling>();

    public void InApp_Init(bool _Debug_Check)
    {
        Debug_Check = _Debug_Check;
        if (InApp_Init_State is INAPP_INIT_STATE.CONNECTING or INAPP_INIT_STATE.SUCCESS || !Network_Connect_Check()) return;

        InApp_Init_State = INAPP_INIT_STATE.CONNECTING;
        Billing.Start(World.Settings[AppKey], OnBillingStarted);
    }

    /// <summary>Asks the store again, so that it comes back after an offline start and names what was paid for meanwhile.</summary>
    public void Refresh()
    {
        if (InApp_Init_State != INAPP_INIT_STATE.SUCCESS) InApp_Init(Debug_Check);
        else if (Network_Connect_Check()) InApp_QueryInventory();
    }

    public void InApp_QueryInventory()
    {
        Trace("상품 정보 요청");
        Billing.QueryInventory(Products.Ids, OnInventory);
    }

    public bool Product_Price_Check() => Product_Price.Length > 0;

    /// <summary>The price as the store writes it.</summary>
    public string Product_Price_Value(int Index) => Product_Price.ElementAtOrDefault(Index) ?? UnknownPrice;

    /// <summary>
    /// The product of the oldest pending purchase that the asking panel sells, or -1. Buying that product finishes the
    /// pending purchase instead of paying again.
    /// </summary>
    public int InApp_Consume_Check(Predicate<int> sells) =>
        pending.Select(purchase => Products.IndexOf(purchase.ProductId)).FirstOrDefault(product => product >= 0 && sells(product), -1);

    void OnBillingStarted(string? error)
    {
        InApp_Init_State = error is null ? INAPP_INIT_STATE.SUCCESS : INAPP_INIT_STATE.FAIL;
        if (error is not null)
        {
            TraceFailure($"구매 불가능할 경우 발생하는 이벤트 : {error}");
            return;
        }

        Trace("구매 가능한 앱 버전일 경우 발생하는 이벤트");
        InApp_QueryInventory();
    }

    void OnInventory(Reply<Inventory> inventory)
    {
        pending.Clear();
        Product_Price = [];
        if (inventory.Succeeded) Learn(inventory.Value);
        else TraceFailure($"인벤토리 목록 요청 실패 : {inventory.Error}");
        InventoryChanged?.Invoke();
    }

    void Learn(Inventory inventory)
    {
        string rule = new('=', 63);
        Trace(string.Join('\n', [
            rule, "인벤토리 목록 요청 성공", $"purchases.Count = {inventory.Pending.Count}", $"skus.Count = {inventory.Products.Count}",
            .. inventory.Products.Select((product, index) => $"{index} {product}"), rule]));

        if (inventory.Products.Count > 0)
            Product_Price = [.. Products.Ids.Select(id => inventory.Products.FirstOrDefault(product => product.ProductId == id)?.Price ?? "")];

        foreach (var purchase in inventory.Pending.Where(purchase => !verifying.Contains(purchase.OrderId)))
        {
            if (WasGranted(purchase)) InApp_ConsumeProduct(purchase, null);
            else pending.Add(purchase);
        }
    }
}
