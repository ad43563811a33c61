/*
 * Walks the shown canvases and their node trees in the reverse of drawing order, so that the first
 * node to match is the frontmost. A node is a hit when one of its behaviours catches the pointer
 * and its rect covers the point. Groups and clips can rule out a whole branch before its children
 * are searched.
 */
namespace Ludus.Engine.UI;

/// <summary>Finds the frontmost UI node that catches the pointer.</summary>
public static class HitTest
{
    public static Node? At(Vector2 screenPoint)
    {
        ListView<Canvas> canvases = UiSystem.Current.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsSeen && Search(canvases[i].Node, canvases[i].WorldToScreen, screenPoint) is Node hit) return hit;
        }

        return null;
    }

    /// <summary>
    /// Children are tried before their parent, last one first. A child that reaches outside its
    /// parent's rect can still be hit, because only an enabled clip tests the rect before going
    /// down.
    /// </summary>
    private static Node? Search(Node node, in Matrix4x4 worldToScreen, Vector2 point)
    {
        if (!node.Active) return null;
        (UiGroup? group, ClipArea? clip) = GroupAndClipOf(node);
        if (group is { CatchesPointer: false }) return null;
        if (clip is { Enabled: true } && !Covers(node, worldToScreen, point)) return null;
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Search(node[i], worldToScreen, point) is Node hit) return hit;
        }

        return Catches(node, point) && Covers(node, worldToScreen, point) ? node : null;
    }

    // The search visits every node of every canvas each frame: one pass over a node's behaviours with casts to known classes,
    // rather than two generic lookups, finds the same first group and first clip.
    private static (UiGroup? Group, ClipArea? Clip) GroupAndClipOf(Node node)
    {
        UiGroup? group = null;
        ClipArea? clip = null;
        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (group is null && behaviour is UiGroup foundGroup) group = foundGroup;
            if (clip is null && behaviour is ClipArea foundClip) clip = foundClip;
        }

        return (group, clip);
    }

    /// <summary>
    /// One enabled filter that refuses the point overrules any handler on the same node, whatever
    /// their order. The children are not affected, since they were searched earlier.
    /// </summary>
    private static bool Catches(Node node, Vector2 point)
    {
        bool catches = false;
        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (behaviour.Enabled && behaviour is IHitFilter filter && !filter.Accepts(point)) return false;
            catches |= behaviour.Enabled && behaviour is IPointerHandler or Graphic { CatchesPointer: true };
        }

        return catches;
    }

    /// <summary>
    /// The point is taken into the node's own space, so the plain rect test holds for moved or
    /// scaled nodes.
    /// </summary>
    private static bool Covers(Node node, in Matrix4x4 worldToScreen, Vector2 point)
    {
        var placement = new ScreenPlacement(node, worldToScreen);
        return placement.IsVisible && node.Get<UiRect>() is { } rect && rect.Area.Contains(placement.ToLocal(point));
    }
}
