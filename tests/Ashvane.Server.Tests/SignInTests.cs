/*
 * Signs in to a test server over HTTP from several loopback addresses and checks whom the sign-in
 * limits turn away. The first sign-in to a name claims it with the secret given, so most tests
 * begin by letting the owner in from a home address. A SteppedClock moves only when a test
 * advances it, which keeps allowances from refilling on a slow machine. SignIn posts an account
 * and returns the status alone, while Send returns the whole response where headers or text
 * matter. The two crowd tests keep many clients busy in the background while the owner signs in.
 */
using System.Net;
using System.Net.Http.Json;
using Ashvane.Harness;
using Ashvane.Online;

namespace Ashvane.Server.Tests;

public sealed class SignInTests
{
    const string Owner = "owner", OwnersSecret = "the owner's own secret";

    [Fact]
    public async Task An_address_that_floods_sign_ins_is_turned_away_while_its_neighbour_signs_in()
    {
        // The clock stands still, so that no slow hash on a busy machine earns the flooder another sign-in.
        using var server = new TestServer(new() { [SignInGate.BurstSetting] = "3" }, clock: new SteppedClock());
        using HttpClient flooder = LoopbackSource.Client("127.0.0.2"), neighbour = LoopbackSource.Client("127.0.0.3");

        var answers = new List<HttpStatusCode>();
        // One after another, so the order of the answers is certain: the first three use up the
        // burst and the next three are refused.
        for (int n = 0; n < 6; n++) answers.Add(await SignIn(server, flooder, $"newcomer{n}", "a fresh secret"));

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, 3), .. Enumerable.Repeat(HttpStatusCode.TooManyRequests, 3)], answers);
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, neighbour, Owner, OwnersSecret));
    }

    [Fact]
    public async Task Wrong_guesses_at_a_name_slow_the_guesser_and_never_its_owner()
    {
        var clock = new SteppedClock();
        using var server = new TestServer(clock: clock);
        using HttpClient home = LoopbackSource.Client("127.0.0.2"), guesser = LoopbackSource.Client("127.0.0.3");
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));

        // Five wrong guesses are judged at once and get a plain 401. The waits begin with the
        // sixth.
        for (int guess = 0; guess < 5; guess++)
            Assert.Equal(HttpStatusCode.Unauthorized, await SignIn(server, guesser, Owner, $"wrong guess {guess}"));

        // Each further guess waits twice as long as the one before.
        foreach (int seconds in new[] { 1, 2, 4 })
        {
            // This guess comes too early and is refused without being judged. It does not lengthen
            // the wait either, since advancing by exactly the announced seconds lets the next one
            // through.
            using var refusal = await Send(server, guesser, Owner, "one more guess");
            var wait = refusal.Headers.RetryAfter!.Delta!.Value;
            Assert.Equal((HttpStatusCode.TooManyRequests, seconds), (refusal.StatusCode, (int)wait.TotalSeconds));
            // The owner gets in from his own address while the guesser has to wait, so the wait
            // does not lie on the name as a whole.
            Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));

            clock.Advance(TimeSpan.FromSeconds(seconds));
            // Judged again and wrong again, which doubles the next wait: 1, then 2, then 4
            // seconds.
            Assert.Equal(HttpStatusCode.Unauthorized, await SignIn(server, guesser, Owner, "one more guess"));
        }

        // The guesser's address is not shut out as a whole; it can still claim and use another
        // name.
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, guesser, "guessers-own", "the guesser's secret"));
    }

    // A hash takes long enough that guesses sent all at once would otherwise each be let through before the first is judged.
    [Fact]
    public async Task Guesses_sent_all_at_once_are_held_to_the_free_ones_as_those_sent_one_by_one_are()
    {
        using var server = new TestServer(clock: new SteppedClock());
        using HttpClient home = LoopbackSource.Client("127.0.0.2"), guesser = LoopbackSource.Client("127.0.0.3");
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));

        var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(guess => SignIn(server, guesser, Owner, $"wrong guess {guess}")));

        // Exactly five, as in the test above. Fewer would mean that honest tries are lost when
        // they overlap, and more that guesses slip through while others are being hashed.
        Assert.Equal(5, answers.Count(answer => answer == HttpStatusCode.Unauthorized));
        Assert.All(answers, answer => Assert.Contains(answer, new[] { HttpStatusCode.Unauthorized, HttpStatusCode.TooManyRequests }));
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));
    }

    [Fact]
    public async Task A_game_that_asks_for_several_things_at_once_signs_in_once()
    {
        // With a burst of one, a second sign-in from the same address would be refused. There is
        // no assertion at the end because a failed request would surface as an exception from
        // WhenAll.
        using var server = new TestServer(new() { [SignInGate.BurstSetting] = "1" });
        // Both clients share this session, so it has to let five requests that start together wait
        // for one sign-in.
        var session = server.SessionOf(Owner, OwnersSecret);
        var (saves, store) = (new CloudSaveClient(session), new StoreClient(session));

        await Task.WhenAll([.. Enumerable.Range(0, 4).Select(n => saves.Read($"save {n}", default)), store.Inventory(default)]);
    }

    [Fact]
    public async Task An_address_claims_only_a_few_new_names_and_its_own_still_sign_in()
    {
        using var server = new TestServer(new() { [SignInGate.NewAccountsSetting] = "2" }, clock: new SteppedClock());
        using var home = LoopbackSource.Client("127.0.0.2");
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));
        // The owner's first sign-in was itself a new account, so this one uses up the allowance of
        // two.
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, "second", "a fresh secret"));

        using var refusal = await Send(server, home, "third", "a fresh secret");
        Assert.Equal(HttpStatusCode.TooManyRequests, refusal.StatusCode);
        // Other limits answer with 429 as well; the text shows that it was the one for new
        // accounts.
        Assert.Contains("as many new accounts as it may", await refusal.Content.ReadAsStringAsync());
        // Signing in to a name that is already held costs nothing of the spent allowance.
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, LoopbackSource.Client("127.0.0.3"), "third", "a fresh secret"));
    }

    // Every claim is a hash, and enough of them at once fill every queue for hashes.
    [Fact]
    public async Task A_crowd_of_addresses_that_claim_names_never_turns_an_owner_away()
    {
        using var server = new TestServer(clock: new SteppedClock());
        using var home = LoopbackSource.Client("127.0.0.2");
        // The owner must hold his name before the crowd starts, or his sign-in would be one more
        // claim in the crowded queue.
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));

        // Ends the crowd after thirty seconds even if the test fails before it can cancel.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var crowd = Enumerable.Range(1, 64).Select(n => LoopbackSource.Client($"127.0.3.{n}")).ToArray();
        var busy = 0;
        // 64 addresses with four loops each keep up to 256 requests under way. The name is built
        // from client, loop and round, so no two are alike and each request is a new claim.
        var claiming = crowd.SelectMany((client, n) => Enumerable.Range(0, 4).Select(lane => Task.Run(async () =>
        {
            for (int name = 0; !stop.IsCancellationRequested; name++)
                if (await SignIn(server, client, $"crowd{n}x{lane}x{name}", "a fresh secret") == HttpStatusCode.ServiceUnavailable)
                    Interlocked.Increment(ref busy);
        }))).ToArray();
        // The owner is to be tried only once the server has answered 503, which shows that the
        // queue is full. If that does not happen in twenty seconds the test goes on and fails on
        // the count below.
        SpinWait.SpinUntil(() => Volatile.Read(ref busy) > 0, TimeSpan.FromSeconds(20));

        var owners = new List<HttpStatusCode>();
        for (int n = 0; n < 5; n++) owners.Add(await SignIn(server, home, Owner, OwnersSecret));
        await stop.CancelAsync();
        // The loops still use their clients until they have seen the stop, so they are awaited
        // before the clients are disposed.
        await Task.WhenAll(claiming);
        foreach (var client in crowd) client.Dispose();

        // Without this the test would also pass on a machine fast enough for the crowd never to be
        // in the way.
        Assert.True(busy > 0, "The crowd never filled the queue for new names.");
        Assert.All(owners, answer => Assert.Equal(HttpStatusCode.OK, answer));
    }

    // Each sign-in to a held name is a hash too, and a crowd that holds its names and signs in back to back fills the lane of
    // returning players: neither a player from another network nor one from the crowd's own who signs in seldom is turned away.
    [Fact]
    public async Task A_crowd_that_signs_in_to_names_of_its_own_never_turns_an_owner_away()
    {
        // The burst is raised so that the crowd is not stopped by the limit per address long
        // before it has filled the queue.
        using var server = new TestServer(new() { [SignInGate.BurstSetting] = "1000" }, clock: new SteppedClock());
        using HttpClient home = LoopbackSource.Client("127.0.0.2"), neighbour = LoopbackSource.Client("127.0.4.200");
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, Owner, OwnersSecret));
        // The neighbour's address lies in the crowd's range but is not one of its 64, so he shares
        // their network and not their habits.
        Assert.Equal(HttpStatusCode.OK, await SignIn(server, neighbour, "neighbour", "the neighbour's secret"));
        string[] held = ["held0", "held1", "held2", "held3"];
        // Claimed from home before the crowd starts, so that its sign-ins are those of returning
        // players and not claims.
        foreach (var name in held) Assert.Equal(HttpStatusCode.OK, await SignIn(server, home, name, "a holder's secret"));

        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var crowd = Enumerable.Range(1, 64).Select(n => LoopbackSource.Client($"127.0.4.{n}")).ToArray();
        var busy = 0;
        var signingIn = crowd.SelectMany((client, n) => Enumerable.Range(0, 4).Select(lane => Task.Run(async () =>
        {
            for (int time = 0; !stop.IsCancellationRequested; time++)
                if (await SignIn(server, client, held[(n + time) % held.Length], "a holder's secret") == HttpStatusCode.ServiceUnavailable)
                    Interlocked.Increment(ref busy);
        }))).ToArray();
        SpinWait.SpinUntil(() => Volatile.Read(ref busy) > 0, TimeSpan.FromSeconds(20));

        var answers = new List<HttpStatusCode>();
        // The two take turns while the crowd is still running, so both the outsider and the seldom
        // seen neighbour are tried against a full queue.
        for (int n = 0; n < 3; n++)
        {
            answers.Add(await SignIn(server, home, Owner, OwnersSecret));
            answers.Add(await SignIn(server, neighbour, "neighbour", "the neighbour's secret"));
        }

        await stop.CancelAsync();
        await Task.WhenAll(signingIn);
        foreach (var client in crowd) client.Dispose();

        // Shows that the queue did fill, since otherwise the good answers would prove nothing.
        Assert.True(busy > 0, "The crowd never filled the queue for held names.");
        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer));
    }

    static async Task<HttpStatusCode> SignIn(TestServer server, HttpClient from, string name, string secret)
    {
        // Disposes the response once its status has been read, which the crowd's many requests
        // need.
        using var answer = await Send(server, from, name, secret);
        return answer.StatusCode;
    }

    /// <summary>
    /// The caller owns the response and has to dispose it. The address that the limits see is that
    /// of the client passed in, so the choice of client decides who is asking.
    /// </summary>
    static Task<HttpResponseMessage> Send(TestServer server, HttpClient from, string name, string secret) =>
        from.PostAsJsonAsync(new Uri(server.Address.Web, WebPaths.Sessions), new Account(name, secret), WebJson.Options);
}
