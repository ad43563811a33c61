namespace Ludus.Game.Worlds;

/// <summary>A scarecrow in the scene, which rocks when it is hit.</summary>
public sealed class ScarecrowView(Node node) : UsableItemView(node, "Effect_Scarecrow00")
{
    private readonly Animator anim = node.GetBelow<Animator>()!;

    public void Hit() => anim.SetTrigger("Hit");
}
