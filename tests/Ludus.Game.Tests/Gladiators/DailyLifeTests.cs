/*
 * Runs a full school for whole days in three worlds, at different frame rates and clock speeds,
 * and checks it in every round. During the run nobody may walk for too long and no place may be
 * shared or held in the wrong state. What each gladiator does is collected in sets, and at the end
 * everyone must have eaten, washed, trained, fought and slept.
 */
using static Ludus.Driver.SchoolScene;
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Tests.Gladiators;

public sealed class DailyLifeTests
{
    [LongGame]
    [Theory]
    [InlineData(0, 60, 1, 2)]
    [InlineData(1, 30, 1, 2)]
    [InlineData(2, 30, 5, 7)]
    public void AFullSchoolLivesItsDaysWithNobodyStuck(int worldIndex, int framesPerSecond, float timeScale, int days)
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { FrameSeconds = 1f / framesPerSecond });
        MoveSchoolTo(game, worldIndex);
        FrameClock.Scale = timeScale;
        var walkingSince = new Dictionary<GladiatorInfo, double>();
        var seen = new HashSet<(GladiatorInfo, GladiatorState)>();
        var fed = new HashSet<GladiatorInfo>();

        // The time passed per round shrinks as the clock speeds up: 1 at scale 1 and 0.2 at scale
        // 5.
        for (int lastDay = GameTimeMgr.Instance.Day + days; GameTimeMgr.Instance.Day < lastDay; game.Pass(1 / timeScale))
        {
            foreach (GladiatorInfo gladiator in Roster)
            {
                seen.Add((gladiator, gladiator.State));
                // Collected as it happens, because a meal's state at the end of the run says
                // nothing about earlier days.
                if (gladiator.MealInfo.State == GladiatorActionState.Complete) fed.Add(gladiator);
                // The start time moves along until a walk begins and then stands still, so the
                // limit of 75 applies to one unbroken walk. The key check gives a gladiator first
                // seen walking an entry before it is read.
                if (gladiator.State is not (Move or CarryHurt) || !walkingSince.ContainsKey(gladiator)) walkingSince[gladiator] = FrameClock.Time;
                Assert.True(FrameClock.Time - walkingSince[gladiator] < 75,
                    $"Stuck in {gladiator.State} for {gladiator.NextState} at {gladiator.View!.GetPos()}");
                // Sends casualties and runaways straight back, so the school stays complete for
                // the final checks.
                if (gladiator.State is Hurt or Escape) gladiator.UnactiveReturn();
            }
            AssertPlacesAreHeldByTheirUsersAlone();
            Assert.InRange(WorldInfo.Current.GladiatorMgr.battleGladiatorInfoList.Count, 0, Roster.Count);
        }
        Assert.Equal(Roster.Count, fed.Count);
        Assert.All(Roster, gladiator => Assert.All(new[] { Shower, Train, Battle, Sleep }, state => Assert.Contains((gladiator, state), seen)));
    }

    private static void MoveSchoolTo(GameDriver game, int worldIndex)
    {
        if (worldIndex == 0) return;
        Messages.ChangeWorld.Send(worldIndex);
        // The new world has to be current before it is filled, or the gladiators would go to the
        // old one.
        game.Pass(1);
        WorldInfo.Current.FillSchool();
    }

    private static void AssertPlacesAreHeldByTheirUsersAlone()
    {
        GladiatorInfo[] holders = [.. Roster.Where(gladiator => gladiator.GladiatorView!.userPoint is not null)];
        Assert.All(holders, holder => Assert.True(holder.State is Move or Eat or Shower or Train or Battle, $"A place is held in {holder.State}"));
        // A place is taken on the way there, so walkers count as holders too, and two holders must
        // never have the same one.
        Assert.Distinct(holders.Select(holder => holder.GladiatorView!.userPoint));
    }
}
