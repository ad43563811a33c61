namespace Ludus.Game.UiMain;

/// <summary>The main screen: five panels laid over the world, and the notice of a beast in the arena.</summary>
public sealed class MainWindow : WiredWindow<MainWindow>
{
    // Looking a little past a facility's origin puts it in the middle of the view.
    private static readonly Vector3 LookOffset = new(3.5f, 0, 3.5f);

    private MainPanel[] panels = [];
    private UiRect point = null!;
    private Node btnBossBattle = null!;

    public TopPanelView topView { get; private set; } = null!;

    public LeftPanelView leftView { get; private set; } = null!;

    public RightPanelView rightView { get; private set; } = null!;

    public BottomPanelView bottomView { get; private set; } = null!;

    public LeftIncomePanel incomePanel { get; private set; } = null!;

    /// <summary>Where a point, measured from the middle of the canvas, lies in the space that the canvases share.</summary>
    public Vector3 CanvasToWorld(float x, float y)
    {
        point.AnchoredPosition = new Vector2(x, y);
        return point.Node.Position;
    }

    /// <summary>Shows or hides the bottom bar and both side panels.</summary>
    public void ShowBottomView(bool isShow)
    {
        leftView.Show(isShow);
        rightView.Show(isShow);
        bottomView.Show(isShow);
    }

    internal static void LookAtActivity(string activity) => Messages.CameraLookPos.Send(WorldView.Current.GetScenePos(activity) + LookOffset, null);

    protected override void InitCtrl()
    {
        topView = new TopPanelView(Node.Child("Root/Top"));
        leftView = new LeftPanelView(Node.Child("Root/LeftBtn"));
        rightView = new RightPanelView(Node.Child("Root/Right"));
        bottomView = new BottomPanelView(Node.Child("Root/bottom"));
        incomePanel = new LeftIncomePanel(Node.Child("Root/LeftIncom"));
        panels = [topView, leftView, rightView, bottomView, incomePanel];
        point = Control<UiRect>("Point");
        btnBossBattle = Node.Child("Root/Btn_BettleTip").OnTap(OnBossBattleClick);
        OnMessage(Messages.WorldChangeOver, RefreshBossBattleButton);
        OnMessage(Messages.ShowBossBattleButton, ShowBossBattleButton);
    }

    protected override void OnPreOpen()
    {
        foreach (var panel in panels) panel.OnPreOpen();
        RefreshBossBattleButton();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        rightView.OnOpen();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        foreach (var panel in panels) panel.InitMsg();
    }

    protected override void ClearMsg()
    {
        base.ClearMsg();
        foreach (var panel in panels) panel.ClearMsg();
    }

    protected override void OnFrame()
    {
        leftView.m_Update();
        incomePanel.m_Update();
    }

    private void RefreshBossBattleButton() => ShowBossBattleButton(WorldInfo.Current.ArenaMgr.isStartBossBattle);

    private void ShowBossBattleButton(bool isShow)
    {
        btnBossBattle.Active = isShow;
        if (!isShow) return;
        Util.SetScale(btnBossBattle, 0);
        btnBossBattle.TweenScale(Vector3.One, MainPanel.MoveSeconds).Eased(Ease.OutBack);
    }

    private void OnBossBattleClick()
    {
        LookAtActivity(nameof(GladiatorScheduleState.ARENA));
        ShowBossBattleButton(false);
    }
}
