namespace Ludus.Game.Core;

/// <summary>
/// The toast: a line of text that closes by itself. A second one only swaps the text. Taps go through it. It stands under
/// the top bar, unless the title or close button of a tall window lies there: then it comes down under them, and it follows
/// them while the window grows open or closes beneath it.
/// </summary>
public sealed class QVMsgTipWindow : BaseWindowWrapper<QVMsgTipWindow>
{
    private const float closeTime = 1.5f;
    private const float LeaveSeconds = 0.5f;

    /// <summary>Between a window's head and a toast pushed down under it, in units.</summary>
    private const float HeadGap = 10;

    /// <summary>The height from which a panel counts as tall, in units: above the notice's, below every other dialog's.</summary>
    private const float TallPanel = 500;

    /// <summary>How quickly the toast goes where the heads below it leave room, once it is seen: the share of the way in a second.</summary>
    private const float FollowRate = 16;

    private readonly List<WindowHead> heads = [];
    private readonly List<Area> headAreas = [];
    private Label txtTitle = null!;
    private Animator m_anim = null!;
    private UiRect root = null!, plate = null!;
    private Vector2 home;
    private float curTime;
    private Routine? coDelay;

    /// <summary>How far under its own place the toast stands, in units.</summary>
    private float drop;

    /// <summary>The text has changed since the toast was last laid out. A new toast is still clear then, so it is placed at once.</summary>
    private bool relaid;

    public void ShowTip(string titleStr, params object[] objs)
    {
        Util.SetText(txtTitle, titleStr, objs);
        WindowMgr.Instance.OpenWindow<QVMsgTipWindow>();
        relaid = true;
    }

    public void ShowNoAdTip() => ShowTip("No Ad Ready!");

    protected override void InitCtrl()
    {
        txtTitle = Control<Label>("Root/imgBG/txtTitle");
        m_anim = Control<Animator>("Root/imgBG");
        root = Control<UiRect>("Root");
        plate = Control<UiRect>("Root/imgBG");
        home = root.AnchoredPosition;
    }

    protected override void OnPreOpen() => (curTime, drop) = (0, 0);

    protected override void OnOpen()
    {
        base.OnOpen();
        m_anim.Rebind();
        CoDelegator.StopCoroutineEx(coDelay);
        coDelay = null;
    }

    protected override void OnFrame()
    {
        Place();
        if (coDelay is not null) return;
        curTime += FrameClock.Delta;
        if (curTime < closeTime) return;
        curTime = 0;
        m_anim.SetTrigger("Close");
        coDelay = CoDelegator.Coroutine(CloseAfterLeaving());
    }

    /// <summary>Brings the toast down, head by head from the top, while at its own place it would come over one of an open window's.</summary>
    private void Place()
    {
        bool atOnce = relaid;
        if (relaid) Layout.Rebuild(Node);
        relaid = false;

        // The plate may be in its motion; at rest it hangs from the root. On the screen, up is the larger y.
        ScreenPlacement placement = root.Placement;
        float scale = placement.Scale;
        Area rest = placement.ToScreen(new Area(new Vector2(-plate.Width / 2, -plate.Height), new Vector2(plate.Width / 2, 0)));
        float top = rest.Max.Y + drop * scale, height = rest.Size.Y, lowered = 0;
        GatherHeads();
        foreach (Area head in headAreas)
        {
            Area there = new(new Vector2(rest.Min.X, top - lowered - height), new Vector2(rest.Max.X, top - lowered));
            if (!head.Within(there).IsEmpty) lowered = top - head.Min.Y + HeadGap * scale;
        }

        float wanted = lowered / scale;
        drop = atOnce ? wanted : drop + (wanted - drop) * MathF.Min(1, FollowRate * FrameClock.RealDelta);
        root.AnchoredPosition = home - new Vector2(0, drop);
    }

    /// <summary>The screen areas of the heads of the other open windows, the highest first.</summary>
    private void GatherHeads()
    {
        headAreas.Clear();
        foreach (string name in WindowMgr.Instance.openList)
        {
            if (name == nameof(QVMsgTipWindow) || WindowMgr.Instance.GetWindow(name) is not { } window) continue;
            heads.Clear();
            window.Node.CollectBelow(heads, activeOnly: true);
            foreach (WindowHead head in heads)
            {
                if (head.Node.IsShown && head.Node.Get<UiRect>() is { } rect && IsTall(head.Node.Parent)) headAreas.Add(rect.ScreenArea);
            }
        }

        headAreas.Sort(static (a, b) => b.Max.Y.CompareTo(a.Max.Y));
    }

    /// <summary>
    /// A short dialog's words lie just under its title, and they matter more than the title: the toast is brought down only
    /// under the head of a taller panel, whose title stands well above its words.
    /// </summary>
    private static bool IsTall(Node? panel) => panel?.Get<UiRect>() is { } rect && rect.Height >= TallPanel;

    private IEnumerator<Wait> CloseAfterLeaving()
    {
        yield return Wait.Seconds(LeaveSeconds);
        CloseWindow();
        coDelay = null;
    }
}
