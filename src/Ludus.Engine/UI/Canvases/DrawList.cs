/*
 * Flattens the node trees of the canvases into one list, parents before children and earlier
 * siblings before later ones, so that later items lie on top. Alpha and clip travel down the
 * recursion as arguments, while the canvas and its matrix sit in fields that Collect must set
 * before each walk. Each Collect refills the same list.
 */
namespace Ludus.Engine.UI;

/// <summary>One thing to draw: a <see cref="Graphic"/>, or a <see cref="Visual"/> that sits between graphics.</summary>
public readonly record struct DrawItem(Behaviour Source, Canvas Canvas, ScreenPlacement Placement, float Alpha, Area Clip);

/// <summary>Everything that the canvases show, from back to front.</summary>
public sealed class DrawList
{
    // Outlines and shadows reach a little beyond their rect.
    private const float Overhang = 16;

    private readonly List<DrawItem> items = [];
    private Matrix4x4 worldToScreen;
    private Canvas canvas = null!;

    public ListView<DrawItem> Items => new(items);

    public void Collect()
    {
        items.Clear();
        var screen = new Area(Vector2.Zero, Viewport.Size);
        foreach (Canvas next in UiSystem.Current.Canvases)
        {
            if (next.IsSeen)
            {
                (canvas, worldToScreen) = (next, next.WorldToScreen);
                Visit(canvas.Node, 1, screen);
            }
        }
    }

    private void Visit(Node node, float alpha, Area clip)
    {
        // Groups multiply down the tree: 0.5 inside 0.5 gives 0.25. A graphic's own alpha is
        // applied in Add and does not reach its children.
        alpha *= node.Get<UiGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;
        Area childClip = clip;
        foreach (Behaviour behaviour in node.Behaviours)
        {
            switch (behaviour)
            {
                case Graphic { Enabled: true, IsPainted: true } graphic:
                    Add(graphic, alpha, clip);
                    break;
                case Visual { Enabled: true } visual when !canvas.InWorld:
                    items.Add(new DrawItem(visual, canvas, default, alpha, clip));
                    break;
                case ClipArea { Enabled: true } area:
                    // Narrows the clip for children only; the node's own graphics keep the outer
                    // one. A turned area clips to its upright bounds.
                    childClip = clip.Within(new ScreenPlacement(node, worldToScreen).ToScreen(area.Rect.Area));
                    break;
            }
        }

        for (int i = 0; i < node.ChildCount && !childClip.IsEmpty; i++)
        {
            if (node[i].Active) Visit(node[i], alpha, childClip);
        }
    }

    private void Add(Graphic graphic, float alpha, Area clip)
    {
        var placement = new ScreenPlacement(graphic.Node, worldToScreen);
        // The margin is in the rect's own units, so it scales with the canvas.
        if (placement.IsVisible && !placement.ToScreen(graphic.Rect.Area.Grown(Overhang)).Within(clip).IsEmpty)
        {
            items.Add(new DrawItem(graphic, canvas, placement, alpha * graphic.Alpha, clip));
        }
    }
}
