/*
 * Supplies the strolling state in which a cleaner's state machine begins.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A cleaner.</summary>
public sealed class CleanerInfo : EmployeeInfo
{
    protected override EmployeeState GetBeginState() => EmployeeState.Cleaner_Wander;
}
