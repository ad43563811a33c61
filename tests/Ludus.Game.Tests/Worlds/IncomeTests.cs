/*
 * Checks when and how much the school is paid, by driving a whole game through clock hours,
 * restarts and absences. The hourly test moves the clock with Reach and reads the AddIncomeItem
 * messages that Listen collects. Where an absence leaves a reward in the offline window,
 * AssertPays clicks a way out and checks the one payment sent. That payment is the income per
 * second times the seconds counted times 0.015.
 */
namespace Ludus.Game.Tests.Worlds;

/// <summary>The hourly settlement, the boosts and what an absence pays.</summary>
public sealed class IncomeTests : WorldTest
{
    private const string Collect = "Root/win/Incom/bg/Btn_get";

    private static BuffMgr Boosts => BuffMgr.Instance;

    [Fact]
    public void AnHourPaysTheStaffThenTheSchoolAndDoubleIncomeLeavesTheWagesAlone()
    {
        double wages = World.HourPay;
        Assert.Equal((445, true), (Math.Round(World.HourIncome), wages > 0));
        Family(UpgradeItemType.TrainScarecrow)[0].Upgrade();
        Family(UpgradeItemType.DormBed)[0].Upgrade();
        var heard = Listen(SendType.AddIncomeItem);

        Reach(14);
        Boosts.OpenDoubleIncome(true);
        Reach(15);

        // Wages go out before profits each hour, and only the profits double, from 446 to 892. The
        // heard amounts are rounded but the expected wages are not, so the wages must be a whole
        // number.
        Assert.Equal(
            [(-wages, "SALARY"), (446, "PROFITS"), (-wages, "SALARY"), (892, "PROFITS")],
            heard.Select(message => (Math.Round((double)message.Args[0]), (string)message.Args[1])));
    }

    [Fact]
    public void DoubleIncomeSurvivesARestartRunsOutAndAddsUpToTwoHours()
    {
        double plain = World.HourIncome;
        Boosts.OpenDoubleIncome(true);
        Game.Restart(TimeSpan.FromMinutes(4));
        Assert.Equal(2 * plain, World.HourIncome, 0.01);

        // At a scale of 10 the 17.5 seconds count as 175 and one more makes 185, so the boost must
        // end in between. The four minutes away are longer than that, so they cannot have been
        // taken off it.
        FrameClock.Scale = 10;
        Game.Pass(17.5f);
        Assert.True(Boosts.IsOpenDoubleIncome);
        Game.Pass(1);
        Assert.Equal(1, Boosts.TotalProfits);

        for (int video = 0; video < 41; video++) Boosts.OpenDoubleIncome(true);
        Assert.Equal(7200, Boosts.GetCurDoubleIncomeTime());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FreeGoldIsOfferedAfterAMinuteOnlyWhileTheSchoolEarns(bool earns)
    {
        // Without this gladiator the income per second is 0, so the offer must stay hidden even
        // after 61 seconds.
        if (!earns) World.GladiatorMgr.RemoveGladiator(SchoolScene.Roster[0]);
        Game.Pass(55);
        Assert.False(Boosts.IsShowFreeGold);
        Game.Pass(6);

        Assert.Equal((earns, earns), (World.PersecondIcome > 0, Boosts.IsShowFreeGold));
        Assert.Equal(earns ? 70 * World.PersecondIcome : 0, Boosts.GetFreeGoldReward());
    }

    [Theory]
    [InlineData(298, 0, "")]
    [InlineData(600, 600, "Offline: 10:00")]
    [InlineData(3 * 3600, 3600, "Offline: 60:00")]
    public void AnAbsencePaysFromFiveMinutesUpToAnHour(int secondsAway, int secondsPaid, string shown)
    {
        Game.StayAway(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(secondsPaid > 0, OfflineWindow.Instance.hasOpen);
        if (secondsPaid == 0) return;

        Assert.Equal((shown, "1h at most"), (TextOf<OfflineWindow>("Root/win/Time/bg/bg/txtTime"), TextOf<OfflineWindow>("Root/win/Time/bg/bg/time/Text")));
        AssertPays(Collect, secondsPaid);
    }

    [Fact]
    public void ABoughtHalfHourLengthensTheCapAndTheWindowSaysSo()
    {
        Boosts.AddStoreSpreeOfflineTime(0.5f);
        Game.StayAway(TimeSpan.FromHours(3));

        Assert.Equal("1.5h at most", TextOf<OfflineWindow>("Root/win/Time/bg/bg/time/Text"));
        AssertPays(Collect, 5400);
    }

    [Theory]
    [InlineData("Root/win/Btn_Closed")]
    [InlineData("Root/win/Time/bg/Btn_get")]
    public void ASecondAbsenceAddsToAWaitingRewardButNotToACollectedOne(string wayOut)
    {
        Game.StayAway(TimeSpan.FromMinutes(10));
        Game.StayAway(TimeSpan.FromMinutes(5));
        // Either way out pays for both absences, 600 + 300 seconds. The last absence then pays its
        // own 300 alone, as nothing is left waiting.
        AssertPays(wayOut, 900);

        WindowMgr.Instance.CloseWindow<StoreWindow>();
        Game.Pass(1);
        Game.StayAway(TimeSpan.FromMinutes(5));
        AssertPays(Collect, 300);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void QuittingPaysAWaitingRewardButNotOneDoubledByAVideo(bool watches, int times)
    {
        double gold = World.Gold, reward = World.PersecondIcome * 600 * 0.015;
        Game.StayAway(TimeSpan.FromMinutes(10));
        Game.Pass(0.5f);
        if (watches)
        {
            Game.Click<OfflineWindow>("Root/win/Incom/bg/Btn_Getx2");
            Game.PassUntil(() => !OfflineWindow.Instance.hasOpen);
        }

        // The video has already paid the reward twice over, so a quit that paid it again would
        // make three.
        Game.Restart();

        Assert.False(OfflineWindow.Instance.hasOpen);
        Assert.Equal(gold + times * reward, World.Gold, 0.01);
    }

    [Fact]
    public void AChangeOfFocusWhileLoadingDoesNotEraseTheAbsence()
    {
        Game.Stage.Quit();
        Game.Clock.Advance(TimeSpan.FromHours(2));
        Game.Relaunch();
        Game.PassUntil(() => Launch.Instance.isInitOver);

        // A zero absence stands for losing and regaining focus. If it restamped the time, the two
        // hours would be lost and the capped 3600 seconds below would not be paid.
        Game.StayAway(TimeSpan.Zero);
        Game.RunToMainScreen();
        Game.Pass(1);

        AssertPays(Collect, 3600);
    }

    [Fact]
    public void ADamagedStampCountsAsNoAbsence()
    {
        LocalSave.SetString("OfflineDate", "yesterday");
        SaveMgr.Instance.SaveData(false);

        // An hour is well past the five minutes that pay, so only the unreadable stamp can keep
        // the window shut.
        Game.KillAndRestart(TimeSpan.FromHours(1));

        Assert.False(OfflineWindow.Instance.hasOpen);
    }

    private void AssertPays(string button, int secondsAway)
    {
        Game.Pass(0.5f);
        // Listening starts just before the click, so the single message heard is the one that the
        // button caused. At an income of 10 per second, 600 seconds must pay 10 * 600 * 0.015 =
        // 90.
        var heard = Listen(SendType.AddIncomeItem);
        Game.Click<OfflineWindow>(button);

        var (_, payment) = Assert.Single(heard);
        Assert.Equal(World.PersecondIcome * secondsAway * 0.015, (double)payment[0], 0.01);
        Assert.Equal(("OFFLINE", false), ((string)payment[1], OfflineWindow.Instance.hasOpen));
    }
}
