namespace Ludus.Game.Arena;

/// <summary>The parts of a beast's model that are shown only at times, set by its template.</summary>
public sealed class BossGetObjProxy : Behaviour
{
    public Node? WeaponGO { get; init; }

    /// <summary>The cords round a beast that is being caught. Each child of a cord is a rope end.</summary>
    public IReadOnlyList<Node> cordList { get; init; } = [];

    public void ShowWeapon(bool show) => WeaponGO?.Active = show;

    public void ShowCords(bool show)
    {
        foreach (Node cord in cordList)
            cord.Active = show;
    }
}
