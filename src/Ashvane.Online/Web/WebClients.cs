namespace Ashvane.Online;

public sealed class StoreClient(WebSession session)
{
    public async Task<string> PublicKey(CancellationToken cancel) => (await session.GetPublic<StoreKey>(WebPaths.StoreKey, cancel)).PublicKey;

    public Task<Inventory> Inventory(CancellationToken cancel) => session.Ask<Inventory>(HttpMethod.Get, WebPaths.Inventory, null, cancel);

    public Task<Purchase> Buy(string productId, CancellationToken cancel) =>
        session.Ask<Purchase>(HttpMethod.Post, WebPaths.Purchases, new PurchaseRequest(productId), cancel);

    public Task Consume(string orderId, CancellationToken cancel) =>
        session.Tell(HttpMethod.Delete, WebPaths.Item(WebPaths.Purchases, orderId), null, cancel);
}

public static class ReceiptClient
{
    /// <summary>
    /// Returns the body of the answer, which is "OK" for a genuine receipt of one of the account's own orders that has not been
    /// consumed. The account's token goes only to its own server, whose check needs it.
    /// </summary>
    public static async Task<string> Check(WebSession session, Uri service, string record, string signature, CancellationToken cancel)
    {
        using var response = await session.Send(HttpMethod.Post, service,
            () => new FormUrlEncodedContent([new("Purchase", record), new("Signature", signature)]), cancel);
        return await (await WebSession.Succeeded(response, cancel)).Content.ReadAsStringAsync(cancel);
    }
}

public sealed class CloudSaveClient(WebSession session)
{
    public Task SignIn(CancellationToken cancel) => session.SignIn(cancel);

    public Task<SavedGame> Read(string name, CancellationToken cancel) => session.Ask<SavedGame>(HttpMethod.Get, PathOf(name), null, cancel);

    /// <summary>Refused with 409 when the server holds a version with a longer played time.</summary>
    public Task Commit(string name, SavedGame game, CancellationToken cancel) => session.Tell(HttpMethod.Put, PathOf(name), game, cancel);

    public Task Delete(string name, CancellationToken cancel) => session.Tell(HttpMethod.Delete, PathOf(name), null, cancel);

    static string PathOf(string name) => WebPaths.Item(WebPaths.SavedGames, name);
}

public sealed class AppServicesClient(WebSession session)
{
    public Task<IReadOnlyDictionary<string, string>> RemoteConfig(CancellationToken cancel) =>
        session.GetPublic<IReadOnlyDictionary<string, string>>(WebPaths.RemoteConfig, cancel);

    public Task SetSubscribed(string topic, bool subscribed, CancellationToken cancel) =>
        session.Tell(subscribed ? HttpMethod.Put : HttpMethod.Delete, WebPaths.Item(WebPaths.PushTopics, topic), null, cancel);

    /// <summary>A message is offered again until it has been acknowledged.</summary>
    public Task<PushMessage[]> WaitingMessages(CancellationToken cancel) =>
        session.Ask<PushMessage[]>(HttpMethod.Get, WebPaths.PushMessages, null, cancel);

    public Task Acknowledge(string messageId, CancellationToken cancel) =>
        session.Tell(HttpMethod.Delete, WebPaths.Item(WebPaths.PushMessages, messageId), null, cancel);
}
