using Ashvane.Online;

namespace Ashvane.Game;

public enum INAPP_BUY_STATE { IDLE, BUY_START, BUY_SUCCESS, BUY_FAIL, CONSUME_FAIL }

public delegate void INAPP_ReceiveDelegate(INAPP_BUY_STATE InApp_Buy_State);

// A purchase is paid, verified, granted and only then consumed. The store keeps it until that last step and the order's id
// is saved with its goods, so wherever the game or the connection ends, the goods arrive once and only once.
public sealed partial class IN_APP_PURCHASE_Script
{
    const string GrantedKey = "Granted_Order_";
    const string Verified = "OK";
    static readonly TimeSpan ReceiptPatience = TimeSpan.FromSeconds(30);

    readonly HashSet<string> verifying = [];

    /// <summary>
    /// Reports BUY_START and then BUY_SUCCESS, on which the callback grants the goods, or BUY_FAIL. CONSUME_FAIL may follow a
    /// success. A purchase that cannot begin reports BUY_FAIL alone.
    /// </summary>
    /// <param name="buyer">The panel behind the callback. Once it has closed, the purchase stays pending for the next one.</param>
    public void InApp_PurchaseProduct(int InApp_Index, INAPP_ReceiveDelegate callback, Component? buyer = null)
    {
        if (!MayBuy(InApp_Index))
        {
            callback(INAPP_BUY_STATE.BUY_FAIL);
            return;
        }

        string productId = Products.Ids[InApp_Index];
        var order = new Order(callback, buyer, productId);
        order.Report(INAPP_BUY_STATE.BUY_START);
        if (pending.Find(purchase => purchase.ProductId == productId) is { } paidEarlier) Receipt_Server(paidEarlier, order);
        else Billing.Buy(productId, paid => OnPaid(paid, order));
    }

    static bool WasGranted(Purchase purchase) => SAVE_Script.LoadData_Get_Bool(GrantedKey + purchase.OrderId);

    /// <summary>
    /// Whether the signed record is of this very order, of the product being granted, and of this player's account. The order id
    /// and product beside the record are not signed, and on their own they could name an order that was granted long ago.
    /// </summary>
    bool Says(Purchase purchase, Order order) =>
        StoreReceipt.Read(purchase.Record) is { } receipt &&
        receipt.OrderId == purchase.OrderId && receipt.ProductId == purchase.ProductId && receipt.ProductId == order.ProductId &&
        receipt.Account == World.Optional<Account>()?.Name;

    bool MayBuy(int product)
    {
        string[] indexLines = [$"구매 실패 : InApp_Index = {product}", $"구매 실패 : InApp_ID.Length = {Products.Ids.Count}"];
        if (product < 0 || product >= Products.Ids.Count)
        {
            Array.ForEach(indexLines, World.Log.Error);
            return false;
        }

        // What was paid for already needs no price, only the receipt check.
        if (Network_Connect_Check() && (Product_Price_Check() || pending.Exists(purchase => purchase.ProductId == Products.Ids[product])))
            return true;

        TraceFailure($"구매 실패 : Network_Connect_Check() = {Network_Connect_Check()}");
        TraceFailure($"구매 실패 : Product_Price = {string.Join(", ", Product_Price)}");
        TraceFailure($"구매 실패 : Product_Price.Length = {Product_Price.Length}");
        TraceFailure($"구매 실패 : InApp_Name = {Products.Ids[product]}");
        Array.ForEach(indexLines, TraceFailure);
        return false;
    }

    void OnPaid(Reply<Purchase> paid, Order order)
    {
        if (!paid.Succeeded)
        {
            TraceFailure($"구입 실패 : {paid.Error}");
            order.Report(INAPP_BUY_STATE.BUY_FAIL);
            return;
        }

        Trace($"구입 성공 완료 : {paid.Value.ProductId}");
        Receipt_Server(paid.Value, order);
    }

    void Receipt_Server(Purchase purchase, Order order)
    {
        Trace("영수증 처리 요청");
        pending.Remove(purchase);
        verifying.Add(purchase.OrderId);
        World.Service<IReceiptCheck>().Check(World.Settings[ServerUrl], purchase, ReceiptPatience, verdict =>
        {
            Trace($"영수증 처리 결과 : {verdict.Value}");
            verifying.Remove(purchase.OrderId);
            if (verdict.Value == Verified && Says(purchase, order) && order.IsAwaited) Grant(purchase, order);
            else LeavePending(purchase, order);
        });
    }

    void LeavePending(Purchase purchase, Order order)
    {
        pending.Add(purchase);
        order.Report(INAPP_BUY_STATE.BUY_FAIL);
    }

    void Grant(Purchase purchase, Order order)
    {
        if (WasGranted(purchase))
        {
            order.Report(INAPP_BUY_STATE.BUY_FAIL);
            return;
        }

        using (World.Preferences.Transaction())
        {
            order.Report(INAPP_BUY_STATE.BUY_SUCCESS);
            SAVE_Script.SaveData(GrantedKey + purchase.OrderId, true);
        }

        InApp_ConsumeProduct(purchase, order);
    }

    void InApp_ConsumeProduct(Purchase purchase, Order? order)
    {
        // While the goods are not on the disk, the store's record is the only proof of them.
        World.Preferences.Flush();
        if (!World.Preferences.IsFlushed) return;

        Trace($"소비 요청 : {purchase.ProductId}");
        Billing.Consume(purchase, error =>
        {
            if (error is null)
            {
                Trace($"소모 성공 완료 : {purchase.ProductId}");
                return;
            }

            TraceFailure($"소모 실패 : {error}");
            order?.Report(INAPP_BUY_STATE.CONSUME_FAIL);
        });
    }

    // The panel grants the product that it asked for, so the signed record has to name that product.
    sealed class Order(INAPP_ReceiveDelegate callback, Component? buyer, string productId)
    {
        public string ProductId => productId;

        public bool IsAwaited => buyer is null || buyer.Object is { IsDoomed: false, IsGone: false };

        public void Report(INAPP_BUY_STATE state)
        {
            if (IsAwaited) callback(state);
        }
    }
}
