/*
 * Carries out the parts of the day: finding a place, walking there, playing the activity and
 * paying its bonus. SetMove calls the MoveTo methods, which switch state on arrival, and
 * StateEnter and StateExit then call the matching Set and Leave methods. Without a free place a
 * diner joins a line, while bathers and trainees go back to the dormitory. The Set methods preview
 * a bonus in uiCtrl.stateView, and AddBonus later grants what stands there. UsedItem, UsedView and
 * FaceAlongUsePoint need a held userPoint.
 */
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Gladiators;

// The daily routine: dormitory, bath, meals, training and bed.
public sealed partial class GladiatorView
{
    private const int FirstBathLevel = 3;

    private static readonly Vector3 FirstTubDrop = new(0, -1, 0);
    private static readonly Vector3 SecondTubStep = new(0, 0, -0.5f);
    private static readonly Vector3 TubShift = new(0.2f, 0.3f, 0);

    private TubView? tub;

    private BathRoomView BathRoom => World.GetSceneView<BathRoomView>(ActionAreaType.BathRoom);
    private DiningHallView DiningHall => World.GetSceneView<DiningHallView>(ActionAreaType.DinnerHall);
    private TrainAreaView TrainArea => World.GetSceneView<TrainAreaView>(ActionAreaType.TrainArea);
    private BaseUpgradeItemInfo UsedItem => (BaseUpgradeItemInfo)userPoint!.canUseProxy.info!;

    public void RefreshLine(int index, Node? place)
    {
        lineView.ResetLineIndex(index);
        if (place is null)
            Log.Error("超出排队范围！");
        else
            AIMoveToPos(place.Position, walkSpeed, null);
    }

    private void MoveToDorm() => WalkThenSwitch(Dorm.GetDormPos(), StayInDorm);

    private void MoveToSleep() => WalkThenSwitch(Dorm.GetSleepPoint().Position, Sleep);

    private void MoveToShower()
    {
        ShowerInfo shower = Info.ShowerInfo;
        // Comes first, as the step it chooses is the one passed on below.
        shower.ChooseFreeStep();
        MoveToItemOrHome(BathRoom.StepProxy, shower.curStepIndex, Shower);
    }

    private void MoveToTrain() => MoveToItemOrHome(TrainArea.StepProxy, Info.TrainInfo.curStepIndex, Train);

    private void MoveToItemOrHome(SceneStepProxy steps, int step, GladiatorState activity)
    {
        if (TakeUsePoint(steps, step) is { } place)
            WalkThenSwitch(place.point.Position, activity);
        else
            MoveToDorm();
    }

    private void MoveToDinnerHall()
    {
        int step = Info.MealInfo.curStepIndex;
        if (TakeUsePoint(DiningHall.StepProxy, step) is not { } place)
        {
            // The table and the counter have separate lines, so the step decides which one to
            // join.
            JoinLine(step == MealInfo.TableStep ? DiningHall.tableLineCtrl : DiningHall.lineCtrl);
            return;
        }
        if (step == MealInfo.TableStep)
            GetFood();
        WalkThenSwitch(place.point.Position, Eat);
    }

    private void JoinMealLine()
    {
        JoinLine(DiningHall.lineCtrl);
        Info.MealInfo.SetToLine();
    }

    private void JoinLine(LineCtrl line)
    {
        SwitchTo(WaitLine);
        lineView.NextState = Eat;
        lineView.SetLine(line);
        line.AddWaitGladiator(this);
    }

    private void LineCheck()
    {
        // CurrentWalk is null once the gladiator stands still, so one still walking up to the head
        // has to wait.
        bool standsAtHead = lineView is { IsInLine: true, LineIndex: 0, NextState: Eat } && CurrentWalk is null;
        // This only looks for a free item; the switch enters Move again, where MoveToDinnerHall
        // can take the place.
        if (standsAtHead && DiningHall.StepProxy.GetCanUseItem(Info.MealInfo.curStepIndex) is not null)
            Info.SwitchState(Move, Eat);
    }

    private void LeaveLine()
    {
        // Taken off the line while curLine still points to it. Clear may also call this with no
        // line set.
        lineView.curLine?.RemoveWaitGladiator(this);
        lineView.SetLine(null);
        lineView.NextState = None;
    }

    private void SetShower()
    {
        switch (Info.ShowerInfo.curStepIndex)
        {
            case ShowerInfo.SinkStep: animCtrl.SetTrigger("WashDish"); break;
            case ShowerInfo.ToiletStep: animCtrl.SetTrigger("Toilet"); break;
            default: StepIntoTub(); break;
        }
        FaceAlongUsePoint(1);
        PreviewBonus(UsedItem);
        uiCtrl.ShowState(true, true);
    }

    private void StepIntoTub()
    {
        int level = UsedItem.Level;
        animCtrl.SetTrigger(level < FirstBathLevel ? "Shower" : "Bath");
        // Level 1 moves the gladiator at once by (0.2, -0.7, 0), level 2 glides by (0, 0, -0.5),
        // and level 3 and up moves by (0.2, 0.3, 0). The offsets follow the world axes, not its
        // facing.
        if (level == 2)
            GlideTo(ItemGO.Position + SecondTubStep);
        else
            moveProxy.SetPos(ItemGO.Position + TubShift + (level == 1 ? FirstTubDrop : Vector3.Zero));
        // Kept in a field so that SwitchOffTub works without the use point.
        tub = UsedView<TubView>(BathRoom);
        tub.ShowTubFX(true);
    }

    private void LeaveShower()
    {
        uiCtrl.ShowState(false, true);
        AddBonus();
        SwitchOffTub();
        ChangeUsePoint(null);
    }

    private void SwitchOffTub()
    {
        tub?.ShowTubFX(false);
        tub = null;
    }

    private void SetEat()
    {
        if (Info.MealInfo.curStepIndex == MealInfo.CounterStep)
        {
            FaceAlongUsePoint(1);
            uiCtrl.sliderView.SetFillProgress(0);
            uiCtrl.ShowSlider(true, true);
            PreviewBonus(UsedItem);
            return;
        }
        animCtrl.SetTrigger("Eat");
        // The bowl from the walk is already gone, recycled by LeaveMove, so one is fetched again
        // before PutFood places it.
        GetFood();
        PutFood();
        // The walk may end a little short of the seat, so the position is set exactly.
        moveProxy.SetPos(userPoint!.point.Position);
        FaceAlongUsePoint(1);
        uiCtrl.ShowState(true, true);
    }

    private void MealUpdate()
    {
        uiCtrl.sliderView.SetFillProgress(Info.MealInfo.GetProgress());
        if (Info.MealInfo.isWaitTalbe)
            uiCtrl.ShowSlider(false, true);
    }

    private void LeaveMeal()
    {
        uiCtrl.ShowSlider(false, true);
        uiCtrl.ShowState(false, true);
        RemoveFood();
        // The table step previews nothing, so a completed meal pays the bonus previewed at the
        // counter.
        if (Info.MealInfo.State == GladiatorActionState.Complete)
            AddBonus();
        ChangeUsePoint(null);
    }

    private void SetTrain()
    {
        animCtrl.SetBool("Attack", true);
        ShowWeaponAndShield(true);

        // The dummy stands behind its use point.
        FaceAlongUsePoint(-1);
        PreviewBonus(UsedItem);
    }

    private void TrainAttack()
    {
        // A blow may land after the place has been released, and UsedView cannot do without it.
        if (userPoint is not null)
            UsedView<ScarecrowView>(TrainArea).Hit();
    }

    private void LeaveTraining()
    {
        animCtrl.SetBool("Attack", false);
        ShowWeaponAndShield(false);
        AddBonus();
        ChangeUsePoint(null);
    }

    private void SetSleep()
    {
        moveProxy.PlaceAt(Dorm.GetSleepPoint());
        animCtrl.SetTrigger("Laying");
        // The bed is no use point, so the item comes from the dormitory and LeaveBed has no place
        // to release.
        PreviewBonus(Info.DormInfo!.GetDormItemInfoByDic(UpgradeItemType.DormBed)!);
        uiCtrl.ShowState(true, true);
    }

    private void LeaveBed()
    {
        uiCtrl.ShowState(false, true);
        AddBonus();
    }

    private T UsedView<T>(BaseSceneView facility) where T : BaseUpgradeItemView =>
        (T)facility.upgradeViewList[userPoint!.canUseProxy.AllIndex];

    private void FaceAlongUsePoint(float distance) => DoLookAt(userPoint!.point.Position + userPoint.point.Forward * distance);

    private void PreviewBonus(BaseUpgradeItemInfo item) =>
        uiCtrl.stateView.SetLifeAttributeDic(item.GetCurLifeAttributeDic(), Info.GladiatorData.saveData.lifeAttributeDic);

    /// <summary>Grants the bonus that was last previewed.</summary>
    private void AddBonus()
    {
        Info.GladiatorData.AddLifeAttribute(uiCtrl.stateView.addActiveLifeAttribute);
        ShowAddLifeAttributeCount(uiCtrl.stateView.addActiveLifeAttribute);
    }
}
