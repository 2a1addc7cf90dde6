namespace Ashvane.Game;

/// <summary>A moment as it is stored: its ticks in UTC, with the top bit set. 0 stands for no moment.</summary>
public static class DateCode
{
    const long LocalMark = long.MinValue, TickBits = (1L << 62) - 1;

    public static long Of(DateTimeOffset moment) => LocalMark | moment.UtcTicks;

    /// <summary>The moment in the device's time zone; 0 gives the earliest one there is.</summary>
    public static DateTimeOffset ToMoment(long code) => code == 0
        ? DateTimeOffset.MinValue
        : new DateTimeOffset(code & TickBits, TimeSpan.Zero).ToOffset(World.Current.Device.Now.Offset);

    /// <summary>Whether the code is 0, or a moment that every time zone can show.</summary>
    public static bool IsValid(long code) =>
        code == 0 || (code & TickBits) >= TimeSpan.TicksPerDay && (code & TickBits) <= DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay;
}
