namespace Ashvane.Online;

/// <summary>Where a server is: its web services, and the UDP port of its rooms on the same host.</summary>
public sealed record ServerAddress(Uri Web, int RoomPort)
{
    /// <summary>For both the web services (TCP) and the rooms (UDP).</summary>
    public const int DefaultPort = 47810;

    public string Host => Web.IdnHost;

    /// <summary>Reads "host", "host:port" or "https://host:port".</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    public static ServerAddress Parse(string text)
    {
        string link = text.Contains("://") ? text.Trim() : $"http://{text.Trim()}";
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri is not { Scheme: "http" or "https", PathAndQuery: "/", UserInfo: "" })
            throw new FormatException($"\"{text}\" is not a server address. Write it as HOST, HOST:PORT or https://HOST:PORT.");

        int port = link.TrimEnd('/').EndsWith($":{uri.Port}", StringComparison.Ordinal) ? uri.Port : DefaultPort;
        return new ServerAddress(new UriBuilder(uri) { Port = port }.Uri, port);
    }
}
