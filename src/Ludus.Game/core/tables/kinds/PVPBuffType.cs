namespace Ludus.Game.Core;

/// <summary>The effects a unit can carry in a league battle.</summary>
public enum PVPBuffType
{
    None,
    Dizziness,
    Bleeding,
    Silence,
    ATKUp,
    ATKSpeedUp,
    Freeze,
    Shield,
    DamageReduction,
    DamageToHP,
    BeTaunt,
}
