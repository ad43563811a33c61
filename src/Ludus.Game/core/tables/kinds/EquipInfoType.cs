namespace Ludus.Game.Core;

/// <summary>The kind of weapon or shield, which chooses sounds and animations.</summary>
public enum EquipInfoType
{
    None,
    Bow,
    Sword,
    Axe,
    Spear,
    Hammer,
    WoodShield,
    IronShield,
}
