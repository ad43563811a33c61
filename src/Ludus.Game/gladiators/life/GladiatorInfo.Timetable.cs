/*
 * Takes a gladiator through the day with two state machines: the schedule state says which
 * timetable entry applies, the main state what the gladiator is doing. Entering an entry prepares
 * its activity and sends the gladiator there through the Move state, and leaving it closes the
 * activity. ScheduleStateUpdate keeps retrying for one that is still waiting. SettleLeftActivities
 * covers the time in which the world stood still.
 */
namespace Ludus.Game.Gladiators;

// Following the daily timetable.
public sealed partial class GladiatorInfo
{
    /// <summary>Seconds between two attempts to begin an activity.</summary>
    private const float scheduleCheckTime = 0.5f;

    private float scheduleCheckTimer;

    public StateMachine<GladiatorScheduleState> ScheduleStateMachine { get; } = new();

    public GladiatorScheduleState ScheduleState => ScheduleStateMachine.m_currentState;

    public ShowerInfo ShowerInfo { get; } = new();

    public MealInfo MealInfo { get; } = new();

    public TrainingInfo TrainInfo { get; } = new();

    public ArenaInfo ArenaInfo { get; } = new();

    public GladiatorScheduleCheck scheduleCheck { get; } = new();

    public void SwitchScheduleState(GladiatorScheduleState state)
    {
        // Asking for the current state does nothing, so an activity under way is not left and
        // begun again.
        if (state != ScheduleState)
            ScheduleStateMachine.SwitchState(state);
    }

    public void NewDay()
    {
        // IsWaitingFor turns away a completed shower and a battle that is no longer idle, so
        // yesterday's states would block today's retries.
        ShowerInfo.State = ArenaInfo.State = MealInfo.State = GladiatorActionState.Idle;
        ArenaInfo.NewDay();
        scheduleCheck.ResetDaySchedule();
    }

    public void ActionStepComplete(int stepIndex)
    {
        // The step alone is not enough: food is fetched only if the gladiator is in the Eat state
        // when the counter step completes.
        if (stepIndex == MealInfo.CounterStep && State == GladiatorState.Eat)
            GladiatorView?.GetFood();
    }

    public void GoHome() => WalkTo(GladiatorState.StayInDorm);

    private void WalkTo(GladiatorState stateOnArrival) => SwitchState(GladiatorState.Move, stateOnArrival);

    private void ScheduleStateEnter(GladiatorScheduleState state)
    {
        // None has no case on purpose of LeaveTimetable, which switches to it as an injury or
        // escape takes over the main state; a walk begun here would interfere with that.
        switch (state)
        {
            case GladiatorScheduleState.SOLITARY: GoHome(); break;
            case GladiatorScheduleState.SLEEP: WalkTo(GladiatorState.Sleep); break;
            case GladiatorScheduleState.SHOWER: Begin(ShowerInfo); break;
            case GladiatorScheduleState.MEALS: Begin(MealInfo); break;
            case GladiatorScheduleState.ARENA: Begin(ArenaInfo); break;
            case GladiatorScheduleState.TRAINING: Begin(TrainInfo); break;
        }
    }

    private void Begin(ActionBaseInfo activity)
    {
        // ActionState is read after EnterAction has run, so the destination reflects whatever that
        // call set.
        activity.EnterAction();
        WalkTo(activity.ActionState);
    }

    private void ScheduleStateExit(GladiatorScheduleState state)
    {
        if (state == GladiatorScheduleState.ARENA)
            ArenaInfo.SetStartBattle(false);
        // Sleep, solitary and None have no activity object, so there is nothing to close for them.
        ActivityOf(state)?.Leave();
    }

    private ActionBaseInfo? ActivityOf(GladiatorScheduleState state) => state switch
    {
        GladiatorScheduleState.SHOWER => ShowerInfo,
        GladiatorScheduleState.MEALS => MealInfo,
        GladiatorScheduleState.ARENA => ArenaInfo,
        GladiatorScheduleState.TRAINING => TrainInfo,
        _ => null,
    };

    /// <summary>
    /// Settles what the gladiator was doing when its world was switched off or the game was closed, if its timetable entry has
    /// ended since: the world stood still meanwhile, so the activity is finished in the books. A night's sleep pays the bed.
    /// </summary>
    private void SettleLeftActivities(bool wasAsleep)
    {
        ShowerInfo.SettleLeft();
        MealInfo.SettleLeft();
        TrainInfo.SettleLeft();
        ArenaInfo.SettleLeft();
        // The bed pays only for a night that has ended. If the sleep entry is still running, the
        // night is not over and nothing is credited here.
        if (wasAsleep && !IsNightRunning() && DormInfo?.GetDormItemInfoByDic(UpgradeItemType.DormBed) is { } bed)
            GladiatorData.AddLifeAttribute(bed.GetCurLifeAttributeDic());
    }

    /// <summary>
    /// Table rows are matched by the enum member's name, so renaming SLEEP without the table would
    /// make each night look finished. One matching row in progress is enough.
    /// </summary>
    private static bool IsNightRunning() => RefSchedule.cacheMap.Values.Any(row =>
        row.Name == nameof(GladiatorScheduleState.SLEEP)
        && BaseSchedule.StateAt(row, GameTimeMgr.Instance.GetCurTime_Min()) == Worlds.ScheduleState.InProgress);

    /// <summary>Tries again for a gladiator that could not begin its activity. Meals are left to the queue.</summary>
    private void ScheduleStateUpdate(GladiatorScheduleState state)
    {
        // The timer is touched only while the gladiator is waiting, because the first test cuts
        // off the second.
        if (!IsWaitingFor(state) || !Interval.Elapsed(ref scheduleCheckTimer, scheduleCheckTime))
            return;

        // Shower and training need a free place; without one nothing happens and the next attempt
        // follows half a second later. Battle and sleep set out without such a test.
        switch (state)
        {
            case GladiatorScheduleState.SHOWER when ShowerInfo.ChooseFreeStep(): WalkTo(GladiatorState.Shower); break;
            case GladiatorScheduleState.TRAINING when TrainInfo.HasFreeDummy(): WalkTo(GladiatorState.Train); break;
            case GladiatorScheduleState.ARENA: WalkTo(GladiatorState.Battle); break;
            case GladiatorScheduleState.SLEEP: WalkTo(GladiatorState.Sleep); break;
        }
    }

    private bool IsWaitingFor(GladiatorScheduleState state)
    {
        bool isAtHome = State == GladiatorState.StayInDorm;
        // Sleep is the one entry that does not require being at home: it calls in an active
        // gladiator from wherever it is, unless it already sleeps or is on its way to bed. A
        // battle is retried only while idle at step 0, so one that has progressed is not started
        // over.
        return state switch
        {
            GladiatorScheduleState.SHOWER => isAtHome && ShowerInfo.State != GladiatorActionState.Complete,
            GladiatorScheduleState.TRAINING =>
                isAtHome && TrainInfo.State != GladiatorActionState.Complete && !scheduleCheck.CurScheduleIsComplete(),
            GladiatorScheduleState.ARENA =>
                isAtHome && ArenaInfo is { State: GladiatorActionState.Idle, curStepIndex: 0 } && !scheduleCheck.CurScheduleIsComplete(),
            GladiatorScheduleState.SLEEP => IsActive() && State != GladiatorState.Sleep && NextState != GladiatorState.Sleep,
            _ => false,
        };
    }
}
