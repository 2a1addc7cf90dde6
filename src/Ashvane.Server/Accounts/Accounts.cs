/*
 * Signs players in by name and secret and recognises them on later requests by a signed token. A
 * sign-in passes the gate's limits, waits for a hash slot, then either claims a name that nobody
 * holds or checks the secret against the stored hash. The token is the name and its HMAC, so no
 * session is stored. The middleware that Map adds turns a genuine token into a Player among the
 * request's features, where RequireSession and the handlers' Player parameters find it.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Ashvane.Server;

/// <summary>The signed-in player of a request, as a parameter of a handler behind <see cref="Accounts.RequireSession"/>.</summary>
public sealed record Player(string Name)
{
    public static ValueTask<Player?> BindAsync(HttpContext context) => new(context.Features.Get<Player>());
}

/// <summary>Names and their hashed secrets. A sign-in earns a token that holds until the server restarts.</summary>
public sealed class Accounts
{
    const int LongestName = 64, ShortestSecret = 8, LongestSecret = 256;
    const int HashRounds = 210_000, HashBytes = 32, SaltBytes = 16;

    readonly Database database;
    readonly SignInGate gate;
    /// <summary>
    /// Drawn anew for each instance, so a token from before a restart no longer matches and its
    /// holder has to sign in again.
    /// </summary>
    readonly byte[] tokenKey = RandomNumberGenerator.GetBytes(HashBytes);

    public Accounts(Database database, SignInGate gate)
    {
        (this.database, this.gate) = (database, gate);
        database.Execute($"CREATE TABLE IF NOT EXISTS account(name TEXT PRIMARY KEY, salt BLOB NOT NULL, hash BLOB NOT NULL)");
    }

    public void Map(WebApplication web)
    {
        web.MapPost(WebPaths.Sessions, SignIn);
        web.Use((context, next) =>
        {
            // A missing or bad token is not refused here, so open routes still work;
            // RequireSession turns such a request away.
            if (PlayerOf(context.Request.Headers.Authorization.ToString()) is { } player) context.Features.Set(player);
            return next(context);
        });
    }

    public ValueTask<object?> RequireSession(EndpointFilterInvocationContext call, EndpointFilterDelegate next) =>
        call.HttpContext.Features.Get<Player>() is null ? new(Results.Unauthorized()) : next(call);

    static byte[] Hash(string secret, byte[] salt) => Rfc2898DeriveBytes.Pbkdf2(secret, salt, HashRounds, HashAlgorithmName.SHA512, HashBytes);

    static bool IsNameCharacter(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_';

    async Task<IResult> SignIn(Account account, HttpContext context)
    {
        if (account.Name.Length is 0 or > LongestName || !account.Name.All(IsNameCharacter))
            return Results.BadRequest($"A name is 1 to {LongestName} letters, digits, hyphens and underscores.");
        if (account.Secret.Length is < ShortestSecret or > LongestSecret)
            return Results.BadRequest($"A secret is {ShortestSecret} to {LongestSecret} characters.");

        var address = context.Connection.RemoteIpAddress;
        if (gate.Refusal(address, account.Name) is { } wait) return await Refusals.HeldBack(context, wait, "Too many sign-ins. Try again later.");

        // Stays null when the sign-in ends before the secret is judged, which the gate counts
        // neither as a failure nor as a success.
        bool? isOwner = null;
        try
        {
            var stored = Stored(account.Name);
            bool claimsName = stored.Count == 0;
            using var slot = await gate.HashSlot(address, claimsName, context.RequestAborted);
            if (slot is null)
            {
                return Refusals.Until(context, StatusCodes.Status503ServiceUnavailable, TimeSpan.FromSeconds(1),
                    "The server is busy signing players in. Try again shortly.");
            }

            // Only a claim that is about to be hashed spends one of the address's new names.
            if (claimsName && gate.NewAccountRefusal(address) is { } newWait)
            {
                // Given back before the refusal is awaited, so that no other hash waits for this
                // answer.
                slot.Dispose();
                return await Refusals.HeldBack(context, newWait, "This address has made as many new accounts as it may for now. Try again later.");
            }

            // Another request may have claimed the name since it was looked up. Claim then returns
            // false, and the row is read again, so two first sign-ins with the same secret both
            // succeed.
            isOwner = claimsName ? Claim(account) || Matches(account, Stored(account.Name)) : Matches(account, stored);
            return isOwner.Value ? Results.Ok(new Session(TokenOf(account.Name))) : Results.Unauthorized();
        }
        finally
        {
            // Refusal counted this sign-in as a guess under way, so every way out has to end it,
            // exceptions included.
            gate.Record(address, account.Name, isOwner);
        }
    }

    bool Claim(Account account)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        // The primary key lets one of several simultaneous claims insert its row; the others
        // change no rows and get false.
        return database.Execute($"INSERT OR IGNORE INTO account VALUES ({account.Name}, {salt}, {Hash(account.Secret, salt)})") > 0;
    }

    static bool Matches(Account account, List<(byte[] Salt, byte[] Hash)> stored) =>
        stored is [var (salt, hash)] && CryptographicOperations.FixedTimeEquals(hash, Hash(account.Secret, salt));

    List<(byte[] Salt, byte[] Hash)> Stored(string name) =>
        database.Query($"SELECT salt, hash FROM account WHERE name = {name}", row => ((byte[])row[0], (byte[])row[1]));

    string TokenOf(string name) => $"{name}.{Base64Url.EncodeToString(HMACSHA256.HashData(tokenKey, Encoding.UTF8.GetBytes(name)))}";

    Player? PlayerOf(string authorization)
    {
        // Names and Base64Url hold no dot, so a genuine token such as "ann.x1" splits into exactly
        // two parts.
        if (authorization.Split(' ') is not ["Bearer", var token] || token.Split('.') is not [var name, _]) return null;

        bool isGenuine = CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(TokenOf(name)));
        return isGenuine ? new Player(name) : null;
    }
}
