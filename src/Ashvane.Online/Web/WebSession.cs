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
        using var response = await SignedRequest(method, path, body, cancel);
        response.EnsureSuccessStatusCode();
    }

    static async Task<T> Read<T>(HttpResponseMessage response, CancellationToken cancel) =>
        await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(WebJson.Options, cancel)
        ?? throw new JsonException("The answer is empty.");

    async Task<HttpResponseMessage> SignedRequest(HttpMethod method, string path, object? body, CancellationToken cancel)
    {
        if (token is not null)
        {
            var response = await Request(method, path, body, cancel);
            if (response.StatusCode != HttpStatusCode.Unauthorized) return response;
            response.Dispose();
        }

        await SignIn(cancel);
        return await Request(method, path, body, cancel);
    }

    async Task<HttpResponseMessage> Request(HttpMethod method, string path, object? body, CancellationToken cancel)
    {
        if (server is null) throw new HttpRequestException("There is no server.");

        using var request = new HttpRequestMessage(method, new Uri(server.Web, path));
        if (body is not null) request.Content = JsonContent.Create(body, options: WebJson.Options);
        if (token is { } bearer) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return await http.SendAsync(request, cancel);
    }
}
