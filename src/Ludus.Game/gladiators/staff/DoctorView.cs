/*
 * Plays a doctor's strolling, walk to a bedside and work there. DoctorInfo.SetLookAfterGladiator
 * names the patient and starts the walk, whose arrival switches to Doctor_LookAfter. Bed is worked
 * out afresh at each use and turns null once the patient is no longer in the infirmary, which
 * sends the doctor back to strolling.
 */
using static Ludus.Game.Gladiators.EmployeeState;

namespace Ludus.Game.Gladiators;

/// <summary>A doctor, who strolls about the infirmary or works at a patient's bedside.</summary>
public sealed class DoctorView : EmployeeView
{
    private const float normalSpeed = 2;
    private const float BedsideDistance = 1.5f;

    private readonly IWander wanderAction = new();

    private DoctorInfo Doctor => (DoctorInfo)Info;

    /// <summary>Where the patient lies, for as long as it does.</summary>
    private Node? Bed =>
        Doctor.lookAfterGladiator is { State: GladiatorState.InHealthRoom } patient ? patient.GladiatorView?.userPoint?.point : null;

    public override void StateEnter(EmployeeState state)
    {
        if (state == Doctor_Wander)
            Wander();
        else if (Bed is not { } bed)
            Info.SwitchState(Doctor_Wander);
        else if (state == Move)
            moveProxy.StartMoveByAI(bed.Position + bed.Right * BedsideDistance, normalSpeed, () => Info.SwitchState(Doctor_LookAfter));
        else
        {
            moveProxy.TurnTo(AtOwnHeight(bed.Position));
            animCtrl.SetBool("DoctorWork", true);
        }
    }

    public override void StateUpdate(EmployeeState state)
    {
        // Only strolling and bedside work are checked here. A patient who leaves during the walk
        // is noticed on arrival, when StateEnter finds no bed.
        if (state == Doctor_Wander)
            wanderAction.WanderUpdate();
        else if (state == Doctor_LookAfter && Bed is null)
            Info.SwitchState(Doctor_Wander);
        MoveUpdate();
    }

    public override void StateExit(EmployeeState state)
    {
        if (state == Doctor_LookAfter)
            animCtrl.SetBool("DoctorWork", false);
    }

    private void Wander()
    {
        // Passing null forgets the patient without switching state, so StateEnter is not entered
        // again from here.
        Doctor.SetLookAfterGladiator(null);
        MeshVisual area = World.GetSceneView<HealthRoomView>(ActionAreaType.HealthRoom).GetWanderArea();
        moveProxy.SetPos(area.Node.Position);
        wanderAction.Wander(moveProxy, [area], normalSpeed);
    }
}
