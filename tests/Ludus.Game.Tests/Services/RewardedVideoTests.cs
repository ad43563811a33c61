/*
 * Follows a rewarded video from the request to the payment, with the interlude window standing in
 * for the video. Every test asks through the same helper, whose callback counts the rewards, and
 * xUnit builds a new instance, and so a new game and a zero count, for each test.
 */
namespace Ludus.Game.Tests.Services;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Early);
    private int rewards;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheInterludeHoldsTheGameAndPaysOnceAfterwards()
    {
        // A speed other than the usual 1, so that finding 2 again at the end shows the speed was
        // restored and not merely reset.
        FrameClock.Scale = 2;
        Ask();
        game.Step();
        float before = FrameClock.Time;

        game.Pass(InterludeWindow.Seconds - 0.2f);
        Assert.Equal((0, before), (rewards, FrameClock.Time));
        Assert.True(AdManager.Instance.IsPlayingAD);

        game.PassUntil(() => !AdManager.Instance.IsPlayingAD, 1);
        Assert.Equal(0, rewards);
        game.PassUntil(MyAdManager.Instance.IsRewardADReady, 1);
        Assert.Equal((1, 2f), (rewards, FrameClock.Scale));
        Assert.Contains(((RecentEvents)HostServices.Current.Events).All, tracked => tracked.Name == "ad_Reward_Count_1");
    }

    [Fact]
    public void CancellingPaysNothingAndTheNextVideoLoads()
    {
        Ask();
        game.Pass(1);
        game.Click<InterludeWindow>("Root/win/Btn_Cancel");
        game.Pass(InterludeWindow.Seconds);

        Assert.Equal(0, rewards);
        Assert.True(MyAdManager.Instance.IsRewardADReady());
    }

    [Fact]
    public void TicketsSkipTheVideoAndAreKeptOnceAdsAreRemoved()
    {
        NotAdsMgr.Instance.AddTicket(2);
        Ask();
        // Two tickets less the one spent leave 1, and the reward comes without a frame being run.
        Assert.Equal((1, 1), (rewards, NotAdsMgr.Instance.RemoveAdsTicketCount));

        MyAdManager.Instance.RemoveAds(RemoveADType.Plus);
        MyAdManager.Instance.RemoveAds(RemoveADType.Inter);
        game.Restart();
        Ask();
        Assert.Equal((2, 1), (rewards, NotAdsMgr.Instance.RemoveAdsTicketCount));
    }

    private void Ask() => MyAdManager.Instance.ShowReward(AdType.FreeGold, () => rewards++);
}
