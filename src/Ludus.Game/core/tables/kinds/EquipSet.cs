namespace Ludus.Game.Core;

/// <summary>The group of models an item belongs to.</summary>
public enum EquipSet
{
    None,
    World0,
    World1,
    World2,
    Pvp,
    Bow,
    Horse,
}
