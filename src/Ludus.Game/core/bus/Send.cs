namespace Ludus.Game.Core;

/// <summary>The game's message bus: a message reaches every handler at once, in the order they registered.</summary>
/// <remarks>Typed kinds of message send and listen through it, so that a payload of the wrong type does not compile.</remarks>
public sealed class Send : BaseSend<SendType, Send>
{
    // The handler made for each typed listener, found again by the listener's own target and method when it is taken off.
    private readonly Dictionary<(SendType Type, Delegate Listener), BroadcastCallBack> typed = [];

    public static void RegisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseRegisterMsg(type, callback);

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseUnregisterMsg(type, callback);

    /// <summary>Handlers unbox the values, so their types must match exactly: 1.0 where a double is read.</summary>
    public static void SendMsg(SendType type, params object?[] args) => Instance.BaseSendMsg(type, args!);

    internal static void Listen(SendType type, Delegate listener, BroadcastCallBack handler)
    {
        if (Instance.typed.TryAdd((type, listener), handler)) RegisterMsg(type, handler);
    }

    internal static void Unlisten(SendType type, Delegate listener)
    {
        if (Instance.typed.Remove((type, listener), out var handler)) UnregisterMsg(type, handler);
    }
}
