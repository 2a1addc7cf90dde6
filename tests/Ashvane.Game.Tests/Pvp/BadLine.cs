using System.Net;
using System.Net.Sockets;

namespace Ashvane.Game.Tests;

/// <summary>Stands between clients and a UDP port on loopback, and delays or loses datagrams in both directions.</summary>
sealed class BadLine : IDisposable
{
    readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly CancellationTokenSource ending = new();
    readonly Dictionary<IPEndPoint, UdpClient> backs = [];
    readonly Random random = new(1);
    readonly TimeSpan delay;
    readonly double lossShare;

    public BadLine(int serverPort, TimeSpan delay, double lossShare)
    {
        (this.delay, this.lossShare) = (delay, lossShare);
        var server = new IPEndPoint(IPAddress.Loopback, serverPort);
        Carry(front, client => (BackFor(client), server));
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public void Dispose() => ending.Cancel();

    // Each client gets a socket of its own, because the server tells clients apart by their port.
    UdpClient BackFor(IPEndPoint client)
    {
        if (backs.TryGetValue(client, out var back)) return back;

        Carry(back = backs[client] = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)), _ => (front, client));
        return back;
    }

    void Carry(UdpClient from, Func<IPEndPoint, (UdpClient Socket, IPEndPoint To)> route) => Task.Run(async () =>
    {
        using var owned = from;
        while (true)
        {
            var datagram = await from.ReceiveAsync(ending.Token);
            var (socket, to) = route(datagram.RemoteEndPoint);
            if (!IsLost()) _ = Task.Delay(delay, ending.Token).ContinueWith(_ => socket.Send(datagram.Buffer, to), ending.Token);
        }
    });

    bool IsLost()
    {
        lock (random) return random.NextDouble() < lossShare;
    }
}
