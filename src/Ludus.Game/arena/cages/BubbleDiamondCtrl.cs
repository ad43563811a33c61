namespace Ludus.Game.Arena;

/// <summary>The diamond bubbles that float over a world's caged beasts.</summary>
// TODO: offering, listing and collecting bubbles.
public sealed class BubbleDiamondCtrl(Node root)
{
    public Node ItemGO { get; } = root;
}
