namespace Ludus.Game.Core;

/// <summary>The keys of an equipment row's special data.</summary>
public enum EquipSpDataType
{
    None,
    AttackRange,
    WeaponType,
    DoubleHand,
}
