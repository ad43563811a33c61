/*
 * Holds what the reward panels share, while a subclass supplies the reward, draws its amounts and
 * opens the full list. OnPreOpen brings the panel up to date, after which RefreshUpdate keeps the
 * countdown moving and RefreshButtonShow follows changes of state. A claim goes to the reward with
 * the player's own rank.
 */
namespace Ludus.Game.Pvp;

/// <summary>One reward in the reward window: its countdown, what the player's rank gets, and the claim button.</summary>
public abstract class PvpBaseRewardPanel
{
    private readonly Label txtRefresh;
    private readonly Button btnGet;
    private readonly Node unactiveGO, claimedGO;
    private float refreshTimer;

    public const string NotYet = "This reward can be claimed when its countdown ends!";

    protected PvpBaseRewardPanel(Node panel)
    {
        ItemGO = panel;
        txtRefresh = panel.Control<Label>("txtRefresh");
        btnGet = panel.Control<Button>("Btn_get");
        unactiveGO = panel.Child("Btn_get/Unactive");
        claimedGO = panel.Child("Btn_Claimed");
        btnGet.Clicked += OnGetClick;
        panel.Control<Button>("Btn_all rewards").Clicked += OnAllRewardClick;
    }

    public Node ItemGO { get; }

    protected static int OwnRank => PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Rank;

    public void OnPreOpen()
    {
        // Comes first, so that the time, amounts and state below are read after the rewards have
        // been refreshed.
        GetPVPReward().RefreshAllReward();
        RefreshTime();
        Refresh();
        RefreshButtonShow();
    }

    public void RefreshUpdate()
    {
        if (Interval.Elapsed(ref refreshTimer, 1)) RefreshTime();
    }

    /// <summary>
    /// Claimed swaps the button for the claimed mark. Wait keeps the button but greys it, and any
    /// other state leaves it plain.
    /// </summary>
    public void RefreshButtonShow()
    {
        var state = GetPVPReward().State;
        claimedGO.Active = state == PvpRewardState.Claimed;
        btnGet.Node.Active = !claimedGO.Active;
        unactiveGO.Active = state == PvpRewardState.Wait;
    }

    protected abstract void OnAllRewardClick();

    protected abstract void Refresh();

    protected abstract PvpBaseReward GetPVPReward();

    /// <summary>
    /// The cast drops part seconds. 3725 seconds shows as 1:2:5, without padding, and 93784
    /// seconds, which is a day or more, shows as 1d2h.
    /// </summary>
    private void RefreshTime()
    {
        var left = TimeSpan.FromSeconds((int)GetPVPReward().GetRefreshTime());
        if (left.Days == 0) Util.SetText(txtRefresh, "Refresh: {0}:{1}:{2}", left.Hours, left.Minutes, left.Seconds);
        else Util.SetText(txtRefresh, "Refresh: {0}d{1}h", left.Days, left.Hours);
    }

    // A reward still waiting keeps its grey button, but a press on it says when it comes rather than nothing.
    private void OnGetClick()
    {
        if (GetPVPReward().State == PvpRewardState.Wait)
        {
            QVMsgTipWindow.Instance.ShowTip(NotYet);
            return;
        }

        GetPVPReward().Claim(OwnRank);
        RefreshButtonShow();
    }
}
