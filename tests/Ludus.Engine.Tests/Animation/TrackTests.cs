namespace Ludus.Engine.Tests;

public sealed class TrackTests
{
    private const int Steps = 40;

    /// <summary>
    /// A swing of the arm with the shoulder raised throughout and the scale at rest: the turn keeps a value a step, the shift and
    /// the scale one each, and every phase poses exactly as it would from a whole sample a step.
    /// </summary>
    [Fact]
    public void APartThatHoldsStillKeepsOneValueAndPosesAsIfItKeptOneAStep()
    {
        var poses = Enumerable.Range(0, Steps + 1)
            .Select(step => new JointPose(new Vector3(35 * MathF.Sin(step * 0.3f), 10, -7), new Vector3(0.3f, -1.7f, 2.9f), Vector3.One))
            .ToArray();
        var track = new Track("Arm", poses);
        var whole = Array.ConvertAll(poses, pose => new JointSample(Rotations.FromEuler(pose.Turn), pose.Shift, pose.Scale, 0));

        Assert.Equal(Steps + 1 + 3, track.KeptValues);
        Assert.Equal((true, true, false), (track.Turns, track.Shifts, track.Scales));
        for (int i = 0; i <= 997; i++)
        {
            float phase = i / 997f, place = phase * Steps;
            int index = Math.Min((int)place, Steps - 1);
            Assert.Equal(JointSample.Lerp(whole[index], whole[index + 1], place - index), track.At(phase));
        }
    }

    [Fact]
    public void AHeldPoseKeepsOneValueAPart()
    {
        var clip = Clip.Hold(Pose.Rest.Turn("Jaw", 30, 0, 0).Shift("Hips", 0, -0.2f, 0));
        Assert.All(clip.Tracks, track => Assert.Equal(4, track.KeptValues));
    }
}
