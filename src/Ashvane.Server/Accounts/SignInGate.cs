using System.Net;

namespace Ashvane.Server;

/// <summary>
/// Stands before the secret's hash, which costs a processor a quarter of a second. Each address has a bucket of sign-ins that
/// refills slowly, and a smaller one of new names; wrong guesses at a name from one address make that address wait longer
/// and longer before its next guess at that name, and only a few hashes run at once, new names apart from held ones, shared
/// out by network. A refusal costs almost nothing, so a flood from one place leaves the processors to everyone else, the owner
/// of a name, who does not guess, is never slowed by someone who does, and neither a crowd that claims new names nor one that
/// signs in to names of its own keeps out a player from a network that asks less.
/// </summary>
public sealed class SignInGate
{
    public const string BurstSetting = "SignIn:Burst", SecondsPerSignInSetting = "SignIn:SecondsPerSignIn";
    public const string NewAccountsSetting = "SignIn:NewAccounts", SecondsPerNewAccountSetting = "SignIn:SecondsPerNewAccount";

    // Enough for a household or a classroom behind one address starting their games together.
    const int DefaultBurst = 20;
    const double DefaultSecondsPerSignIn = 3;

    // A game claims its name once, at its first start: a classroom of new players at once, then twenty an hour.
    public const int DefaultNewAccounts = 20;
    public const double DefaultSecondsPerNewAccount = 180;

    // Guesses at one name from one address before each further one has to wait, and the longest that wait grows to.
    const int FreeGuesses = 5;
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    // Waiting for a hash is fine up to a point; past it, an answer at once is kinder than one after many seconds. Even a
    // small server lets a classroom's games that start together wait their turn.
    const int QueuedPerSlot = 8, LeastQueued = 64;

    static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    readonly TimeProvider clock;
    readonly Allowance<IPAddress> signIns, newAccounts;
    readonly FairLane owners, newcomers;
    readonly Dictionary<(IPAddress, string), Guesses> guesses = [];
    DateTimeOffset nextSweep;

    public SignInGate(IConfiguration settings, TimeProvider clock)
    {
        this.clock = clock;
        signIns = AllowanceOf(settings, BurstSetting, DefaultBurst, SecondsPerSignInSetting, DefaultSecondsPerSignIn, clock);
        newAccounts = AllowanceOf(settings, NewAccountsSetting, DefaultNewAccounts, SecondsPerNewAccountSetting, DefaultSecondsPerNewAccount, clock);

        // Names that are already held hash on half the processors, and new names on a quarter of them: a crowd that claims
        // names waits on its own, while a player who comes back gets in.
        owners = LaneOf(Environment.ProcessorCount / 2, clock);
        newcomers = LaneOf(Environment.ProcessorCount / 4, clock);
        nextSweep = clock.GetUtcNow() + SweepEvery;
    }

    static FairLane LaneOf(int processors, TimeProvider clock)
    {
        int slots = Math.Max(1, processors);
        return new FairLane(slots, Math.Max(LeastQueued, slots * QueuedPerSlot), clock);
    }

    public static Allowance<IPAddress> AllowanceOf(
        IConfiguration settings, string burstKey, int burst, string secondsKey, double seconds, TimeProvider clock) =>
        new(Math.Max(1, settings.GetValue(burstKey, burst)), TimeSpan.FromSeconds(Math.Max(0, settings.GetValue(secondsKey, seconds))), clock);

    /// <summary>
    /// How long the caller must wait before this sign-in is tried, or null when it may go ahead now. One that goes ahead counts
    /// as a guess at the name until <see cref="Record"/> says how it went, so that guesses sent all at once wait as those sent
    /// one after another do.
    /// </summary>
    public TimeSpan? Refusal(IPAddress? address, string name)
    {
        var now = clock.GetUtcNow();
        var key = (ClientHost.Of(address), name);
        lock (guesses)
        {
            Sweep(now);
            guesses.TryGetValue(key, out var tried);
            if (tried?.WaitUntil(now) is { } guessWait) return guessWait;
            if (signIns.Take(key.Item1) is { } wait) return wait;

            if (tried is null) guesses[key] = tried = new Guesses();
            tried.Begin();
            return null;
        }
    }

    /// <summary>How long the address must wait before it may claim another name, or null when it may now.</summary>
    public TimeSpan? NewAccountRefusal(IPAddress? address) => newAccounts.Take(ClientHost.Of(address));

    /// <summary>
    /// Null when the lane of this name has as many waiting as it may, none of them from a network, or an address of this
    /// network, that has asked for more hashes lately than this one has.
    /// </summary>
    public Task<IDisposable?> HashSlot(IPAddress? address, bool claimsName, CancellationToken cancel) =>
        (claimsName ? newcomers : owners).Enter(ClientHost.Of(address), cancel);

    /// <summary>How a sign-in that <see cref="Refusal"/> let through went: null when it was never judged.</summary>
    public void Record(IPAddress? address, string name, bool? succeeded)
    {
        var key = (ClientHost.Of(address), name);
        lock (guesses)
        {
            if (!guesses.TryGetValue(key, out var tried)) return;

            tried.End(succeeded, clock.GetUtcNow());
            if (tried.IsClear) guesses.Remove(key);
        }
    }

    // What the gate remembers of an old guess is dropped, so that its memory follows the load. Called under the lock.
    void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep) return;

        nextSweep = now + SweepEvery;
        foreach (var (key, tried) in guesses)
            if (tried.IsForgotten(now)) guesses.Remove(key);
    }

    /// <summary>One address's guesses at one name, those that failed and those still being judged. Used under the gate's lock.</summary>
    sealed class Guesses
    {
        int failures, judging;
        DateTimeOffset last;

        public bool IsClear => failures == 0 && judging == 0;

        public void Begin() => judging++;

        public void End(bool? succeeded, DateTimeOffset now)
        {
            judging--;
            if (succeeded == true) failures = 0;
            else if (succeeded == false) (failures, last) = (failures + 1, now);
        }

        // A guess still being judged is taken to fail now.
        public TimeSpan? WaitUntil(DateTimeOffset now)
        {
            int counted = failures + judging;
            if (counted < FreeGuesses) return null;

            var wait = (judging > 0 ? now : last) + Wait(counted) - now;
            return wait > TimeSpan.Zero ? wait : null;
        }

        public bool IsForgotten(DateTimeOffset now) => judging == 0 && now - last > LongestWait;

        // One second after the last free guess, then twice as long after each further one.
        static TimeSpan Wait(int guesses) => TimeSpan.FromSeconds(Math.Min(Math.Pow(2, guesses - FreeGuesses), LongestWait.TotalSeconds));
    }
}
