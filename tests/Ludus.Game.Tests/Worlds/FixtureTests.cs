/*
 * Follows the parts of a world that change with the hour or with events, by moving the clock and
 * then waiting for the scene to catch up. Some tests travel to a second world, which has to be
 * unlocked first, to see that it takes up the right state on arrival. Waits with a limit allow for
 * walks and drives, while checks straight after a change demand that it shows at once.
 */
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.Worlds;

/// <summary>What comes and goes in the course of a day: the cart, the fires, the chef, the crowd and the litter.</summary>
public sealed class FixtureTests : WorldTest
{
    private static HorseCarCtrl Cart => Scene.HorseCarCtrl;

    /// <summary>
    /// A new list on each read, so that the first candidates are still known after the saved list
    /// is emptied.
    /// </summary>
    private static List<int> Candidates => [.. World.GladiatorMgr.saveData.horseCarInfoSaveList];

    private static Node Chef => Scene.GetSceneView<DiningHallView>(ActionAreaType.DinnerHall).chef.ItemGO;

    [Fact]
    public void TheCartKeepsItsCandidatesOverARestartThenLeavesAndBringsNewOnes()
    {
        List<int> first = Candidates;
        Assert.Equal(3, first.Count);
        Game.Restart();
        Game.Pass(0.5f);
        Assert.Equal(first, Candidates);
        // After the restart the cart stands waiting with its cage door open.
        Assert.Equal(90, Cart.ItemGO.Child("horse03/Cart/cage02/cage_door001").LocalEuler.Y, 0.01f);
        Tap(Cart.ItemGO);
        Assert.True(RecruitWindow.Instance.hasOpen);
        WindowMgr.Instance.CloseWindow<RecruitWindow>();

        Reach(17);
        Game.PassUntil(() => !Cart.ItemGO.Active, 15);
        Assert.Empty(Candidates);

        Reach(10, 45);
        Game.PassUntil(() => Cart.State == HorseCarState.Wait, 10);
        var heard = Listen(SendType.SetCanRecruitGladiator);
        // Recruiting opens between 5.6 and 6 seconds after the cart comes to wait, not on its
        // arrival.
        Game.Pass(5.6f);
        Assert.Empty(heard);
        Game.Pass(0.4f);
        // Except leaves three, so none of the first candidates has come back.
        Assert.Equal((true, 3), ((bool)Assert.Single(heard).Args[0], Candidates.Except(first).Count()));
    }

    [Fact]
    public void ACartFoundJustBeforeItLeavesDoesNotReopenRecruiting()
    {
        UnlockWorld(1);
        // Two minutes before the cart's leaving time of 17:00.
        Clock.SetTime(16, 58);
        Travel(1);
        var heard = Listen(SendType.SetCanRecruitGladiator);

        Game.PassUntil(() => Cart.State == HorseCarState.Clear, 20);

        // Single allows one message only, so recruiting was closed without having been opened in
        // between.
        Assert.False((bool)Assert.Single(heard).Args[0]);
    }

    [Fact]
    public void FiresBurnAtNightEvenACandleInARoomBuiltAfterDark()
    {
        Node brazier = Scene.ItemGO.Child("floor/brazier")[0];
        Reach(18, 1);
        // Builds the room at once, after dark, so that its candle missed the moment when the other
        // fires were lit.
        World.dormInfoList[3].buildProxy.Unlock();
        BaseUpgradeItemInfo candle = Family(UpgradeItemType.DormCandle)[3];
        candle.Upgrade();
        Particles flame = candle.View!.ItemGO.Child("LevelRoot")[0].GetBelow<Particles>()!;
        (bool, bool, bool) Burning() => (brazier.GetBelow<Particles>()!.IsPlaying, brazier.GetBelow<Light>()!.Enabled, flame.IsPlaying);
        Assert.Equal((true, true, true), Burning());

        Reach(7);

        Assert.Equal((false, false, false), Burning());
    }

    [Fact]
    public void TheChefIsAwayAtNightInEveryWorldAndWalksBackInTheMorning()
    {
        UnlockWorld(1);
        Reach(23, 1);
        Assert.True(Chef.IsShown);
        Game.PassUntil(() => !Chef.IsShown, 20);

        Travel(1);
        // Checked without a wait: in the world just entered the chef is already gone and is not
        // seen walking off.
        Assert.False(Chef.IsShown);

        Reach(8);
        Assert.True(Chef.IsShown);
        Game.PassUntil(() => TransformHelper.Distance(Chef.Position, Scene.PathCtrl.GetPoint("ChefInPoint").Position) < 0.6f, 20);
    }

    [Fact]
    public void TheCrowdComesForADuelAndLingersAfterIt()
    {
        List<Spectator> crowd = Scene.GetSceneView<ArenaSceneView>(ActionAreaType.Arena).spectatorList[0].spectatorList;
        Assert.DoesNotContain(crowd, spectator => spectator.IsShow);

        Game.PassUntil(World.GladiatorMgr.HasGladiatorInBattle);
        Game.PassUntil(() => !World.GladiatorMgr.HasGladiatorInBattle());
        // The crowd is still whole 5.9 seconds after the duel and gone by 9.9.
        Game.Pass(5.9f);
        Assert.All(crowd, spectator => Assert.True(spectator.IsShow));
        Game.Pass(4);
        Assert.DoesNotContain(crowd, spectator => spectator.IsShow);
    }

    [Fact]
    public void TheStandsFillWhileTheyAreChosenForAnUpgrade()
    {
        var arena = Scene.GetSceneView<ArenaSceneView>(ActionAreaType.Arena);
        List<Spectator> crowd = arena.spectatorList[0].spectatorList;
        GameTimeMgr.Instance.SetTime(16, 10);
        // The clock was set, not played forward, so the timetable is brought up to date by hand.
        ScheduleMgr.Instance.RefreshSchedule();
        Game.PassUntil(() => !World.GladiatorMgr.HasGladiatorInBattle());
        // Longer than the crowd lingers after a duel, so the stands are empty before they are
        // chosen.
        Game.Pass(12);
        Assert.DoesNotContain(crowd, spectator => spectator.IsShow);

        arena.OpenScene(needReturnPos: true);
        Game.Pass(8);
        Assert.All(crowd, spectator => Assert.True(spectator.IsShow));

        UpgradeSceneWindow.Instance.CloseWindow();
        Game.Pass(14);
        Assert.DoesNotContain(crowd, spectator => spectator.IsShow);
    }

    [Fact]
    public void AFullSchoolLittersEverySpotAndAClaimedOneIsNotOfferedAgain()
    {
        World.FillSchool();
        // The distances from the origin, 1 and 40, decide which spot is offered first.
        Node spots = new Node("Spots").With(new Node("Near").At(1, 0, 0), new Node("Far").At(40, 0, 0));
        var litter = new RubbishCtrl(spots);
        litter.m_Update();
        Assert.Equal(2, litter.GetRubbishCount());

        RubbishPoint near = litter.GetNearRubbish(Vector3.Zero)!;
        near.ReserveRubbish();

        // A claimed spot keeps its rubbish but is passed over, so the far one is offered although
        // it is 40 away.
        Assert.Equal(("Near", true, "Far"), (near.ItemGO.Name, near.HasRubbish(), litter.GetNearRubbish(Vector3.Zero)!.ItemGO.Name));
    }
}
