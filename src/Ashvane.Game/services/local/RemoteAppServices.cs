using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>The server's remote configuration and push messages. Messages are collected at start-up and at each subscription.</summary>
sealed class RemoteAppServices(World world, ServiceCalls calls, AppServicesClient client) : IRemoteConfig, IPushMessaging
{
    const string ReceivedKey = "Push_Received_";

    Action<IReadOnlyDictionary<string, string>>? listener;

    public void Fetch(Action<Reply<IReadOnlyDictionary<string, string>>> answer) => calls.Ask(client.RemoteConfig, answer);

    public void Listen(Action<IReadOnlyDictionary<string, string>> receive)
    {
        listener = receive;
        calls.Ask(client.WaitingMessages, Deliver);
    }

    public void SetSubscribed(string topic, bool subscribed) => calls.Ask(async cancel =>
    {
        await client.SetSubscribed(topic, subscribed, cancel);
        return await client.WaitingMessages(cancel);
    }, Deliver);

    // The server offers a message again when its acknowledgement is lost, so its id is saved with whatever it brought.
    void Deliver(Reply<PushMessage[]> waiting)
    {
        if (!waiting.Succeeded || listener is null) return;

        foreach (var message in waiting.Value)
        {
            using (world.Preferences.Transaction())
            {
                if (!SAVE_Script.LoadData_Get_Bool(ReceivedKey + message.Id)) listener(message.Data);
                SAVE_Script.SaveData(ReceivedKey + message.Id, true);
            }

            if (world.Preferences.IsFlushed) calls.Tell(cancel => client.Acknowledge(message.Id, cancel));
        }
    }
}
