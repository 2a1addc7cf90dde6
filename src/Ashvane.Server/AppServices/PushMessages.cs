namespace Ashvane.Server;

/// <summary>
/// The messages of the settings' "Push" section, laid out as topic, message id, data. A subscriber is offered each of
/// them until it says that it has it.
/// </summary>
sealed class PushMessages
{
    const string TopicRoute = WebPaths.PushTopics + "/{topic:length(1,100)}";

    /// <summary>The game follows one topic; each is a row that an account could otherwise add without end.</summary>
    public const int MostTopics = 16;

    readonly Database database;
    readonly IConfigurationSection topics;

    public PushMessages(Database database, IConfiguration settings)
    {
        (this.database, topics) = (database, settings.GetSection("Push"));
        database.Execute($"CREATE TABLE IF NOT EXISTS subscription(account TEXT, topic TEXT, PRIMARY KEY (account, topic))");
        database.Execute($"CREATE TABLE IF NOT EXISTS received_message(account TEXT, id TEXT, PRIMARY KEY (account, id))");
    }

    public void Map(IEndpointRouteBuilder signedIn)
    {
        signedIn.MapPut(TopicRoute, Subscribe);
        signedIn.MapDelete(TopicRoute, Unsubscribe);
        signedIn.MapGet(WebPaths.PushMessages, WaitingFor);
        signedIn.MapDelete(WebPaths.PushMessages + "/{id}", Acknowledge);
    }

    IResult Subscribe(Player player, string topic)
    {
        database.Execute($"""
            INSERT OR IGNORE INTO subscription SELECT {player.Name}, {topic}
            WHERE (SELECT count(*) FROM subscription WHERE account = {player.Name}) < {MostTopics}
            """);
        bool follows = database.Query($"SELECT 1 FROM subscription WHERE account = {player.Name} AND topic = {topic}", _ => true).Count > 0;
        return follows ? Results.NoContent()
            : Results.Text($"An account follows at most {MostTopics} topics. Leave one first.", statusCode: StatusCodes.Status409Conflict);
    }

    void Unsubscribe(Player player, string topic) =>
        database.Execute($"DELETE FROM subscription WHERE account = {player.Name} AND topic = {topic}");

    // Only a message that can be offered is remembered as received; any other id would be a row for nothing.
    void Acknowledge(Player player, string id)
    {
        if (topics.GetChildren().SelectMany(topic => topic.GetChildren()).Any(message => message.Key == id))
            database.Execute($"INSERT OR IGNORE INTO received_message VALUES ({player.Name}, {id})");
    }

    PushMessage[] WaitingFor(Player player)
    {
        var subscribed = database.Query($"SELECT topic FROM subscription WHERE account = {player.Name}", row => row.GetString(0));
        var received = database.Query($"SELECT id FROM received_message WHERE account = {player.Name}", row => row.GetString(0));
        return
        [
            .. from topic in topics.GetChildren()
               where subscribed.Contains(topic.Key, StringComparer.OrdinalIgnoreCase)
               from message in topic.GetChildren()
               where !received.Contains(message.Key)
               select new PushMessage(message.Key, message.Texts()),
        ];
    }
}
