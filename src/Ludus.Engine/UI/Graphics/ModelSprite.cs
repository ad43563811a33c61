namespace Ludus.Engine.UI;

/// <summary>A square icon that is a lit and outlined picture of a model, seen along +z. It is rendered when first shown.</summary>
/// <param name="build">Makes the model, posed and turned. It is never put on the stage.</param>
public sealed class ModelSprite(string name, Func<Node> build) : Sprite(name, new Vector2(100))
{
    /// <summary>The x and y of the model that the icon shows, as for a portrait; all of it when null.</summary>
    public Area? View { get; init; }

    /// <summary>The smallest view that holds these visuals.</summary>
    public static Area Around(IEnumerable<Visual> visuals)
    {
        Vector2[] points = [.. visuals.SelectMany(OutlinePoints).Select(point => point.XY())];
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public Node Build() => build();

    // The box round a turned mesh is much larger than the mesh.
    private static IEnumerable<Vector3> OutlinePoints(Visual visual) => visual is MeshVisual rigid and not SkinnedVisual
        ? rigid.Mesh.Vertices.Select(vertex => visual.Node.ToWorld(vertex.Position))
        : [visual.Bounds.Min, visual.Bounds.Max];
}
