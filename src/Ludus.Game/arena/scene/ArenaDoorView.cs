namespace Ludus.Game.Arena;

/// <summary>A gate of the arena, with the point behind it where opponents appear and vanish.</summary>
public sealed class ArenaDoorView(Node gate, Node outPoint)
{
    public Node ItemGO { get; } = gate;

    public Node GetOutPoint() => outPoint;
}
