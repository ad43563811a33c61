namespace Ludus.Game.Core;

/// <summary>
/// The life cycle of a window. One opening and closing runs OnPreOpen (while still hidden), InitMsg, the animation, OnOpen;
/// then ClearMsg, OnPreClose, the animation, OnClose.
/// </summary>
public abstract class BaseWindow : Behaviour
{
    private const float PopStartScale = 0.1f;

    private MaskItemView? mask;
    private Tween? animation;
    private UiGroup canvasGroup = null!;

    public WindowInfo windowInfo => field ??= Node.Require<WindowInfo>();

    /// <summary>The name by which <see cref="WindowMgr"/> knows the window.</summary>
    public string ClassName => field ??= GetType().Name;

    /// <summary>From the start of opening to the start of closing.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>From the end of the open animation to the end of the close animation.</summary>
    public bool IsOpen { get; private set; }

    public void CloseWindow() => WindowMgr.Instance.CloseWindow(ClassName);

    internal void DoOpen()
    {
        if (hasOpen) return;
        hasOpen = true;
        animation?.Kill();
        (Node.LocalPosition, Node.LocalScale, canvasGroup.Alpha) = (windowInfo.openPos, Vector3.One, 1);
        OnPreOpen();
        if (!hasOpen) return;
        InitMsg();
        Node.Active = true;
        Animate(windowInfo.openAnimType, opening: true, Opened);
        if (!windowInfo.mask || !hasOpen) return;
        ReleaseMask();
        mask = WindowMgr.Instance.GetMaskView(Node);
    }

    internal void DoClose(bool needPlay)
    {
        if (!hasOpen) return;
        hasOpen = false;
        ClearMsg();
        OnPreClose();
        if (!hasOpen) Animate(needPlay ? windowInfo.closeAnimType : OpenAnimType.None, opening: false, OnClose);
    }

    private void Opened()
    {
        OnOpen();
        if (windowInfo.isPage) WindowMgr.Instance.PageShown(this);
    }

    protected T Control<T>(string path) where T : class => Node.Control<T>(path);

    protected sealed override void OnCreated()
    {
        canvasGroup = Node.GetOrAdd<UiGroup>();
        if (windowInfo.closeOnEmpty) AddEmptyClose();
        InitCtrl();
    }

    /// <summary>Finds the window's controls, once.</summary>
    protected virtual void InitCtrl() { }

    protected virtual void OnPreOpen() { }

    protected virtual void OnOpen() => IsOpen = true;

    protected virtual void OnPreClose() { }

    protected virtual void OnClose()
    {
        ReleaseMask();
        Node.Active = false;
        IsOpen = false;
    }

    /// <summary>Adds bus handlers and button listeners.</summary>
    protected virtual void InitMsg() { }

    /// <summary>Removes exactly what <see cref="InitMsg"/> added.</summary>
    protected virtual void ClearMsg() { }

    private void AddEmptyClose()
    {
        Node emptyClose = WindowMgr.CreateElement("WindowClose", "EmptyClose", Node);
        emptyClose.MakeFirstSibling();
        var button = emptyClose.Require<Button>();
        button.ClearListeners();
        button.Clicked += CloseWindow;
    }

    private void ReleaseMask()
    {
        mask?.ClearData();
        mask = null;
    }

    private void Animate(OpenAnimType kind, bool opening, Action done)
    {
        animation?.Kill();
        if (kind == OpenAnimType.None)
        {
            done();
            return;
        }

        // How far open the window is. Closing takes up an unfinished scale or fade where it stands.
        float from = opening ? (kind == OpenAnimType.Custom ? PopStartScale : 0) : kind switch
        {
            OpenAnimType.Position => 1,
            OpenAnimType.Alpha => canvasGroup.Alpha,
            _ => Node.LocalScale.X,
        };
        Show(from);
        animation = Tween.Value(from, opening ? 1 : 0, windowInfo.animTime, Show).Unscaled().Then(done);
        if (kind == OpenAnimType.Custom) animation.Eased(opening ? Ease.OutBack : Ease.InBack);

        void Show(float openness)
        {
            if (kind == OpenAnimType.Position) Node.LocalPosition = Vector3.Lerp(windowInfo.defaultPos, windowInfo.openPos, openness);
            if (kind is OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha or OpenAnimType.Custom) Node.LocalScale = new Vector3(openness);
            if (kind is OpenAnimType.Alpha or OpenAnimType.ScaleAndAlpha) canvasGroup.Alpha = Maths.Clamp01(openness);
        }
    }
}
