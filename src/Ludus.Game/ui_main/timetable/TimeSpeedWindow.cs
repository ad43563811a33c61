/*
 * Offers to skip to 08:00 for a reward. OpenWindow stores the reward and decides whether an ad is
 * needed, so it has to be the way in. A click goes through OnADGetClick, and through the ad if one
 * is needed, to SuccessAD, which starts the skip and hands it PayReward as a callback.
 */
namespace Ludus.Game.UiMain;

/// <summary>Offers to skip the night, and pays a reward in the morning.</summary>
public sealed class TimeSpeedWindow : WiredWindow<TimeSpeedWindow>
{
    private const int skipToNextDayHour = 8;
    private const int FlyingCoins = 15;

    private Button btnADGet = null!;
    private double reward;
    private bool needAd;

    public void OpenWindow(double reward)
    {
        this.reward = reward;
        // No ad is asked for until the SkipNight guide is complete, nor while ads can be skipped.
        needAd = GuideMgr.Instance.IsComplete(GuideType.SkipNight) && !MyAdManager.Instance.CanSkipAD();
        Control<Label>("Root/win/Incom/bg/money/Text").Text = AcNumMgr.ACNum(reward);
        btnADGet.Node.Child("icon").Active = needAd;
        Open();
    }

    public Node GetCollectBtn() => btnADGet.Node;

    public void OnADGetClick()
    {
        if (GuideMgr.Instance.BtnCheckInGuide(GuideType.SkipNight)) return;
        if (needAd) MyAdManager.Instance.ShowReward(AdType.SkipNight, SuccessAD);
        else SuccessAD();
    }

    protected override void InitCtrl()
    {
        btnADGet = OnClick("Root/win/Btn_Getx2", OnADGetClick);
        OnClick("Root/win/Btn_Closed", CloseWindow);
    }

    private void SuccessAD()
    {
        // From 08:00 to 23:59 the next 08:00 falls on the following day, so this is true; at 02:00
        // it falls on the same day.
        bool isBeforeMidnight = GameTimeMgr.Instance.DayHour >= skipToNextDayHour;
        SoundMgr.Instance.PlaySound(SoundNames.GetReward);
        GameTimeMgr.Instance.SkipTime(skipToNextDayHour, 0, isBeforeMidnight, PayReward);
        Messages.RefreshSkinNightBtn.Send();
        CloseWindow();
    }

    private void PayReward()
    {
        WorldInfo.Current.AddCoin(reward, "REWARD", true);
        Messages.ShowFlyCoin.Send(btnADGet.Node.Position, FlyingCoins, FlyItemType.Coin, nameof(MainWindow));
        SoundMgr.Instance.PlaySound(SoundNames.Coin);
    }
}
