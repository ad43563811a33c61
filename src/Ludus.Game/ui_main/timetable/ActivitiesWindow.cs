/*
 * Lists the day's activities together with a clock and the name of the current one. InitCtrl makes
 * a row for each schedule entry; itemList keeps them in that order, and only the sibling order of
 * their nodes changes. When the current activity changes, the rows are recoloured and rotated and
 * the name and icon follow, while time messages go straight to the clock.
 */
namespace Ludus.Game.UiMain;

/// <summary>The gladiators' day, beginning with what they are doing now.</summary>
public sealed class ActivitiesWindow : WiredWindow<ActivitiesWindow>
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
        clock = new ActivityClock(content.Control<Label>("Text_time"), content.Control<Picture>("bg_slider/progress"),
            txtActivityName.Node.Control<Picture>("icon"));
        boxRT = content.Control<UiRect>("Scroll/box");
        OnClick("Root/win/Btn_Closed", CloseWindow);
        OnMessage(Messages.RefreshTimeText, clock.RefreshTimeText);
        OnMessage(Messages.CurGladiatorScheduleChange, RefreshActivities);
        foreach (var activity in ScheduleMgr.Instance.GetGladiatorScheduleScheduleDic().Values)
        {
            itemList.Add(new ActivitiesItemView(ObjectPool.Instance.Get("UI", "ActivityUI", boxRT.Node, false), activity));
        }
    }

    protected override void OnPreOpen()
    {
        // The rows are put in order first, because the unfolding below goes through the children
        // as they then stand.
        RefreshActivities();
        clock.RefreshTimeText();
        Util.SetAnchoPosY(boxRT, 0);
        opening?.Stop();
        opening = Unfold.InTurn(boxRT.Node.Children);
    }

    private void RefreshActivities()
    {
        itemList.ForEach(item => item.RefreshInProgress());
        RefreshItemPos();
        RefreshCurInfo();
    }

    private void RefreshItemPos()
    {
        // FindIndex gives -1 when no row is running, and Max turns that into 0, the plain schedule
        // order. With 5 rows and the running one at index 3, the order becomes 3, 4, 0, 1, 2.
        int first = Math.Max(0, itemList.FindIndex(item => item.IsRunning));
        for (int i = 0; i < itemList.Count; i++) itemList[(first + i) % itemList.Count].ItemGO.SiblingIndex = i;
    }

    private void RefreshCurInfo()
    {
        clock.RefreshIcon();
        if (ScheduleMgr.Instance.curGladiatorSchedule is { } activity) Util.SetText(txtActivityName, activity.refSchedule.Name);
    }
}
