/*
 * Sends sign-in and saved-game requests through ServiceCalls, so the outcome of a sign-in, read or
 * commit comes back on the main thread and a failure arrives as a reply, not an exception.
 */
using System.Net;
using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>Sign-in and saved games on the game's own server.</summary>
sealed class CloudSaveService(ServiceCalls calls, CloudSaveClient client, string accountName) : IGameServices
{
    public string? UserId { get; private set; }

    public bool WasTurnedAway { get; private set; }

    public void SignIn(Action<string?> answer) => Told(client.SignIn, error =>
    {
        // A failed sign-in also clears the id that an earlier one had set.
        UserId = error is null ? accountName : null;
        answer(error);
    });

    public void SignOut() => UserId = null;

    public void Read(string name, Action<Reply<SavedGame>> answer) => calls.Ask(cancel => client.Read(name, cancel), answer);

    public void Commit(string name, SavedGame game, Action<string?> answer) => Told(cancel => client.Commit(name, game, cancel), answer);

    public void Delete(string name) => calls.Tell(cancel => client.Delete(name, cancel));

    void Told(Func<CancellationToken, Task> request, Action<string?> answer) => calls.Ask(async cancel =>
    {
        await request(cancel);
        return true;
    }, reply =>
    {
        // Set before the answer runs, so the callback can read it. Reads and deletes leave it as
        // it was.
        WasTurnedAway = reply.Status is HttpStatusCode.InsufficientStorage or HttpStatusCode.TooManyRequests;
        answer(reply.Error);
    });
}
