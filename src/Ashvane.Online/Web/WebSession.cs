using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Ashvane.Online;

/// <summary>
/// One account's requests to a server. It signs in when it first has to, and again when the server has forgotten it.
/// Anything but a success is thrown as an <see cref="HttpRequestException"/>.
/// </summary>
public sealed class WebSession(HttpClient http, ServerAddress? server, Account account)
{
    volatile string? token;

    // Calls that start together all find no token. Each sign-in costs the server a hash and the player's address one of its
    // few sign-ins, so one of them signs in and the others wait for its token.
    readonly SemaphoreSlim signingIn = new(1, 1);

    public async Task SignIn(CancellationToken cancel)
    {
        using var response = await Request(HttpMethod.Post, WebPaths.Sessions, account, cancel);
        token = (await Read<Session>(response, cancel)).Token;
    }

    /// <summary>Reads something that is open to everyone.</summary>
    public async Task<T> GetPublic<T>(string path, CancellationToken cancel)
    {
        using var response = await Request(HttpMethod.Get, path, null, cancel);
        return await Read<T>(response, cancel);
    }

    public async Task<T> Ask<T>(HttpMethod method, string path, object? body, CancellationToken cancel)
    {
        using var response = await SignedRequest(method, path, body, cancel);
        return await Read<T>(response, cancel);
    }

    public async Task Tell(HttpMethod method, string path, object? body, CancellationToken cancel)
    {
        using var response = await Succeeded(await SignedRequest(method, path, body, cancel), cancel);
    }

    /// <summary>
    /// Sends a request of the caller's making. The account's token goes with it only to the account's own server, and a
    /// refused token is renewed once. <paramref name="content"/> is asked again for a second try.
    /// </summary>
    public async Task<HttpResponseMessage> Send(HttpMethod method, Uri address, Func<HttpContent?> content, CancellationToken cancel)
    {
        if (!IsOwnServer(address))
            return await Sent(method, address, content(), bearer: null, cancel);

        string? used = token;
        if (used is not null)
        {
            var response = await Sent(method, address, content(), used, cancel);
            if (response.StatusCode != HttpStatusCode.Unauthorized) return response;
            response.Dispose();
        }

        await Renew(used, cancel);
        return await Sent(method, address, content(), token, cancel);
    }

    /// <summary>
    /// Sends a request that anyone may make, with the account's token if it already holds one for the account's own server,
    /// which serves its players ahead of strangers; it never signs in for it.
    /// </summary>
    public Task<HttpResponseMessage> SendOpen(HttpMethod method, Uri address, HttpContent? content, CancellationToken cancel) =>
        Sent(method, address, content, IsOwnServer(address) ? token : null, cancel);

    bool IsOwnServer(Uri address) => server is not null &&
        Uri.Compare(address, server.Web, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    /// <summary>Signs in unless another call has already replaced <paramref name="refused"/> while this one waited.</summary>
    async Task Renew(string? refused, CancellationToken cancel)
    {
        await signingIn.WaitAsync(cancel);
        try
        {
            if (token == refused) await SignIn(cancel);
        }
        finally
        {
            signingIn.Release();
        }
    }

    /// <summary>Throws with the server's own reason for a refusal, where it gave one.</summary>
    public static async Task<HttpResponseMessage> Succeeded(HttpResponseMessage response, CancellationToken cancel)
    {
        if (response.IsSuccessStatusCode) return response;

        string reason = response.Content.Headers.ContentType?.MediaType == "text/plain"
            ? (await response.Content.ReadAsStringAsync(cancel)).Trim()
            : "";
        int status = (int)response.StatusCode;
        response.Dispose();
        throw new HttpRequestException(reason.Length > 0 ? $"{reason} ({status})" : $"The server answered {status}.", null, (HttpStatusCode)status);
    }

    static async Task<T> Read<T>(HttpResponseMessage response, CancellationToken cancel) =>
        await (await Succeeded(response, cancel)).Content.ReadFromJsonAsync<T>(WebJson.Options, cancel)
        ?? throw new JsonException("The answer is empty.");

    Task<HttpResponseMessage> SignedRequest(HttpMethod method, string path, object? body, CancellationToken cancel) =>
        Send(method, Address(path), () => Json(body), cancel);

    Task<HttpResponseMessage> Request(HttpMethod method, string path, object? body, CancellationToken cancel) =>
        Sent(method, Address(path), Json(body), token, cancel);

    static JsonContent? Json(object? body) => body is null ? null : JsonContent.Create(body, options: WebJson.Options);

    Uri Address(string path) => new(server?.Web ?? throw new HttpRequestException("There is no server."), path);

    async Task<HttpResponseMessage> Sent(HttpMethod method, Uri address, HttpContent? content, string? bearer, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(method, address) { Content = content };
        if (bearer is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return await http.SendAsync(request, cancel);
    }
}
