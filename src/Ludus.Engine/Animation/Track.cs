using System.Runtime.InteropServices;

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

/// <summary>
/// The evenly spaced samples that one clip holds for one node, and which parts of the placement they touch. Most tracks move one
/// part at most, so each part is kept on its own, and a part that holds still keeps one sample for all: the clips of a whole cast
/// then take a fraction of the memory. Such a part is mixed as if its sample stood at every step, so a pose comes out the same.
/// </summary>
internal sealed class Track
{
    private readonly int steps;
    private readonly Quaternion[] turns;
    private readonly Vector3[] shifts, scales;
    private readonly float[] dialOffsets;

    public Track(string name, JointPose[] poses)
    {
        Name = name;
        Turns = poses.Any(pose => pose.Turn != Vector3.Zero);
        Shifts = poses.Any(pose => pose.Shift != Vector3.Zero);
        Scales = poses.Any(pose => pose.Scale != Vector3.One);
        Dial = poses.Select(pose => pose.Dial).FirstOrDefault(dial => dial is not null);
        steps = poses.Length - 1;
        turns = Kept(Array.ConvertAll(poses, pose => Rotations.FromEuler(pose.Turn)));
        shifts = Kept(Array.ConvertAll(poses, pose => pose.Shift));
        scales = Kept(Array.ConvertAll(poses, pose => pose.Scale));
        dialOffsets = Kept(Array.ConvertAll(poses, pose => pose.Dial is null ? 0 : pose.DialValue - pose.Dial.Rest));
    }

    public string Name { get; }

    public bool Turns { get; }

    public bool Shifts { get; }

    public bool Scales { get; }

    public Dial? Dial { get; }

    /// <summary>How many values of the four parts the track keeps, all told.</summary>
    internal int KeptValues => turns.Length + shifts.Length + scales.Length + dialOffsets.Length;

    public JointSample At(float phase)
    {
        var place = phase * steps;
        var index = Math.Min((int)place, steps - 1);
        var t = place - index;
        return new(
            Quaternion.Lerp(Value(turns, index), Value(turns, index + 1), t),
            Vector3.Lerp(Value(shifts, index), Value(shifts, index + 1), t),
            Vector3.Lerp(Value(scales, index), Value(scales, index + 1), t),
            float.Lerp(Value(dialOffsets, index), Value(dialOffsets, index + 1), t));
    }

    private static T Value<T>(T[] values, int index) => values.Length == 1 ? values[0] : values[index];

    /// <summary>The values as they are, or only the first if all are the same to the bit.</summary>
    private static T[] Kept<T>(T[] values) where T : unmanaged
    {
        var first = MemoryMarshal.AsBytes(values.AsSpan(0, 1));
        for (int i = 1; i < values.Length; i++)
        {
            if (!MemoryMarshal.AsBytes(values.AsSpan(i, 1)).SequenceEqual(first)) return values;
        }
        return [values[0]];
    }
}
