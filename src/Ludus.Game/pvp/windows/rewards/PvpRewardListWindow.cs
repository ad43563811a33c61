/*
 * Shows one reward across the ranks, a row for each, and unfolds the rows one after another.
 * InitCtrl wraps the rows already present in the dialog, and OnPreOpen refills them from Reward
 * before the effect starts. The daily, weekly and seasonal windows differ just in their dialog
 * path and the reward they return.
 */
namespace Ludus.Game.Pvp;

/// <summary>Lists what every rank gets of one reward.</summary>
public abstract class PvpRewardListWindow<T>(string dialogPath) : WiredWindow<T> where T : PvpRewardListWindow<T>
{

    private const float openInterval = 0.1f;

    private readonly OpenEffect effect = new("OpenWindowEffect");
    private List<PvpRewardItemView> viewList = [];
    private UiRect groupTF = null!;
    private Label sharedNote = null!;

    protected abstract PvpBaseReward Reward { get; }

    protected override void InitCtrl()
    {
        OnClick($"{dialogPath}/bottome/Btn_back", CloseWindow);
        groupTF = Control<UiRect>($"{dialogPath}/Mask/RewardBox");
        sharedNote = Control<Label>($"{dialogPath}/txtShared");
        viewList = [.. groupTF.Node.Children.Select(row => new PvpRewardItemView(row))];
    }

    protected override void OnPreOpen()
    {
        // A row's place decides its rank: the first child shows rank 1, the second rank 2. The
        // dialog must therefore hold its rows in rank order, with no other children among them.
        foreach (var (index, row) in viewList.Index()) row.Refresh(Reward, rank: index + 1);
        sharedNote.ShowShared();
        Util.SetAnchoPosY(groupTF, 0);
        effect.Play(CoOpenEffect());
    }

    private IEnumerator<Wait> CoOpenEffect()
    {
        // All rows are flattened before the first unfolds; otherwise later rows would stand at
        // full width while waiting their turn. With 5 rows, the last starts after 4 waits, about
        // 0.4 seconds in.
        foreach (var row in viewList) Util.SetScaleX(row.ItemGO, 0);
        foreach (var row in viewList)
        {
            effect.Unfold(row.ItemGO);
            yield return Wait.Seconds(openInterval);
        }
    }
}

/// <summary>The daily reward of every rank.</summary>
public sealed class PvpDailyRewardWindow() : PvpRewardListWindow<PvpDailyRewardWindow>("Root/tip_DailyRewards")
{
    protected override PvpBaseReward Reward => PvpRewardMgr.Instance.DailyReward;
}

/// <summary>The weekly reward of every rank.</summary>
public sealed class PvpWeeklyRewardWindow() : PvpRewardListWindow<PvpWeeklyRewardWindow>("Root/tip_WeeklyRewards")
{
    protected override PvpBaseReward Reward => PvpRewardMgr.Instance.WeeklyReward;
}

/// <summary>The seasonal reward of every rank.</summary>
public sealed class PvpSeasonalRewardWindow() : PvpRewardListWindow<PvpSeasonalRewardWindow>("Root/tip_SeasonalRewards")
{
    protected override PvpBaseReward Reward => PvpRewardMgr.Instance.SeasonalReward;
}
