using Ashvane.Online;

namespace Ashvane.Game;

// What the game asks of the services around it. Every answer and event arrives on the main thread. An answer of type
// string? is the reason for a failure, or null for a success.

public interface IAnalytics
{
    /// <summary>Checks that the service has what it needs on this device.</summary>
    void Start(Action<string?> answer);

    void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}

public interface IRemoteConfig
{
    /// <summary>Asks the service itself, never a cache.</summary>
    void Fetch(Action<Reply<IReadOnlyDictionary<string, string>>> answer);
}

public interface IPushMessaging
{
    /// <summary>From now on each message's data goes to <paramref name="receive"/>, once.</summary>
    void Listen(Action<IReadOnlyDictionary<string, string>> receive);

    void SetSubscribed(string topic, bool subscribed);
}

public interface IGameServices
{
    /// <summary>Null until someone has signed in.</summary>
    string? UserId { get; }

    void SignIn(Action<string?> answer);

    void SignOut();

    /// <summary>A name that was never committed gives a game without content.</summary>
    void Read(string name, Action<Reply<SavedGame>> answer);

    void Commit(string name, SavedGame game, Action<string?> answer);

    void Delete(string name);

    /// <summary>
    /// Whether the last sign-in or commit failed because the service would not take it for now: it has no room left for
    /// saved games, or no more new accounts for the player's address.
    /// </summary>
    bool WasTurnedAway { get; }
}

/// <summary>A platform's own leaderboards and achievement list. The desktop has none, so a world need not have this service.</summary>
public interface IPlatformBoards
{
    void ReportScore(string leaderboardId, long score, Action<string?> answer);

    void ReportProgress(string achievementId, double percent, Action<string?> answer);

    void ShowLeaderboards(Action<string?> answer);

    void ShowAchievements(Action<string?> answer);
}

/// <summary>A phone's notifications and installed applications. The desktop has neither, so a world need not have this service.</summary>
public interface IPhoneServices
{
    void ScheduleNotification(int id, long delay, string title, string message, string ticker);

    void CancelNotification(int id);

    bool CanLaunch(string applicationId);
}
