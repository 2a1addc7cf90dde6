using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ashvane.Online;

/// <summary>Who a player is to the server. The first sign-in under a name claims it.</summary>
public sealed record Account(string Name, string Secret)
{
    public override string ToString() => Name;

    /// <summary>The same name on a server other than the player's own, which is never shown the secret but one made from it.</summary>
    public Account On(Uri server) => this with
    {
        Secret = Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(server.GetLeftPart(UriPartial.Authority)))),
    };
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

/// <summary>The store's record of an order, as it is signed. Only what it says may be granted.</summary>
public sealed record StoreReceipt(string OrderId, string ProductId, string Account, DateTimeOffset PurchaseTime)
{
    /// <summary>Null for a text that is not such a record.</summary>
    public static StoreReceipt? Read(string record)
    {
        try
        {
            return JsonSerializer.Deserialize<StoreReceipt>(record, WebJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string Write() => JsonSerializer.Serialize(this, WebJson.Options);
}

/// <summary>What is for sale, and the account's purchases that have not been consumed, oldest first.</summary>
public sealed record Inventory(IReadOnlyList<Purchase> Pending, IReadOnlyList<ProductDetails> Products);

/// <summary>Of two versions of a saved game, the one with the longer <paramref name="PlayedTime"/> is kept.</summary>
public sealed record SavedGame(TimeSpan PlayedTime, string Description, byte[] Content);

public sealed record PushMessage(string Id, IReadOnlyDictionary<string, string> Data);
