namespace Ludus.Game.Gladiators;

/// <summary>What a soldier does at his post.</summary>
public enum SoldierType
{
    StandGuard,
    GoOnPatrol,
}

/// <summary>A soldier. His index decides whether he stands guard or patrols.</summary>
public sealed class SoldierInfo : EmployeeInfo
{
    /// <summary>The recruit that he is about to escort.</summary>
    public GladiatorInfo? takeGladiator { get; private set; }

    public void SetTakeGlaidator(GladiatorInfo? gladiator) => takeGladiator = gladiator;

    public SoldierType GetSoldierType() => Index is 2 or 3 or 7 ? SoldierType.GoOnPatrol : SoldierType.StandGuard;

    protected override EmployeeState GetBeginState() =>
        GetSoldierType() == SoldierType.GoOnPatrol ? EmployeeState.Soldier_Patrol : EmployeeState.Soldier_StandGuard;
}
