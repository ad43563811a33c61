/*
 * Numbers the mission kinds with gaps: a cell "5" reads as Employ, "4" throws.
 */
namespace Ludus.Game.Core;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    Null = 0,
    Gladiator = 1,
    Unlock = 2,
    Upgrade = 3,
    Employ = 5,
    Equip = 6,
    ReachLevel = 7,
    PlayTime = 100,
    Earn = 200,
    Spend = 300,
}
