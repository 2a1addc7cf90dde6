using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>A platform's store. An answer of type string? is the reason for a failure, or null for a success.</summary>
public interface IBilling
{
    void Start(string appKey, Action<string?> answer);

    void QueryInventory(IReadOnlyList<string> productIds, Action<Reply<Inventory>> answer);

    void Buy(string productId, Action<Reply<Purchase>> answer);

    /// <summary>Tells the store that the goods were handed over. Until then it lists the purchase as pending.</summary>
    void Consume(Purchase purchase, Action<string?> answer);
}

public interface IReceiptCheck
{
    /// <summary>Answers with the body that the service sent, or with a failure when <paramref name="patience"/> runs out.</summary>
    void Check(string serviceUrl, Purchase purchase, TimeSpan patience, Action<Reply<string>> answer);
}
