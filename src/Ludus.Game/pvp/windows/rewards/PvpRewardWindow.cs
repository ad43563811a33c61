namespace Ludus.Game.Pvp;

/// <summary>The daily, weekly and seasonal rewards of the player's rank.</summary>
public sealed class PvpRewardWindow : BaseWindowWrapper<PvpRewardWindow>
{
    private List<PvpBaseRewardPanel> panels = [];
    private Button btnClose = null!;
    private Particles getGoldRewardFX = null!, getPieceRewardFX = null!, getDiamondRewardFX = null!;

    protected override void InitCtrl()
    {
        btnClose = Control<Button>("Root/Btn_Closed");
        panels =
        [
            new PvpDailyRewardPanel(Node.Child("Root/RewardBox/DailyRewards")),
            new PvpWeeklyRewardPanel(Node.Child("Root/RewardBox/WeeklyRewards")),
            new PvpSeasonalRewardPanel(Node.Child("Root/RewardBox/SeasonalRewards")),
        ];
        getGoldRewardFX = Control<Particles>("Root/collect/collect_1");
        getPieceRewardFX = Control<Particles>("Root/collect/collect_2");
        getDiamondRewardFX = Control<Particles>("Root/collect/collect_3");
    }

    protected override void OnPreOpen()
    {
        PvpRewardMgr.Instance.RefreshState();
        panels.ForEach(panel => panel.OnPreOpen());
        var playerInfo = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        RankBadge.Show(Control<Picture>("Root/badge/icon"), playerInfo.GetRankIconName());
        Util.SetText(Control<Label>("Root/badge/name/Text"), "Current Rank: {0}", RefLanguage.GetValue(playerInfo.GetRankName()));
        Unfold.InTurn(panels.Select(panel => panel.ItemGO));
    }

    protected override void OnOpen() { }

    protected override void InitMsg()
    {
        btnClose.Clicked += CloseWindow;
        Send.RegisterMsg(SendType.GetPVPReward, OnGetPVPReward);
        Send.RegisterMsg(SendType.RefreshRewardButtonShow, OnRefreshRewardButtonShow);
    }

    protected override void ClearMsg()
    {
        btnClose.Clicked -= CloseWindow;
        Send.UnregisterMsg(SendType.GetPVPReward, OnGetPVPReward);
        Send.UnregisterMsg(SendType.RefreshRewardButtonShow, OnRefreshRewardButtonShow);
    }

    protected override void OnFrame()
    {
        foreach (var panel in panels) panel.RefreshUpdate();
    }

    private void OnGetPVPReward(object[] args)
    {
        var (pieces, diamonds) = ((int)args[0], (double)args[1]);
        (diamonds > 0 ? getDiamondRewardFX : pieces > 0 ? getPieceRewardFX : getGoldRewardFX).Play();
    }

    private void OnRefreshRewardButtonShow(object[] args) => panels.ForEach(panel => panel.RefreshButtonShow());
}
