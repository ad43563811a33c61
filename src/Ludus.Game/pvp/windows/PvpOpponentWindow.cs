/*
 * Draws new opponents at each opening, fills their cards and the player's own panel, and slides
 * the cards down one after another. A choice counts only while CanSelectOppent is true: CoOpen
 * sets it as its last step, and the message from a chosen card clears it. That message also sets
 * the opponent on the battle area and starts CoClose, which slides the cards back up, opens the
 * formation panel and closes this window.
 */
namespace Ludus.Game.Pvp;

/// <summary>Draws three opponents and lets the player pick one.</summary>
public sealed class PvpOpponentWindow : WiredWindow<PvpOpponentWindow>
{
    private const float Hide_Y = 1100;
    private const float waitInterval = 0.2f;
    private const float SlideSeconds = 0.4f, TitleSeconds = 0.3f;

    private readonly OpenEffect effect = new("PVPOppentItemTW");
    private List<PvpOppentItemView> oppentItemList = [];
    private Node txtTitleTF = null!, ownPanel = null!;
    private Button btnClose = null!;

    /// <summary>From the end of the open effect until a card is chosen.</summary>
    public bool CanSelectOppent { get; private set; }

    protected override void InitCtrl()
    {
        txtTitleTF = Node.Child("Root/BG/Text");
        ownPanel = Node.Child("Root/BG/Player");
        btnClose = OnClick("Root/BG/Btn_Closed", OnCloseClick);
        oppentItemList = [.. Node.Child("Root/BG/OppontRoot").Children.Select(card => new PvpOppentItemView(card))];
        OnMessage(Messages.SelectPVPOpponent, OnSelectPVPOpponent);
    }

    protected override void OnPreOpen()
    {
        var players = PvpPlayerMgr.Instance;
        // Comes first, so that the cards below show the players of this draw.
        players.RefreshOppentPlayer();
        foreach (var (index, card) in oppentItemList.Index()) card.SetInfo(players.GetOpponent(index)!);
        var own = players.GetMyPlayer().Info;
        var ownPower = ownPanel.Control<Label>("txtPower");
        PvpOppentItemView.Describe(own, ownPanel.Control<Label>("name/Text"), ownPower, ownPanel.Control<Label>("txtRanking"));

        // Before the first formation the team is empty and would read 0: show the best team the player can field.
        if (own.Team.GetInfoList().Count == 0) ownPower.Text = AcNumMgr.ACNum(BestTeamPower());
        CanSelectOppent = false;
        effect.Play(CoOpen());
    }

    /// <summary>
    /// Sorts the powers from high to low and adds up the first MAX_COUNT; with fewer units it adds
    /// them all, and with none it gives 0.
    /// </summary>
    private static float BestTeamPower() => PVPBattleAreaCtrl.Instance.Roster.GetAllOwnGladiator()
        .Select(unit => unit.PVPData.GetTotalPower()).OrderDescending().Take(PVPGladiatorTeam.MAX_COUNT).Sum();

    private static void SelectOppent()
    {
        Messages.SelectPVPOpponentOver.Send();
        PVPBattleAreaCtrl.Instance.worldView.GetTeamGrid(PVPTeamType.Opponent).ShowGrid(true, false);
        WindowMgr.Instance.OpenWindow<PvpBattleSelectWindow>();
    }

    private void OnCloseClick()
    {
        // Once an opponent stands on the board, there is no way back to the hub.
        if (!CanSelectOppent) return;
        WindowMgr.Instance.OpenWindow<PvpWindow>();
        CloseWindow();
    }

    private void OnSelectPVPOpponent(PvpPlayer player)
    {
        // Cleared before the closing effect starts, so a second card or the close button pressed
        // while the cards slide away does nothing.
        CanSelectOppent = false;
        PVPBattleAreaCtrl.Instance.SetOpponent(player);
        CoDelegator.Coroutine(CoClose());
    }

    /// <summary>
    /// Starts the slide and returns a wait of 0.2 seconds, half the slide's 0.4, so each card sets
    /// off while the one before it is midway. The tween carries the effect's id, which lets the
    /// next OpenEffect.Play kill it.
    /// </summary>
    private Wait Slide(PvpOppentItemView card, float y)
    {
        card.rt.TweenAnchoredY(y, SlideSeconds).Named(effect.Id);
        return Wait.Seconds(waitInterval);
    }

    private IEnumerator<Wait> CoOpen()
    {
        Util.SetScale(txtTitleTF, 0);
        Util.SetScale(btnClose.Node, 0);
        Util.SetScaleX(ownPanel, 0);
        foreach (var card in oppentItemList) Util.SetAnchoPosY(card.rt, Hide_Y);
        foreach (var card in oppentItemList) yield return Slide(card, card.OriginPosY);
        effect.Pop(txtTitleTF);
        yield return Wait.Seconds(waitInterval);
        effect.Pop(btnClose.Node);
        effect.Unfold(ownPanel).Eased(Ease.OutBack);
        CanSelectOppent = true;
    }

    private IEnumerator<Wait> CoClose()
    {
        txtTitleTF.TweenScale(0, TitleSeconds).Eased(Ease.InBack);
        foreach (var card in oppentItemList) yield return Slide(card, Hide_Y);
        // Reached after one wait for each card: with three cards, about 0.6 seconds after the
        // choice.
        SelectOppent();
        CloseWindow();
    }
}
