namespace Ludus.Game.Gladiators;

/// <summary>A doctor. Attending is for show: it is the number of doctors that shortens a stay.</summary>
public sealed class DoctorInfo : EmployeeInfo
{
    public GladiatorInfo? lookAfterGladiator { get; private set; }

    public void SetLookAfterGladiator(GladiatorInfo? gladiator)
    {
        lookAfterGladiator = gladiator;
        if (gladiator is not null)
            SwitchState(EmployeeState.Move, EmployeeState.Doctor_LookAfter);
    }

    protected override EmployeeState GetBeginState() => EmployeeState.Doctor_Wander;
}
