namespace Ashvane.Online;

/// <summary>What a room client reports. A listener writes only the events that it cares about.</summary>
public interface IRoomListener
{
    void OnConnected() { }

    void OnJoinedRoom() { }

    /// <summary>No room was joined; or, with <see cref="RoomRefusal.NotStarted"/>, the one joined was closed before its match began.</summary>
    void OnJoinFailed(RoomRefusal reason) { }

    void OnCreateFailed(RoomRefusal reason) { }

    void OnLeftRoom() { }

    void OnPlayerEntered() { }

    void OnPlayerLeft() { }

    /// <summary>The master is loading a scene, and this client is to follow.</summary>
    void OnSceneChosen(string scene) { }

    /// <summary>The other player's entries, of which there are at most <paramref name="count"/>.</summary>
    void OnRelayed(int count, ReadOnlySpan<byte> entries) { }

    /// <summary>The server could not be reached or is gone. Hanging up oneself is not reported.</summary>
    void OnConnectionLost() { }
}
