namespace Ashvane.Online;

/// <summary>Who a player is to the server. The first sign-in under a name claims it.</summary>
public sealed record Account(string Name, string Secret)
{
    public override string ToString() => Name;
}

public sealed record Session(string Token);

/// <summary>The store's public key as Base64 of its DER form.</summary>
public sealed record StoreKey(string PublicKey);

public sealed record ProductDetails(string ProductId, string Price);

public sealed record PurchaseRequest(string ProductId);

/// <summary>A paid order: the store's <paramref name="Record"/> of it as JSON text, and the store's signature of that text.</summary>
public sealed record Purchase(string OrderId, string ProductId, string Record, string Signature)
{
    // A receipt must never reach a log.
    public override string ToString() => ProductId;
}

/// <summary>What is for sale, and the account's purchases that have not been consumed, oldest first.</summary>
public sealed record Inventory(IReadOnlyList<Purchase> Pending, IReadOnlyList<ProductDetails> Products);

/// <summary>Of two versions of a saved game, the one with the longer <paramref name="PlayedTime"/> is kept.</summary>
public sealed record SavedGame(TimeSpan PlayedTime, string Description, byte[] Content);

public sealed record PushMessage(string Id, IReadOnlyDictionary<string, string> Data);
