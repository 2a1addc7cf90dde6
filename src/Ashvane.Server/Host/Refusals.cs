namespace Ashvane.Server;

static class Refusals
{
    /// <summary>A refusal in words, with the whole seconds after which the same request may be let through.</summary>
    public static IResult Until(HttpContext context, int status, TimeSpan wait, string reason)
    {
        context.Response.Headers.RetryAfter = $"{Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))}";
        return Results.Text(reason, statusCode: status);
    }
}
