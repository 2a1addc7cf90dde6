/*
 * Sends store requests through ServiceCalls, and puts a PurchaseSheet before the player so that
 * nothing is bought until it is confirmed. A bought purchase is later named to the store by its
 * order id when it is consumed. The receipt check beside it sends the signed record and its
 * signature to the configured service, or else to the game's server.
 */
using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>Billing through the server's practice store, with the confirmation sheet that a platform's store would show.</summary>
sealed class PracticeBilling(ServiceCalls calls, StoreClient store) : IBilling
{
    /// <summary>
    /// An empty appKey accepts whatever key the store returns; a failed key request passes its own
    /// error on.
    /// </summary>
    public void Start(string appKey, Action<string?> answer) => calls.Ask(store.PublicKey, key =>
        answer(key.Error ?? (appKey.Length == 0 || appKey == key.Value ? null : "The store does not hold the configured key.")));

    public void QueryInventory(IReadOnlyList<string> productIds, Action<Reply<Inventory>> answer) => calls.Ask(async cancel =>
    {
        var all = await store.Inventory(cancel);
        // Only the products are narrowed to the requested ids; pending purchases stay as the store
        // listed them.
        return all with { Products = [.. all.Products.Where(product => productIds.Contains(product.ProductId))] };
    }, answer);

    public void Buy(string productId, Action<Reply<Purchase>> answer)
    {
        int product = Products.IndexOf(productId);
        var sheet = Link_Script.i.Open<PurchaseSheet>(TemplateFolders.Common, PurchaseSheet.Template);
        sheet.Ask(product, IN_APP_PURCHASE_Script.i.Product_Price_Value(product), confirmed =>
        {
            if (confirmed) calls.Ask(cancel => store.Buy(productId, cancel), answer);
            else answer(Reply<Purchase>.Failure("Cancelled by the player."));
        });
    }

    public void Consume(Purchase purchase, Action<string?> answer) => calls.Tell(cancel => store.Consume(purchase.OrderId, cancel), answer);
}

sealed class WebReceiptCheck(ServiceCalls calls, WebSession session, ServerAddress? server) : IReceiptCheck
{
    public void Check(string serviceUrl, Purchase purchase, TimeSpan patience, Action<Reply<string>> answer) =>
        calls.Ask(cancel => ReceiptClient.Check(session, Resolve(serviceUrl), purchase.Record, purchase.Signature, cancel), answer, patience);

    /// <summary>
    /// Runs inside the request, so a malformed address or a missing server becomes a failed reply
    /// and does not throw at the caller.
    /// </summary>
    Uri Resolve(string serviceUrl) => serviceUrl.Length > 0
        ? new Uri(serviceUrl)
        : new Uri(server?.Web ?? throw new HttpRequestException("There is no server."), WebPaths.ReceiptCheck);
}
