using LiteNetLib;

namespace Ashvane.Server;

/// <summary>
/// What the network library says of itself, written where it would write it, at most one notice in each spell. Left to
/// itself the library writes a line for nearly every datagram that it cannot read, and anyone may send those: a stranger's
/// junk filled the log at 200 KB to 800 KB a second, for as long as he kept sending.
/// </summary>
sealed class NetworkNotices(TimeProvider clock) : INetLogger
{
    static readonly TimeSpan Spell = TimeSpan.FromSeconds(10);

    readonly Lock gate = new();
    DateTimeOffset nextSpell = DateTimeOffset.MinValue;
    long leftOut;

    /// <summary>Takes over the library's notices for the whole process, unless something else already has.</summary>
    public static void Install() => NetDebug.Logger ??= new NetworkNotices(TimeProvider.System);

    public void WriteNet(NetLogLevel level, string text, params object[] arguments)
    {
        long skipped;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            if (now < nextSpell)
            {
                leftOut++;
                return;
            }

            (nextSpell, skipped, leftOut) = (now + Spell, leftOut, 0);
        }

        string notice = arguments.Length == 0 ? text : string.Format(System.Globalization.CultureInfo.InvariantCulture, text, arguments);
        Console.WriteLine(skipped == 0 ? $"{level}: {notice}" : $"{level}: {notice} ({skipped} more of the network's notices left out)");
    }
}
