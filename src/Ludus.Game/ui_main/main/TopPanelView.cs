/*
 * Shows the player's currencies and the clock, and opens other windows from its buttons. Each
 * figure has its own refresh method, called by the message that reports its change and by
 * OnPreOpen, which catches up on everything before the window opens. Gold, income and shards are
 * read from the current world, diamonds and tickets from managers of their own. The clock's label
 * and pictures are handed to an ActivityClock, which this panel tells when to refresh.
 */
using System.Globalization;
namespace Ludus.Game.UiMain;

/// <summary>The top bar: currencies, the clock, and the ways to the map, the settings, the equipment shop and the stress overview.</summary>
public sealed class TopPanelView : MainPanel
{
    /// <summary>
    /// Anchored heights of the bar: a slide from hidden to shown covers 316 units downwards.
    /// </summary>
    private const float show_y = -96;
    private const float hide_y = 220;

    private readonly UiRect rt;
    private readonly ActivityClock clock;
    private readonly Label txtGold;
    private readonly Label txtIncome;
    private readonly Label txtDiamond;
    private readonly Label txtRemoveAdsCount;
    private readonly Label txtGladiatorPiece;
    private readonly Node btnChangeScene;

    public TopPanelView(Node go) : base(go)
    {
        rt = go.Require<UiRect>();
        clock = new ActivityClock(go.Control<Label>("Time/Text_time"), go.Control<Picture>("Time/eventSlider"), go.Control<Picture>("Time/icon_event"));
        txtGold = go.Control<Label>("Gold/Text_gold");
        txtIncome = go.Control<Label>("Gold/Text_income");
        txtDiamond = go.Control<Label>("Diamond/Text_gold");
        txtRemoveAdsCount = go.Control<Label>("RemoveAD/Text_gold");
        txtGladiatorPiece = go.Control<Label>("Gladiator/Text_gold");

        btnChangeScene = OnTap("Time/Btn_ChangeScene", OnChangeSceneClick);
        OnTap("Time/Btn_tip", WindowMgr.Instance.OpenWindow<ActivitiesWindow>);
        // The position is read inside the lambda, at the tap, and not while this panel is being
        // built.
        OnTap("Diamond/Btn_add", () => StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.diamond_posY));
        OnTap("RemoveAD/Btn_add", () => StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.ad_posY));
        OnTap("Gladiator/Btn_tip", () => TipWindow.Instance.ShowTip("Gladiator shards are used to upgrade gladiators.", "OK"));
        OnTap("Btn_word", OnMapClick);
        OnTap("Btn_sttings", OnSettingClick);
        OnTap("Btn_task", WindowMgr.Instance.OpenWindow<WeaponShopWindow>);
        OnTap("Btn_incom", () => GladiatorStressWindow.Instance.OpenWindow());

        On(Messages.GoldChange, RefreshGold);
        On(Messages.RefreshTimeText, clock.RefreshTimeText);
        On(Messages.DiamondChange, RefreshDiamond);
        On(Messages.CurGladiatorScheduleChange, clock.RefreshIcon);
        On(Messages.ShowFlyCoin, OnShowFlyCoin);
        On(Messages.RemoveAdsTicketChange, RefreshTickets);
        On(Messages.ShowAllBtn, () => ShowTopPanel(true, true));
        // A new world brings its own gold, income and shards, so the whole bar is read again, just
        // as on opening.
        On(Messages.WorldChangeOver, OnPreOpen);
        On(Messages.RefreshIncomeText, RefreshIncome);
        On(Messages.GladiatorPieceChange, RefreshGladiatorPiece);
    }

    public override void OnPreOpen()
    {
        clock.RefreshTimeText();
        RefreshGold();
        RefreshIncome();
        RefreshDiamond();
        RefreshTickets();
        RefreshGladiatorPiece();
        clock.RefreshIcon();
        RefreshShowTopPanel();
    }

    public Node GetChangeSceneBtn() => btnChangeScene;

    public void OnChangeSceneClick()
    {
        // With no current activity there is nowhere to look, and the tap does nothing.
        if (ScheduleMgr.Instance.curGladiatorSchedule is { } activity) MainWindow.LookAtActivity(activity.refSchedule.Name);
    }

    private static void OnMapClick()
    {
        // The map opens only once loading is over; until then a tip explains the wait.
        if (WorldMgr.Instance.IsAllLoadOver) WindowMgr.Instance.OpenWindow<MapWindow>();
        else TipWindow.Instance.ShowTip("Loading resources!", "OK");
    }

    private static void OnSettingClick()
    {
        // Waits for loading as the map does, but without a tip.
        if (WorldMgr.Instance.IsAllLoadOver) WindowMgr.Instance.OpenWindow<SettingWindow>();
    }

    /// <summary>
    /// Until the guide step is complete the bar stays above its place, at hide_y.
    /// </summary>
    private void RefreshShowTopPanel() => ShowTopPanel(IsComplete(GuideType.RecruitGlaidtor), false);

    private void ShowTopPanel(bool isShow, bool needAnim)
    {
        float y = isShow ? show_y : hide_y;
        if (needAnim) rt.TweenAnchoredY(y, MoveSeconds).Eased(Ease.OutBack);
        else Util.SetAnchoPosY(rt, y);
    }

    private void RefreshGold() => txtGold.Text = AcNumMgr.ACNum(WorldInfo.Current.Gold);

    /// <summary>
    /// The net per hour: earning 700 and paying 500 shows 200 with a plus sign, and a balance of
    /// zero has the plus as well.
    /// </summary>
    private void RefreshIncome() => Util.SetText(txtIncome, "{0} /h", IncomeItemView.Signed(WorldInfo.Current.HourIncome - WorldInfo.Current.HourPay));

    private void RefreshDiamond() => txtDiamond.Text = AcNumMgr.ACNum(CurrencyMgr.Instance.Diamond);

    /// <summary>
    /// The invariant culture keeps the number's form independent of the device's language.
    /// </summary>
    private void RefreshTickets() => txtRemoveAdsCount.Text = NotAdsMgr.Instance.RemoveAdsTicketCount.ToString(CultureInfo.InvariantCulture);

    private void RefreshGladiatorPiece() => txtGladiatorPiece.Text = AcNumMgr.ACNum(WorldInfo.Current.GladiatorPieceMgr.GetGladiatorPieceCount());

    /// <summary>
    /// The function passed along finds the icon of the matching counter beneath this panel. A kind
    /// other than coin, diamond or ticket goes to the shard counter, so a new kind needs its own
    /// case to land elsewhere. The comparison tells FlyToCounter whether the sender named this main
    /// window.
    /// </summary>
    private void OnShowFlyCoin(Vector3 start, int count, FlyItemType kind, string window) =>
        GainCoinCtrl.Instance.FlyToCounter(start, count, kind, window == nameof(MainWindow), icon => ItemGO.Child(icon switch
        {
            FlyItemType.Coin => "Gold/Text_gold/icon",
            FlyItemType.Diamond => "Diamond/icon",
            FlyItemType.Ticket => "RemoveAD/icon",
            _ => "Gladiator/icon",
        }));
}
