/*
 * Shows the store's sections as one scrolling list, with counters for gold, diamonds and tickets
 * and with buttons that jump down the list. InitCtrl builds a view for each child of Groups and
 * passes OnMessage to it, so that each section subscribes to its own messages. OpenWindow stores
 * the animation choice and the offset before it calls Open; OnPreOpen then refreshes everything,
 * places the list and starts Appear. From then on, scrolling makes each card test itself against
 * the visible band and fold or unfold.
 */
using System.Globalization;
namespace Ludus.Game.UiMain;

/// <summary>The store: one long list of sections over the whole screen, with counters of its own.</summary>
public sealed class StoreWindow : WiredWindow<StoreWindow>
{
    /// <summary>The height of the ticket and remove-ads sections, which go once ads are skipped.</summary>
    private const float adPanel_offset = 720;
    private const float JumpSeconds = 0.5f;

    private List<ShopGroupView> groupList = [];
    private Button btnFastNoAD = null!;
    private Node gold = null!;
    private Node diamonds = null!;
    private Node tickets = null!;
    private UiRect groupTF = null!;
    private UiRect maskRT = null!;
    private bool needOpenAnim;
    private float openPosY;
    private Routine? appearing;

    public float ad_posY => 1470;

    /// <summary>
    /// Gives 2218 while the ad sections are shown, and 2218 - 720 = 1498 once ads can be skipped.
    /// </summary>
    public float offline_posY => BelowTheAds(2218);

    public float coin_posY => BelowTheAds(4180);

    public float diamond_posY => coin_posY;

    private IEnumerable<ShopGroupItemView> Cards => groupList.SelectMany(group => group.itemList);

    /// <param name="needAnim">Whether the cards come in one by one.</param>
    /// <param name="openPosY">How far down the list opens.</param>
    public void OpenWindow(bool needAnim, float openPosY)
    {
        (needOpenAnim, this.openPosY) = (needAnim, openPosY);
        Open();
    }

    /// <summary>
    /// The rectangle of the scroll area, against which a card measures whether it is in view.
    /// </summary>
    public UiRect GetMaskRT() => maskRT;

    protected override void InitCtrl()
    {
        var win = Node.Child("Root/win");
        (gold, diamonds, tickets) = (win.Child("money"), win.Child("Diamond"), win.Child("ticket"));
        maskRT = win.Control<UiRect>("Scroll");
        groupTF = win.Control<UiRect>("Scroll/Groups");
        groupList = [.. groupTF.Node.Children.Select(ShopGroupView.Over)];

        btnFastNoAD = OnClick("Root/win/Fast/Btn_noad", () => JumpTo(ad_posY));
        OnClick("Root/win/Fast/Btn_income", () => JumpTo(coin_posY));
        OnClick("Root/win/Fast/Btn_diamond", () => JumpTo(diamond_posY));
        OnClick("Root/win/Btn_Closed", CloseWindow);
        win.Control<ScrollView>("Scroll").Scrolled += RefreshShow;
        OnMessage(Messages.GoldChange, RefreshCounters);
        OnMessage(Messages.DiamondChange, RefreshCounters);
        OnMessage(Messages.RemoveAdsTicketChange, RefreshCounters);
        OnMessage(Messages.RemoveAd, RefreshShowAD);
        OnMessage(Messages.ShowFlyCoin, OnShowFlyCoin);
        groupList.ForEach(group => group.Listen(OnMessage));
    }

    protected override void OnPreOpen()
    {
        RefreshCounters();
        RefreshShowAD();
        groupList.ForEach(group => group.OnPreOpen());
        // A jump still under way would pull the list off the offset set below, so it is killed
        // first. The layout is rebuilt before the offset is set, because the refreshes above may
        // have shown or hidden sections.
        Tween.KillOn(groupTF);
        Layout.Rebuild(groupTF.Node);
        Util.SetAnchoPosY(groupTF, openPosY);
        appearing?.Stop();
        appearing = CoDelegator.Coroutine(Appear());
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // The camera goes off after the window has opened and comes back before it closes, so it
        // is on during both transitions.
        CameraMgr.Instance.OpenCamera(false);
    }

    protected override void OnPreClose() => CameraMgr.Instance.OpenCamera(true);

    private static float BelowTheAds(float offset) => MyAdManager.Instance.CanSkipAD() ? offset - adPanel_offset : offset;

    private static void Show(Node counter, string amount) => counter.Control<Label>("Text_gold").Text = amount;

    private void RefreshCounters()
    {
        Show(gold, AcNumMgr.ACNum(WorldInfo.Current.Gold));
        Show(diamonds, AcNumMgr.ACNum(CurrencyMgr.Instance.Diamond));
        Show(tickets, NotAdsMgr.Instance.RemoveAdsTicketCount.ToString(CultureInfo.InvariantCulture));
    }

    private void RefreshShowAD()
    {
        btnFastNoAD.Node.Active = !MyAdManager.Instance.CanSkipAD();

        // The sections close up without scrolling, and that brings other cards into view.
        if (IsOpen) ToolMgr.Instance.DelayCallBack(RefreshShow, 0);
    }

    private void RefreshShow()
    {
        foreach (var group in groupList) group.RefreshShow();
    }

    private void JumpTo(float offset) => groupTF.TweenAnchoredY(offset, JumpSeconds).Eased(Ease.OutSine);

    private void OnShowFlyCoin(Vector3 start, int count, FlyItemType kind, string window) =>
        GainCoinCtrl.Instance.FlyToCounter(start, count, kind, window == nameof(StoreWindow), icon => icon switch
    {
        FlyItemType.Coin => gold.Child("icon"),
        FlyItemType.Diamond => diamonds.Child("icon"),
        FlyItemType.Ticket => tickets.Child("icon"),
        _ => null,
    });

    /// <summary>
    /// Folds all cards, then lets those of the active sections test themselves in list order. With
    /// needOpenAnim there is one interval before each card, so 10 cards take 10 intervals, those
    /// out of view included; without it there is a single interval and then all are tested in one
    /// go.
    /// </summary>
    private IEnumerator<Wait> Appear()
    {
        foreach (var card in Cards) card.Show(false);
        if (!needOpenAnim) yield return Wait.Seconds(Unfold.Interval);
        foreach (var card in groupList.Where(group => group.ItemGO.Active).SelectMany(group => group.itemList))
        {
            if (needOpenAnim) yield return Wait.Seconds(Unfold.Interval);
            card.RefreshShow();
        }
    }
}
