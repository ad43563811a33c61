namespace Ludus.Engine.UI;

/// <summary>
/// Lines its children up from left to right. Where they would overflow, labels that fit their text give way; they also give way
/// to a <see cref="CornerMark"/> that hangs over them, and the row stands aside from it as far as its room allows.
/// </summary>
public sealed class HorizontalLayout : LayoutGroup
{
    // A label's outline reaches a little past its letters, and a mark may swell as it pulses.
    private const float MarkGap = 4;

    // What the marks over the labels take from the room at each side.
    private float clearLeft, clearRight;

    private protected override void LimitWidths()
    {
        (clearLeft, clearRight) = ClearOfMarks();
        float spare = AvailableWidth - clearLeft - clearRight - Sum(X), wanted = 0;
        foreach (UiRect item in Items)
        {
            if (item.Node.Get<Label>() is { FitsWidthUpTo: not null } label) (spare, wanted) = (spare + item.Width, wanted + label.WantedWidth);
        }

        foreach (UiRect item in Items)
        {
            if (item.Node.Get<Label>() is { } label)
                item.WidthLimit = wanted > spare ? MathF.Floor(label.WantedWidth * spare / wanted) : float.PositiveInfinity;
        }
    }

    protected override Vector2 Measure() => new(Sum(X) + clearLeft + clearRight, Largest(Y));

    protected override void ArrangeHorizontally()
    {
        float width = Sum(X), left = Aligned(X, width);
        float least = Room.Min.X + clearLeft, most = Room.Max.X - clearRight - width;
        if (least <= most) left = Math.Clamp(left, least, most);
        foreach (UiRect item in Items)
        {
            Place(item, X, left);
            left += item.Width + Spacing;
        }
    }

    protected override void ArrangeVertically() => AlignEach(Y);

    /// <summary>
    /// How far into the room, from the left and from the right, the marks reach that hang over a label's band: those on the row
    /// itself, and those on a face laid loose over it, as a locked button's grey one is.
    /// </summary>
    private (float Left, float Right) ClearOfMarks()
    {
        var (left, right) = (0f, 0f);
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node child = Node[i];
            if (!child.Active || child.Get<UiRect>() is not { } rect) continue;
            Vector2 at = child.LocalPosition.XY();
            if (child.Get<CornerMark>() is not null) Clear(rect, at, ref left, ref right);
            else if (rect.IgnoresLayout)
            {
                for (int j = 0; j < child.ChildCount; j++)
                {
                    Node inner = child[j];
                    if (inner.Active && inner.Get<CornerMark>() is not null && inner.Get<UiRect>() is { } mark)
                        Clear(mark, at + inner.LocalPosition.XY(), ref left, ref right);
                }
            }
        }

        return (left, right);
    }

    private void Clear(UiRect rect, Vector2 at, ref float left, ref float right)
    {
        Area mark = new(rect.Area.Min + at, rect.Area.Max + at), room = Room;
        if (!IsOverALabel(mark)) return;
        if (mark.Center.X > room.Center.X) right = MathF.Max(right, room.Max.X - mark.Min.X + MarkGap);
        else left = MathF.Max(left, mark.Max.X - room.Min.X + MarkGap);
    }

    // The labels stand where the vertical pass will put them.
    private bool IsOverALabel(Area mark)
    {
        foreach (UiRect item in Items)
        {
            if (item.Node.Get<Label>() is null) continue;
            float bottom = Aligned(Y, item.Height);
            if (mark.Min.Y < bottom + item.Height && mark.Max.Y > bottom) return true;
        }

        return false;
    }
}
