namespace Ludus.Game.Arena;

/// <summary>A spot beside a beast where one attacker stands. It moves and turns with the beast.</summary>
public sealed class BossAroundPoint(Node spot)
{
    public Node ItemGO { get; } = spot;
    public bool IsUsing { get; private set; }

    public void SetUse(bool isUse) => IsUsing = isUse;
}
