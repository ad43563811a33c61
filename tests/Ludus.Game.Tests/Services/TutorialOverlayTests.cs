/*
 * Watches the tutorial's overlay frame by frame: the spotlight's hole, the pointing hand and the
 * trainer's words as they are typed. The tests share one fresh game per instance and read the
 * overlay through small properties that look the nodes up on each use, since the spotlight comes
 * and goes. Time is advanced in frames of 1/30 s, which the letter counts depend on.
 */
namespace Ludus.Game.Tests.Services;

public sealed class TutorialOverlayTests : IDisposable
{
    private const float TargetRadius = 100;

    private readonly GameDriver game = GameDriver.Start(Preset.Fresh, new DriverSetup { FrameSeconds = 1f / 30 });

    public void Dispose() => game.Dispose();

    private static HollowOutMask Mask => HollowOutMask.Instance;

    /// <summary>
    /// Null while no spotlight is up, so the radius below may only be read when there is one.
    /// </summary>
    private static Spotlight? Hole => UIRootTwoD.Instance.guideCanvas.Node.GetBelow<Spotlight>();

    private static float HoleRadius => Hole!.Hole.Size.X / 2;

    private static Label Dialog => HandWindow.Instance.Node.Child("Root/Hints/Hint01/hintBg/Text").Require<Label>();

    [Fact]
    public void TheSpotlightOpensWideClosesInAndSettlesNearItsTarget()
    {
        int settled = 0;
        game.PassUntil(() => HandWindow.Instance.DialogIsShow());
        // The second callback counts how often the hole settles, which must stay at one even after
        // the circle is moved.
        Mask.CreateCircleMask(Vector2.Zero, TargetRadius, () => { }, () => settled++);
        Assert.Equal(TargetRadius + HollowOutMask.OpeningMargin, HoleRadius);

        // The welcome has frozen the game, and the hole shrinks in game time.
        Assert.Equal(0, FrameClock.Scale);
        game.Pass(0.5f);
        Assert.Equal(TargetRadius + HollowOutMask.OpeningMargin, HoleRadius);

        // Sets game time going again; without it the hole would stay wide and the wait below would
        // time out.
        FrameClock.Scale = 1;
        float last = HoleRadius;
        game.PassUntil(() => settled > 0, timeout: 2);
        Assert.InRange(HoleRadius, TargetRadius, TargetRadius + HollowOutMask.SettledMargin);
        Assert.True(HoleRadius < last);

        last = HoleRadius;
        Mask.MoveCircle(new Vector2(40, -30));
        game.Pass(1);
        // Moving shifts the centre only: the radius stays as it settled, and the callback is not
        // called again.
        Assert.Equal((1, last, new Vector2(40, -30)), (settled, HoleRadius, Hole!.Hole.Center));

        Mask.CloseGuideMask();
        game.Step();
        Assert.Null(Hole);
    }

    [Fact]
    public void TheHandsSpotlightOpensOnceAndThenOnlyFollows()
    {
        float? opened = null;
        // Runs after each frame and keeps the first radius seen with a hand up, before the hole
        // has had time to close in. Looking only between the half-second passes would miss it.
        game.AfterFrame = () => opened ??= HandWindow.Instance.Hand is null ? null : HoleRadius;
        for (float waited = 0; opened is null; waited += 0.5f)
        {
            Assert.True(waited < 60, "No hand came up.");
            if (HandWindow.Instance.DialogIsShow()) game.ClickAt(Viewport.Size / 2);
            game.Pass(0.5f);
        }

        // The hole opens at its target plus the opening margin, so taking that off gives the
        // target radius.
        float target = opened.Value - HollowOutMask.OpeningMargin;
        game.Pass(2);
        Assert.InRange(HoleRadius, target, target + HollowOutMask.SettledMargin);
        float settled = HoleRadius;
        game.Pass(2);
        Assert.Equal(settled, HoleRadius);
    }

    [Fact]
    public void TheHandOnTheMissionsCloseButtonLeavesTheirRewardsInSight()
    {
        new TutorialPupil(game).PlayUntil(GuideType.CompleteMission, timeout: 200);
        game.PassUntil(() => GuideMgr.Instance.CurGuide?.GuideType == GuideType.CloseMission && HandWindow.Instance.Hand is not null);

        // The collected row's successor slides in under the hand, and the hand bobs.
        var close = TaskWindow.Instance.GetCloseBtn().Require<UiRect>().ScreenArea;
        // Eight looks a quarter of a second apart, with the hand and the rewards measured anew
        // each time because both move.
        for (float watched = 0; watched < 2; watched += 0.25f)
        {
            game.Pass(0.25f);
            var hand = HandWindow.Instance.Node.Child("Root/Tutorial/Click/Hand").Require<UiRect>().ScreenArea;
            var rewards = TaskWindow.Instance.Node.AllBelow<UiRect>().Where(rect => rect.Node.Name == "Text_reward").Select(rect => rect.ScreenArea);
            Assert.True(close.Contains(GameDriver.ScreenPointOf(HandWindow.Instance.Hand!)));
            Assert.All(rewards, reward => Assert.True(hand.Within(reward).IsEmpty, $"The hand at {hand} covers a reward at {reward}."));
        }
    }

    [Fact]
    public void ATapSkipsTheLineOnceTenLettersAreUpCountingThoseOfItsOwnFrame()
    {
        var input = game.Stage.Input;
        var middle = Viewport.Size / 2;
        game.PassUntil(() => HandWindow.Instance.DialogIsShow() && Dialog.Text.Length == 4, timeout: 60);

        // Ten letters must be up before a tap may skip; a frame of 1/30 s types one.
        input.Press(middle);
        game.Step();
        input.Release(middle);
        game.Step();
        // Four letters, plus one for the frame of the press and one for that of the release: the
        // tap changed nothing.
        Assert.Equal(6, Dialog.Text.Length);

        game.PassUntil(() => Dialog.Text.Length == 9);
        // The frame that takes this press also types the tenth letter, and that is enough for the
        // tap to count. Typing alone would reach only 11 by the release, so more than 20 means the
        // line was skipped to its end.
        input.Press(middle);
        game.Step();
        Assert.Equal(10, Dialog.Text.Length);
        input.Release(middle);
        game.Step();

        var tip = HandWindow.Instance.Node.Child("Root/Hints/Hint01/hintBg/tip");
        Assert.True(tip.Active);
        Assert.True(Dialog.Text.Length > 20);
    }
}
