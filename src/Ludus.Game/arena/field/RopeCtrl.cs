/*
 * Ties pooled ropes between pairs of nodes and remembers them, so that ClearAll can recycle them
 * together; emptying the list keeps a rope from being recycled twice.
 */
namespace Ludus.Game.Arena;

/// <summary>The ropes of a capture.</summary>
public sealed class RopeCtrl(Node root)
{
    private readonly List<RopeItem> ropeList = [];

    public void AddRope(Node point1, Node point2)
    {
        var rope = ObjectPool.Instance.Get("OtherItem", "cord02", root, true).GetOrAdd<RopeItem>();
        rope.SetData(point1, point2);
        ropeList.Add(rope);
    }

    public void ClearAll()
    {
        ropeList.ForEach(rope => rope.Clear());
        ropeList.Clear();
    }
}
