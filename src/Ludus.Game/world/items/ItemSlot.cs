namespace Ludus.Game.Worlds;

/// <summary>An item's family and its place in its facility.</summary>
/// <param name="Row">The family's table row.</param>
/// <param name="Index">Position within the family.</param>
/// <param name="AllIndex">Position among all the facility's items.</param>
/// <param name="GroupID">Position of the family within the facility.</param>
public readonly record struct ItemSlot(RefUpgradeItem Row, int Index, int AllIndex, int GroupID);
