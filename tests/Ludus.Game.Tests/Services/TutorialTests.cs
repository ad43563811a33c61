/*
 * Plays the game's tutorial from a fresh start and checks the order of its steps, that it survives
 * restarts, stray clicks and slow frames, and that a step lets go when the thing it points at
 * disappears. Every test has its own GameDriver, which supplies frames, clicks and time, while
 * Guide and World look up the game's current singletons on each use. Full runs go through
 * PlayThrough, where a TutorialPupil plays to the end and calls a hook before its moves. Narrower
 * tests complete steps by hand or play up to a chosen one, then work the driver themselves.
 */
using Ludus.Game.UiGladiator;
using static Ludus.Game.Core.GuideType;

namespace Ludus.Game.Tests.Services;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each InlineData row, so no run
    /// inherits another's progress. Dispose ends the game that this initializer started.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Preset.Fresh, new DriverSetup { FrameSeconds = 1f / 30 });

    /// <summary>
    /// Looked up at each use and not cached, so a test that calls game.Restart goes on with
    /// whatever instance is then current.
    /// </summary>
    private static GuideMgr Guide => GuideMgr.Instance;

    private static WorldInfo World => WorldInfo.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryStepIsTaughtInItsOrder()
    {
        List<GuideType> taught = [];

        PlayThrough(() =>
        {
            // The hook meets the same step before many moves; Contains keeps the first sighting,
            // so the list holds the order in which steps began.
            if (Guide.CurGuide is { } step && !taught.Contains(step.GuideType)) taught.Add(step.GuideType);
            // Until the bed is upgraded the game clock must stand at 13 * 60 = 780 minutes, which
            // is 13:00, however many moves the pupil has made.
            if (!Guide.IsComplete(UpgradeBed)) Assert.Equal(13 * 60, GameTimeMgr.Instance.GetCurTime_Min());
        });

        // The numbers are enum values, and play does not follow them strictly: 8 comes before 7
        // and 6, and 22 is not seen as a current step. Renumbering GuideType breaks this list even
        // if play is unchanged.
        Assert.Equal([0, 1, 2, 3, 4, 5, 8, 7, 6, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 23, 24, 25], taught.Select(step => (int)step));
        Assert.Equal(1, CurrencyMgr.Instance.Diamond);
    }

    [LongGame]
    [Fact]
    public void ItCanBeFinishedThoughTheGameIsClosedAtEveryStep()
    {
        HashSet<GuideType> interrupted = [];
        PlayThrough(() =>
        {
            // Add returns true at the first sighting of a step, so the game restarts once per
            // step. Restarting at every move would leave the pupil no chance to finish the step.
            if (Guide.CurGuide is { } step && interrupted.Add(step.GuideType)) game.Restart();
        });
    }

    [LongGame]
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItCanBeFinishedThoughThePlayerClicksAtRandom(int seed)
    {
        // The seed makes a failing run repeatable. NextSingle lies in [0, 1), so the product stays
        // inside the viewport; (0.5, 0.5) is its middle.
        var random = new Random(seed);
        PlayThrough(() => game.ClickAt(new Vector2(random.NextSingle(), random.NextSingle()) * Viewport.Size));
    }

    // A slow machine draws five frames a second: windows take several looks to open, and steps begin between a click's press and
    // its release.
    [Fact]
    public void ItCanBeFinishedAtFiveFramesASecond()
    {
        game.FrameSeconds = 1f / 5;
        PlayThrough(() => { });
    }

    [Fact]
    public void AStepWhosePageClosesAsItBeginsWaitsForThePageToComeBack()
    {
        // Completes the steps whose enum value is lower than UnlockHealthRoom, so they cannot
        // claim the turn before it.
        foreach (var step in Enum.GetValues<GuideType>().Where(step => step < UnlockHealthRoom)) Guide.TryToCompleteGuide(step);
        World.HealthRoom.SetCanUnlock();
        World.GladiatorMgr.AddGladiatorImm(1);
        World.GladiatorMgr.infoList[0].SwitchState(GladiatorState.CarryHurt);
        // CarryHurt is still on the way to being hurt; the infirmary page is opened once the
        // gladiator is listed as injured.
        game.PassUntil(() => World.GladiatorMgr.hurtGladiatorInfoList.Count > 0);
        WindowMgr.Instance.OpenWindow<BuildHospitalWindow>();
        game.PassUntil(() => Guide.CurGuide?.GuideType == UnlockHealthRoom);

        // The player closed the page as the trainer came up to speak of it.
        WindowMgr.Instance.CloseWindow<BuildHospitalWindow>();
        // Both conditions matter: the step must give up its turn and the trainer's window must
        // close, or the player would be held at a page that is gone. The step is withdrawn, not
        // completed, as the next check shows.
        game.PassUntil(() => Guide.CurGuide is null && !WindowMgr.Instance.IsOpen<HandWindow>(), timeout: 3);
        Assert.False(Guide.IsComplete(UnlockHealthRoom));
        Assert.False(World.HealthRoom.IsUnlock());

        // Treating the gladiator leads to the page again, and the step with it, until the infirmary is open.
        game.Click(MainWindow.Instance.rightView.GetTreatBtn());
        game.PassUntil(() => EscapeWindow.Instance.IsOpen, timeout: 3);
        game.Click(EscapeWindow.Instance.btnRecover.Node);
        game.PassUntil(() => Guide.CurGuide?.GuideType == UnlockHealthRoom && BuildHospitalWindow.Instance.IsOpen, timeout: 5);
        new TutorialPupil(game).PlayUntil(FollowRescue, timeout: 100);
        Assert.True(World.HealthRoom.IsUnlock());
    }

    [Fact]
    public void HoldingTheButtonSpeedsTheWaitUp()
    {
        game.Pass(4);
        game.ClickAt(Viewport.Size / 2);
        game.Pass(0.5f);
        game.ClickAt(Viewport.Size / 2);
        var button = GameDriver.ScreenPointOf(AddSpeedWindow.Instance.Node.Child("Root/Btn"));
        game.Press(button);
        game.Pass(1);
        // An exact comparison, so after one second of holding the speed must have arrived at its
        // level and not be still climbing.
        Assert.Equal(2.4f, FrameClock.Scale);

        // Let go, the game slows back to its pace in about 1.4 s of its own time, which it spends ever slower.
        game.Release(button);
        game.Pass(0.5f);
        // A fall of 1.4 over 1.4 s of game time is about 1 per game second. Because game seconds
        // shrink with the scale, half a second leaves roughly 2.4 × e^-0.5 = 1.46, in the middle
        // of this range.
        Assert.InRange(FrameClock.Scale, 1.3f, 1.6f);
        // Pressed again and held through the end of the step, so that the scale must return to 1
        // with the button still down.
        game.Press(button);

        game.PassUntil(() => Guide.IsComplete(FollowHorseCar));
        Assert.Equal(1, FrameClock.Scale);

        // The trainer speaks up under the still-held button; letting go there must not skip his words.
        var readTip = HandWindow.Instance.Node.Child("Root/Hints/Hint01/hintBg/tip");
        game.PassUntil(() => HandWindow.Instance.DialogIsShow() && readTip.Active);
        var step = Guide.CurGuide;
        game.Pass(1);
        game.Release(button);
        game.Pass(1);
        Assert.Same(step, Guide.CurGuide);
        Assert.True(HandWindow.Instance.DialogIsShow());
    }

    [Fact]
    public void AStepThatArisesOnTheWayToAMissionWaitsUntilTheMissionsWindowHasOpened()
    {
        new TutorialPupil(game).PlayUntil(CompleteGuideTip, timeout: 1000);

        // The fighter goes to train while the missions are open, so the lesson on finding him is due the moment they close.
        WindowMgr.Instance.OpenWindow<TaskWindow>();
        game.PassUntil(() => World.GladiatorMgr.infoList[0].State == GladiatorState.Train, timeout: 600);
        // The lesson is due but has to wait while the missions are open.
        Assert.Null(Guide.CurGuide);
        game.Click(TaskWindow.Instance.Node.Child("Root/win/bg/content")[1].Child("BG/Btn_bg/Btn_go"));

        game.PassUntil(() => UpgradeSceneWindow.Instance.IsOpen, timeout: 3);
        // The missions have closed and the next window has opened; a lesson started in between
        // would now be current.
        Assert.Null(Guide.CurGuide);

        // Back on the main screen, the lesson has its turn.
        WindowMgr.Instance.CloseWindow<UpgradeSceneWindow>();
        game.PassUntil(() => Guide.CurGuide?.GuideType == ClickToScene, timeout: 3);
    }

    [Fact]
    public void TheFreeWeaponWaitsForASlowPupil()
    {
        var pupil = new TutorialPupil(game);
        // The hook moves the clock on 30 s before a move, so ten moves cost five minutes, as long
        // as the shop's countdown runs from its start.
        pupil.PlayUntil(OpenEquipShopWindow, timeout: 1000, () => game.Clock.Advance(TimeSpan.FromSeconds(30)));
        // The offer is kept as an object and asked for IsOwn later, so a shop that restocked in
        // the meantime would fail the test.
        var gift = World.EquipShopMgr.saveData.shopEquip[0]!;
        Assert.Equal((EquipType.Weapon, 0), (gift.EquipType, gift.cost));

        double gold = World.Gold;
        pupil.PlayUntil(BuyEquip, timeout: 100);
        Assert.True(gift.IsOwn);
        Assert.Equal(gold, World.Gold);
    }

    [Fact]
    public void TheTrainerSpeaksOfTheShopFromWhereHeHidesNeitherItNorTheGladiatorOverIt()
    {
        new TutorialPupil(game).PlayUntil(OpenGladiatorWindow, timeout: 1000);
        game.PassUntil(() => Guide.CurGuide?.GuideType == OpenEquipShopWindow && HandWindow.Instance.DialogIsShow(), timeout: 5);
        game.Pass(0.5f);

        var window = Ludus.Game.UiGladiator.ShowWindow.Instance;
        (string, Area)[] subjects =
        [
            ("the shop button", window.GetWeaponShopBtn().Require<UiRect>().ScreenArea),
            ("the gladiator", window.Node.Child("Root/win/ModleView").Require<UiRect>().ScreenArea),
        ];
        // The words' plate is solid to its edges; the trainer's picture has clear corners, so his face is taken at its middle.
        var box = HandWindow.Instance.Node.Child("Root/Hints/Hint01");
        Area words = box.Child("hintBg").Require<UiRect>().ScreenArea, picture = box.Child("Trainer").Require<UiRect>().ScreenArea;
        foreach (var (what, area) in subjects)
        {
            // Within gives the area two rectangles share, so an empty result means that they do
            // not overlap.
            Assert.True(words.Within(area).IsEmpty, $"the trainer's words lie over {what}");
            Assert.False(area.Contains(picture.Center), $"the trainer's face lies over {what}");
        }
    }

    [Fact]
    public void ABubbleThatVanishesDoesNotLockTheGame()
    {
        // With the other steps done, ClickDiamond is the one left to begin once a bubble appears.
        foreach (var step in Enum.GetValues<GuideType>().Where(step => step != ClickDiamond)) Guide.TryToCompleteGuide(step);
        CageABeast();
        game.PassUntil(() => Guide.CurGuide is not null);
        var bubbles = WorldView.Current.BubbleDiamondCtrl;
        bubbles.RemoveBubbleDiamond(bubbles.GetBubbleDiamond()!);

        game.PassUntil(() => Guide.CurGuide is null, timeout: 5);
        // With the main window alone in the list, no tutorial window is left over the game to
        // swallow clicks.
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.openList);

        // The lesson waits for the next bubble.
        Assert.False(Guide.IsComplete(ClickDiamond));
        World.BossCageMgr.BurnDiamondOut(randomCage: false);
        new TutorialPupil(game).PlayUntil(ClickDiamond, timeout: 20);
        Assert.Equal(1, CurrencyMgr.Instance.Diamond);
    }

    [Fact]
    public void LeavingTheWorldBehindTheStretcherFreesTheCamera()
    {
        foreach (var step in Enum.GetValues<GuideType>().Where(step => step != FollowRescue)) Guide.TryToCompleteGuide(step);
        // Sets the step directly, without playing up to it, so the camera is following when the
        // world changes.
        Guide.SetCurGuide(Guide.GetGuideItem(FollowRescue));

        WorldMgr.Instance.ChangeWorld(0);
        game.Step();

        Assert.True(CameraMgr.Instance.CanCtrl(needDrag: false));
    }

    /// <summary>
    /// Captures the beast first, then has its cage give out a diamond, which makes the bubble that
    /// ClickDiamond needs.
    /// </summary>
    private static void CageABeast()
    {
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        World.BossCageMgr.BurnDiamondOut(randomCage: false);
    }

    private void PlayThrough(Action beforeEachMove)
    {
        new TutorialPupil(game).PlayToTheEnd(timeout: 1000, beforeEachMove);
        Assert.True(Guide.IsAllComplete);
    }
}
