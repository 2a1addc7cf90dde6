namespace Ashvane.Online;

/// <summary>The paths of the web services, shared by the server and its clients.</summary>
public static class WebPaths
{
    public const string Sessions = "/sessions";
    public const string StoreKey = "/store/key";
    public const string Inventory = "/store/inventory";
    public const string Purchases = "/store/purchases";
    public const string ReceiptCheck = "/WebStore/ChkVerification_brisklow_zombie/";
    public const string SavedGames = "/saves";
    public const string RemoteConfig = "/config";
    public const string PushTopics = "/push/topics";
    public const string PushMessages = "/push/messages";

    /// <summary>One member of a collection.</summary>
    public static string Item(string collection, string name) => $"{collection}/{Uri.EscapeDataString(name)}";
}
