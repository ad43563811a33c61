/*
 * Shows the player's rank and the three reward panels, and plays an effect when a reward is paid
 * out. InitCtrl builds the panels and listens for messages; OnPreOpen refreshes states and panels;
 * OnFrame drives the countdowns. Claims are made inside the panels, and the window hears of them
 * through messages.
 */
namespace Ludus.Game.Pvp;

/// <summary>The daily, weekly and seasonal rewards of the player's rank.</summary>
public sealed class PvpRewardWindow : WiredWindow<PvpRewardWindow>
{
    private List<PvpBaseRewardPanel> panels = [];
    private Particles getGoldRewardFX = null!, getPieceRewardFX = null!, getDiamondRewardFX = null!;

    protected override void InitCtrl()
    {
        OnClick("Root/Btn_Closed", CloseWindow);
        panels =
        [
            new PvpDailyRewardPanel(Node.Child("Root/RewardBox/DailyRewards")),
            new PvpWeeklyRewardPanel(Node.Child("Root/RewardBox/WeeklyRewards")),
            new PvpSeasonalRewardPanel(Node.Child("Root/RewardBox/SeasonalRewards")),
        ];
        getGoldRewardFX = Control<Particles>("Root/collect/collect_1");
        getPieceRewardFX = Control<Particles>("Root/collect/collect_2");
        getDiamondRewardFX = Control<Particles>("Root/collect/collect_3");
        OnMessage(Messages.GetPVPReward, OnGetPVPReward);
        OnMessage(Messages.RefreshRewardButtonShow, OnRefreshRewardButtonShow);
    }

    protected override void OnPreOpen()
    {
        // Runs before the panels open, since they draw their buttons from the reward states.
        PvpRewardMgr.Instance.RefreshState();
        panels.ForEach(panel => panel.OnPreOpen());
        var playerInfo = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        RankBadge.Show(Control<Picture>("Root/badge/icon"), playerInfo.GetRankIconName());
        Util.SetText(Control<Label>("Root/badge/name/Text"), "Current Rank: {0}", RefLanguage.GetValue(playerInfo.GetRankName()));
        Control<Label>("Root/RewardBox/txtShared").ShowShared();
        Unfold.InTurn(panels.Select(panel => panel.ItemGO));
    }

    protected override void OnFrame()
    {
        foreach (var panel in panels) panel.RefreshUpdate();
    }

    /// <summary>
    /// Plays one effect, for the rarest thing received: 20 diamonds with 5 fragments plays the
    /// diamond effect, fragments alone play theirs, and neither falls back to gold.
    /// </summary>
    private void OnGetPVPReward(int pieces, double diamonds)
    {
        (diamonds > 0 ? getDiamondRewardFX : pieces > 0 ? getPieceRewardFX : getGoldRewardFX).Play();
    }

    /// <summary>
    /// Redraws the buttons of all the panels, as the message doesn't say which reward changed.
    /// </summary>
    private void OnRefreshRewardButtonShow() => panels.ForEach(panel => panel.RefreshButtonShow());
}
