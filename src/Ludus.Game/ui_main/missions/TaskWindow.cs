/*
 * Fills the rows already present in the window's layout with the current world's missions.
 * InitCtrl wraps each row in a MissionView, and both opening the window and the RefreshMission
 * message hand the missions out afresh.
 */
namespace Ludus.Game.UiMain;

/// <summary>The current world's three missions.</summary>
public sealed class TaskWindow : WiredWindow<TaskWindow>
{
    private List<MissionView> missionList = [];
    private Button btnClose = null!;

    public Node GetCloseBtn() => btnClose.Node;

    /// <summary>
    /// Needs InitCtrl to have run and the layout to hold at least one row; the list is empty before
    /// that and the index would throw.
    /// </summary>
    public MissionView GetFirstMission() => missionList[0];

    public void OnCloseClick()
    {
        if (!GuideMgr.Instance.BtnCheckInGuide(GuideType.CloseMission)) CloseWindow();
    }

    protected override void InitCtrl()
    {
        btnClose = OnClick("Root/win/Btn_Closed", OnCloseClick);
        missionList = [.. Node.Child("Root/win/bg/content").Children.Select(row => new MissionView(row))];
        OnMessage(Messages.RefreshMission, RefreshMissionData);
    }

    protected override void OnPreOpen()
    {
        RefreshMissionData();
        Unfold.InTurn(missionList.Select(row => row.ItemGO));
    }

    /// <summary>
    /// Rows and missions are paired by position, and Zip stops at the shorter list. With three rows
    /// and two missions, the third row is not touched and keeps what it showed before.
    /// </summary>
    private void RefreshMissionData()
    {
        foreach (var (row, mission) in missionList.Zip(WorldInfo.Current.MissionMgr.CurMissionList)) row.SetData(mission);
    }
}
