/*
 * Lists the top players above the player's own row and badge, and leads to the formation of the
 * selected one. Opening refills the rows, selects the first and plays the entrance; a pressed row
 * sends SelectRankView, which moves the selection here. Viewing a formation closes this window and
 * sends a step-back action, which PvpWindow stacks and runs when its close button is pressed, so
 * that the ranking opens again.
 */
namespace Ludus.Game.Pvp;

/// <summary>The top players and the player's own place, and a look at a top player's formation.</summary>
public sealed class PvpRankingWindow : WiredWindow<PvpRankingWindow>
{
    private const float waitInterval = 0.07f;

    private readonly OpenEffect effect = new("TopRankOpen");
    private Node badge = null!;
    private List<PvpRankItemView> topRankItemList = [];
    private PvpRankItemView myRankView = null!, curSelectRankView = null!;

    protected override void InitCtrl()
    {
        OnClick("Root/Btn_back", CloseWindow);
        OnClick("Root/Btn", OnViewFormationClick);
        badge = Node.Child("Root/badge");
        topRankItemList = [.. Node.Child("Root/Ranking/TopRank").Children.Select((row, index) => new PvpRankItemView(row, index))];
        myRankView = new PvpRankItemView(Node.Child("Root/Ranking/MyRank"), PvpRankItemView.OwnRow);
        OnMessage(Messages.SelectRankView, OnSelectRankView);
    }

    protected override void OnPreOpen()
    {
        foreach (var row in topRankItemList) row.SetInfo(RankMgr.Instance.GetTopRankInfo(row.Index));
        RefreshPlayerData();
        // Gives curSelectRankView a value at each opening, before the formation button can read
        // it; there must be at least one row.
        Select(topRankItemList[0]);
        effect.Play(CoOpen());
    }

    /// <summary>Turns to the far board and hides the own team, or back.</summary>
    private static void ViewFormation(bool isViewing)
    {
        // One flag sets both boards to opposite states, so a call with true needs a later one with
        // false to bring the own team back.
        var match = PVPBattleAreaCtrl.Instance;
        match.IsInViewFormation = isViewing;
        Messages.PVPViewFormation.Send(isViewing);
        match.worldView.GetTeamGrid(PVPTeamType.Opponent).ShowGrid(isViewing, false);
        match.worldView.GetTeamGrid(PVPTeamType.Own).ShowGrid(!isViewing, false);
        PvpPlayerMgr.Instance.GetMyPlayer().View.TeamView.ShowTeamGladiator(!isViewing);
    }

    private void RefreshPlayerData()
    {
        var own = RankMgr.Instance.GetMyRankInfo();
        RankBadge.Show(badge.Control<Picture>("icon"), own.GetPlayerInfo().saveData.Rank);
        Util.SetText(badge.Control<Label>("name/Text"), own.GetPlayerInfo().GetRankName());
        myRankView.SetInfo(own);
    }

    private void OnSelectRankView(PvpRankItemView view) => Select(view);

    private void Select(PvpRankItemView selected)
    {
        curSelectRankView = selected;
        // Goes over all the top rows, so the former choice is unmarked as the new one is marked.
        foreach (var row in topRankItemList) row.SetSelect(row == selected);
    }

    private void OnViewFormationClick()
    {
        CloseWindow();
        // Kept for StepBack, so the formation cleared later is that of the player shown, whatever
        // is selected by then.
        var player = PvpPlayerMgr.Instance.GetTopPlayerByID(curSelectRankView.rankInfo!.GetPlayerInfo().PlayerID)!;
        PVPBattleAreaCtrl.Instance.ShowTopFormation(player);
        ViewFormation(true);
        Messages.ShowPVPBackButton.Send((Action)StepBack);

        void StepBack()
        {
            PVPBattleAreaCtrl.Instance.ClearTopFormation(player);
            Open();
            ViewFormation(false);
        }
    }

    private IEnumerator<Wait> CoOpen()
    {
        Util.SetScale(badge, 0);
        // Flattens the own row as well; it unfolds together with the last top row, after 0.07
        // seconds for each of them.
        foreach (var row in topRankItemList.Append(myRankView)) Util.SetScaleX(row.ItemGO, 0);
        effect.Pop(badge);
        foreach (var row in topRankItemList)
        {
            yield return Wait.Seconds(waitInterval);
            effect.Unfold(row.ItemGO);
        }

        effect.Unfold(myRankView.ItemGO);
    }
}
