using System.Collections.Immutable;

namespace Ludus.Engine;

/// <summary>How one node departs from its rest placement: degrees about its own axes, a shift in its parent's space, a scale factor.</summary>
public readonly record struct JointPose(Vector3 Turn, Vector3 Shift, Vector3 Scale, Dial? Dial = null, float DialValue = 0)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    internal float DialOr(Dial? dial) => Dial is not null ? DialValue : dial?.Rest ?? 0;

    public static JointPose Lerp(JointPose a, JointPose b, float t)
    {
        var dial = a.Dial ?? b.Dial;
        return new(
            Vector3.Lerp(a.Turn, b.Turn, t),
            Vector3.Lerp(a.Shift, b.Shift, t),
            Vector3.Lerp(a.Scale, b.Scale, t),
            dial,
            float.Lerp(a.DialOr(dial), b.DialOr(dial), t));
    }
}

/// <summary>
/// An immutable set of departures from rest, by node name, such as <c>Pose.Rest.Turn("Jaw", 30).Shift("Hips", 0, -0.2f, 0)</c>.
/// Each call adds to what the pose already holds.
/// </summary>
public sealed class Pose
{
    /// <summary>The name that stands for the animator's own node.</summary>
    public const string Self = "";

    public static readonly Pose Rest = new(ImmutableDictionary<string, JointPose>.Empty);

    private readonly IReadOnlyDictionary<string, JointPose> joints;

    public Pose(IReadOnlyDictionary<string, JointPose> joints) => this.joints = joints;

    public IEnumerable<string> Names => joints.Keys;

    public JointPose this[string name] => joints.GetValueOrDefault(name, JointPose.Rest);

    public Pose Turn(string name, float x, float y = 0, float z = 0) =>
        With(name, this[name] with { Turn = this[name].Turn + new Vector3(x, y, z) });

    public Pose Shift(string name, float x, float y, float z) =>
        With(name, this[name] with { Shift = this[name].Shift + new Vector3(x, y, z) });

    public Pose Scale(string name, float x, float y, float z) =>
        With(name, this[name] with { Scale = this[name].Scale * new Vector3(x, y, z) });

    public Pose Scale(string name, float factor) => Scale(name, factor, factor, factor);

    /// <summary>Sets a dial; a node takes one.</summary>
    public Pose Set(string name, Dial dial, float value) => With(name, this[name] with { Dial = dial, DialValue = value });

    /// <summary>Turns name + ".R" as given and name + ".L" as its mirror image.</summary>
    public Pose TurnBoth(string name, float x, float y = 0, float z = 0) => Turn(name + ".R", x, y, z).Turn(name + ".L", x, -y, -z);

    public static Pose Lerp(Pose a, Pose b, float t) =>
        new(a.Names.Union(b.Names).ToDictionary(name => name, name => JointPose.Lerp(a[name], b[name], t)));

    private Pose With(string name, JointPose joint) => new(new Dictionary<string, JointPose>(joints) { [name] = joint });
}
