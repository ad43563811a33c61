/*
 * Checks the school's staff: the price and upkeep of hiring, a soldier's patrol, a cleaner's
 * sweeping and the escort of recruits to their dormitories. Each test starts its own game from a
 * preset and works on whatever staff that preset holds, so counts are compared with the starting
 * number. Work is observed through states and positions while game time passes. The escort tests
 * share WaitingRecruit, which brings a recruit to the point where a guard can fetch it.
 */
using static Ludus.Game.Gladiators.EmployeeState;

namespace Ludus.Game.Tests.Gladiators;

public sealed class StaffTests
{
    private static EmployeeMgr Staff(EmployeeType type) => WorldInfo.Current.GetEmployeeMgr(type);

    private static EmployeeInfo Hire(EmployeeType type)
    {
        // Exactly the price is added, so the hire cannot fail for want of gold and leaves the
        // balance as it was.
        WorldInfo.Current.Gold += Staff(type).GetHireCost();
        Staff(type).TryToHire(isFree: false);
        return Staff(type).infoList[^1];
    }

    /// <summary>A recruit who has left the stage and waits for its escort.</summary>
    private static GladiatorInfo WaitingRecruit(GameDriver game)
    {
        WorldInfo.Current.GladiatorMgr.AddGladiatorImm(1);
        GladiatorInfo recruit = SchoolScene.Roster[^1];
        recruit.GladiatorView!.SetSpGladiatorPos();
        recruit.SwitchState(GladiatorState.DownStage);
        // The recruit walks off the stage by itself, and an escort can begin only once it waits.
        game.PassUntil(() => recruit.State == GladiatorState.WatiTakeToDorm);
        return recruit;
    }

    [Fact]
    public void HiringCostsByTheHeadIsPaidByTheHourAndIsRemembered()
    {
        using var game = GameDriver.Start(Preset.Early);
        (int count, double pay) = (Staff(EmployeeType.Soldier).EmployeeCount(), WorldInfo.Current.HourPay);
        // The price is 300 for each soldier already employed, and this is one short of it. Asking
        // for a free hire does not waive it.
        WorldInfo.Current.Gold = 300 * count - 1;
        Staff(EmployeeType.Soldier).TryToHire(isFree: true);
        Assert.Equal(count, Staff(EmployeeType.Soldier).EmployeeCount());

        WorldInfo.Current.Gold += 1;
        Staff(EmployeeType.Soldier).TryToHire(isFree: false);
        // The last coin makes the hire possible and the whole sum is spent. Each soldier adds 30
        // to the hourly pay.
        Assert.Equal((0, pay + 30), (WorldInfo.Current.Gold, WorldInfo.Current.HourPay));

        game.Restart();
        Assert.Equal(count + 1, Staff(EmployeeType.Soldier).EmployeeCount());
    }

    [Fact]
    public void TheThirdSoldierPatrolsThereAndBack()
    {
        using var game = GameDriver.Start(Preset.Early);
        while (Staff(EmployeeType.Soldier).EmployeeCount() < 3) Hire(EmployeeType.Soldier);
        Node soldier = Staff(EmployeeType.Soldier).infoList[2].View!.ItemGO;
        // The third soldier, at index 2, walks the path of the same index.
        Spline beat = WorldView.Current.GetSoldierPatrolPath(2);

        // The far end is awaited first, so reaching the start afterwards proves that he turned
        // round.
        game.PassUntil(() => Vector3.Distance(soldier.Position, beat.PositionAt(1)) < 0.01f);
        game.PassUntil(() => Vector3.Distance(soldier.Position, beat.PositionAt(0)) < 0.01f);
    }

    [Fact]
    public void ACleanerSweepsLitterUpAndADismissedOneHandsItsClaimBack()
    {
        using var game = GameDriver.Start(Preset.Late);
        RubbishCtrl litter = WorldView.Current.RubbishCtrl;
        EmployeeMgr cleaners = Staff(EmployeeType.Cleaner);
        while (cleaners.EmployeeCount() > 0) cleaners.Dismiss();
        // With no cleaner left, litter can gather and no heap is claimed when the count is taken.
        game.PassUntil(litter.HasRubbish, timeout: 600);
        int heaps = litter.GetRubbishCount();

        EmployeeInfo cleaner = Hire(EmployeeType.Cleaner);
        game.PassUntil(() => cleaner.State == Cleaner_Clean);
        // A heap takes 10 seconds: at 9.9 he is still sweeping, and at 10.1 one heap is gone.
        game.Pass(9.9f);
        Assert.Equal(Cleaner_Clean, cleaner.State);
        game.Pass(0.2f);
        cleaners.Dismiss();
        // Only the swept heap is missing. One that he had claimed next must count as litter again
        // after his dismissal.
        Assert.Equal(heaps - 1, litter.GetRubbishCount());
    }

    [Fact]
    public void AGuardWalksARecruitHomeAndReturnsToHisPost()
    {
        using var game = GameDriver.Start(Preset.Early);
        EmployeeInfo guard = Staff(EmployeeType.Soldier).infoList[0];
        GladiatorInfo recruit = WaitingRecruit(game);

        game.PassUntil(() => recruit.State == GladiatorState.TakeToDorm);
        game.Pass(2);
        // Two seconds into the walk the guard keeps near the recruit without standing on the same
        // spot.
        Assert.InRange(TransformHelper.Distance(guard.View!.ItemGO.Position, recruit.View!.GetPos()), 1, 4.5f);
        game.PassUntil(() => guard.State == Soldier_StandGuard);
        Assert.False(recruit.IsMovingIn);
    }

    [Fact]
    public void AnEscortBearsTheLossOfEitherSide()
    {
        using var game = GameDriver.Start(Preset.Early);
        EmployeeMgr soldiers = Staff(EmployeeType.Soldier);
        GladiatorInfo sold = WaitingRecruit(game);
        game.PassUntil(() => sold.State == GladiatorState.TakeToDorm);
        // The recruit vanishes in the middle of the walk, and the guard must still find his way
        // back to his post.
        sold.Sell(1);
        game.PassUntil(() => soldiers.infoList[0].State == Soldier_StandGuard);

        GladiatorInfo abandoned = WaitingRecruit(game);
        while (soldiers.EmployeeCount() > 0) soldiers.Dismiss();
        // With every guard gone the recruit stays in the state of being led and is not thrown back
        // to waiting.
        Assert.Equal(GladiatorState.TakeToDorm, abandoned.State);
    }
}
