namespace Ludus.Game.UiMain;

/// <summary>Offers a lump of gold for a video.</summary>
public sealed class FreeGoldWindow : BaseWindowWrapper<FreeGoldWindow>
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
        btnGetGold = goldTF.Control<Button>("Content/box/Btn_video");
        goldTF.Control<Button>("Btn_Closed").Clicked += CloseWindow;
        Control<Button>("Root/btnOutClose").Clicked += CloseWindow;
        removeADSTF.Control<Button>("Btn_get").Clicked += OnRemoveADSClick;
    }

    protected override void OnPreOpen()
    {
        reward = BuffMgr.Instance.GetFreeGoldReward();
        txtAddGold.Text = AcNumMgr.ACNum(reward);
        removeADSTF.Active = !MyAdManager.Instance.CanSkipAD();
        CoDelegator.Coroutine(OpenEffect());
    }

    // The offer listens only while the window is open, so that it cannot be taken again as it closes.
    protected override void InitMsg()
    {
        btnGetGold.Clicked += OnGetGoldClick;
        Send.RegisterMsg(SendType.RemoveAd, OnRemoveAd);
    }

    protected override void ClearMsg()
    {
        btnGetGold.Clicked -= OnGetGoldClick;
        Send.UnregisterMsg(SendType.RemoveAd, OnRemoveAd);
    }

    private void OnRemoveAd(object[] args) => removeADSTF.Active = false;

    private void OnGetGoldClick() => MyAdManager.Instance.ShowReward(AdType.FreeGold, SuccessAD);

    private void SuccessAD()
    {
        WorldInfo.Current.AddCoin(reward, "AWARD", true);
        Send.SendMsg(SendType.ShowFlyCoin, btnGetGold.Node.Position, FlyingCoins, FlyItemType.Coin, nameof(MainWindow));
        CloseWindow();
        BuffMgr.Instance.ShowFreeGold(false);
        SoundMgr.Instance.PlaySound("金币");
    }

    private void OnRemoveADSClick()
    {
        CloseWindow();
        StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.ad_posY);
    }

    private IEnumerator<Wait> OpenEffect()
    {
        Unfold.Fold(removeADSTF);
        yield return Unfold.InTurn([goldTF]);
        yield return Wait.Seconds(2 * Unfold.Interval);
        Unfold.Open(removeADSTF);
    }
}
