/*
 * Checks waits, routines, tweens and curves on a stage stepped by hand at 60 frames a second, so
 * that a duration becomes a known number of frames: 0.3 s is 18. Routines and tweens write to the
 * steps list as they finish, which shows both what ended and in which order. The replay tests run
 * a kept tween beside a fresh twin and compare where both nodes stand after every frame. xUnit
 * makes a new instance for each test, so steps begins empty.
 */
namespace Ludus.Engine.Tests;

public sealed class TimeTests : StageTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void StoppedTimeHoldsScaledWaitsButNotRealOnes()
    {
        Routine.Start(After(Wait.Seconds(0.5f), "scaled"));
        var real = Routine.Start(After(Wait.RealSeconds(0.5f), "real"));
        Routine.Start(After(real, "follower"));

        FrameClock.Scale = 0;
        Pass(1);
        Assert.Equal(["real", "follower"], steps);

        FrameClock.Scale = 5;
        // Seven frames at five times the speed are 7 × 5 / 60 = 0.58 s of scaled time, just past
        // the 0.5 s wait that has stood still until now.
        Step(7);
        Assert.Contains("scaled", steps);
    }

    [Fact]
    public void EndOfFrameComesInTheSameFrameAndNextFrameDoesNot()
    {
        Place(new Node("node")).Add<Probe>().During = hook =>
        {
            // The probe calls back with the name of each hook; starting the routines in one hook
            // only keeps each step in the list once.
            if (hook != "first") return;
            Routine.Start(After(Wait.NextFrame, "next"));
            Routine.Start(After(Wait.EndOfFrame, "end"));
        };

        Step();
        Assert.Equal(["end"], steps);
        Step();
        Assert.Equal(["end", "next"], steps);
    }

    [Fact]
    public void HidingANodeEndsItsRoutinesButNotItsTweens()
    {
        var node = Place(new Node("node"));
        node.Add<Probe>().Run(After(Wait.Seconds(0.1f), "routine"));
        node.TweenPosition(Vector3.One, 0.1f).Then(() => steps.Add("tween"));

        // Both were to last 0.1 s and 0.2 s pass after the hiding, so a missing "routine" was
        // ended by it and is not merely late.
        node.Active = false;
        Pass(0.2f);

        Assert.Equal(["tween"], steps);
    }

    [Fact]
    public void EveryEaseLandsExactlyAndCompletesOnce()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A tween of no length has to complete too, and 0.33 s is 19.8 frames, so that end
            // falls between two frames.
            foreach (float seconds in (float[])[0, 0.33f])
            {
                float value = 0;
                int completions = 0;
                Tween.Value(20.1f, 9f, seconds, v => value = v).Eased(ease).Then(() => completions++);
                Pass(0.5f);
                // Compared without a tolerance: blending from 20.1 to 9 in floats may miss 9 by a
                // rounding error, so the last value has to be the end itself.
                Assert.Equal((9f, 1), (value, completions));
                Assert.Equal(1, ease.Apply(0.9999f), 0.01f);
            }
        }
    }

    /// <summary>
    /// A kept tween played again, beside a fresh one made at the same moment in its place: the same values frame by frame, begun from
    /// where the node stands then, and a completion each time a play ends. Each row: the frame of a kill (or -1), then that of the play.
    /// </summary>
    [Theory]
    [InlineData(-1, 9)]
    [InlineData(-1, 17)]
    [InlineData(-1, 18)]
    [InlineData(-1, 30)]
    [InlineData(9, 9)]
    [InlineData(6, 12)]
    public void ATweenPlayedAgainRunsAsAFreshOneMadeThenWould(int killAt, int playAt)
    {
        var (kept, fresh) = (Place(new Node("kept")), Place(new Node("fresh")));
        int keptEnds = 0, freshEnds = 0;
        var keptTween = kept.TweenPosition(new Vector3(4, 2, 0), 0.3f).Eased(Ease.OutBack).Then(() => keptEnds++);
        var freshTween = fresh.TweenPosition(new Vector3(4, 2, 0), 0.3f).Eased(Ease.OutBack).Then(() => freshEnds++);
        List<(Vector3, int)> keptTrack = [], freshTrack = [];
        for (int frame = 0; frame < 60; frame++)
        {
            if (frame == killAt)
            {
                keptTween.Kill();
                freshTween.Kill();
            }
            if (frame == playAt)
            {
                kept.Position = fresh.Position = new Vector3(-1, 0, 3);
                keptTween.Again();
                // Left running, the twin's old play would go on moving the node beside the new
                // one.
                freshTween.Kill();
                freshTween = fresh.TweenPosition(new Vector3(4, 2, 0), 0.3f).Eased(Ease.OutBack).Then(() => freshEnds++);
            }
            Step();
            keptTrack.Add((kept.Position, keptEnds));
            freshTrack.Add((fresh.Position, freshEnds));
        }

        Assert.Equal(freshTrack, keptTrack);
        // The first play takes 18 steps, in frames 0 to 17. Played again at 17, it is cut off one
        // step before its end and completes once in all; at 18 it has just completed, and the
        // second play makes two.
        Assert.Equal(killAt < 0 && playAt >= 18 ? 2 : 1, keptEnds);
    }

    /// <summary>
    /// A kept tween replayed to a new end, over a new time and curve, moves its node as a tween made then would: after every tween
    /// made before it, here one made between the plays. Only a play that a runner still steps is replaced by a fresh tween.
    /// </summary>
    [Theory]
    [InlineData(-1, 9, false)]
    [InlineData(-1, 30, true)]
    [InlineData(6, 12, true)]
    public void AKeptTweenReplayedMovesAsAFreshOneMadeThenWould(int killAt, int playAt, bool reused)
    {
        var (kept, fresh) = (Place(new Node("kept")), Place(new Node("fresh")));
        Vector3 from = default, to = new(4, 2, 0);
        // At 1 it writes the end itself, as Lerp may round and the tracks are compared exactly. It
        // reads from and to at each call, so the second play only needs new values in them.
        Action<float> apply = t => kept.Position = t == 1 ? to : Vector3.Lerp(from, to, t);
        Action begin = () => from = kept.Position;
        var keptTween = Tween.Replay(null, 0.3f, apply, begin).On(kept).Eased(Ease.OutBack);
        var firstPlay = keptTween;
        var freshTween = fresh.TweenPosition(to, 0.3f).Eased(Ease.OutBack);
        List<Vector3> keptTrack = [], freshTrack = [];
        for (int frame = 0; frame < 60; frame++)
        {
            if (frame == killAt)
            {
                keptTween.Kill();
                freshTween.Kill();
            }
            if (frame == playAt)
            {
                // These tweens write the same positions as the replayed ones, so whichever runs
                // last in a frame decides where the node stands. A replay in the wrong place of
                // the order therefore shows in the track.
                kept.TweenPosition(new Vector3(9, 9, 9), 1);
                fresh.TweenPosition(new Vector3(9, 9, 9), 1);
                to = new Vector3(-2, 1, 5);
                keptTween = Tween.Replay(keptTween, 0.5f, apply, begin).On(kept).Eased(Ease.InSine);
                freshTween.Kill();
                freshTween = fresh.TweenPosition(to, 0.5f).Eased(Ease.InSine);
            }
            Step();
            keptTrack.Add(kept.Position);
            freshTrack.Add(fresh.Position);
        }

        Assert.Equal(freshTrack, keptTrack);
        // At frame 9 the first play still runs, so another object comes back. At 30 it has ended,
        // and at 12 it has been dead for 6 frames, so the same object serves again.
        Assert.Equal(reused, ReferenceEquals(firstPlay, keptTween));
    }

    [Fact]
    public void AKilledTweenNeverCompletes()
    {
        var node = Place(new Node("node"));
        var doomed = Place(new Node("doomed"));
        var handle = Tween.Progress(1, _ => { }).Then(() => steps.Add("handle"));
        node.TweenScale(2, 1).Then(() => steps.Add("target"));
        doomed.TweenScale(2, 1).Then(() => steps.Add("destroyed"));
        Tween.Progress(1, _ => { }).Named("id").Then(() => steps.Add("id"));
        Tween.Progress(1, _ => { }).Then(() => steps.Add("spared"));

        Step();
        handle.Kill();
        node.KillTweens();
        doomed.Destroy();
        Tween.KillNamed("id");
        Pass(2);

        Assert.Equal(["spared"], steps);
    }

    [Fact]
    public void APathKeepsItsOwnPointsAndAShakeEndsWhereItBegan()
    {
        var flier = Place(new Node("flier"));
        var shaken = Place(new Node("shaken").At(1, 2, 3));
        Vector3[] points = [Vector3.Zero, new(1, 2, 0), new(2, 0, 0)];
        flier.TweenPath(points, 1).Eased(Ease.Linear);
        shaken.TweenShake(1, Vector3.One);
        // Wipes the caller's array once the tween is made: the flight has to go on through the
        // points as they were.
        Array.Clear(points);

        Pass(0.5f);
        AssertNear(new Vector3(1, 2, 0), flier.Position, 0.05f);
        Assert.NotEqual(new Vector3(1, 2, 3), shaken.Position);

        Pass(0.6f);
        AssertNear(new Vector3(2, 0, 0), flier.Position);
        AssertNear(new Vector3(1, 2, 3), shaken.Position);
    }

    [Fact]
    public void ACurveLaidAgainThroughOtherPointsIsTheCurveMadeAfreshThroughThem()
    {
        var reused = new TweenCurve();
        (Vector3 Start, Vector3[] Through)[] flights =
        [
            (new(0, 1, 0), [new(1, 3, 0), new(2, 0.5f, 1)]),
            (new(5, 5, 5), [new(2, 0.5f, 1), new(3, 1, 1), new(4, 0, 2)]),
            (new(-1, 0, 0), [new(-1, 0, 0), new(0, 2, 0), new(1, 0, 0)]),
        ];
        foreach (var (start, through) in flights)
        {
            // The flights have two, three and three points, and the last one begins with a point
            // equal to its start, so points left from the flight before, or a leg of no length,
            // would show.
            reused.Lay(start, through);
            var fresh = new TweenCurve(start, through);
            // Adding 0.05 twenty times need not give exactly 1, so the limit is a little higher to
            // keep the last sample in.
            for (float t = 0; t <= 1.0001f; t += 0.05f) Assert.Equal(fresh.At(t), reused.At(t));
        }
    }

    private IEnumerator<Wait> After(Wait wait, string step)
    {
        yield return wait;
        steps.Add(step);
    }
}
