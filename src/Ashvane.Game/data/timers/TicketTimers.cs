namespace Ashvane.Game;

/// <summary>PVP tickets: one comes back every hour.</summary>
public sealed class PVP_TICKET_TIME_Script() : TicketTimer<PVP_TICKET_TIME_Script>("Lumbrel_Ticket_Date", minutes: 60)
{
    protected override ref int Count => ref USER_SAVE_DATA_Script.i.User_PVP_Ticket;
}

/// <summary>Defense tickets: one comes back every half hour.</summary>
public sealed class Defense_TICKET_TIME_Script() : TicketTimer<Defense_TICKET_TIME_Script>("Lumbrel_Defense_Ticket_Date", minutes: 30)
{
    protected override ref int Count => ref USER_SAVE_DATA_Script.i.User_Defense_Ticket;
}

/// <summary>Spends, refunds and brings back the tickets of one kind.</summary>
public abstract class TicketTimer<T>(string key, int minutes) : Singleton<T> where T : TicketTimer<T>, new()
{
    public const int MostTickets = 3;

    readonly RealTimeWait wait = new(key);

    public int TICKET_MAX => MostTickets;
    public int TICKET_GET_MINUTES => minutes;

    /// <summary>The time until the next ticket. It keeps its last value while the tickets are full.</summary>
    public TimeSpan TimeLeft { get; private set; }

    /// <summary><see cref="TimeLeft"/> after the first moment of year 1.</summary>
    public DateTime Ticket_Remain_Date_View => DateTime.MinValue + TimeLeft;

    protected abstract ref int Count { get; }

    TimeSpan Period => TimeSpan.FromMinutes(minutes);

    public void Ticket_Script_Start() => Ticket_Time_Load();

    public void Ticket_Time_Load() => wait.Load();

    /// <summary>Spends a ticket, which the caller has made sure is there.</summary>
    public void Ticket_Minus()
    {
        using var oneSave = World.Preferences.Transaction();
        if (Count == TICKET_MAX) wait.Start(Period);
        Ticket_Plus(-1);
    }

    /// <summary>A refund, which may go above <see cref="TICKET_MAX"/>.</summary>
    public void Ticket_Plus(int Plus_Ticket_Num)
    {
        Count += Plus_Ticket_Num;
        USER_SAVE_DATA_Script.i.Player_Data_Save();
    }

    public void Tiket_Full_Plus()
    {
        if (Count < TICKET_MAX) Ticket_Plus(TICKET_MAX - Count);
    }

    public void Ticket_Time_Opration()
    {
        if (Count >= TICKET_MAX) return;

        var left = wait.Left;
        if (left > TimeSpan.Zero) TimeLeft = left;
        else BringBack(overdue: -left);
    }

    protected override void OnStep() => Ticket_Time_Opration();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) Ticket_Time_Load();
    }

    void BringBack(TimeSpan overdue)
    {
        var (furtherPeriods, servedMinutes) = Math.DivRem((long)overdue.TotalMinutes, minutes);
        using var oneSave = World.Preferences.Transaction();
        Ticket_Plus((int)Math.Min(1 + furtherPeriods, TICKET_MAX - Count));
        if (Count < TICKET_MAX) wait.Start(Period, TimeSpan.FromMinutes(servedMinutes));
    }
}
