/*
 * Follows recruits from the horse cart to the dormitory, and special gladiators from offer through
 * reservation to claim. Ordinary candidates come from AwaitCart, which brings the timetable to the
 * cart's arrival and reads its three seats. Special ones come from Reserve, which creates and
 * books one in a single step. Several tests restart the game midway, since what the save keeps is
 * part of the rule. After a restart, gladiators must be read from the roster again.
 */
namespace Ludus.Game.Tests.Gladiators;

public sealed class RecruitingTests : SchoolTest
{
    [Fact]
    public void TheFirstRecruitIsFreeAndIsLedToItsDormitory()
    {
        var candidates = AwaitCart();
        Assert.All(candidates, candidate => Assert.Equal((0, GladiatorState.WaitFrontHorseCar), (candidate.recruitCost, candidate.State)));
        // The third seat holds the good candidate, with 3 to 5 stars.
        Assert.InRange(candidates[2].GladiatorData.saveData.starLevel, 3, 5);
        var recruit = candidates.First(candidate => candidate.GladiatorData.saveData.starLevel == 1);
        var (gold, income) = (World.Gold, World.HourIncome);

        // It is asked for as a paid recruit, so the unchanged gold comes from the cost of 0 and
        // not from the flag.
        recruit.BeRecruit(isFree: false);

        Assert.Equal((gold, income + 400, "Slave 1"), (World.Gold, World.HourIncome, recruit.GladiatorData.saveData.name));
        Assert.False(Roster.CanRecruitGladiator);
        // The states are awaited in order, because the guard is on escort only while the recruit
        // is being led.
        RunUntil(() => recruit.State == GladiatorState.TakeToDorm);
        Assert.Contains(World.GetEmployeeMgr(EmployeeType.Soldier).infoList, guard => guard.State == EmployeeState.Soldier_Escort);
        RunUntil(() => recruit.State == GladiatorState.StayInDorm);
    }

    [Fact]
    public void TheDaysCheapRecruitComesBackAtTheNextDay()
    {
        AwaitCart()[0].BeRecruit(isFree: true);
        Assert.False(Roster.CanRecruitGladiator);
        int day = GameTimeMgr.Instance.Day;

        // A held clock is set back before every check, so midnight would never come.
        ReleaseClock();
        GameTimeMgr.Instance.SetTime(23, 58);
        RunUntil(() => GameTimeMgr.Instance.Day > day, 5);

        Assert.False(Roster.saveData.TodayIsRecruitGladiator);
    }

    [Fact]
    public void ARestartKeepsTheCandidatesAndNeverOffersARecruitAgain()
    {
        var before = AwaitCart();
        before[2].BeRecruit(isFree: true);
        // Taking the third seat leaves recruiting open, whereas taking the first closes it in the
        // test above.
        Assert.True(Roster.CanRecruitGladiator);
        before[0].BeRecruit(isFree: true);
        before[0].Sell(1);

        Restart();

        var after = AwaitCart();
        Assert.Equal(before.Select(Identity), after.Select(Identity));
        // A hired or sold candidate keeps its seat and identity after the restart but no longer
        // waits to be recruited. Only the middle one does.
        Assert.Equal([false, true, false], after.Select(candidate => candidate.State == GladiatorState.WaitFrontHorseCar));
        // The seat and the roster must share one object, or the recruit would exist twice.
        Assert.Same(after[2], Assert.Single(Roster.infoList));

        // A restart builds new objects, so candidates are matched by id and base power and not by
        // reference.
        static (int, int) Identity(GladiatorInfo info) => (info.GameID, info.GladiatorData.GetBasePower());
    }

    [Fact]
    public void ARichSchoolIsNeverPaidToRecruit()
    {
        Hire();
        World.TestAllMax();
        var candidate = Roster.CreateRandomGladiatorInfo(3);
        var prices = Enumerable.Range(0, 100).Select(_ =>
        {
            candidate.RefreshRecruitCost();
            return candidate.recruitCost;
        }).ToList();

        // The lowest of 100 rolls must be exactly 0: a price may fall to nothing but not below it.
        Assert.Equal(0, prices.Min());
        Assert.InRange(prices.Max(), 6000, (2000 + 5 * World.PersecondIcome) * 3);
    }

    [Fact]
    public void TheSaveKeepsOnlyThoseWhoMayReturn()
    {
        var kept = HireMany(2);
        var me = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        var leagueKeys = kept.ConvertAll(info => PVPGladiatorInfoSaveData.Key(PVPGladiatorInfo.Load(new GladiatorKey(info.GameID, 0), me).Key));
        // The escape and recovery come before the sale so that the check on the cage countdown has
        // a history to clear.
        kept[1].SwitchState(GladiatorState.Escape);
        kept[1].Recover();
        kept[1].Sell(1);
        var reserved = Roster.CreateSpGladiatorInfo();
        Roster.AddAppointGladiator(reserved, needNotice: false);
        var declined = Roster.CreateSpGladiatorInfo();
        // Creating another special replaces the one before it as the standing offer, so only the
        // last and the reserved one may return.
        var offered = Roster.CreateSpGladiatorInfo();

        Roster.NewDay();

        var slot = SaveMgr.Instance.GetWorldData(0)!;
        Assert.Equal([true, false, true, false, true],
            new[] { kept[0], kept[1], reserved, declined, offered }.Select(info => slot.GetSaveData(info.GetSaveKey()) != null));
        Assert.False(RealTimeCutdown.Instance.HasCutDownTime(kept[1].GetInCageKey()));
        // League records lie in the global slot, not in the world's, and the sold gladiator's must
        // go from there too.
        Assert.Equal([true, false], leagueKeys.Select(key => SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!.GetSaveData(key) != null));
    }

    [Fact]
    public void ASpecialGladiatorIsReservedAtFourAndClaimedADayLater()
    {
        HireMany(3);
        Assert.False(Roster.CanAppointGladiator());
        Hire();
        Assert.True(Roster.CanAppointGladiator());

        int id = Reserve().GameID;
        Assert.Equal((4, 1, false), (Roster.GetAppointSpGladiatorID(id), Offer, Roster.CanAppointGladiator()));
        // Just short of a day. The remaining 0.1 hours pass while the game is shut, so the wait
        // must run on real time.
        Pass(TimeSpan.FromHours(23.9));
        Assert.Null(Roster.CanGetSpGladiator(id));

        Restart(after: TimeSpan.FromHours(0.1));
        Assert.True(Roster.HasCanGetSpGladiator);
        // The four hires may fill the dormitories, and the special needs a free one.
        BuildDorm();
        double gold = World.Gold;
        var special = Roster.CanGetSpGladiator(id)!;
        Roster.GetSpGladiator(special);

        Assert.Equal((gold, RefSpGladiatorName.Require(4).Name, "People_04"), (World.Gold, special.GladiatorData.saveData.name, special.GetModelName()));
        Assert.Equal((false, null), (Roster.HasCanGetSpGladiator, Roster.CanGetSpGladiator(id)));
        RunUntil(() => special.State == GladiatorState.StayInDorm);
    }

    [Fact]
    public void OffersGoRoundTheOrderTwoADayAndADeclinedOneWaits()
    {
        HireMany(4);
        Roster.CancelAppoint();
        Pass(TimeSpan.FromSeconds(1190));
        // Declining again during the wait must not restart it: 1190 + 11 seconds after the first
        // refusal it is over and the offer moves from 4 to 1.
        Roster.CancelAppoint();
        Assert.Equal((4, true), (Offer, Roster.IsInRefreshCD()));
        Pass(TimeSpan.FromSeconds(11));
        Assert.Equal((1, false), (Offer, Roster.IsInRefreshCD()));

        var first = Reserve();
        Pass(TimeSpan.FromSeconds(1200));
        Assert.True(Roster.CanAppointGladiator());
        Reserve();
        // The wait is over again, but two have been reserved today, so only the next day allows a
        // third.
        Pass(TimeSpan.FromSeconds(1200));
        Assert.False(Roster.CanAppointGladiator());
        Restart(after: TimeSpan.FromDays(1));
        Assert.True(Roster.CanAppointGladiator());

        // Reserve skips the daily limit, so six can follow at once. The declined 4 comes up last,
        // and an offer of 0 means that none is left.
        Assert.Equal([8, 3, 5, 2, 7, 4], Enumerable.Range(0, 6).Select(_ => Reserve().GladiatorData.saveData.SpID).ToList());
        Assert.Equal(0, Offer);
        BuildDorm();
        Roster.GetSpGladiator(Roster.CanGetSpGladiator(first.GameID)!);
        // The one just claimed is last in the roster. Selling it puts its number, 1, back on
        // offer.
        Roster.infoList[^1].Sell(1);
        Assert.Equal(1, Offer);
    }

    private static int Offer => Roster.saveData.NextSpGladiatorID;

    private static GladiatorInfo Reserve()
    {
        var special = Roster.CreateSpGladiatorInfo();
        Roster.AddAppointGladiator(special, needNotice: true);
        return special;
    }

    private GladiatorInfo[] AwaitCart()
    {
        // Skipping sets the clock to before the entry's start, so an entry already running, as
        // after a restart, is left alone.
        if (!ScheduleMgr.Instance.GetSchedule(101).IsInProgress())
        {
            SkipTo("HorseCome");
        }

        RunUntil(() => Roster.hasWaitRecruitGladiator);
        return [.. Enumerable.Range(0, 3).Select(seat => Roster.GetHorseCarGladiaInfo(seat)!)];
    }
}
