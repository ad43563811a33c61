/*
 * Pays out gold after a rewarded video and, beside it, offers the way to the store's ad section.
 * Opening the window fixes the reward, writes it on the label and unfolds the panels; a successful
 * video then runs SuccessAD, which pays that same amount and closes the window.
 */
namespace Ludus.Game.UiMain;

/// <summary>Offers a lump of gold for a video.</summary>
public sealed class FreeGoldWindow : WiredWindow<FreeGoldWindow>
{
    private const int FlyingCoins = 15;

    private Button btnGetGold = null!;
    private Label txtAddGold = null!;
    private Node goldTF = null!;
    private Node removeADSTF = null!;

    /// <summary>Fixed when the window opens.</summary>
    private double reward;

    protected override void InitCtrl()
    {
        goldTF = Node.Child("Root/Upgrade01");
        removeADSTF = Node.Child("Root/Upgrade02");
        txtAddGold = goldTF.Control<Label>("Content/box/bg/Text");
        btnGetGold = OnClick("Root/Upgrade01/Content/box/Btn_video", OnGetGoldClick);
        OnClick("Root/Upgrade01/Btn_Closed", CloseWindow);
        OnClick("Root/btnOutClose", CloseWindow);
        OnClick("Root/Upgrade02/Btn_get", OnRemoveADSClick);
        // Hides the store offer at once if RemoveAd arrives after OnPreOpen has already decided to
        // show it.
        OnMessage(Messages.RemoveAd, () => removeADSTF.Active = false);
    }

    protected override void OnPreOpen()
    {
        reward = BuffMgr.Instance.GetFreeGoldReward();
        txtAddGold.Text = AcNumMgr.ACNum(reward);
        removeADSTF.Active = !MyAdManager.Instance.CanSkipAD();
        CoDelegator.Coroutine(OpenEffect());
    }

    private void OnGetGoldClick() => MyAdManager.Instance.ShowReward(AdType.FreeGold, SuccessAD);

    /// <summary>
    /// Pays the stored reward instead of asking BuffMgr again, so the player gets the sum that was
    /// on the label. The coins take their starting point from the button before the window closes.
    /// </summary>
    private void SuccessAD()
    {
        WorldInfo.Current.AddCoin(reward, "AWARD", true);
        Messages.ShowFlyCoin.Send(btnGetGold.Node.Position, FlyingCoins, FlyItemType.Coin, nameof(MainWindow));
        CloseWindow();
        BuffMgr.Instance.ShowFreeGold(false);
        SoundMgr.Instance.PlaySound(SoundNames.Coin);
    }

    private void OnRemoveADSClick()
    {
        CloseWindow();
        StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.ad_posY);
    }

    /// <summary>
    /// The store offer is folded first and opens only after the gold panel has unfolded and two
    /// more intervals have passed, so the gold offer is seen first.
    /// </summary>
    private IEnumerator<Wait> OpenEffect()
    {
        Unfold.Fold(removeADSTF);
        yield return Unfold.InTurn([goldTF]);
        yield return Wait.Seconds(2 * Unfold.Interval);
        Unfold.Open(removeADSTF);
    }
}
