namespace Ludus.Game.Gladiators;

/// <summary>What a member of staff is doing.</summary>
public enum EmployeeState
{
    None,
    NoNext,
    Idle,
    Move,
    Soldier_Escort,
    Soldier_StandGuard,
    Soldier_Patrol,
    Doctor_Wander,
    Doctor_LookAfter,
    Cleaner_Wander,
    Cleaner_Clean,
}
