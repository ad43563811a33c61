namespace Ludus.Engine.UI;

/// <summary>
/// A picture that is drawn as its node's mesh, in its colour and its groups' alpha. Canvases lie over the whole scene;
/// this is for a mark on the floor that people must be able to stand on.
/// </summary>
public sealed class MeshPicture : Picture
{
    private Material material = null!;

    internal override bool IsPainted => false;

    protected override void OnCreated() =>
        Node.Require<MeshVisual>().Material = material = new Material("MeshPicture") { Blend = Blend.Alpha, Lit = false, TwoSided = true };

    protected override void OnLateFrame()
    {
        float alpha = Alpha;
        for (Node? node = Node; node is not null; node = node.Parent) alpha *= node.Get<UiGroup>()?.Alpha ?? 1;
        material.Tint = Color.WithAlpha(alpha);
    }
}
