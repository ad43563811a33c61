namespace Ludus.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshVisual : Visual
{
    private Lazy<Mesh> mesh;

    public MeshVisual(Mesh mesh) => this.mesh = new Lazy<Mesh>(mesh);

    /// <summary>For a mesh that is only worth making once it is seen.</summary>
    public MeshVisual(Lazy<Mesh> mesh) => this.mesh = mesh;

    public Mesh Mesh
    {
        get => mesh.Value;
        set => mesh = new Lazy<Mesh>(value);
    }

    public override Bounds Bounds => Mesh.Bounds.Placed(Node.WorldMatrix);
}
