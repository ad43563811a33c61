namespace Ludus.Engine;

/// <summary>Cuts the walk grid while it is running. Walkers cross it only when there is no other way.</summary>
public sealed class WalkObstacle(params Footprint[] footprints) : WalkShape(footprints)
{
    private const float MoveTolerance = 0.2f;

    private Vector3 cutAt;

    protected override void OnShown()
    {
        cutAt = Node.Position;
        WalkGrid.Current.AddObstacle(this);
    }

    protected override void OnLateFrame()
    {
        if (Vector3.Distance(Node.Position, cutAt) < MoveTolerance)
            return;
        cutAt = Node.Position;
        WalkGrid.Current.ObstaclesChanged();
    }

    protected override void OnHidden() => WalkGrid.Current.RemoveObstacle(this);
}
