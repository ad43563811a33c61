namespace Ludus.Content.Beasts;

/// <summary>Bones that follow each other from a parent: a leg, a neck, a tail or a trunk. There is a bone at each joint.</summary>
internal sealed record Chain(string Name, string Parent, params Vector3[] Joints)
{
    /// <summary>The share of a bone's length over which the skin passes from one bone to the next.</summary>
    private const float Softness = 0.7f;

    public string Last => this[Joints.Length - 1];

    public IEnumerable<(string, string?, Vector3)> Bones => Joints.Select((joint, index) => (this[index], (string?)this[index - 1], joint));

    /// <summary>The name of a bone; -1 is the parent.</summary>
    public string this[int index] => index < 0 ? Parent : Name + index;

    /// <summary>Makes each point of a shape follow the bones beside it.</summary>
    public Shape Tie(Armature armature, Shape shape) => armature.Tie(shape, point =>
    {
        var along = Along(point);
        var joint = (int)MathF.Round(along);
        return (this[joint - 1], this[joint], 0.5f + (along - joint) / Softness);
    });

    /// <summary>Where the chain passes nearest to a point, counted in joints.</summary>
    private float Along(Vector3 point) => Enumerable.Range(0, Joints.Length - 1).Select(index =>
    {
        var span = Joints[index + 1] - Joints[index];
        var share = Vector3.Dot(point - Joints[index], span) / span.LengthSquared();
        var distance = Vector3.Distance(point, Joints[index] + span * Maths.Clamp01(share));
        return (Distance: distance, Along: index + Math.Clamp(share, 0, index == Joints.Length - 2 ? 1.45f : 1));
    }).MinBy(nearest => nearest.Distance).Along;
}
