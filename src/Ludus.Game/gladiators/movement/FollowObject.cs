namespace Ludus.Game.Gladiators;

/// <summary>A pooled, invisible runner that a unit trails along a spline.</summary>
public sealed class FollowObject : ShownComponentItem
{
    public SplineFollower Follower { get; private set; } = null!;

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        Follower = go.GetOrAdd<SplineFollower>();
        Follower.Enabled = false;
    }

    public void SetParent(Node parent) => ItemGO.MoveUnder(parent);

    /// <summary>Progress in the direction of travel.</summary>
    public double GetPercent() => Follower.IsForward ? Follower.Fraction : 1 - Follower.Fraction;
}
