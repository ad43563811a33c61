namespace Ludus.Game.Worlds;

/// <summary>Hands over what the school earned while the player was away. Every way out of it pays.</summary>
public sealed class OfflineWindow : WiredWindow<OfflineWindow>
{
    private const int FlyingCoins = 15;

    private Label txtCount = null!;
    private Label txtMaxOfflineTime = null!;
    private Label txtCurOfflineTime = null!;
    private double reward;
    private long secondsAway;

    /// <summary>Offers a reward, on top of one that is still waiting to be collected.</summary>
    /// <param name="maxOfflineHours">The cap, which bought half hours leave fractional.</param>
    public void OpenWindow(double amount, long offlineTime, double maxOfflineHours)
    {
        if (amount <= 0)
        {
            return;
        }

        reward += amount;
        secondsAway += offlineTime;
        txtCount.Text = AcNumMgr.ACNum(reward);
        Util.SetText(txtCurOfflineTime, "Offline: {0}", ToolMgr.Instance.GetTimeDesc(secondsAway, true));
        Util.SetText(txtMaxOfflineTime, "{0}h at most", Math.Round(maxOfflineHours, 2));
        Open();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", OnGetClick);
        OnClick("Root/win/Incom/bg/Btn_Getx2", OnADClick);
        OnClick("Root/win/Incom/bg/Btn_get", OnGetClick);
        OnClick("Root/win/Time/bg/Btn_get", OnObtainClick);
        txtCount = Control<Label>("Root/win/Incom/bg/money/Text");
        txtMaxOfflineTime = Control<Label>("Root/win/Time/bg/bg/time/Text");
        txtCurOfflineTime = Control<Label>("Root/win/Time/bg/bg/txtTime");
    }

    // The absence is already struck off, and the loss of focus before this has already saved.
    protected override void OnQuit()
    {
        Pay(1);
        SaveMgr.Instance.SaveData(false);
    }

    private void OnGetClick()
    {
        Collect(1);
        CloseWindow();
    }

    private void OnADClick() => MyAdManager.Instance.ShowReward(AdType.Offline, SuccessAD);

    private void SuccessAD()
    {
        Collect(2);
        CloseWindow();
    }

    private void OnObtainClick()
    {
        Collect(1);
        StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.offline_posY);
        CloseWindow();
    }

    private void Pay(int mul)
    {
        WorldInfo.Current.AddCoin(reward * mul, "OFFLINE", true);
        (reward, secondsAway) = (0, 0);
    }

    private void Collect(int mul)
    {
        Pay(mul);
        Messages.ShowFlyCoin.Send(Node.Position, FlyingCoins, FlyItemType.Coin, nameof(MainWindow));
    }
}
