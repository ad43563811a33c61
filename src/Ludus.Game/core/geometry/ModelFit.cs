namespace Ludus.Game.Core;

/// <summary>Measures a model as it stands and finds the scale at which it keeps within a space, such as a pen or a cage.</summary>
public static class ModelFit
{
    /// <summary>The box round every mesh below a node, in the world; skinned meshes are measured in their rest pose.</summary>
    public static Bounds Extent(Node model)
    {
        Bounds extent = Bounds.Empty;
        foreach (MeshVisual visual in model.AllBelow<MeshVisual>())
            extent = extent.Including(visual.Mesh.Bounds.Placed(visual.Node.WorldMatrix));
        return extent;
    }

    /// <summary>The scale, at most 1, at which a body of this extent fits a space of this size; a zero height leaves height free.</summary>
    public static float Within(Bounds body, Vector3 space)
    {
        if (body.IsEmpty)
            return 1;
        Vector3 size = body.Size;
        float scale = MathF.Min(1, MathF.Min(space.X / size.X, space.Z / size.Z));
        return space.Y > 0 ? MathF.Min(scale, space.Y / size.Y) : scale;
    }
}
