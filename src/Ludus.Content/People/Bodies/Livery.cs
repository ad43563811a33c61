namespace Ludus.Content.People;

/// <summary>Gives an ordinary gladiator the clothes that go with his skin material, so that three builds make nine looks.</summary>
/// <param name="outfits">By skin tone.</param>
internal sealed class Livery(Person[] outfits) : Behaviour
{
    private Material? dressedFor;

    protected override void OnLateFrame()
    {
        var body = Node.Require<MeshVisual>();
        if (body.Material == dressedFor) return;
        dressedFor = body.Material;
        foreach (var outfit in outfits)
        {
            if (outfit.SkinTone == dressedFor.Tint) body.Mesh = outfit.Mesh;
        }
    }
}
