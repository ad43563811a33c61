/*
 * Lets the gladiator mount and dismount in the middle of a walk. While horseView is set, position,
 * turning, gliding and walking go to the horse, and otherwise to the gladiator's own moveProxy.
 * UpHorse and DownHorse read the current walk, change the parent and horseView, and then start the
 * same walk again for the new mover.
 */
namespace Ludus.Game.Gladiators;

// Between the gate and its battle point a gladiator may ride; the horse then does the moving.
public sealed partial class GladiatorView
{
    /// <summary>A horse stops this much further from its goal than a walker.</summary>
    private const float horseOffsetDis = 0.5f;

    private GladiatorHorseView? horseView;

    private MoveProxy Mover => horseView?.moveProxy ?? moveProxy;
    private Walk? CurrentWalk => horseView is null ? moveProxy.CurrentWalk : horseView.CurrentWalk;

    /// <summary>How much higher than on foot the widgets and texts over the head belong.</summary>
    private float Lift => IsOnHorse() ? GladiatorHorseView.SaddleLift : 0;

    public bool IsOnHorse() => horseView is not null;

    public override Vector3 GetPos() => Mover.Node.Position;

    public override void DoLookAt(Vector3 target) => Mover.TurnTo(target with { Y = GetPos().Y });

    public override void GlideTo(Vector3 target) => Mover.GlideTo(target);

    public void AIMoveToPos(Vector3 target, float speed, Action? onArrival, float reach = MoveProxy.MinReach)
    {
        // The horse is given no speed, so the argument counts only on foot.
        if (horseView is null)
            moveProxy.StartMoveByAI(target, speed, onArrival, reach);
        else
            horseView.MoveToPos(target, onArrival, reach + horseOffsetDis);
    }

    private void StopWalking()
    {
        moveProxy.Clear();
        horseView?.Stop();
    }

    private void UpHorse()
    {
        if (Info.GladiatorData.GetWorn(EquipType.Horse) is not { } equip || GladiatorHorseMgr.Instance.GetHorse(equip) is not { } horse)
            return;
        Walk? walk = CurrentWalk;
        moveProxy.Clear();
        horse.SetParent(ItemGO.Parent!);
        horse.GladiatorOn(ItemGO);
        SetParent(horse.GetGladiatorPoint(), reset: true);
        SetHorse(horse);
        // A null walk does not match, so a standing gladiator just mounts.
        if (walk is var (target, onArrival, reach))
            AIMoveToPos(target, walkSpeed, onArrival, reach);
    }

    private void DownHorse()
    {
        if (horseView is not { } horse)
            return;
        Walk? walk = CurrentWalk;
        SetParent(World.GladiatorRoot, reset: false);
        moveProxy.PlaceAt(horse.ItemGO);
        horse.GladiatorOff();
        // Has to come before AIMoveToPos, which would otherwise send the horse on.
        SetHorse(null);
        // Takes off what AIMoveToPos added for the horse: a reach of 1 became 1.5 in the saddle
        // and is 1 again on foot.
        if (walk is var (target, onArrival, reach))
            AIMoveToPos(target, walkSpeed, onArrival, reach - horseOffsetDis);
    }

    private void SetHorse(GladiatorHorseView? horse)
    {
        horseView = horse;
        ((GladiatorAnimCtrl)animCtrl).SetHorseAnim(horse?.animCtrl);
    }
}
