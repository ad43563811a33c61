namespace Ludus.Game.Core;

/// <summary>Makes each window once from its template, opens and closes windows, and lends them dim masks.</summary>
/// <remarks>
/// The main screen and the pages over it are kept in order here: a page takes the screen from the main screen, the main
/// screen comes back only when the last page has closed, and when it comes back by any way nothing of its layer stays open
/// beneath it, where its own buttons would cover the way out.
/// </remarks>
public sealed class WindowMgr : Singleton<WindowMgr>
{
    private readonly Dictionary<string, BaseWindow?> allList = [];
    private readonly List<MaskItemView> maskItemViewList = [];
    private BaseWindow? home;

    // The main screen was closed by a page, not on purpose (the league, the hunt), so the last page to close brings it back.
    private bool isHomeTakenByPage;

    /// <summary>The class names of the windows that are open or opening, in the order they were opened.</summary>
    public List<string> openList { get; } = [];

    /// <summary>Forgets every window and mask, without destroying any.</summary>
    public void Clear()
    {
        allList.Clear();
        openList.Clear();
        maskItemViewList.Clear();
        (home, isHomeTakenByPage) = (null, false);
    }

    /// <summary>Whether the window is open or opening (its <see cref="BaseWindow.hasOpen"/>). It is not made for the asking.</summary>
    public bool IsOpen<T>() where T : BaseWindow => openList.Contains(WindowName<T>.Value);

    public void OpenWindow<T>() where T : BaseWindow => OpenWindow(WindowName<T>.Value);

    private void OpenWindow(string name)
    {
        if (GetUsableWindow(name) is not { hasOpen: false } window) return;
        if (window.windowInfo.group != 0) CloseGroupWindow(window.windowInfo.group);
        openList.Add(name);
        window.Node.MakeLastSibling();
        if (window == home) isHomeTakenByPage = false;
        window.DoOpen();
        if (window == home && window.hasOpen) CloseAllBeneath(window);
    }

    public void CloseWindow<T>() where T : BaseWindow => CloseWindow(WindowName<T>.Value);

    public void CloseWindow(string name)
    {
        var window = GetUsableWindow(name);
        if (window == home) isHomeTakenByPage = false;
        if (window is not { hasOpen: true }) return;
        openList.Remove(name);
        window.DoClose(needPlay: true);
        if (window.windowInfo.isPage) ReturnHome();
    }

    /// <summary>A page has opened over the main screen and takes its place.</summary>
    internal void PageShown(BaseWindow page)
    {
        if (home is not { hasOpen: true } || !page.hasOpen) return;
        CloseWindow(home.ClassName);
        isHomeTakenByPage = true;
    }

    public void CloseGroupWindow(int group)
    {
        foreach (string name in openList.ToArray())
        {
            if (allList[name] is { } window && window.windowInfo.group == group) window.CloseWindow();
        }
    }

    /// <summary>The window of a class, made hidden on the first request; null when it has no usable template.</summary>
    public BaseWindow? GetWindow(string name)
    {
        if (allList.TryGetValue(name, out var window)) return window;
        window = allList[name] = CreateWindow(name);
        if (window is { windowInfo.isHome: true }) home = window;
        return window;
    }

    /// <summary>A free or new mask, placed directly beneath the window.</summary>
    public MaskItemView GetMaskView(Node window)
    {
        var view = maskItemViewList.Find(mask => mask.State == UIMaskState.None);
        if (view is null) maskItemViewList.Add(view = new MaskItemView(CreateElement("WindowMask", "Mask", window.Parent!)));
        view.SetData(window);
        return view;
    }

    internal static Node CreateElement(string template, string name, Node parent)
    {
        Node element = LocalAssetMgr.Instance.Load_UIPrefab(template)!.Create(parent);
        (element.Name, element.Layer) = (name, parent.Layer);
        return element;
    }

    private static BaseWindow? CreateWindow(string name)
    {
        if (LocalAssetMgr.Instance.Load_UI(name) is not { } template)
        {
            Log.Error($"无法获得窗口{name}资源！");
            return null;
        }

        // Being shown for this moment is what lets the window find its controls.
        Node node = template.Create();
        node.Active = false;
        var window = node.Get<BaseWindow>();
        if (window is null) Log.Error($"预制上没有挂对应的脚本:{name}");
        else UIRootTwoD.Instance.SortWindow(node, window.windowInfo.windowType);
        return window;
    }

    private void ReturnHome()
    {
        if (home is { hasOpen: false } && isHomeTakenByPage && !openList.Exists(IsPage)) OpenWindow(home.ClassName);
    }

    private bool IsPage(string name) => allList.GetValueOrDefault(name) is { windowInfo.isPage: true };

    // It has just become the last of its layer: every other window open there lies beneath it.
    private void CloseAllBeneath(BaseWindow window)
    {
        WindowType layer = window.windowInfo.windowType;
        foreach (string name in openList.ToArray())
        {
            if (allList.GetValueOrDefault(name) is { } other && other != window && other.windowInfo.windowType == layer) CloseWindow(name);
        }
    }

    private BaseWindow? GetUsableWindow(string name)
    {
        var window = GetWindow(name);
        if (window is null) Log.Error($"open window fail window is null {name}");
        return window;
    }
}

/// <summary>The name by which <see cref="WindowMgr"/> knows a window class, read once for each class.</summary>
/// <remarks>
/// The camera and the screens ask whether a window is open every frame. A build compiled ahead reads a type's name from its
/// metadata anew on each asking, a new string each time.
/// </remarks>
internal static class WindowName<T> where T : BaseWindow
{
    public static readonly string Value = typeof(T).Name;
}
