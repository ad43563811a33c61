namespace Ludus.Game.Core;

/// <summary>
/// The messages that one listener hears, each with its handler, declared once: taking them on and off goes through the same
/// list, so that no registration lacks its removal.
/// </summary>
public sealed class MessageSet
{
    private readonly List<(SendType Type, BroadcastCallBack Handler)> handlers = [];

    public bool IsListening { get; private set; }

    public MessageSet On(SendType type, BroadcastCallBack handler)
    {
        handlers.Add((type, handler));
        return this;
    }

    public MessageSet On(Message message, Action handler) => On(message.Type, message.Handler(handler));

    public MessageSet On<TValue>(Message<TValue> message, Action<TValue> handler) => On(message.Type, message.Handler(handler));

    /// <summary>Hears a message without its value.</summary>
    public MessageSet On<TValue>(Message<TValue> message, Action handler) => On(message.Type, _ => handler());

    public MessageSet On<T1, T2>(Message<T1, T2> message, Action<T1, T2> handler) => On(message.Type, message.Handler(handler));

    public MessageSet On<T1, T2, T3>(Message<T1, T2, T3> message, Action<T1, T2, T3> handler) => On(message.Type, message.Handler(handler));

    public MessageSet On<T1, T2, T3, T4>(Message<T1, T2, T3, T4> message, Action<T1, T2, T3, T4> handler) =>
        On(message.Type, message.Handler(handler));

    /// <summary>Registers every handler, in the order declared. Listening again before <see cref="Unlisten"/> changes nothing.</summary>
    public void Listen()
    {
        if (IsListening) return;
        IsListening = true;
        foreach (var (type, handler) in handlers) Send.RegisterMsg(type, handler);
    }

    public void Unlisten()
    {
        IsListening = false;
        foreach (var (type, handler) in handlers) Send.UnregisterMsg(type, handler);
    }
}
