namespace Ludus.Game.Core;

/// <summary>The slot an item is worn in.</summary>
public enum EquipType
{
    Helmet,
    Weapon,
    Shield,
    Shoulder,
    Horse,
}
