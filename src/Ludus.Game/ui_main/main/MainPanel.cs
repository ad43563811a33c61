namespace Ludus.Game.UiMain;

/// <summary>One panel of the main screen. It hears its messages only while the main window is open.</summary>
public abstract class MainPanel(Node go)
{
    /// <summary>How long a panel slides, or a button takes to pop in.</summary>
    internal const float MoveSeconds = 0.3f;

    private readonly List<(SendType Type, BroadcastCallBack Handler)> handlers = [];

    public Node ItemGO { get; } = go;

    protected static bool DialogIsShow => WindowMgr.Instance.IsOpen<HandWindow>() && HandWindow.Instance.DialogIsShow();

    /// <summary>Catches up with what happened while the window was closed.</summary>
    public virtual void OnPreOpen() { }

    public virtual void InitMsg()
    {
        foreach (var (type, handler) in handlers) Send.RegisterMsg(type, handler);
    }

    public virtual void ClearMsg()
    {
        foreach (var (type, handler) in handlers) Send.UnregisterMsg(type, handler);
    }

    public void Show(bool isShow) => Util.SetScale(ItemGO, isShow ? 1 : 0);

    protected static bool IsComplete(GuideType step) => GuideMgr.Instance.IsComplete(step);

    protected void On(SendType type, BroadcastCallBack handler) => handlers.Add((type, handler));

    protected void On(SendType type, Action handler) => On(type, _ => handler());

    protected void On(Message message, Action handler) => On(message.Type, message.Handler(handler));

    protected void On<TValue>(Message<TValue> message, Action<TValue> handler) => On(message.Type, message.Handler(handler));

    /// <summary>Hears a message whose value the panel does not need.</summary>
    protected void On<TValue>(Message<TValue> message, Action handler) => On(message.Type, handler);

    protected void On<T1, T2>(Message<T1, T2> message, Action<T1, T2> handler) => On(message.Type, message.Handler(handler));

    protected void On<T1, T2, T3, T4>(Message<T1, T2, T3, T4> message, Action<T1, T2, T3, T4> handler) => On(message.Type, message.Handler(handler));

    /// <summary>Finds a button of the panel and gives it its action.</summary>
    protected Node OnTap(string path, Action action) => ItemGO.Child(path).OnTap(action);
}
