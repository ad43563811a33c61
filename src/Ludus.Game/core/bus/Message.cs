namespace Ludus.Game.Core;

/// <summary>A kind of message that carries nothing. Listening twice with one method is listening once.</summary>
public readonly record struct Message(SendType Type)
{
    public void Send() => Core.Send.SendMsg(Type);

    public void Listen(Action listener) => Core.Send.Listen(Type, listener, Handler(listener));

    public void Unlisten(Action listener) => Core.Send.Unlisten(Type, listener);

    /// <summary>A handler for the bus that calls the listener; the same handler must be given to take it off again.</summary>
    public BroadcastCallBack Handler(Action listener) => _ => listener();
}

/// <summary>A kind of message that carries one value of a fixed type, so that a sender and a listener cannot disagree on it.</summary>
public readonly record struct Message<T>(SendType Type)
{
    public void Send(T value) => Core.Send.SendMsg(Type, value);

    public void Listen(Action<T> listener) => Core.Send.Listen(Type, listener, Handler(listener));

    public void Unlisten(Action<T> listener) => Core.Send.Unlisten(Type, listener);

    /// <summary>Listens without the value.</summary>
    public void Listen(Action listener) => Core.Send.Listen(Type, listener, _ => listener());

    public void Unlisten(Action listener) => Core.Send.Unlisten(Type, listener);

    /// <inheritdoc cref="Message.Handler"/>
    public BroadcastCallBack Handler(Action<T> listener) => args => listener((T)args[0]);
}

/// <summary>A kind of message that carries two values of fixed types.</summary>
public readonly record struct Message<T1, T2>(SendType Type)
{
    public void Send(T1 first, T2 second) => Core.Send.SendMsg(Type, first, second);

    public void Listen(Action<T1, T2> listener) => Core.Send.Listen(Type, listener, Handler(listener));

    public void Unlisten(Action<T1, T2> listener) => Core.Send.Unlisten(Type, listener);

    /// <inheritdoc cref="Message.Handler"/>
    public BroadcastCallBack Handler(Action<T1, T2> listener) => args => listener((T1)args[0], (T2)args[1]);
}

/// <summary>A kind of message that carries three values of fixed types.</summary>
public readonly record struct Message<T1, T2, T3>(SendType Type)
{
    public void Send(T1 first, T2 second, T3 third) => Core.Send.SendMsg(Type, first, second, third);

    public void Listen(Action<T1, T2, T3> listener) => Core.Send.Listen(Type, listener, Handler(listener));

    public void Unlisten(Action<T1, T2, T3> listener) => Core.Send.Unlisten(Type, listener);

    /// <inheritdoc cref="Message.Handler"/>
    public BroadcastCallBack Handler(Action<T1, T2, T3> listener) => args => listener((T1)args[0], (T2)args[1], (T3)args[2]);
}

/// <summary>A kind of message that carries four values of fixed types.</summary>
public readonly record struct Message<T1, T2, T3, T4>(SendType Type)
{
    public void Send(T1 first, T2 second, T3 third, T4 fourth) => Core.Send.SendMsg(Type, first, second, third, fourth);

    public void Listen(Action<T1, T2, T3, T4> listener) => Core.Send.Listen(Type, listener, Handler(listener));

    public void Unlisten(Action<T1, T2, T3, T4> listener) => Core.Send.Unlisten(Type, listener);

    /// <inheritdoc cref="Message.Handler"/>
    public BroadcastCallBack Handler(Action<T1, T2, T3, T4> listener) =>
        args => listener((T1)args[0], (T2)args[1], (T3)args[2], (T4)args[3]);
}
