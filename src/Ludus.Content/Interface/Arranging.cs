namespace Ludus.Content.Interface;

/// <summary>The words that make a node lay out its children, and that mend the names inside a ready-made piece. Each returns the node.</summary>
public static class Arranging
{
    public const float DefaultGap = 14;

    /// <summary>Stacks the children, and takes their height until it is given one.</summary>
    public static Node AsColumn(this Node node, float gap = DefaultGap) => node.LaidOut(new VerticalLayout { Spacing = gap, FitsHeight = true });

    /// <summary>Lines the children up, within the node's size.</summary>
    public static Node AsRow(this Node node, float gap = DefaultGap) => node.LaidOut(new HorizontalLayout { Spacing = gap });

    /// <summary>Puts the children in rows of equal cells, and takes their height until it is given one.</summary>
    public static Node AsGrid(this Node node, int columns, float cellWidth, float cellHeight, float gap = DefaultGap) =>
        node.LaidOut(new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = gap, FitsHeight = true });

    /// <summary>Drops the node's layout; its children stay where they are put.</summary>
    public static Node AsFree(this Node node)
    {
        node.Get<LayoutGroup>()?.Remove();
        return node;
    }

    /// <summary>Makes a layout as wide as its children.</summary>
    /// <summary>Draws the captions of the buttons in a row at one size, that of the one that has to shrink most.</summary>
    public static Node EvenCaptions(this Node node) => node.With<EvenCaptions>();

    public static Node Hugging(this Node node) => node.Width(0).Set<LayoutGroup>(layout => layout.FitsWidth = true).GrowFromAnchor();

    public static Node Gap(this Node node, float gap) => node.Set<LayoutGroup>(layout => layout.Spacing = gap);

    public static Node Pad(this Node node, float all) => node.Pad(all, all, all, all);

    public static Node Pad(this Node node, float left, float top, float right, float bottom) =>
        node.Set<LayoutGroup>(layout => layout.Padding = new Insets(left, top, right, bottom));

    /// <summary>Where a label's text or a layout's children lie: 0 is left and bottom, 1 right and top.</summary>
    public static Node Align(this Node node, float x, float y = 0.5f) => node.Get<Label>() is not null
        ? node.Set<Label>(label => label.Alignment = new Vector2(x, y))
        : node.Set<LayoutGroup>(layout => layout.Alignment = new Vector2(x, y));

    public static Node AlignLeft(this Node node) => node.Align(0);

    public static Node AlignRight(this Node node) => node.Align(1);

    /// <summary>Hides what the children have outside the node.</summary>
    public static Node Clipping(this Node node) => node.With<ClipArea>();

    /// <summary>Changes one of the node's behaviours.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Require<T>());
        return node;
    }

    /// <summary>Changes a descendant.</summary>
    public static Node Edit(this Node node, string path, Action<Node> change)
    {
        change(node.Child(path));
        return node;
    }

    public static Node Rename(this Node node, string path, string name) => node.Edit(path, child => child.Name = name);

    public static Node Without(this Node node, string path) => node.Edit(path, child => child.Destroy());

    private static Node LaidOut(this Node node, LayoutGroup layout)
    {
        layout.Padding = node.Get<LayoutGroup>()?.Padding ?? default;
        return node.AsFree().With(layout).GrowFromAnchor();
    }
}
