using System.Net;
using Microsoft.Extensions.Logging;

namespace Ashvane.Server;

/// <summary>How a server is started. It keeps its database and reads its settings file in <paramref name="DataFolder"/>.</summary>
public sealed record ServerOptions(string DataFolder)
{
    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>For the web services (TCP) and the rooms (UDP). With 0, each takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Writes warnings and errors to the console.</summary>
    public bool Logs { get; init; }

    /// <summary>What the allowances of sign-ins, new accounts, posts and reads wait by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The web connections held at once; unless given, half of the files that the process may open.</summary>
    internal int? MostWebConnections { get; init; }

    /// <summary>Where warnings and errors go as well, to be looked at from outside.</summary>
    internal ILoggerProvider? LogTo { get; init; }

    /// <summary>Settings that hold over the file and the environment, by configuration key.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();
}
