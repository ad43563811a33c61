namespace Ludus.Game.UiMain;

/// <summary>The gladiators' day, beginning with what they are doing now.</summary>
public sealed class ActivitiesWindow : BaseWindowWrapper<ActivitiesWindow>
{
    private readonly List<ActivitiesItemView> itemList = [];
    private ActivityClock clock = null!;
    private Label txtActivityName = null!;
    private UiRect boxRT = null!;
    private Routine? opening;

    protected override void InitCtrl()
    {
        Node content = Node.Child("Root/win/Content");
        txtActivityName = content.Control<Label>("bg_slider/Text_category");
        clock = new ActivityClock(content.Control<Label>("Text_time"), content.Control<Picture>("bg_slider/progress"), txtActivityName.Node.Control<Picture>("icon"));
        boxRT = content.Control<UiRect>("Scroll/box");
        Control<Button>("Root/win/Btn_Closed").Clicked += CloseWindow;
        foreach (var activity in ScheduleMgr.Instance.GetGladiatorScheduleScheduleDic().Values)
        {
            itemList.Add(new ActivitiesItemView(ObjectPool.Instance.Get("UI", "ActivityUI", boxRT.Node, false), activity));
        }
    }

    protected override void OnPreOpen()
    {
        RefreshActivities([]);
        RefreshTimeText([]);
        Util.SetAnchoPosY(boxRT, 0);
        opening?.Stop();
        opening = Unfold.InTurn(boxRT.Node.Children);
    }

    protected override void InitMsg()
    {
        Send.RegisterMsg(SendType.RefreshTimeText, RefreshTimeText);
        Send.RegisterMsg(SendType.CurGladiatorScheduleChange, RefreshActivities);
    }

    protected override void ClearMsg()
    {
        Send.UnregisterMsg(SendType.RefreshTimeText, RefreshTimeText);
        Send.UnregisterMsg(SendType.CurGladiatorScheduleChange, RefreshActivities);
    }

    private void RefreshTimeText(object[] args) => clock.RefreshTimeText();

    private void RefreshActivities(object[] args)
    {
        itemList.ForEach(item => item.RefreshInProgress());
        RefreshItemPos();
        RefreshCurInfo();
    }

    private void RefreshItemPos()
    {
        int first = Math.Max(0, itemList.FindIndex(item => item.IsRunning));
        for (int i = 0; i < itemList.Count; i++) itemList[(first + i) % itemList.Count].ItemGO.SiblingIndex = i;
    }

    private void RefreshCurInfo()
    {
        clock.RefreshIcon();
        if (ScheduleMgr.Instance.curGladiatorSchedule is { } activity) Util.SetText(txtActivityName, activity.refSchedule.Name);
    }
}
