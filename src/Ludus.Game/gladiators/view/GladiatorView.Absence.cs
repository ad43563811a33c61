/*
 * Plays the states in which a gladiator is out of its routine: hurt, in an infirmary bed, escaped
 * or caged. StateEnter calls the Set methods, and StateExit undoes them through the Leave methods
 * or in place, so what is shown or taken on entry is hidden or given back on exit. The bed is held
 * in userPoint, which Halt empties, while the cage has a field of its own that Clear also reads.
 */
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Gladiators;

// Injury, the infirmary, escape and the cage.
public sealed partial class GladiatorView
{
    private const float CageWanderDelay = 0.1f;

    private CageView? cage;
    private Node? recoverFX;

    public void ImmHurtReturn()
    {
        ItemGO.Active = true;
        moveProxy.SetPos(Dorm.GetDormPos());
    }

    public void ImmEscapeReturn() => ImmHurtReturn();

    public void Recover() => ItemGO.Active = true;

    public void TakeOnStretcher(Node point)
    {
        SetParent(point, reset: true);
        animCtrl.SetAnimImm("Laying Moaning");
    }

    /// <summary>Takes a free infirmary bed, if there is any.</summary>
    public UserPoint? TakeHealthRoomBed() => TakeUsePoint(World.GetSceneView<HealthRoomView>(ActionAreaType.HealthRoom).StepProxy, 0);

    private void SetCarryHurt()
    {
        Halt();
        World.RescueCtrl.CreateRescue().SetTargetGladiator(this, RescueState.ToGetGladiator);
    }

    private void SetHurt()
    {
        Halt();
        ItemGO.Active = false;

        // Off the stretcher, which goes back to the pool.
        SetParent(World.GladiatorRoot, reset: false);
    }

    private void SetWaitToHealthRoom()
    {
        ItemGO.Active = true;
        World.RescueCtrl.CreateRescue().SetTargetGladiator(this, RescueState.TohealthRoom);
    }

    private void SetInHealthRoom()
    {
        SetParent(World.GladiatorRoot, reset: false);
        // A bed taken earlier through TakeHealthRoomBed is kept, and a free one is looked for only
        // without it. With none free, the gladiator gets no slider, effect or doctor.
        if ((userPoint ?? TakeHealthRoomBed()) is not { } bed)
        {
            Log.Warning("没有合适的医院床位");
            return;
        }
        moveProxy.PlaceAt(bed.point);
        animCtrl.SetAnimImm("Laying Moaning");
        uiCtrl.ShowSlider(true, true);
        ShowRecoverFX(true);
        Info.WorldInfo.GetEmployeeMgr(EmployeeType.Doctor).GetIdleDoctor()?.SetLookAfterGladiator(Info);
    }

    private void LeaveHealthRoom()
    {
        uiCtrl.ShowSlider(false, true);
        ShowRecoverFX(false);
        ChangeUsePoint(null);
    }

    private void ShowRecoverFX(bool show)
    {
        // Fetched on the first call, then only switched on and off until Clear recycles it.
        recoverFX ??= ObjectPool.Instance.Get("Particle", "Effect_Restorelife 1", ItemGO, true);
        recoverFX.AllBelow<Particles>().SetPlaying(show);
    }

    private void RecycleRecoverFX()
    {
        if (recoverFX is not null)
            ObjectPool.Instance.Recycle(recoverFX, true);
        recoverFX = null;
    }

    private void SetEscape()
    {
        BattleSuspend();
        Halt();
        ItemGO.Active = false;
    }

    private void SetInCage(bool isFirst)
    {
        uiCtrl.ShowSlider(true, true);
        cage = World.CageCtrl.GetCanUseCage();
        if (cage is null)
        {
            moveProxy.SetPos(Dorm.GetDormPos());
            return;
        }
        cage.AddGladiator(this);
        Vector3 position = TransformHelper.GetAreaRandomPos(cage.GetWanderArea(), 0);
        moveProxy.SetPos(position);
        // Leaving the cage within this 0.1 second sets the field to null, so the callback tests it
        // again before it wanders.
        After(CageWanderDelay, () =>
        {
            if (cage is not null)
                WanderIn(cage.GetWanderArea());
        });
        // On a first entry, such as SetInfo makes, the camera stays where it is.
        if (!isFirst)
            Messages.CameraLookPos.Send(position);
    }

    private void LeaveCage()
    {
        uiCtrl.ShowSlider(false, true);
        cage?.OpenDoor();
        cage?.RemoveGladiator(this);
        cage = null;
    }

    /// <summary>Drops whatever the gladiator was about: its walk, its horse and the place that it held.</summary>
    private void Halt()
    {
        // Goes first, because getting off resumes the ride's unfinished walk on foot, and the
        // Clear below has to stop that walk too.
        DownHorse();
        moveProxy.Clear();
        wanderAction.Stop();
        attackBossAction.Clear();
        ChangeUsePoint(null);
    }
}
