/*
 * Fits the shared reward panel to the daily, weekly and seasonal rewards. Each type names its
 * reward and its list window, and the base calls Refresh on opening to draw what the player's rank
 * gets. The daily panel writes its amounts itself, while the other two leave that to a
 * PvpRewardItemView on the same node.
 */
namespace Ludus.Game.Pvp;

/// <summary>The daily reward: gold alone or, at the ranks that get shards, all three amounts.</summary>
public sealed class PvpDailyRewardPanel(Node panel) : PvpBaseRewardPanel(panel)
{
    protected override void OnAllRewardClick() => WindowMgr.Instance.OpenWindow<PvpDailyRewardWindow>();

    protected override PvpBaseReward GetPVPReward() => PvpRewardMgr.Instance.DailyReward;

    /// <summary>
    /// Both layouts are written, then the fragment amount picks one: 0 shows the single gold line,
    /// and 20 shows gold, diamonds and fragments together.
    /// </summary>
    protected override void Refresh()
    {
        var data = GetPVPReward().GetRewardData(OwnRank);
        Write("RewardsOne/one/Text", data.GetAllGoldRewardValue());
        Write("RewardsThree/content/gold/Text", data.GetAllGoldRewardValue());
        Write("RewardsThree/content/diamond/Text", data.GetDiamondReward());
        Write("RewardsThree/content/fragment/Text", data.GetAllPieceRewardValue());
        ItemGO.Child("RewardsOne").Active = data.GetAllPieceRewardValue() == 0;
        ItemGO.Child("RewardsThree").Active = data.GetAllPieceRewardValue() > 0;
    }

    private void Write(string path, double amount) => ItemGO.Control<Label>(path).Text = AcNumMgr.ACNum(amount);
}

/// <summary>The weekly reward.</summary>
public sealed class PvpWeeklyRewardPanel(Node panel) : PvpBaseRewardPanel(panel)
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the view is built from the
    /// constructor's parameter and not from ItemGO.
    /// </summary>
    private readonly PvpRewardItemView itemView = new(panel);

    protected override void OnAllRewardClick() => WindowMgr.Instance.OpenWindow<PvpWeeklyRewardWindow>();

    protected override PvpBaseReward GetPVPReward() => PvpRewardMgr.Instance.WeeklyReward;

    protected override void Refresh() => itemView.Refresh(GetPVPReward(), OwnRank);
}

/// <summary>The seasonal reward, with a hint in place of the gladiator that higher ranks win.</summary>
public sealed class PvpSeasonalRewardPanel(Node panel) : PvpBaseRewardPanel(panel)
{
    private readonly PvpRewardItemView itemView = new(panel);

    protected override void OnAllRewardClick() => WindowMgr.Instance.OpenWindow<PvpSeasonalRewardWindow>();

    protected override PvpBaseReward GetPVPReward() => PvpRewardMgr.Instance.SeasonalReward;

    protected override void Refresh()
    {
        itemView.Refresh(GetPVPReward(), OwnRank);
        // Opposite to the test by which the item view shows the gladiator, so the hint and the
        // picture don't appear together.
        ItemGO.Child("txtTip").Active = !GetPVPReward().GetRewardData(OwnRank).HasGladiatorReward();
    }
}
