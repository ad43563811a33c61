namespace Ludus.Engine.UI;

/// <summary>A behaviour that sizes or places rects once its node's children have been laid out.</summary>
internal interface ILayoutStep
{
    void LayOut(bool force);
}

/// <summary>Lays out a tree of rects, children first. Every shown canvas is laid out at the end of each frame.</summary>
public static class Layout
{
    /// <summary>Lays out the node and its active children now, whether it is shown or not.</summary>
    public static void Rebuild(Node node) => Visit(node, force: true);

    internal static void Update(Node node) => Visit(node, force: false);

    private static void Visit(Node node, bool force)
    {
        if (node.Get<LayoutGroup>() is { Enabled: true } group) group.Begin();
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node[i].Active && node[i].Get<UiRect>() is not null) Visit(node[i], force);
        }

        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is ILayoutStep step and Behaviour { Enabled: true }) step.LayOut(force);
        }
    }
}
