/*
 * Deals a card for each gladiator in the player's roster, shows how many are placed, and starts
 * the match. The count is read from the player's team each time it is needed, so this window
 * stores no copy of it; messages say when to redraw the text or the cards, slide the panel or
 * switch its scrolling. The start button closes the panel, opens the battle controls and then
 * starts the fight.
 */
namespace Ludus.Game.Pvp;

/// <summary>The panel of cards from which the formation is set, and the button that starts the match.</summary>
public sealed class PvpBattleSelectWindow : WiredWindow<PvpBattleSelectWindow>
{
    private const float root_hide_y = -510, root_show_y = -10;
    private const float SlideSeconds = 0.3f;

    public const string EmptyBoard = "Tap a gladiator below to place him on the board first!";

    private readonly List<PvpBattleSelectView> selectList = [];
    private Button btnOffensive = null!;
    private Node offensiveUnactive = null!, viewRoot = null!;
    private Label txtSelectCount = null!;
    private ScrollView scroll = null!;
    private UiRect rootRT = null!;
    private Tween? moveTW;

    private static int PlacedCount => PvpPlayerMgr.Instance.GetMyPlayer().Info.Team.GetInfoList().Count;

    protected override void InitCtrl()
    {
        rootRT = Control<UiRect>("Root/win");
        btnOffensive = OnClick("Root/win/Btn_offensive", OnOffensiveClick);
        offensiveUnactive = btnOffensive.Node.Child("unactive");
        txtSelectCount = Control<Label>("Root/win/Text_Tittle/Text");
        scroll = Control<ScrollView>("Root/win/Content");
        viewRoot = scroll.Node.Child("box");
        OnMessage(Messages.RefreshSelectText, RefreshSelectText);
        OnMessage(Messages.DragShowSelectWindow, DragShowWindow);
        OnMessage(Messages.SetPVPSelectScrollEnable, SetScrollEnable);
        OnMessage(Messages.RefreshPvPSelectWindowState, RefreshViewState);
    }

    protected override void OnPreOpen()
    {
        // SetPVPSelectScrollEnable can switch scrolling off, so each opening begins with it on.
        scroll.Enabled = true;
        PvpUnitCard.Deal(selectList, "PvpSelect", viewRoot, PVPBattleAreaCtrl.Instance.Roster.GetAllOwnGladiator());
        Messages.ShowPVPSelectWindow.Send(true);
        RefreshSelectText();
    }

    /// <summary>
    /// Sends the same false as a slide out of view in DragShowWindow, so listeners are told alike
    /// of a closed panel and a lowered one.
    /// </summary>
    protected override void OnPreClose() => Messages.ShowPVPSelectWindow.Send(false);

    private void RefreshSelectText()
    {
        txtSelectCount.Text = $"{PlacedCount}/{PVPGladiatorTeam.MAX_COUNT}";
        offensiveUnactive.Active = PlacedCount == 0;
    }

    private void DragShowWindow(bool show)
    {
        // Stops a slide still under way; otherwise two tweens would pull the panel to different
        // heights when the state flips within 0.3 seconds.
        moveTW?.Kill();
        moveTW = rootRT.TweenAnchoredY(show ? root_show_y : root_hide_y, SlideSeconds);
        Messages.ShowPVPSelectWindow.Send(show);
    }

    private void SetScrollEnable(bool enabled) => scroll.Enabled = enabled;

    /// <summary>
    /// Runs, among other times, after a drag has lifted a unit off the board: the unit gives up its
    /// cell first and only then sends the message.
    /// </summary>
    private void RefreshViewState() => selectList.ForEach(card => card.RefreshState());

    // With nobody on the board the button stays grey, and a press tells the player how to fill it.
    private void OnOffensiveClick()
    {
        if (PlacedCount == 0)
        {
            QVMsgTipWindow.Instance.ShowTip(EmptyBoard);
            return;
        }

        CloseWindow();
        WindowMgr.Instance.OpenWindow<PvpBattleWindow>();
        PVPBattleAreaCtrl.Instance.StartBattle();
    }
}
