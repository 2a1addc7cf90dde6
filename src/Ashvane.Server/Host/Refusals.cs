namespace Ashvane.Server;

static class Refusals
{
    // A refusal for a sender's rate is held back this long, so that a sender who waits for each answer sends a few a second
    // instead of thousands. Held refusals cost a connection each and no processor, up to a number past which they go at once.
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(0.5);
    const int MostStalled = 4096;

    static int stalled;

    /// <summary>A refusal in words, with the whole seconds after which the same request may be let through.</summary>
    public static IResult Until(HttpContext context, int status, TimeSpan wait, string reason)
    {
        context.Response.Headers.RetryAfter = $"{Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))}";
        return Results.Text(reason, statusCode: status);
    }

    /// <summary>A refusal in words, by default a 429, after a stall.</summary>
    public static async Task<IResult> HeldBack(
        HttpContext context, TimeSpan wait, string reason, int status = StatusCodes.Status429TooManyRequests)
    {
        try
        {
            if (Interlocked.Increment(ref stalled) <= MostStalled) await Task.Delay(Stall, context.RequestAborted);
        }
        catch (OperationCanceledException)
        {
            // The sender has gone, and needs no answer; it gets one anyway, which nobody reads.
        }
        finally
        {
            Interlocked.Decrement(ref stalled);
        }

        return Until(context, status, wait, reason);
    }
}
