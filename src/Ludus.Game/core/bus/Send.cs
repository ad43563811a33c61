namespace Ludus.Game.Core;

/// <summary>The game's message bus: a message reaches every handler at once, in the order they registered.</summary>
public sealed class Send : BaseSend<SendType, Send>
{
    public static void RegisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseRegisterMsg(type, callback);

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseUnregisterMsg(type, callback);

    /// <summary>Handlers unbox the values, so their types must match exactly: 1.0 where a double is read.</summary>
    public static void SendMsg(SendType type, params object?[] args) => Instance.BaseSendMsg(type, args!);
}
