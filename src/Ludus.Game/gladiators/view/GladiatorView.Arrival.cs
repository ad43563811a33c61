/*
 * Moves a recruit between its seat on the horse cart, the place in front of it, the stage path and
 * the dormitory. The walks begin when StateEnter meets UpHorseCar, DownHorseCar, DownStage or
 * TakeToDorm, and they end in HaltIn, which enters the next standing state. Info.HorseIndex picks
 * the seat and the paths that belong to it.
 */
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Gladiators;

// From the horse cart over the recruit stage to the dormitory.
public sealed partial class GladiatorView
{
    private const float downHorseCarSpeed = 3.5f;
    private const float StepDownSlowsAt = 0.8f;

    private Node CartSeat => World.HorseCarCtrl.GetGladiatorPoint(Info.HorseIndex);
    private Spline CartPath => World.PathCtrl.GetPath($"HorseCarDownPath{Info.HorseIndex}");
    private Vector3 StageAngles => new(0, Info.WorldInfo.GetWorldIndex() == 1 ? -90 : 200, 0);

    public void SetRecruit() => SetParent(World.GladiatorRoot, reset: false);

    public void SetSpGladiatorPos() => moveProxy.SetPos(CartPath.PositionAt(1));

    private void SetHorseCar()
    {
        SetParent(CartSeat, reset: true);
        // Follows SetParent, whose reset would zero the angle again.
        SetRandomAngleY();
    }

    private void SetRandomAngleY() => moveProxy.SetLocalAngle(new Vector3(0, Dice.Range(0f, 360f), 0));

    /// <summary>
    /// Runs the way down in reverse, and StepToSeat then covers the straight rest to the seat.
    /// </summary>
    private void SetUpHorseCar() =>
        moveProxy.StartMoveBySpline(CartPath, downHorseCarSpeed, Vector3.Zero, StepToSeat, needTween: true, isForward: false);

    private void StepToSeat() => moveProxy.StartMoveByTrans(CartSeat.Position, downHorseCarSpeed, () => HaltIn(OnHorseCar));

    private void SetDownHorseCar()
    {
        moveProxy.StartMoveBySpline(CartPath, downHorseCarSpeed, StageAngles, () => HaltIn(WaitFrontHorseCar), needTween: true, isForward: true);
        moveProxy.SetSlowDown_Spline(true, StepDownSlowsAt);
    }

    private void SetWaitFrontHorseCar(bool isFirst)
    {
        if (isFirst)
            SetParent(CartSeat, reset: true);
        moveProxy.Clear();
        moveProxy.SetSplinePos(CartPath, 1);
        moveProxy.SetAngle(StageAngles);
    }

    private void SetDownStage()
    {
        Spline path = World.PathCtrl.GetPath($"DownStagePath{Info.HorseIndex}");
        moveProxy.StartMoveBySpline(path, walkSpeed, Vector3.Zero, () => HaltIn(WatiTakeToDorm), needTween: true, isForward: true);
    }

    private void SetTakeToDorm()
    {
        uiCtrl.ShowStatePoint(true);
        moveProxy.StartMoveByAI(Dorm.GetDormPos(), walkSpeed, () => HaltIn(StayInDorm));
    }

    private void HaltIn(GladiatorState state)
    {
        SwitchTo(state);
        // OnHorseCar, WaitFrontHorseCar and WatiTakeToDorm get no FeedBlend in StateUpdate, so
        // without this the last walking blend would stay on.
        animCtrl.SetMove(0);
    }
}
