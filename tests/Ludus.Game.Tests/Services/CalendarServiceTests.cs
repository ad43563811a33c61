/*
 * Checks what depends on the calendar or a milestone: the rating prompt, the day of play with its
 * advertisement caps, and scheduled notices. Each test runs its own game.
 */
namespace Ludus.Game.Tests.Services;

public sealed class CalendarServiceTests
{
    [Fact]
    public void TheRatingPromptComesWithTheSecondGladiatorAndNeverAgain()
    {
        using var game = GameDriver.Start(Preset.Early);
        Assert.False(RateWindow.Instance.hasOpen);

        WorldInfo.Current.GladiatorMgr.AddGladiatorImm(1);
        game.PassUntil(() => RateWindow.Instance.IsOpen, 1);
        game.Click<RateWindow>("Root/win/Btn_No");
        Assert.False(RateWindow.Instance.hasOpen);

        // The prompt must stay away after a reload too, even when another gladiator joins.
        game.Restart();
        WorldInfo.Current.GladiatorMgr.AddGladiatorImm(1);
        Assert.False(RateWindow.Instance.hasOpen);
    }

    [Fact]
    public void TheDayOfPlayCatchesUpOneDayAtATimeAndMidnightRenewsTheCaps()
    {
        using var game = GameDriver.Start(Preset.Early, new DriverSetup { FrameSeconds = 0.1f });
        game.Restart(TimeSpan.FromDays(3));
        // Three days away count as one day at first; the next follows within the minute passed
        // below.
        Assert.Equal(1, TimeCountCtrl.Instance.LimitDay);
        NotAdsMgr.Instance.limitRewardADList.Add(AdType.DoubleIncome);
        NotAdsMgr.Instance.AddRewardPlusCount(AdType.DoubleIncome, 10);

        game.Pass(61);
        Assert.Equal(2, TimeCountCtrl.Instance.LimitDay);
        // Catching up a day leaves the cap reached; it is lifted once the clock itself moves into
        // a new day.
        Assert.True(NotAdsMgr.Instance.IsMaxRewardPlusCount(AdType.DoubleIncome));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Pass(61);
        Assert.False(NotAdsMgr.Instance.IsMaxRewardPlusCount(AdType.DoubleIncome));
    }

    [Fact]
    public void OnlyNoticesInTheFutureAreScheduled()
    {
        using var game = GameDriver.Start();

        NoticeMgr.Instance.NotificationMessage(1, "past", WallClock.Now);
        NoticeMgr.Instance.NotificationMessage(2, "future", WallClock.Now.AddDays(1));

        // A notice due right now counts as past. Id 2 is scheduled as 130002.
        Assert.Equal(130002, Assert.Single(((NotificationList)HostServices.Current.Notifications).Scheduled).Id);
    }
}
