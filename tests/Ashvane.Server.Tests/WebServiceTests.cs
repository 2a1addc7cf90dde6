/*
 * Drives the server over real loopback connections, with the client classes for purchases, saves
 * and push messages, and with raw sockets where a request must be malformed or left unfinished.
 * Tests that need a server start their own TestServer, and several restart it to see what its
 * folder kept. The helpers at the end turn a refused call into its status code, open sockets from
 * a chosen loopback address and report when the server closes one. A socket's interim answer must
 * be read before Closing watches it, because Closing takes any byte that arrives as a sign of
 * life.
 */
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Ashvane.Harness;
using Ashvane.Online;

namespace Ashvane.Server.Tests;

public sealed class WebServiceTests
{
    /// <summary>
    /// The forged receipt test rewrites the "gold.1" in this id to "gold.6". With an id that lacks
    /// that text, its first case would send a genuine receipt and fail.
    /// </summary>
    const string Gold = "rev.iziroz.ashvane.gold.1";

    [Fact]
    public async Task A_purchase_stays_pending_across_a_restart_until_its_own_account_consumes_it()
    {
        using var server = new TestServer();
        // Both sessions go to the same server, so the account is all that tells the buyer from the
        // stranger.
        WebSession buyersSession = server.SessionOf("buyer"), strangersSession = server.SessionOf("stranger");
        StoreClient buyer = new(buyersSession), stranger = new(strangersSession);
        var purchase = await buyer.Buy(Gold, default);

        server.Restart();
        // The stranger's call returns without an error, so the proof that it did nothing is the
        // buyer's inventory below.
        await stranger.Consume(purchase.OrderId, default);

        Assert.Empty((await stranger.Inventory(default)).Pending);
        Assert.Equal([purchase], (await buyer.Inventory(default)).Pending);
        // This signature was made before the restart, so an OK also shows that the server still
        // recognises what it signed earlier.
        Assert.Equal("OK", await Check(buyersSession, server, purchase.Record, purchase.Signature));
        Assert.Equal("NOT_YOURS", await Check(strangersSession, server, purchase.Record, purchase.Signature));

        await buyer.Consume(purchase.OrderId, default);
        Assert.Empty((await buyer.Inventory(default)).Pending);
        // The record and signature are the same that gave OK above; consuming the order is what
        // turns the answer to USED.
        Assert.Equal("USED", await Check(buyersSession, server, purchase.Record, purchase.Signature));
    }

    [Fact]
    public async Task An_account_with_too_many_unfinished_orders_is_told_to_finish_them()
    {
        using var server = new TestServer();
        var store = new StoreClient(server.SessionOf("buyer"));
        var orders = new List<Purchase>();
        // Fills the account exactly to its limit, so that the next purchase is the first one too
        // many.
        for (int n = 0; n < PracticeStore.MostPending; n++) orders.Add(await store.Buy(Gold, default));

        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => store.Buy(Gold, default));
        Assert.Equal(HttpStatusCode.Conflict, refusal.StatusCode);
        Assert.Contains("Open the shop to finish them", refusal.Message);

        // Consuming one order frees one place: the count goes from MostPending to one less, and
        // the purchase after it brings it back.
        await store.Consume(orders[0].OrderId, default);
        await store.Buy(Gold, default);
        Assert.Equal(PracticeStore.MostPending, (await store.Inventory(default)).Pending.Count);
        // Passes although the first buyer is full again, which shows that the limit is counted for
        // each account.
        await new StoreClient(server.SessionOf("neighbour")).Buy(Gold, default);
    }

    [Fact]
    public async Task An_account_keeps_a_few_saved_games_of_a_sensible_size()
    {
        using var server = new TestServer();
        var saves = new CloudSaveClient(server.SessionOf("player"));
        // Takes up all the places with "save 0", "save 1" and so on, one hour played in each.
        for (int n = 0; n < CloudSaves.MostGames; n++) await saves.Commit($"save {n}", Game(1, "mine"), default);

        var tooMany = await Assert.ThrowsAsync<HttpRequestException>(() => saves.Commit("one more", Game(1, "mine"), default));
        // Only the size can be at fault here: "save 0" already has its place, and two hours played
        // beat the one hour stored. The content is a single byte over the limit.
        var tooLarge = await Assert.ThrowsAsync<HttpRequestException>(() =>
            saves.Commit("save 0", new SavedGame(TimeSpan.FromHours(2), "", new byte[CloudSaves.LargestGameBytes + 1]), default));

        Assert.Equal((HttpStatusCode.Conflict, HttpStatusCode.RequestEntityTooLarge), (tooMany.StatusCode, tooLarge.StatusCode));
        Assert.Contains($"at most {CloudSaves.MostGames} saved games", tooMany.Message);
        // The largest size itself is allowed, and replacing a game needs no free place even when
        // the account has none left.
        await saves.Commit("save 0", new SavedGame(TimeSpan.FromHours(2), "", new byte[CloudSaves.LargestGameBytes]), default);
        // Deleting a game gives its place back, so the name refused above is now accepted.
        await saves.Delete("save 1", default);
        await saves.Commit("one more", Game(1, "mine"), default);
    }

    [Fact]
    public async Task All_saved_games_together_keep_within_the_servers_budget_across_a_restart()
    {
        // The budget must be small enough that two saves of the largest size leave no room for a
        // third of four bytes. A change to LargestGameBytes may call for another value here.
        using var server = new TestServer(new() { [CloudSaves.BudgetSetting] = "0.25" });
        var (ann, bob, cy) = (new CloudSaveClient(server.SessionOf("ann")), new CloudSaveClient(server.SessionOf("bob")),
            new CloudSaveClient(server.SessionOf("cy")));
        var full = new SavedGame(TimeSpan.FromHours(1), "", new byte[CloudSaves.LargestGameBytes]);
        await ann.Commit("save", full, default);
        await bob.Commit("save", full, default);

        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => cy.Commit("save", Game(1, "mine"), default));
        Assert.Equal(HttpStatusCode.InsufficientStorage, refusal.StatusCode);
        Assert.Contains("no room for more saved games", refusal.Message);
        // Replacing a save with one of equal size passes on a full server, so the old copy's bytes
        // must not be counted beside the new one's.
        await ann.Commit("save", full with { PlayedTime = TimeSpan.FromHours(2) }, default);

        server.Restart();
        // The refusal outlasts the restart, so the new server has to count the saves that it finds
        // stored and cannot begin from zero.
        Assert.Equal(HttpStatusCode.InsufficientStorage, await Refusal(cy.Commit("save", Game(1, "mine"), default)));
        // Three hours beat the two stored, so this short save replaces ann's full one and frees
        // the room that cy needs next.
        await ann.Commit("save", Game(3, "smaller"), default);
        await cy.Commit("save", Game(1, "mine"), default);
        await bob.Delete("save", default);
        // With bob's save gone, the stored contents are ann's 7 bytes and cy's 4, so a save of
        // nearly the largest size fits.
        await cy.Commit("another", new SavedGame(TimeSpan.FromHours(1), "", new byte[CloudSaves.LargestGameBytes - 100]), default);
    }

    [Fact]
    public async Task A_forged_or_altered_receipt_is_not_verified()
    {
        using var server = new TestServer();
        var session = server.SessionOf("buyer");
        var store = new StoreClient(session);
        // Two purchases of one product give two genuine signatures, so that one can be tried on
        // the other's record.
        Purchase genuine = await store.Buy(Gold, default), other = await store.Buy(Gold, default);
        using var forger = RSA.Create(2048);
        // A well-formed signature of the right record, made with a key that is not the server's.
        byte[] forged = forger.SignData(Encoding.UTF8.GetBytes(genuine.Record), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);

        (string Record, string Signature)[] receipts =
        [
            (genuine.Record.Replace("gold.1", "gold.6"), genuine.Signature),
            (genuine.Record, other.Signature),
            (genuine.Record, Convert.ToBase64String(forged)),
            (genuine.Record, genuine.Signature[..40]),
            (genuine.Record, "not base64!"),
            (genuine.Record, ""),
        ];
        // Pins down that no case yields OK, but not which answer it gets instead. The cut
        // signature keeps 40 base64 characters, which decode to 30 bytes, so it can be decoded but
        // is far too short.
        foreach (var (record, signature) in receipts) Assert.NotEqual("OK", await Check(session, server, record, signature));
    }

    [Fact]
    public async Task One_account_can_neither_read_nor_write_the_save_of_another()
    {
        using var server = new TestServer();
        var owner = new CloudSaveClient(server.SessionOf("owner", "the owner's secret"));
        await owner.Commit("save", Game(1, "mine"), default);

        var neighbour = new CloudSaveClient(server.SessionOf("neighbour"));
        // The same name in another account reads as an empty save, not as an error, and gives no
        // hint that the owner has one.
        Assert.Empty((await neighbour.Read("save", default)).Content);
        await neighbour.Commit("save", Game(2, "theirs"), default);

        // Uses the owner's name with another secret. The three hours in the write below beat the
        // owner's one, so the rule of the longer played game would not have stopped it.
        var impostor = new CloudSaveClient(server.SessionOf("owner", "a guessed secret"));
        Assert.Equal(HttpStatusCode.Unauthorized, await Refusal(impostor.Read("save", default)));
        Assert.Equal(HttpStatusCode.Unauthorized, await Refusal(impostor.Commit("save", Game(3, "stolen"), default)));

        // Signs in as "thief" and then changes that name inside the token. This needs a token that
        // spells the account name out; otherwise Replace would change nothing and a genuine token
        // would be sent.
        string token = (await server.SessionOf("x")
            .Ask<Session>(HttpMethod.Post, WebPaths.Sessions, new Account("thief", "thief's secret"), default)).Token;
        Assert.Equal(HttpStatusCode.Unauthorized, await Send(server, "GET", "/saves/save", null, token.Replace("thief", "owner")));

        // Checked after all the attempts, so that neither the neighbour's longer game nor the
        // refused writes can have replaced the owner's.
        Assert.Equal("mine"u8.ToArray(), (await owner.Read("save", default)).Content);
        server.Restart();
        // Recent writes may still lie in the log file beside the database, so the file is read
        // after a restart, which closes the first server's hold on it. The secret must not appear
        // there as plain text.
        Assert.DoesNotContain("the owner's secret", File.ReadAllText(Path.Combine(server.Folder, "server.db")));
    }

    [Fact]
    public async Task Of_two_saves_the_longer_played_is_kept_and_the_other_is_refused()
    {
        using var server = new TestServer();
        var saves = new CloudSaveClient(server.SessionOf("player"));
        await saves.Commit("save", Game(1, "first"), default);
        await saves.Commit("save", Game(5, "longest"), default);

        // The hours decide, not the order of arrival: 5 replaced 1 above, but 3 is less than the
        // stored 5 and gets a conflict.
        Assert.Equal(HttpStatusCode.Conflict, await Refusal(saves.Commit("save", Game(3, "stale"), default)));
        Assert.Equal("longest"u8.ToArray(), (await saves.Read("save", default)).Content);
    }

    [Fact]
    public async Task A_push_message_is_offered_to_subscribers_until_they_acknowledge_it()
    {
        // The key names the topic, then the message's id, then an entry of its data: subscribers
        // to "EventPush" are offered "launch" with "2" set to "30".
        using var server = new TestServer(new() { ["Push:EventPush:launch:2"] = "30" });
        var player = new AppServicesClient(server.SessionOf("player"));
        // A message in the settings is not offered to an account that has not subscribed to its
        // topic.
        Assert.Empty(await player.WaitingMessages(default));

        await player.SetSubscribed("EventPush", true, default);
        Assert.Equal("30", Assert.Single(await player.WaitingMessages(default)).Data["2"]);

        // Unsubscribing hides the message without acknowledging it. That is why the test
        // subscribes again before it acknowledges: the empty list at the end is then due to the
        // acknowledgement alone.
        await player.SetSubscribed("EventPush", false, default);
        Assert.Empty(await player.WaitingMessages(default));

        await player.SetSubscribed("EventPush", true, default);
        await player.Acknowledge("launch", default);
        // Both the subscription and the acknowledgement were made before this point, so the
        // acknowledgement has to be stored to hold afterwards.
        server.Restart();
        Assert.Empty(await player.WaitingMessages(default));
    }

    [Fact]
    public async Task An_account_cannot_fill_the_server_with_topics_or_acknowledgements()
    {
        using var server = new TestServer(new() { ["Push:EventPush:launch:2"] = "30" });
        var player = new AppServicesClient(server.SessionOf("player"));
        // Starts from 1 and so makes one topic fewer than the limit, which leaves the last place
        // for "EventPush".
        for (int n = 1; n < PushMessages.MostTopics; n++) await player.SetSubscribed($"topic {n}", true, default);
        await player.SetSubscribed("EventPush", true, default);

        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => player.SetSubscribed("one more", true, default));
        Assert.Equal(HttpStatusCode.Conflict, refusal.StatusCode);
        Assert.Contains($"at most {PushMessages.MostTopics} topics", refusal.Message);
        // Subscribing again to a topic already held succeeds at the limit, as it adds nothing.
        await player.SetSubscribed("EventPush", true, default);

        // These ids of over 4000 characters match no message. The calls succeed all the same, and
        // the row count below shows that nothing was stored for them.
        for (int n = 0; n < 20; n++) await player.Acknowledge($"{new string('x', 4000)}{n}", default);
        Assert.Equal("launch", Assert.Single(await player.WaitingMessages(default)).Id);
        await player.Acknowledge("launch", default);
        Assert.Empty(await player.WaitingMessages(default));

        using var database = new Database(Path.Combine(server.Folder, "server.db"));
        // Looks into the running server's database through a second connection. The single row is
        // the acknowledgement of "launch".
        Assert.Equal([1L], database.Query($"SELECT count(*) FROM received_message", row => row.GetInt64(0)));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Every_file_that_the_server_keeps_is_readable_by_its_owner_alone()
    {
        // Windows has no Unix file modes, so the test ends there without checking anything.
        if (OperatingSystem.IsWindows()) return;

        using var server = new TestServer();
        await new CloudSaveClient(server.SessionOf("player")).Commit("save", Game(1, "mine"), default);
        await new StoreClient(server.SessionOf("player")).Buy(Gold, default);
        // The bits are read and write for the owner and read for group and others. Files left this
        // open must be tightened when the server starts again, not just when it first creates
        // them.
        foreach (string loose in new[] { "server.db", "store-key.pem" })
            File.SetUnixFileMode(Path.Combine(server.Folder, loose), (UnixFileMode)0b110_100_100);
        server.Restart();
        // Writes to the database after the restart, so that its write-ahead log exists and is
        // among the files checked.
        await new StoreClient(server.SessionOf("player")).Buy(Gold, default);

        var files = Directory.GetFiles(server.Folder);
        Assert.Contains(files, file => file.EndsWith("server.db-wal", StringComparison.Ordinal));
        // Pairs the mode with the file's name so that a failure tells which file is too open.
        Assert.All(files, file => Assert.Equal((Path.GetFileName(file), UnixFileMode.UserRead | UnixFileMode.UserWrite),
            (Path.GetFileName(file), File.GetUnixFileMode(file))));
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_get_a_client_error_and_the_server_goes_on()
    {
        const string Json = "application/json", Form = "application/x-www-form-urlencoded";
        using var server = new TestServer();
        var session = server.SessionOf("player");
        // A genuine token goes with all the requests below, so that those which need a sign-in are
        // refused for their content and not for want of one.
        string token = (await session.Ask<Session>(HttpMethod.Post, WebPaths.Sessions, new Account("sender", "sender's secret"), default)).Token;
        // A run of 'A' is valid base64 and stands for 450,000 bytes here, so as a save's content
        // it can be refused for its size but not its spelling. Its first 200 characters also serve
        // as an overlong save name.
        string huge = new('A', 600_000);

        (string Method, string Path, string Type, string Body)[] requests =
        [
            ("POST", WebPaths.Sessions, Json, "{"),
            ("POST", WebPaths.Sessions, Json, """{"name":null,"secret":"long enough"}"""),
            ("POST", WebPaths.Sessions, Json, """{"name":"'; DROP TABLE account; --","secret":"long enough"}"""),
            ("POST", WebPaths.Sessions, Json, """{"name":"short","secret":"x"}"""),
            ("POST", WebPaths.Purchases, Json, "{}"),
            ("POST", WebPaths.Purchases, Json, """{"productId":"nothing"}"""),
            ("POST", WebPaths.Purchases, "text/plain", "gold"),
            ("PUT", "/saves/save", Json, """{"playedTime":"soon","description":"","content":""}"""),
            ("PUT", "/saves/save", Json, $$"""{"playedTime":"1:00:00","description":"","content":"{{huge}}"}"""),
            ("PUT", "/saves/" + huge[..200], Json, """{"playedTime":"1:00:00","description":"","content":""}"""),
            ("POST", WebPaths.ReceiptCheck, Form, "Purchase=only"),
            ("POST", WebPaths.ReceiptCheck, Form, "Purchase=a&Signature=" + huge),
            ("POST", WebPaths.ReceiptCheck, "multipart/form-data", "no boundary"),
            ("POST", WebPaths.ReceiptCheck, Json, "{}"),
        ];
        // Any status from 400 to 499 will do; a 500, which an unhandled exception would give,
        // fails the test.
        foreach (var (method, path, type, body) in requests)
            Assert.InRange((int)await Send(server, method, path, new StringContent(body, null, type), token), 400, 499);

        // Shows that the server still answers after all of these. The number is the count of
        // products on sale, so a change to the catalogue needs a change here.
        Assert.Equal(15, (await new StoreClient(session).Inventory(default)).Products.Count);
    }

    // A body framed two ways is read one way by this server and maybe the other by a proxy in front of it.
    [Fact]
    public async Task A_request_framed_both_by_length_and_by_chunks_is_refused_and_its_connection_closed()
    {
        using var server = new TestServer();
        using var client = new System.Net.Sockets.TcpClient();
        await client.ConnectAsync(server.Address.Host, server.Address.Web.Port);
        var stream = client.GetStream();
        string body = """{"name":"smuggler","secret":"long enough secret"}""";
        // The body is 49 bytes, 31 in hexadecimal; with the size line, the line ends and the
        // closing empty chunk the whole comes to 60 bytes, which is what Content-Length states
        // below. Both framings are thus well formed and end at the same byte, so the refusal can
        // only be for sending the two together.
        string chunked = $"{body.Length:x}\r\n{body}\r\n0\r\n\r\n";
        // A second request follows in the same write. Had the server kept the connection, it would
        // have answered that one with the 200 that is ruled out below.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {WebPaths.Sessions} HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/json\r\n" +
            $"Content-Length: {chunked.Length}\r\nTransfer-Encoding: chunked\r\n\r\n{chunked}" +
            $"GET {WebPaths.RemoteConfig} HTTP/1.1\r\nHost: localhost\r\n\r\n"));

        using var reader = new StreamReader(stream, Encoding.ASCII);
        // Reading to the end finishes only when the server closes its side, so a connection left
        // open fails here by timeout.
        string answer = await reader.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(10));

        Assert.StartsWith("HTTP/1.1 400", answer);
        Assert.DoesNotContain("HTTP/1.1 200", answer);
    }

    // Every connection is a file of the server's process; one address that opened thousands of idle ones used to kill it.
    [Fact]
    public async Task An_address_holds_only_its_share_of_web_connections_and_the_others_are_still_answered()
    {
        using var server = new TestServer();
        var port = server.Address.Web.Port;
        var held = new List<System.Net.Sockets.TcpClient>();
        try
        {
            // The server takes its connections in on several threads, so which one of them is turned away is not fixed.
            for (int i = 0; i <= ConnectionShare.MostPerAddress; i++) held.Add(await Connect("127.0.0.2", port));
            // Keeps the order of the held sockets, so that an index into one list finds its
            // partner in the other.
            var closings = held.Select(Closing).ToList();
            var closed = await Task.WhenAny(closings).WaitAsync(TimeSpan.FromSeconds(10));
            // The first task to finish must report a closed connection, not a byte of some answer.
            Assert.True(await closed);

            // Comes from another address while the first still holds its full share, so a refusal
            // here would mean that the share is not counted by address.
            using var neighbour = LoopbackSource.Client("127.0.0.3");
            Assert.Equal(HttpStatusCode.OK, (await neighbour.GetAsync(new Uri(server.Address.Web, WebPaths.RemoteConfig))).StatusCode);

            // A connection that ends gives its place back.
            held[closings.FindIndex(closing => !closing.IsCompleted)].Dispose();
            // Must come from the same address: one connection was turned away and one has just
            // been given up, which leaves room for exactly one more.
            Assert.True(await AnsweredSoon("127.0.0.2", server));
        }
        finally
        {
            held.ForEach(client => client.Dispose());
        }

        // The server hears of a connection's end a moment after it.
        static async Task<bool> AnsweredSoon(string source, TestServer server)
        {
            // Makes up to 50 attempts with 100 milliseconds between them, about five seconds of
            // waiting. Each has a new client and so a new connection, as one that was turned away
            // cannot be used again.
            for (int attempt = 0; attempt < 50; attempt++, await Task.Delay(100))
            {
                using var client = LoopbackSource.Client(source);
                try
                {
                    if ((await client.GetAsync(new Uri(server.Address.Web, WebPaths.RemoteConfig))).IsSuccessStatusCode) return true;
                }
                catch (HttpRequestException)
                {
                    // Still counted as held.
                }
            }

            return false;
        }
    }

    // The whole server's share of connections used to be held by a few blocks of addresses that opened idle ones, until their
    // keep-alive ran out two minutes later; a player from anywhere else then found every connection closed at once.
    [Fact]
    public async Task A_server_full_of_one_blocks_idle_connections_lets_a_player_from_another_in_and_not_the_block()
    {
        // Two addresses with a full share each fill this server. No address goes beyond its own
        // share in this test, so a closed connection must come from the limit of the whole server.
        using var server = new TestServer(mostWebConnections: 2 * ConnectionShare.MostPerAddress);
        var port = server.Address.Web.Port;
        var held = new List<System.Net.Sockets.TcpClient>();
        try
        {
            foreach (var source in new[] { "127.0.5.1", "127.0.5.2" })
                for (int i = 0; i < ConnectionShare.MostPerAddress; i++) held.Add(await Connect(source, port));
            // The one connection too many, from a third address in the same block.
            held.Add(await Connect("127.0.5.3", port));

            // Once the block has filled the server, one more of its connections is turned away. The server takes its
            // connections in on several threads, so that may be one of the last few made rather than the very last; but it
            // is never one made long before, as the longest idle of them is what the block would lose if it made room for
            // itself.
            var closings = held.Select(Closing).ToList();
            var closed = await Task.WhenAny(closings).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(await closed);
            // Indexes below MostPerAddress belong to the first address, whose connections were all
            // made before the second's began.
            Assert.True(closings.IndexOf(closed) >= ConnectionShare.MostPerAddress, $"connection {closings.IndexOf(closed)} was closed");
            closings.Remove(closed);
            // Gives a wrongly closed second connection time to show itself; without the wait the
            // check after it could pass too early.
            await Task.Delay(TimeSpan.FromMilliseconds(200));
            Assert.DoesNotContain(closings, closing => closing.IsCompleted);

            // The connection turned away was taken off the list, so the one that closes now must
            // be one that the server had let in.
            await APlayerFromAnotherBlockGetsInInPlaceOfOneOf(closings, server);
        }
        finally
        {
            held.ForEach(client => client.Dispose());
        }
    }

    // A connection whose request is still sending its body is not idle; a block that held the whole server's share with
    // sign-ins that trickle in a few bytes a second kept every other player out, however long.
    [Fact]
    public async Task A_server_full_of_one_blocks_unfinished_requests_lets_a_player_from_another_in()
    {
        // Kept small because each connection needs a sign-in under way; all of them come from one
        // address, so the number must also stay within an address's own share.
        const int Most = 4;
        using var server = new TestServer(mostWebConnections: Most);
        var port = server.Address.Web.Port;
        var held = new List<System.Net.Sockets.TcpClient>();
        try
        {
            for (int i = 0; i < Most; i++)
            {
                var client = await Connect("127.0.6.1", port);
                held.Add(client);
                // Returns once the server has asked for the body. None of its 1000 bytes is ever
                // sent, so the request stays unfinished.
                await BeginSignIn(client, bodyLength: 1000);
            }

            await APlayerFromAnotherBlockGetsInInPlaceOfOneOf(held.Select(Closing).ToList(), server);
        }
        finally
        {
            held.ForEach(client => client.Dispose());
        }
    }

    // A game that quits in the middle of a sign-in is nothing to warn of; each such hang-up used to leave a stack in the log, so
    // that a sender who did it thousands of times a second filled the log's disk.
    [Fact]
    public async Task A_request_broken_off_in_the_middle_of_its_body_leaves_no_warning()
    {
        var log = new WarningLog();
        using var server = new TestServer(log: log);
        for (int i = 0; i < 20; i++)
        {
            // The hang-up must come while the sign-in waits for the rest of its body, once the server has asked for it and has
            // had a moment to take in its first bytes; one that comes before a busy server has begun to read ends quietly
            // whatever the server does with it.
            using var client = await Connect("127.0.0.2", server.Address.Web.Port);
            // Announces 500 bytes, of which the four below are all that the server gets before the
            // socket is disposed at the end of the round.
            await BeginSignIn(client, bodyLength: 500);
            await client.GetStream().WriteAsync("{\"na"u8.ToArray());
            await Task.Delay(20);
        }

        // Whole bodies are still read; and the server hears of the hang-ups a moment after them, and has logged what it had to
        // say of one by the time that it closes its end.
        await new CloudSaveClient(server.SessionOf("player")).Commit("save", Game(1, "mine"), default);
        // The player above connects from the default loopback address, so its connection, which
        // its client may keep open, does not count among those from 127.0.0.2. The wait is bounded
        // at 30 seconds.
        for (var waited = Stopwatch.StartNew(); HoldsConnectionsFrom("127.0.0.2", server); await Task.Delay(50))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The server never closed the connections that hung up.");
        Assert.Empty(log.Seen);
    }

    [Fact]
    public async Task With_a_certificate_in_its_settings_the_server_speaks_https()
    {
        using var key = RSA.Create(2048);
        // Signed with its own key and valid from yesterday to tomorrow, which leaves room for a
        // clock that is a little off.
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        string file = Path.GetTempFileName();
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pkcs12));
        using var server = new TestServer(new() { ["Kestrel:Certificates:Default:Path"] = file, ["RemoteConfig:GameVersion"] = "2.0" });
        // Deleted as soon as the server runs, so the request below is served with a certificate
        // that was loaded during the start.
        File.Delete(file);

        // No authority vouches for this certificate, so the client compares what it is shown with
        // the very one made above and would turn down any other.
        using var trusting = new HttpClient(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown) });
        var config = await new AppServicesClient(new WebSession(trusting, server.Address, new Account("", ""))).RemoteConfig(default);

        // The scheme shows that the certificate's setting alone moved the address to https; the
        // other setting comes back under its name without the "RemoteConfig" prefix.
        Assert.Equal(("https", "2.0"), (server.Address.Web.Scheme, config["GameVersion"]));
    }

    /// <summary>
    /// A null second value means that the text must be refused with a FormatException. A bare host
    /// gets http and port 47810; port 80 disappears from the result because Uri leaves out a
    /// scheme's default port; a path or a scheme such as ftp is refused.
    /// </summary>
    [Theory]
    [InlineData("example.org", "http://example.org:47810/")]
    [InlineData("10.0.0.2:80", "http://10.0.0.2/")]
    [InlineData("https://[::1]:9000/", "https://[::1]:9000/")]
    [InlineData("ftp://example.org", null)]
    [InlineData("example.org/path", null)]
    [InlineData("", null)]
    public void Addresses_are_read_or_refused(string text, string? web)
    {
        if (web is null) Assert.Throws<FormatException>(() => ServerAddress.Parse(text));
        else Assert.Equal(web, ServerAddress.Parse(text).Web.ToString());
    }

    /// <summary>
    /// The hours matter as much as the content, since they decide which of two saves the server
    /// keeps.
    /// </summary>
    static SavedGame Game(int hours, string content) => new(TimeSpan.FromHours(hours), "", Encoding.UTF8.GetBytes(content));

    /// <summary>
    /// Returns the server's verdict as text, such as OK, USED or NOT_YOURS. The answer depends on
    /// the session's account as well as on the receipt.
    /// </summary>
    static Task<string> Check(WebSession session, TestServer server, string record, string signature) =>
        ReceiptClient.Check(session, new Uri(server.Address.Web, WebPaths.ReceiptCheck), record, signature, default);

    /// <summary>
    /// Fails the test if the request succeeds. The status is null when the failure came without an
    /// HTTP answer, so comparing it with an expected code also rules out a broken connection.
    /// </summary>
    static async Task<HttpStatusCode?> Refusal(Task request) => (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode;

    // Asking before sending a body lets the server refuse an oversized one without breaking the connection under it.
    static async Task<HttpStatusCode> Send(TestServer server, string method, string path, HttpContent? body, string token)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(server.Address.Web, path)) { Content = body };
        (request.Headers.Authorization, request.Headers.ExpectContinue) = (new("Bearer", token), true);
        // Does not throw on an error status, so the caller gets the code of a refusal as a plain
        // value.
        using var response = await server.Http.SendAsync(request);
        return response.StatusCode;
    }

    // The server asks for the body once the request is under way.
    static async Task BeginSignIn(System.Net.Sockets.TcpClient client, int bodyLength)
    {
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {WebPaths.Sessions} HTTP/1.1\r\nHost: a\r\nContent-Type: application/json\r\nContent-Length: {bodyLength}\r\nExpect: 100-continue\r\n\r\n"));
        var heard = new byte[64];
        // The interim answer must be taken off the stream here; left there, its first byte would
        // make Closing report false. It is about 25 bytes long, so the buffer holds it whole.
        int read = await client.GetStream().ReadAsync(heard).AsTask().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.StartsWith("HTTP/1.1 100", Encoding.ASCII.GetString(heard, 0, read));
    }

    // Whether the system still lists the server's end of a connection from that address as open.
    static bool HoldsConnectionsFrom(string source, TestServer server) =>
        IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpConnections().Any(connection =>
            connection.LocalEndPoint.Port == server.Address.Web.Port && connection.State is TcpState.Established or TcpState.CloseWait &&
            connection.RemoteEndPoint.Address.MapToIPv4().Equals(IPAddress.Parse(source)));

    /// <summary>
    /// Binds the socket to the given loopback address, with a port of the system's choice, so that
    /// the server counts the connection under that address.
    /// </summary>
    static async Task<System.Net.Sockets.TcpClient> Connect(string source, int port)
    {
        var client = new System.Net.Sockets.TcpClient(new IPEndPoint(IPAddress.Parse(source), 0));
        await client.ConnectAsync(IPAddress.Loopback, port);
        return client;
    }

    // With the whole share held, a player from another block is still answered, and one of the held connections made room.
    static async Task APlayerFromAnotherBlockGetsInInPlaceOfOneOf(List<Task<bool>> closings, TestServer server)
    {
        using var player = LoopbackSource.Client("127.0.0.3");
        Assert.Equal(HttpStatusCode.OK, (await player.GetAsync(new Uri(server.Address.Web, WebPaths.RemoteConfig))).StatusCode);
        // The first await yields whichever task finished first, within ten seconds, and the second
        // its result, which must be true for a closed connection.
        Assert.True(await await Task.WhenAny(closings).WaitAsync(TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Completes when the connection ends or when the server sends something, and stays pending
    /// while it is idle. It is started once for each socket, as a second reader would compete for
    /// the same bytes.
    /// </summary>
    static async Task<bool> Closing(System.Net.Sockets.TcpClient client)
    {
        try
        {
            // Zero bytes mean that the server closed its side in order; one byte means that it
            // answered, which gives false.
            return await client.GetStream().ReadAsync(new byte[1]) == 0;
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A reset by the server counts as closed, and so does disposal by the test itself,
            // which lets the pending reads end during clean-up.
            return true;
        }
    }
}
