namespace Ashvane.Server;

/// <summary>A store that takes no money and is real in every other way: orders are signed, and kept until they are consumed.</summary>
sealed class PracticeStore
{
    /// <summary>
    /// A player's orders wait only while the game grants and consumes them, a moment each; the inventory of this many stays
    /// far below the largest answer that the game reads.
    /// </summary>
    public const int MostPending = 50;

    static readonly ProductDetails[] Catalogue =
    [
        Product("gold.1", "$1.99"), Product("gold.2", "$4.99"), Product("gold.3", "$9.99"),
        Product("gold.4", "$29.99"), Product("gold.5", "$49.99"), Product("gold.6", "$99.99"),
        Product("sp.1", "$29.99"), Product("st.1", "$2.99"), Product("pr.1", "$9.99"), Product("vip.1", "$29.99"),
        Product("def.1", "$19.99"), Product("def.2", "$19.99"), Product("def.3", "$34.99"),
        Product("all.1", "$69.99"), Product("noads.1", "$4.99"),
    ];

    readonly Database database;
    readonly ReceiptSigner signer;

    public PracticeStore(Database database, ReceiptSigner signer)
    {
        (this.database, this.signer) = (database, signer);
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS pending_purchase(
                order_id TEXT PRIMARY KEY, account TEXT NOT NULL, product TEXT NOT NULL, record TEXT NOT NULL, signature TEXT NOT NULL)
            """);
    }

    public void Map(IEndpointRouteBuilder anyone, IEndpointRouteBuilder signedIn)
    {
        anyone.MapGet(WebPaths.StoreKey, () => new StoreKey(signer.PublicKey));
        anyone.MapPost(WebPaths.ReceiptCheck, CheckReceipt);
        signedIn.MapGet(WebPaths.Inventory, InventoryOf);
        signedIn.MapPost(WebPaths.Purchases, Buy);
        signedIn.MapDelete(WebPaths.Purchases + "/{orderId}", Consume);
    }

    static ProductDetails Product(string suffix, string price) => new("rev.iziroz.ashvane." + suffix, price);

    Inventory InventoryOf(Player player) => new(
        database.Query(
            $"SELECT order_id, product, record, signature FROM pending_purchase WHERE account = {player.Name} ORDER BY rowid",
            row => new Purchase(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3))),
        Catalogue);

    IResult Buy(Player player, PurchaseRequest request)
    {
        string productId = request.ProductId;
        if (!Catalogue.Any(product => product.ProductId == productId)) return Results.NotFound("There is no such product.");

        string orderId = Guid.NewGuid().ToString("N");
        string record = new StoreReceipt(orderId, productId, player.Name, DateTimeOffset.UtcNow).Write();
        string signature = signer.Sign(record);
        int added = database.Execute($"""
            INSERT INTO pending_purchase SELECT {orderId}, {player.Name}, {productId}, {record}, {signature}
            WHERE (SELECT count(*) FROM pending_purchase WHERE account = {player.Name}) < {MostPending}
            """);
        return added > 0
            ? Results.Ok(new Purchase(orderId, productId, record, signature))
            : Results.Text($"{MostPending} purchases already wait to be finished. Open the shop to finish them first.",
                statusCode: StatusCodes.Status409Conflict);
    }

    // Consuming twice is no error: the first answer may have been lost.
    void Consume(Player player, string orderId) =>
        database.Execute($"DELETE FROM pending_purchase WHERE order_id = {orderId} AND account = {player.Name}");

    // A receipt is good for its own account, and only while its order waits: once consumed, its goods have been handed over.
    async Task<IResult> CheckReceipt(HttpRequest request)
    {
        if (await FormOf(request) is not { } form || form["Purchase"] is not [{ } record] || form["Signature"] is not [{ } signature])
            return Results.Text("MALFORMED", statusCode: StatusCodes.Status400BadRequest);
        if (request.HttpContext.Features.Get<Player>() is not { } player) return Results.Unauthorized();
        if (!signer.Verify(record, signature) || StoreReceipt.Read(record) is not { } receipt) return Results.Text("FORGED");
        if (receipt.Account != player.Name) return Results.Text("NOT_YOURS");

        bool waits = database.Query($"""
            SELECT 1 FROM pending_purchase WHERE order_id = {receipt.OrderId} AND account = {player.Name} AND record = {record}
            """, _ => true).Count > 0;
        return Results.Text(waits ? "OK" : "USED");
    }

    static async Task<IFormCollection?> FormOf(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : null;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
