namespace Ludus.Game.Core;

/// <summary>A window that names its buttons and messages once, and listens to them only while it is open.</summary>
public abstract class WiredWindow<T> : BaseWindowWrapper<T> where T : WiredWindow<T>
{
    private readonly List<(Button Button, Action Handler)> clicks = [];
    private readonly List<(SendType Type, BroadcastCallBack Handler)> messages = [];

    protected void Open() => WindowMgr.Instance.OpenWindow<T>();

    /// <summary>Finds a button, and gives it a handler for whenever the window is open.</summary>
    protected Button OnClick(string path, Action handler)
    {
        var button = Control<Button>(path);
        clicks.Add((button, handler));
        return button;
    }

    protected void OnMessage(SendType type, BroadcastCallBack handler) => messages.Add((type, handler));

    protected void OnMessage(SendType type, Action handler) => OnMessage(type, _ => handler());

    protected void OnMessage(Message message, Action handler) => OnMessage(message.Type, message.Handler(handler));

    protected void OnMessage<TValue>(Message<TValue> message, Action<TValue> handler) => OnMessage(message.Type, message.Handler(handler));

    /// <summary>Hears a message whose value the window does not need.</summary>
    protected void OnMessage<TValue>(Message<TValue> message, Action handler) => OnMessage(message.Type, handler);

    protected void OnMessage<T1, T2>(Message<T1, T2> message, Action<T1, T2> handler) => OnMessage(message.Type, message.Handler(handler));

    protected void OnMessage<T1, T2, T3, T4>(Message<T1, T2, T3, T4> message, Action<T1, T2, T3, T4> handler) =>
        OnMessage(message.Type, message.Handler(handler));

    protected override void InitMsg()
    {
        foreach (var (button, handler) in clicks) button.Clicked += handler;
        foreach (var (type, handler) in messages) Send.RegisterMsg(type, handler);
    }

    protected override void ClearMsg()
    {
        foreach (var (button, handler) in clicks) button.Clicked -= handler;
        foreach (var (type, handler) in messages) Send.UnregisterMsg(type, handler);
    }
}
