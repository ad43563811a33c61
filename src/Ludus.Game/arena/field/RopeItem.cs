namespace Ludus.Game.Arena;

/// <summary>A rope whose ends follow two nodes.</summary>
public sealed class RopeItem : Behaviour
{
    private Node? followPoint1;
    private Node? followPoint2;

    private Node point1 => field ??= Node.Child("point01");

    private Node point2 => field ??= Node.Child("point02");

    public void SetData(Node from, Node to) => (followPoint1, followPoint2) = (from, to);

    public void Clear() => ObjectPool.Instance.Recycle(Node, true);

    // Late, when the hand and the beast have been posed.
    protected override void OnLateFrame()
    {
        if (followPoint1 is null || followPoint2 is null)
            return;
        point1.Position = followPoint1.Position;
        point2.Position = followPoint2.Position;

        // The rope's mesh is skinned to its ends, and stays round if they lie along it.
        point1.Rotation = point2.Rotation = Rotations.Facing(point2.Position - point1.Position);
    }
}
