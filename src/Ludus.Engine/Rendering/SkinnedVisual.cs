namespace Ludus.Engine;

/// <summary>Shows a mesh whose vertices follow bones.</summary>
/// <param name="mesh">Modelled in the rest pose; its vertices name bones by their place in <paramref name="bones"/>.</param>
/// <param name="bones">The nodes that an animator moves.</param>
/// <param name="restToBone">For each bone, from the mesh's space into the bone's own in the rest pose.</param>
public sealed class SkinnedVisual(Lazy<Mesh> mesh, Node[] bones, Matrix4x4[] restToBone) : MeshVisual(mesh)
{
    public const int MaxBones = 48;

    /// <summary>How far a pose may reach beyond the rest pose, as a share of the mesh's longest side.</summary>
    private const float PoseReach = 0.6f;

    public int BoneCount => bones.Length;

    public override Bounds Bounds
    {
        get
        {
            var size = Mesh.Bounds.Size;
            return Mesh.Bounds.Grown(PoseReach * MathF.Max(size.X, MathF.Max(size.Y, size.Z))).Placed(Node.WorldMatrix);
        }
    }

    /// <summary>Takes a vertex of that bone from the rest pose to where it now is in the world.</summary>
    public Matrix4x4 BoneMatrix(int bone) => restToBone[bone] * bones[bone].WorldMatrix;
}
