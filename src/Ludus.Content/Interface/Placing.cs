namespace Ludus.Content.Interface;

/// <summary>
/// The words that size and place a UI node, in canvas units with y up. Each returns the node. A node that is given a
/// place leaves its parent's layout.
/// </summary>
public static class Placing
{
    private const int X = 0;
    private const int Y = 1;

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Width(this Node node, float width) => Resize(node.StopFitting(X).Rect(), X, width);

    public static Node Height(this Node node, float height) => Resize(node.StopFitting(Y).Rect(), Y, height);

    /// <summary>As wide as the parent, less a margin on each side. In a column it also keeps within the padding.</summary>
    public static Node Wide(this Node node, float margin = 0) => Stretch(node, X, margin, margin);

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    /// <summary>Covers the parent, less margins.</summary>
    public static Node Fill(this Node node, float left, float top, float right, float bottom) =>
        Stretch(Stretch(node, X, left, right), Y, bottom, top).Loose();

    /// <summary>Sets the anchored position: unless the node has been pinned, its centre from its parent's centre.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Rect().AnchoredPosition = new Vector2(x, y);
        return node.Loose();
    }

    /// <summary>Pins the node this far inside an edge, and this far along it from the middle.</summary>
    public static Node AtTop(this Node node, float margin = 0, float x = 0) => node.Pin(0.5f, 1, x, -margin);

    public static Node AtBottom(this Node node, float margin = 0, float x = 0) => node.Pin(0.5f, 0, x, margin);

    public static Node AtLeft(this Node node, float margin = 0, float y = 0) => node.Pin(0, 0.5f, margin, y);

    public static Node AtRight(this Node node, float margin = 0, float y = 0) => node.Pin(1, 0.5f, -margin, y);

    /// <summary>Pins the node this far inside a corner; negative margins let it stick out.</summary>
    public static Node AtTopLeft(this Node node, float x = 0, float y = 0) => node.Pin(0, 1, x, -y);

    public static Node AtTopRight(this Node node, float x = 0, float y = 0) => node.Pin(1, 1, -x, -y);

    public static Node AtBottomLeft(this Node node, float x = 0, float y = 0) => node.Pin(0, 0, x, y);

    public static Node AtBottomRight(this Node node, float x = 0, float y = 0) => node.Pin(1, 0, -x, y);

    /// <summary>Moves the pivot, about which the node scales and whose anchored position code reads and writes. The rect stays put.</summary>
    public static Node Pivot(this Node node, float x, float y)
    {
        UiRect rect = node.Rect();
        Vector2 pivot = new(x, y), shift = (pivot - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = pivot;
        rect.AnchoredPosition += shift;
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static Node Tilted(this Node node, float degrees) => node.Turned(0, 0, degrees);

    /// <summary>Takes the node out of its parent's layout.</summary>
    public static Node Loose(this Node node)
    {
        node.Rect().IgnoresLayout = true;
        return node;
    }

    /// <summary>A rect that takes the size of its contents must grow away from the edge that it is pinned to.</summary>
    internal static Node GrowFromAnchor(this Node node)
    {
        UiRect rect = node.Rect();
        return node.Pivot(Fits(node, X) ? rect.AnchorMin.X : rect.Pivot.X, Fits(node, Y) ? rect.AnchorMin.Y : rect.Pivot.Y);
    }

    private static UiRect Rect(this Node node) => node.GetOrAdd<UiRect>();

    private static bool Fits(Node node, int axis) => axis == X
        ? node.Get<LayoutGroup>() is { FitsWidth: true } || node.Get<Label>() is { FitsWidthUpTo: not null }
        : node.Get<LayoutGroup>() is { FitsHeight: true } || node.Get<Label>() is { FitsHeight: true };

    private static Node StopFitting(this Node node, int axis)
    {
        (LayoutGroup? group, Label? label) = (node.Get<LayoutGroup>(), node.Get<Label>());
        if (axis == X)
        {
            group?.FitsWidth = false;
            label?.FitsWidthUpTo = null;
        }
        else
        {
            group?.FitsHeight = false;
            label?.FitsHeight = false;
        }
        return node;
    }

    private static Node Pin(this Node node, float anchorX, float anchorY, float x, float y)
    {
        UiRect rect = node.Rect();
        Vector2 anchor = new(anchorX, anchorY), offset = new(x, y);
        foreach (int axis in (int[])[X, Y])
        {
            // What is wide stays so when it is pinned to the top or the bottom.
            if (rect.AnchorMin[axis] != rect.AnchorMax[axis] && anchor[axis] == 0.5f) continue;
            SetAnchors(rect, axis, anchor[axis], anchor[axis]);
            float position = offset[axis] + (rect.Pivot[axis] - anchor[axis]) * rect.SizeDelta[axis];
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, position);
        }
        return node.GrowFromAnchor().Loose();
    }

    // The edge that is pinned stays where it is.
    private static Node Resize(UiRect rect, int axis, float length)
    {
        if (rect.AnchorMin[axis] != rect.AnchorMax[axis]) SetAnchors(rect, axis, 0.5f, 0.5f);
        float shift = (rect.Pivot[axis] - rect.AnchorMin[axis]) * (length - rect.SizeDelta[axis]);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
        rect.AnchoredPosition += Vector2.Zero.WithElement(axis, shift);
        return rect.Node;
    }

    private static Node Stretch(Node node, int axis, float low, float high)
    {
        UiRect rect = node.StopFitting(axis).Rect();
        SetAnchors(rect, axis, 0, 1);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, -low - high);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, low - rect.Pivot[axis] * (low + high));
        return node;
    }

    private static void SetAnchors(UiRect rect, int axis, float min, float max) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, min), rect.AnchorMax.WithElement(axis, max));
}
