namespace Ludus.Engine;

/// <summary>A joint's departure from rest in the form that is quick to mix.</summary>
internal readonly record struct JointSample(Quaternion Turn, Vector3 Shift, Vector3 Scale, float DialOffset)
{
    public static readonly JointSample Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.One, 0);

    public static JointSample Lerp(in JointSample a, in JointSample b, float t) => new(
        Quaternion.Lerp(a.Turn, b.Turn, t),
        Vector3.Lerp(a.Shift, b.Shift, t),
        Vector3.Lerp(a.Scale, b.Scale, t),
        float.Lerp(a.DialOffset, b.DialOffset, t));
}

/// <summary>The evenly spaced samples that one clip holds for one node, and which parts of the placement they touch.</summary>
internal sealed class Track
{
    private readonly JointSample[] samples;

    public Track(string name, JointPose[] poses)
    {
        Name = name;
        Turns = poses.Any(pose => pose.Turn != Vector3.Zero);
        Shifts = poses.Any(pose => pose.Shift != Vector3.Zero);
        Scales = poses.Any(pose => pose.Scale != Vector3.One);
        Dial = poses.Select(pose => pose.Dial).FirstOrDefault(dial => dial is not null);
        samples = Array.ConvertAll(poses, pose => new JointSample(
            Rotations.FromEuler(pose.Turn), pose.Shift, pose.Scale, pose.Dial is null ? 0 : pose.DialValue - pose.Dial.Rest));
    }

    public string Name { get; }

    public bool Turns { get; }

    public bool Shifts { get; }

    public bool Scales { get; }

    public Dial? Dial { get; }

    public JointSample At(float phase)
    {
        var place = phase * (samples.Length - 1);
        var index = Math.Min((int)place, samples.Length - 2);
        return JointSample.Lerp(samples[index], samples[index + 1], place - index);
    }
}
