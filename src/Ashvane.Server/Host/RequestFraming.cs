namespace Ashvane.Server;

/// <summary>
/// Refuses a request whose body says its length twice, by a length and by chunks. A proxy in front of the server might read
/// it the other way, and take what is left for the start of another player's request.
/// </summary>
static class RequestFraming
{
    // The web host reads such a body by its chunks, and hands the handlers its length under this name instead.
    static readonly string[] LengthHeaders = ["Content-Length", "X-Content-Length"];

    public static Task RefuseAmbiguous(HttpContext context, RequestDelegate next)
    {
        var headers = context.Request.Headers;
        if (!headers.ContainsKey("Transfer-Encoding") || !LengthHeaders.Any(headers.ContainsKey)) return next(context);

        // Whatever follows on this connection cannot be told apart from the body, so none of it is read.
        context.Response.StatusCode = StatusCodes.Status400BadRequest;
        context.Response.Headers.Connection = "close";
        return context.Response.WriteAsync("A request gives either a Content-Length or a Transfer-Encoding, not both.");
    }
}
