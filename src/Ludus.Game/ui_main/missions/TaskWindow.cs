namespace Ludus.Game.UiMain;

/// <summary>The current world's three missions.</summary>
public sealed class TaskWindow : BaseWindowWrapper<TaskWindow>
{
    private List<MissionView> missionList = [];
    private Button btnClose = null!;

    public Node GetCloseBtn() => btnClose.Node;

    public MissionView GetFirstMission() => missionList[0];

    public void OnCloseClick()
    {
        if (!GuideMgr.Instance.BtnCheckInGuide(GuideType.CloseMission)) CloseWindow();
    }

    protected override void InitCtrl()
    {
        btnClose = Control<Button>("Root/win/Btn_Closed");
        btnClose.Clicked += OnCloseClick;
        missionList = [.. Node.Child("Root/win/bg/content").Children.Select(row => new MissionView(row))];
    }

    protected override void OnPreOpen()
    {
        RefreshMissionData([]);
        Unfold.InTurn(missionList.Select(row => row.ItemGO));
    }

    protected override void InitMsg() => Send.RegisterMsg(SendType.RefreshMission, RefreshMissionData);

    protected override void ClearMsg() => Send.UnregisterMsg(SendType.RefreshMission, RefreshMissionData);

    private void RefreshMissionData(object[] args)
    {
        foreach (var (row, mission) in missionList.Zip(WorldInfo.Current.MissionMgr.CurMissionList)) row.SetData(mission);
    }
}
