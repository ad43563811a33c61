namespace Ludus.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshVisual : Visual
{
    private MeshRecipe mesh;

    public MeshVisual(Mesh mesh) => this.mesh = MeshRecipe.Of(mesh);

    /// <summary>For a mesh that is only worth making once it is seen.</summary>
    public MeshVisual(Lazy<Mesh> mesh) => this.mesh = MeshRecipe.Of(mesh);

    /// <summary>For a mesh that is made once it is seen, and that may be let go while it is not.</summary>
    public MeshVisual(MeshRecipe mesh) => this.mesh = mesh;

    public Mesh Mesh
    {
        get => mesh.Mesh;
        set => mesh = MeshRecipe.Of(value);
    }

    public override Bounds Bounds => mesh.Bounds.Placed(Node.WorldMatrix);

    /// <summary>Lets go of the mesh if it can be made again, for as long as the visual is not shown; see <see cref="MeshRecipe.LetGo"/>.</summary>
    public void LetGoOfMesh() => mesh.LetGo();

    /// <summary>
    /// Lets go of the meshes of a scene that is switched off. Those that can be made again are made, the same, once it is shown
    /// again; the others are kept by whoever made them.
    /// </summary>
    public static void LetGoOfMeshesBelow(Node root)
    {
        foreach (MeshVisual visual in root.AllBelow<MeshVisual>())
        {
            visual.LetGoOfMesh();
        }
    }
}
