using System.Net;
using System.Net.Sockets;

namespace Ashvane.Harness;

/// <summary>Web clients that come from different places on one machine: every address of 127.0.0.0/8 is loopback.</summary>
public static class LoopbackSource
{
    /// <summary>A client whose connections come from <paramref name="source"/>, such as 127.0.0.2.</summary>
    public static HttpClient Client(string source) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(source), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });
}
