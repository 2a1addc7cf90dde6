namespace Ashvane.Game;

/// <summary>
/// What makes an object the same object on both clients of a match. The client that made it owns it and runs its logic;
/// the other holds a copy that replays the owner's calls. Outside an online match every view is ours and nothing is sent.
/// </summary>
public sealed class NetworkView : Component
{
    /// <summary>The same on both clients. Set by the scene for its own objects, and by the room for those made through it.</summary>
    public int Id { get; set; }

    /// <summary>False only on the copy of an object that the other client made.</summary>
    public bool IsMine => CopyOf is null;

    internal NetworkTemplate? CopyOf { get; init; }

    /// <summary>Runs the call here, before returning, and on the other client's copy when it arrives.</summary>
    public void SendToAll(RemoteCall call, params ReadOnlySpan<object> arguments)
    {
        SendToOther(call, arguments);
        var room = new CallValues();
        RemoteCalls.Run(this, call, CallArguments.Of(arguments, room));
    }

    public void SendToOther(RemoteCall call, params ReadOnlySpan<object> arguments) => Room.i.Send(this, call, arguments);

    protected override void OnCreate() => Room.i.Register(this);

    protected override void OnDestroy() => Room.i.Forget(this);
}

public static class NetworkViews
{
    extension(Component component)
    {
        /// <summary>The view on the component's object. One that was built without a view gets a local one.</summary>
        public NetworkView View => component.Object.Find<NetworkView>() ?? component.Object.Add(new NetworkView());
    }
}
