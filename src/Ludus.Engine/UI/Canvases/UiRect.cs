namespace Ludus.Engine.UI;

/// <summary>A rectangle in canvas units, tied by anchors to its parent's. The node's position is its pivot.</summary>
public sealed class UiRect : Behaviour
{
    public static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);

    // What the anchors come to in the parent's space: the point that the position is measured from, and the size between them.
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY() - anchorPoint;
        set => Node.LocalPosition = new Vector3(anchorPoint + value, Node.LocalPosition.Z);
    }

    public Vector2 Size { get => anchorSpan + sizeDelta; set => SizeDelta = value - anchorSpan; }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - anchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - anchorSpan.Y }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>Leaves this rect out of its parent's layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The anchored position that a layout gave last; NaN when none has.</summary>
    internal Vector2 Slot { get; set; } = Vector2.NaN;

    /// <summary>What the parent's layout can spare for a rect that takes the width of its contents.</summary>
    internal float WidthLimit { get; set; } = float.PositiveInfinity;

    internal bool StretchesAcross => anchorMin.X != anchorMax.X;

    internal Vector2 AnchorPoint => anchorPoint;

    /// <summary>Corner 0 is at the bottom left; the others follow clockwise.</summary>
    public Vector3 WorldCorner(int index) =>
        Node.ToWorld(new Vector3(index < 2 ? Area.Min.X : Area.Max.X, index is 0 or 3 ? Area.Min.Y : Area.Max.Y, 0));

    /// <summary>Where the rect's plane lies on the screen. It must be on a canvas.</summary>
    public ScreenPlacement Placement =>
        new(Node, (Node.GetAbove<Canvas>() ?? throw new InvalidOperationException($"{Node.Name} is on no canvas")).WorldToScreen);

    /// <summary>The pixels that the rect covers.</summary>
    public Area ScreenArea => Placement.ToScreen(Area);

    protected override void OnShown() => Slot = Vector2.NaN;

    protected override void OnReparented(bool keptWorld)
    {
        (Slot, WidthLimit) = (Vector2.NaN, float.PositiveInfinity);
        Follow(keepAnchoredPosition: !keptWorld);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Follow(keepAnchoredPosition: true);
    }

    private void Follow(bool keepAnchoredPosition)
    {
        Area parent = Node.Parent?.Get<UiRect>()?.Area ?? default;
        Vector2 point = parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        if (keepAnchoredPosition && point != anchorPoint) Node.LocalPosition += new Vector3(point - anchorPoint, 0);

        anchorPoint = point;
        anchorSpan = parent.Size * (anchorMax - anchorMin);
        for (int i = 0; i < Node.ChildCount; i++) Node[i].Get<UiRect>()?.Follow(keepAnchoredPosition: true);
    }
}
