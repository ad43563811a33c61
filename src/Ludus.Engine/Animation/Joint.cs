namespace Ludus.Engine;

/// <summary>A node that an animator moves. Only the parts of its placement that some clip has touched are written.</summary>
internal sealed class Joint(Node node)
{
    private Quaternion? restRotation;
    private Vector3? restPosition;
    private Vector3? restScale;
    private Dial? dial;

    /// <summary>The base layer's pose in the last frame.</summary>
    public JointSample Current = JointSample.Rest;

    /// <summary>The pose that the running cross-fade started from.</summary>
    public JointSample FadeStart = JointSample.Rest;

    /// <summary>The pose being put together.</summary>
    public JointSample Mixed = JointSample.Rest;

    /// <summary>How much of this frame's weight has gone into <see cref="Mixed"/>.</summary>
    public float MixedWeight;

    public Node Node => node;

    public bool HasDial => dial is not null;

    public void Claim(Track track)
    {
        restRotation ??= track.Turns ? node.LocalRotation : null;
        restPosition ??= track.Shifts ? node.LocalPosition : null;
        restScale ??= track.Scales ? node.LocalScale : null;
        dial ??= track.Dial;
    }

    public void TakeRestFrom(Joint other) =>
        (restRotation, restPosition, restScale, dial) = (other.restRotation, other.restPosition, other.restScale, other.dial);

    public void Mix(in JointSample sample, float weight)
    {
        Mixed = MixedWeight == 0 ? sample : JointSample.Lerp(Mixed, sample, weight / (MixedWeight + weight));
        MixedWeight += weight;
    }

    public void Write(in JointSample sample)
    {
        if (restRotation is { } rotation)
        {
            node.LocalRotation = rotation * sample.Turn;
        }

        if (restPosition is { } position)
        {
            node.LocalPosition = position + sample.Shift;
        }

        if (restScale is { } scale)
        {
            node.LocalScale = scale * sample.Scale;
        }

        dial?.Apply(node, dial.Rest + sample.DialOffset);
    }
}
