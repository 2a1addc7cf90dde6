namespace Ashvane.Game;

/// <summary>Checks and runs remote calls, by the table of receivers.</summary>
static partial class RemoteCalls
{
    delegate void Handler<in T>(T target, ReadOnlySpan<CallValue> arguments);

    /// <summary>Which of its views the other client may make a call on.</summary>
    enum Reach
    {
        /// <summary>The copy of one of its own objects.</summary>
        Copy,

        /// <summary>The copy that it has just asked for, and never again.</summary>
        NewCopy,

        /// <summary>This client's own battle controller.</summary>
        RunningBattle,
    }

    public static bool IsForRunningBattle(RemoteCall call) => Receivers[call].Reach == Reach.RunningBattle;

    /// <summary>Whether there is such a call, with arguments of these types and in range.</summary>
    public static bool Fit(RemoteCall call, ReadOnlySpan<CallValue> arguments)
    {
        if (!Receivers.TryGetValue(call, out var receiver) || receiver.Parameters.Length != arguments.Length) return false;

        for (int i = 0; i < arguments.Length; i++)
        {
            if (!receiver.Parameters[i](arguments[i])) return false;
        }

        return true;
    }

    /// <summary>Whether the other client may make this call on a view that already exists.</summary>
    public static bool MayReach(RemoteCall call, NetworkView view) =>
        Receivers[call] is { Reach: not Reach.NewCopy } receiver && view.IsMine == IsForRunningBattle(call) && receiver.IsReady(view.Object);

    public static void Run(NetworkView view, RemoteCall call, ReadOnlySpan<CallValue> arguments) => Receivers[call].Run(view.Object, arguments);

    static Receiver On<T>(Reach reach, Predicate<CallValue>[] parameters, Handler<T> handler, Predicate<T>? when = null)
        where T : Component => new(
            reach, parameters,
            owner => owner.Find<T>() is { } target && when?.Invoke(target) != false,
            (owner, arguments) => handler(owner.Get<T>(), arguments));

    sealed record Receiver(Reach Reach, Predicate<CallValue>[] Parameters, Predicate<SceneObject> IsReady, Handler<SceneObject> Run);
}
