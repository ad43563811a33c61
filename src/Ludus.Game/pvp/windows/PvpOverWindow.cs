/*
 * Shows how a match ended and leads back to the league's home screen. OpenWindow stores the
 * reward, then opening picks banner and sound by the battle area's result, hides the battle
 * controls, deals a card for each unit of the player's team and fills the reward rows. CoOpen
 * brings these in one by one, with the OK button last. That button closes the battle controls too
 * and resets the match.
 */
namespace Ludus.Game.Pvp;

/// <summary>The result of a match: the banner, what each unit did, the winnings and the new place.</summary>
public sealed class PvpOverWindow : WiredWindow<PvpOverWindow>
{
    private const float waitTime = 0.1f;

    private readonly OpenEffect effect = new("OpenEffect");
    private readonly List<GladiatorPvpDataItem> dateItemList = [];
    private Node winGO = null!, loseGO = null!, dateRoot = null!;
    private Node scoreRow = null!, pieceRow = null!, diamondRow = null!, goldRow = null!, rankRow = null!;
    private Button btnOK = null!;
    private Label sharedNote = null!;
    private PvpBattleOverReward reward = null!;

    /// <summary>
    /// Enter here rather than through Open: the first time there would be no reward to read, and
    /// later the last match's figures would show again.
    /// </summary>
    public void OpenWindow(PvpBattleOverReward result)
    {
        reward = result;
        Open();
    }

    protected override void InitCtrl()
    {
        winGO = Node.Child("Root/win_victory");
        loseGO = Node.Child("Root/win_defeat");
        btnOK = OnClick("Root/Content/Btn_ok", OnOKClick);
        dateRoot = Node.Child("Root/Content/gladiator");
        Node rows = Node.Child("Root/Content/reward");
        (scoreRow, pieceRow, diamondRow) = (rows.Child("score"), rows.Child("fragment"), rows.Child("diamond"));
        (goldRow, rankRow) = (rows.Child("gold"), rows.Child("rank"));
        sharedNote = rows.Control<Label>("txtShared");
    }

    protected override void OnPreOpen()
    {
        bool isWin = PVPBattleAreaCtrl.Instance.IsWin;
        SoundMgr.Instance.PlaySound(isWin ? SoundNames.Won : SoundNames.Lost);
        (winGO.Active, loseGO.Active) = (isWin, !isWin);
        PvpBattleWindow.Instance.ShowControls(false);
        PvpUnitCard.Deal(dateItemList, "PvpOverDataItem", dateRoot, PvpPlayerMgr.Instance.GetMyPlayer().Info.Team.GetInfoList());
        RefreshReward();
        // Started after the cards are dealt and the rows filled, since CoOpen scales those cards
        // and picks the rows by whether they are active.
        effect.Play(CoOpen(isWin ? winGO : loseGO));
    }

    private void RefreshReward()
    {
        scoreRow.ShowAmount(reward.score);
        pieceRow.ShowAmount(reward.GetAllPieceRewardValue());
        diamondRow.ShowAmount(reward.diamond);
        goldRow.ShowAmount(reward.GetAllGoldRewardValue());
        // Reads the Active state of both rows, so it must stay after their ShowAmount calls.
        sharedNote.ShowShared(goldRow.Active || pieceRow.Active);
        rankRow.Control<Label>("pre").Text = $"{reward.preAllRank}";
        rankRow.Control<Label>("cur").Text = $"{reward.allRank}";
    }

    private void OnOKClick()
    {
        CloseWindow();
        WindowMgr.Instance.CloseWindow<PvpBattleWindow>();
        WindowMgr.Instance.OpenWindow<PvpWindow>();
        PvpMgr.Instance.ResetPVP();
    }

    private IEnumerator<Wait> CoOpen(Node banner)
    {
        Node light = banner.Child("lightBg");
        Node[] rows = Array.FindAll([scoreRow, pieceRow, diamondRow, goldRow, rankRow, sharedNote.Node], row => row.Active);
        Util.SetScale(light, 0);
        Util.SetScale(btnOK.Node, 0);
        // Rows are flattened on X and cards on Y, matching the axis each unfolds on below; a part
        // flattened on the other axis would stay invisible.
        foreach (var row in rows) Util.SetScaleX(row, 0);
        foreach (var card in dateItemList) Util.SetScaleY(card.ItemGO, 0);

        effect.Pop(light);
        foreach (var card in dateItemList)
        {
            yield return Wait.Seconds(waitTime);
            effect.Unfold(card.ItemGO, Axis.Y);
        }

        foreach (var row in rows)
        {
            effect.Unfold(row).Eased(Ease.OutBack);
            yield return Wait.Seconds(waitTime);
        }

        // Appears after 0.1 seconds for each card and each active row: four cards and five rows
        // make 0.9 seconds.
        effect.Pop(btnOK.Node);
    }
}
