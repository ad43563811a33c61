namespace Ludus.Engine.UI;

/// <summary>
/// Places its active children, which keep their own sizes; scale is ignored. A child is moved only when its place
/// changes, so it can be slid about in between.
/// </summary>
public abstract class LayoutGroup : UiBehaviour, ILayoutStep
{
    protected const int X = 0;
    protected const int Y = 1;

    private bool forced;

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children lie when there is room to spare: 0 is left and bottom, 1 right and top.</summary>
    public Vector2 Alignment { get; set; } = UiRect.Middle;

    /// <summary>The rect is as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The children being arranged, in order.</summary>
    protected List<UiRect> Items { get; } = [];

    /// <summary>The rect less its padding.</summary>
    protected Area Room => new(Rect.Area.Min + new Vector2(Padding.Left, Padding.Bottom), Rect.Area.Max - new Vector2(Padding.Right, Padding.Top));

    /// <summary>The width that the children may take.</summary>
    private protected float AvailableWidth => (FitsWidth ? Rect.WidthLimit : Rect.Width) - Padding.Total.X;

    /// <summary>Runs before the children lay themselves out.</summary>
    internal void Begin()
    {
        Items.Clear();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node[i].Active && Node[i].Get<UiRect>() is { IgnoresLayout: false } item) Items.Add(item);
        }

        LimitWidths();
    }

    void ILayoutStep.LayOut(bool force)
    {
        forced = force;
        Vector2 needed = Measure() + Padding.Total;
        if (FitsWidth) Rect.Width = needed.X;

        if (FitsHeight) Rect.Height = needed.Y;

        ArrangeHorizontally();
        ArrangeVertically();
    }

    private protected virtual void LimitWidths() { }

    /// <summary>The size of all the children together.</summary>
    protected abstract Vector2 Measure();

    protected abstract void ArrangeHorizontally();

    protected abstract void ArrangeVertically();

    /// <summary>Puts a child's left or bottom edge at a place in this node's space.</summary>
    protected void Place(UiRect item, int axis, float edge)
    {
        const float unchanged = 0.01f;
        float anchored = edge + item.Pivot[axis] * item.Size[axis] - item.AnchorPoint[axis];
        if (forced || !(MathF.Abs(item.Slot[axis] - anchored) < unchanged))
        {
            item.Slot = item.Slot.WithElement(axis, anchored);
            item.AnchoredPosition = item.AnchoredPosition.WithElement(axis, anchored);
        }
    }

    /// <summary>The left or bottom edge of something of this length, aligned in the room.</summary>
    protected float Aligned(int axis, float length) => Room.Min[axis] + (Room.Size[axis] - length) * Alignment[axis];

    protected float Sum(int axis)
    {
        float sum = Spacing * Math.Max(Items.Count - 1, 0);
        foreach (UiRect item in Items) sum += item.Size[axis];

        return sum;
    }

    protected float Largest(int axis)
    {
        float largest = 0;
        foreach (UiRect item in Items) largest = MathF.Max(largest, item.Size[axis]);

        return largest;
    }

    protected void AlignEach(int axis)
    {
        foreach (UiRect item in Items) Place(item, axis, Aligned(axis, item.Size[axis]));
    }
}
