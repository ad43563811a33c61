/*
 * Plays a small controller on a figure whose arm rests at height 100, and reads the pose back from
 * the joints. Each test gets a fresh figure from the constructor, with the animator and an Ear on
 * its root node, and drives it either by Step, a frame of the stage, or by Advance with a chosen
 * number of seconds. Poses are shifts from rest, so Height subtracts the 100 and the expected
 * numbers are those given to Raised. The last test builds figures of its own and compares two
 * whole runs.
 */
namespace Ludus.Engine.Tests;

public sealed class AnimatorTests : StageTest
{
    /// <summary>
    /// One cycle lasts a second and peaks at 10 halfway, where the event fires too, so events fall
    /// at 0.5, 1.5, 2.5 and so on.
    /// </summary>
    private static readonly Clip Swing = Clip.Loop(1, (0, Raised(0), Ease.Linear), (0.5f, Raised(10), Ease.Linear)).Event(0.5f, "Hit", 2);

    private readonly Node arm = new("Arm");
    private readonly Node leg = new("Leg");
    private readonly Node figure;
    private readonly Animator animator = new(Controller());
    private readonly Ear ear = new();

    public AnimatorTests()
    {
        figure = new Node("Figure").With(new Node("Body").With(arm.At(0, 100, 0), leg));
        figure.Add(animator);
        figure.Add(ear);
        Place(figure);
    }

    private float Height => arm.LocalPosition.Y - 100;

    /// <summary>
    /// Speed is held to the blend's ends: -1 gives 0 and 2 gives 4, while 0.25 gives a quarter of
    /// 4. Idle chooses a whole clip, never a mix: 0.6 takes the second, at 2, and 9 stays with that
    /// last one, so at speed 0.5 the height is halfway from 2 to 4, which is 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25f, 0, 1)]
    [InlineData(2, 0, 4)]
    [InlineData(0, 0.6f, 2)]
    [InlineData(0.5f, 9, 3)]
    public void FloatsBlendAndPickClipsAroundTheRestPose(float speed, float idle, float height)
    {
        animator.SetFloat("Speed", speed);
        animator.SetFloat("Idle", idle);
        Step();
        Assert.Equal(height, Height, 0.001f);
    }

    [Fact]
    public void ABoolHoldsALoopWhoseEventsFireOncePerCycleEvenInALongStep()
    {
        animator.SetBool("Attack", true);
        animator.Advance(0.4f);
        Assert.Empty(ear.Heard);
        // This one step goes from 0.4 to 2.6 seconds and so passes three events, at 0.5, 1.5 and
        // 2.5.
        animator.Advance(2.2f);
        Assert.Equal([("Hit", 2), ("Hit", 2), ("Hit", 2)], ear.Heard);

        animator.SetBool("Attack", false);
        animator.Advance(1);
        Assert.Equal(("Move", 3), (animator.State, ear.Heard.Count));
    }

    [Fact]
    public void AnActionFadesInScalesWithItsRateAndReturns()
    {
        animator.CrossFade("Flinch", 0.2f);
        animator.Advance(0.1f);
        // Halfway through the fade, half of the way from Move at 0 to Flinch at 8.
        Assert.Equal(4, Height, 0.001f);

        animator.SetFloat("Rate", 2);
        // The rate doubles only what follows: 0.1 + 2 * 0.4 = 0.9 of the clip's one second, so it
        // still plays. The next 0.1 brings it to 1.1, past its end, and the action gives way to
        // Move.
        animator.Advance(0.4f);
        Assert.Equal(("Flinch", 8), (animator.State, Height));
        animator.Advance(0.1f);
        Assert.Equal("Move", animator.State);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        animator.Play("Flinch");
        // Sit can be entered from Move alone, so the trigger has to outlast the Flinch: the first
        // step ends the action, the second takes the transition.
        animator.SetTrigger("Sit");
        animator.Advance(1);
        animator.Advance(0.1f);
        Assert.Equal("Sit", animator.State);

        animator.Play("Move");
        animator.SetTrigger("Sit");
        // Playing a state drops a trigger that still waits; otherwise the next step would lead to
        // Sit.
        animator.Play("Move");
        animator.Advance(0.1f);
        Assert.Equal("Move", animator.State);
    }

    [Fact]
    public void TheOverlayReplacesOnlyItsOwnJoints()
    {
        animator.Play("Sit");
        animator.SetLayerWeight(1, 1);
        animator.Advance(1);
        // Sit alone would put the arm at -5. The overlay moves it to 20 but has no leg, whose
        // scale of 3 still comes from Sit.
        Assert.Equal((20, 3), (Height, leg.LocalScale.X));
    }

    [Fact]
    public void ASwapKeepsStateAndParametersAndHidingResetsThem()
    {
        animator.SetFloat("Rate", 3);
        animator.Play("Sit");
        animator.Controller = Controller();
        animator.Advance(1);
        Assert.Equal(("Sit", 3, 3), (animator.State, animator.GetFloat("Rate"), leg.LocalScale.X));

        figure.Active = false;
        figure.Active = true;
        Assert.Equal(("Move", 1, 1), (animator.State, animator.GetFloat("Rate"), leg.LocalScale.X));
    }

    /// <summary>
    /// Sit holds the arm at 95 when the copy is made, and the copy must start from 100, or its own
    /// poses would be added to a shifted rest.
    /// </summary>
    [Fact]
    public void ACopyMadeInMidPoseKeepsTheRestPose()
    {
        animator.Play("Sit");
        Step();
        Assert.Equal(100, figure.Copy(Stage.Root).Child("Body/Arm").LocalPosition.Y);
    }

    [Fact]
    public void APoseLeftUntilReadWhileNothingDrawsIsTheOneThatEveryFrameWouldHaveWritten()
    {
        Assert.Equal(PlayedThrough(drawn: true), PlayedThrough(drawn: false));
    }

    // Cross-fades start from poses that nobody read, the overlay comes and goes, the arm is scaled in mid-swing, and the hand is read
    // now and then from below.
    private List<(Vector3, Quaternion, Vector3)> PlayedThrough(bool drawn)
    {
        Stage.IsDrawn = drawn;
        var hand = new Node("Hand").At(0, 1, 0);
        var body = Place(new Node("Figure").With(new Node("Body").With(new Node("Arm").At(0, 100, 0).With(hand), new Node("Leg"))));
        var played = body.Add(new Animator(Controller()));
        var seen = new List<(Vector3, Quaternion, Vector3)>();
        for (int frame = 0; frame < 150; frame++)
        {
            switch (frame)
            {
                case 5: played.SetBool("Attack", true); break;
                case 22: played.CrossFade("Flinch", 0.3f); break;
                case 30: played.SetLayerWeight(1, 1); break;
                case 45: played.SetBool("Attack", false); break;
                case 60: played.SetFloat("Speed", 0.5f); break;
                case 80: played.SetTrigger("Sit"); break;
                case 100: played.SetLayerWeight(1, 0); break;
                case 110: played.SetBool("Attack", true); played.Play("Attack", 0.3f); break;
                case 118:
                    var arm = hand.Parent!;
                    arm.LocalScale = new Vector3(1, 2, 1);
                    seen.Add((arm.LocalPosition, arm.LocalRotation, arm.LocalScale));
                    break;
                case 125: played.CrossFade("Flinch", 0.2f); break;
            }
            Step();
            // Reading only every seventh frame leaves stretches of poses that nothing asks for,
            // which the undrawn run may put off.
            if (frame % 7 == 3) seen.Add((hand.Position, hand.Rotation, hand.WorldScale));
        }
        seen.Add((body.Child("Body/Arm").LocalPosition, Quaternion.Identity, body.Child("Body/Leg").LocalScale));
        // The first run's figure goes before the second is built, so that both runs start alike.
        body.Destroy();
        return seen;
    }

    private static Pose Raised(float height) => Pose.Rest.Shift("Arm", 0, height, 0);

    /// <summary>
    /// Makes a new controller at each call, which lets the swap test replace one with an equal but
    /// separate one.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController()
        .State("Move", Motion.Blend("Speed", (0, Motion.Pick("Idle", Clip.Hold(Pose.Rest), Clip.Hold(Raised(2)))), (1, Clip.Hold(Raised(4)))))
        .State("Attack", Swing).While("Attack", "Attack")
        .Action("Flinch", Clip.Once((0, Raised(8)), (1, Raised(8))), rate: "Rate")
        .State("Sit", Clip.Hold(Raised(-5).Scale("Leg", 3))).On("Sit", from: ["Move"])
        .Overlay(Clip.Hold(Raised(20)));

    private sealed class Ear : Behaviour, IClipListener
    {
        public List<(string, float)> Heard { get; } = [];

        public void OnClipEvent(string name, float value) => Heard.Add((name, value));
    }
}
