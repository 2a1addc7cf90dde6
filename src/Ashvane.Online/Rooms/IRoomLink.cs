namespace Ashvane.Online;

/// <summary>Knows where the room server is.</summary>
public interface IRoomConnector
{
    /// <summary>Starts connecting and returns at once; the outcome comes through <see cref="IRoomLink.Poll"/>.</summary>
    IRoomLink Connect();
}

/// <summary>A connection that delivers whole messages, reliably and in order. Disposing it hangs up.</summary>
public interface IRoomLink : IDisposable
{
    void Send(ReadOnlySpan<byte> message);

    /// <summary>Hands over what has happened since the last call, on the caller's thread.</summary>
    void Poll(ILinkListener listener);
}

public interface ILinkListener
{
    void OnOpened();

    void OnMessage(ReadOnlySpan<byte> message);

    /// <summary>The connection failed, dropped, or was ended by the server.</summary>
    void OnClosed();
}
