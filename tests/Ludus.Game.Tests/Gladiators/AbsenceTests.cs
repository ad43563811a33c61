/*
 * Follows gladiators who are away from the school, whether hurt, in the infirmary, escaped or
 * caged, until they return, are lost or are sold. The tests put a gladiator into a state directly,
 * then let game time run or the real clock jump, and read the outcome from the roster's lists.
 * Restart and a world change reload the school, so later checks go through the roster again and
 * not through gladiators fetched before.
 */
namespace Ludus.Game.Tests.Gladiators;

public sealed class AbsenceTests : SchoolTest
{
    [Fact]
    public void ARestartResumesAnAbsenceAndSendsEveryoneElseHome()
    {
        (GladiatorState Saved, GladiatorState Loaded)[] cases =
        [
            (GladiatorState.CarryHurt, GladiatorState.Hurt),
            (GladiatorState.WaitToHealthRoom, GladiatorState.InHealthRoom),
            (GladiatorState.Escape, GladiatorState.Escape),
            (GladiatorState.InCage, GladiatorState.InCage),
            (GladiatorState.Sleep, GladiatorState.StayInDorm),
        ];
        Infirmary.Unlock();
        foreach (var (saved, _) in cases)
        {
            // Hiring in the order of the cases makes the roster index match the case index, so
            // index 2 below is the escaped one.
            Hire().SwitchState(saved);
        }

        Roster.infoList[2].GladiatorData.saveData.escapeTime = 77;

        Restart();

        Assert.Equal(cases.Select(c => c.Loaded), Roster.infoList.Select(info => info.State));
        Assert.Equal(77, Assert.Single(Roster.escapeGlaidatorInfoList).GladiatorData.saveData.escapeTime);
        Assert.Single(Roster.hurtGladiatorInfoList);
    }

    /// <summary>
    /// Both gladiators are in trouble, but timers are started for one alone. It is still there
    /// after 179 s and gone after 181 s, while the other waits without limit.
    /// </summary>
    [Theory]
    [InlineData(GladiatorState.Hurt)]
    [InlineData(GladiatorState.Escape)]
    public void AGladiatorIsLostThreeMinutesAfterItsTroubleWasShown(GladiatorState trouble)
    {
        var (shown, unseen) = (Hire(), Hire());
        shown.SwitchState(trouble);
        unseen.SwitchState(trouble);
        // Both timers are started whichever trouble is tested.
        shown.StartInjuredTimer();
        shown.StartEscapeTimer();

        Run(179);
        Assert.Equal(2, Roster.GetGladiatorCount());
        Run(2);
        Assert.Equal([unseen], Roster.infoList);
        Assert.Equal([unseen], Roster.hurtGladiatorInfoList.Concat(Roster.escapeGlaidatorInfoList));
    }

    [Fact]
    public void TheInfirmaryHealsByTheRealClockAndFasterWithMoreDoctors()
    {
        World.Gold = 1e6;
        Hire().SwitchState(GladiatorState.Hurt);
        Infirmary.Unlock();
        RunUntil(() => Patient.State == GladiatorState.InHealthRoom);
        Assert.InRange(SecondsLeft, 793, 795);

        // One doctor cuts the remaining time from about 794 s to about 725 s, even for a patient
        // already in bed.
        World.GetEmployeeMgr(EmployeeType.Doctor).TryToHire(false);
        Run(0.2f);
        Assert.InRange(SecondsLeft, 724, 726);

        // 360 of about 725 s is half the stay. The further 366 s bring the total to 726, just past
        // the end.
        Restart(after: TimeSpan.FromSeconds(360));
        Assert.Equal(0.5f, Patient.GetInHealthRoomProgress(), 0.02f);
        Pass(TimeSpan.FromSeconds(366));
        Assert.Equal((true, Patient), (Patient.IsActive(), Assert.Single(Roster.hurtReturnGladiatorInfoList)));
    }

    [Fact]
    public void OnlyASchoolOfFourLosesGladiatorsAndNeverASkilledOne()
    {
        var school = HireMany(3);
        Roll();
        Assert.Empty(Roster.escapeGlaidatorInfoList);

        // The three get their skill only now, so in the first roll it was the size of the school
        // alone that kept them.
        school.ForEach(info => info.GladiatorData.SetSkill(100));
        var restless = Hire();
        // The weapon is worn so that the escape can be seen to take it off.
        restless.GladiatorData.WearEquip(World.EquipShopMgr.saveData.shopEquip[0]!, true);
        Roll();
        Assert.Equal([restless], Roster.escapeGlaidatorInfoList);
        Assert.False(restless.GladiatorData.IsWearEquip(EquipType.Weapon));
        Assert.Equal(4800, restless.GetRecoverCost());
    }

    [Fact]
    public void NobodyEscapesWithoutACageToReturnTo()
    {
        HireMany(10);
        Roll();
        Roster.escapeGlaidatorInfoList[0].Recover();
        Roll();
        // Those away include the recovered one, who still occupies a cage. The limit is the number
        // of cages or 7, as a school of ten stops losing gladiators at three.
        Assert.Equal(Math.Min(World.WorldView.CageCtrl.GetCageCapacity(), 7), 10 - Roster.GetActiveGladiatorCount());
    }

    [Fact]
    public void EveryCageStayIsServedInFull()
    {
        var gladiator = Hire();
        Cage(gladiator);
        Pass(TimeSpan.FromSeconds(400));
        // Cuts the first stay short after 400 s. If that time counted towards the second stay, the
        // gladiator would be out long before 430 s.
        gladiator.UnactiveReturn();

        Cage(gladiator);
        Pass(TimeSpan.FromSeconds(430));
        Assert.True(gladiator.IsInCage());
        Pass(TimeSpan.FromSeconds(3));
        Assert.True(gladiator.IsActive());
    }

    [Fact]
    public void AGladiatorBackAfterADayTakesUpTheActivityItLeft()
    {
        var gladiator = Hire();
        SkipTo("MEALS");
        RunUntil(() => gladiator.State == GladiatorState.Eat);
        Cage(gladiator);
        // The day changes while the gladiator is caged, and it must still queue for the meal on
        // its return.
        gladiator.NewDay();

        Pass(TimeSpan.FromSeconds(433));
        RunUntil(() => gladiator.State == GladiatorState.WaitLine, within: 2);
    }

    [Fact]
    public void NewsOfAReturnFollowsTheGladiatorThroughAReloadAndEndsWithItsSale()
    {
        foreach (var gladiator in HireMany(2))
        {
            gladiator.SwitchState(GladiatorState.Hurt);
            gladiator.UnactiveReturn();
        }

        WorldMgr.Instance.ChangeWorld(0);
        Run(0.5f);
        Assert.Equal(Roster.infoList, Roster.hurtReturnGladiatorInfoList);
        // After the sale index 0 is the other gladiator, the only one whose news may remain.
        Roster.infoList[0].Sell(1);
        Assert.Same(Roster.infoList[0], Assert.Single(Roster.hurtReturnGladiatorInfoList));
    }

    /// <summary>
    /// Looked up on each use, so it stays valid across Restart.
    /// </summary>
    private static GladiatorInfo Patient => Roster.infoList[0];

    private static long SecondsLeft => RealTimeCutdown.Instance.GetCutDownTime(Patient.GetInHealthRoomKey());

    /// <summary>
    /// Recover leads to a cage only from an escape, hence the switch first.
    /// </summary>
    private static void Cage(GladiatorInfo gladiator)
    {
        gladiator.SwitchState(GladiatorState.Escape);
        gladiator.Recover();
    }

    /// <summary>
    /// A single check need not make anybody leave, so a hundred are run before a test looks at who
    /// has gone.
    /// </summary>
    private static void Roll()
    {
        for (int i = 0; i < 100; i++)
        {
            Roster.EscapeCheck();
        }
    }
}
