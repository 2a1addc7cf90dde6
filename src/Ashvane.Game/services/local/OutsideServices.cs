using System.Security.Cryptography;
using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>Gives a world one working implementation of every service that the game expects around it.</summary>
public static class OutsideServices
{
    public static readonly Setting Server = new("server_address", "",
        "The server to play on: HOST, HOST:PORT or https://HOST:PORT. When empty, the game runs its own on this machine.");

    public static readonly Setting AccountName = new("account_name", "",
        "Your account on the server, made at the first start. Copy it and its secret to another machine to restore your cloud backup there.");

    public static readonly Setting AccountSecret = new("account_secret", "", "The secret of that account. Keep it to yourself.");

    /// <summary>Call it before the first frame, once the world has its settings.</summary>
    /// <param name="server">Null when there is none: the game still plays, and whatever is online reports a failure.</param>
    public static void Equip(World world, ServerAddress? server)
    {
        var calls = world.Shared<ServiceCalls>();
        var account = new Account(Remembered(world, AccountName, hexDigits: 16), Remembered(world, AccountSecret, hexDigits: 48));
        var session = world.Provide(new WebSession(calls.Http, server, account));
        world.Provide(account);
        if (server is not null) world.Provide(server);

        world.Provide<IAdNetwork>(new PosterAds(world));
        world.Provide<IAnalytics>(world.Provide(new AnalyticsFile(world, world.Optional<DataFolder>()?.PathOf("analytics.jsonl"))));
        world.Provide<IBilling>(new PracticeBilling(calls, new StoreClient(session)));
        world.Provide<IReceiptCheck>(new WebReceiptCheck(calls, session, server));
        world.Provide<IGameServices>(new CloudSaveService(calls, new CloudSaveClient(session), account.Name));

        var appServices = new RemoteAppServices(world, calls, new AppServicesClient(session));
        world.Provide<IRemoteConfig>(appServices);
        world.Provide<IPushMessaging>(appServices);
    }

    static string Remembered(World world, Setting setting, int hexDigits)
    {
        if (world.Settings[setting] is { Length: > 0 } known) return known;

        string made = RandomNumberGenerator.GetHexString(hexDigits, lowercase: true);
        world.Settings.Store(setting, made);
        return made;
    }
}
