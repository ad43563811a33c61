namespace Ludus.Game.Core;

/// <summary>The reach of a weapon.</summary>
public enum WeaponType { Melee, Long }
