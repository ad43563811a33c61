namespace Ludus.Engine;

/// <summary>
/// A mesh made when first wanted. It can be let go while nothing shows it, as the scene of a world that the player has left,
/// and is made again, the same, when it is next wanted.
/// </summary>
/// <param name="make">Makes the same mesh each time that it is called, on any thread.</param>
public sealed class MeshRecipe(Func<Mesh> make)
{
    private readonly Lock gate = new();
    private volatile Mesh? made;
    private Bounds bounds;
    private volatile bool knowsBounds;

    public Mesh Mesh => made ?? Make();

    public bool IsMade => made is not null;

    /// <summary>The mesh's bounds, which stay known after it has been let go.</summary>
    public Bounds Bounds => knowsBounds ? bounds : Mesh.Bounds;

    /// <summary>A mesh that someone else keeps, made already or by a <see cref="Lazy{T}"/>: letting it go frees nothing.</summary>
    public static MeshRecipe Of(Lazy<Mesh> mesh) => new(() => mesh.Value);

    /// <inheritdoc cref="Of(Lazy{Mesh})"/>
    public static MeshRecipe Of(Mesh mesh)
    {
        var recipe = new MeshRecipe(() => mesh);
        _ = recipe.Make();
        return recipe;
    }

    /// <summary>Lets go of the mesh; whoever still holds it may go on using it.</summary>
    public void LetGo()
    {
        lock (gate) made = null;
    }

    private Mesh Make()
    {
        lock (gate)
        {
            if (made is { } mesh) return mesh;
            mesh = make();
            bounds = mesh.Bounds;
            knowsBounds = true;
            return made = mesh;
        }
    }
}
