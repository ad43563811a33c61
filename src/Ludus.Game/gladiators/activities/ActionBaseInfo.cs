namespace Ludus.Game.Gladiators;

/// <summary>How far a gladiator is with an activity.</summary>
public enum GladiatorActionState { Idle, Doing, Complete }

/// <summary>One timed step of an activity; step n is served by stage n of the facility.</summary>
public readonly record struct ActionStep(int StepIndex, float StepTime);

/// <summary>An activity of timed steps, each done at a use point that the gladiator walks to.</summary>
public abstract class ActionBaseInfo
{
    private readonly ActionStep[] stepList;

    protected ActionBaseInfo(GladiatorState actionState, bool allowOutOrder, params float[] stepSeconds)
    {
        ActionState = actionState;
        this.allowOutOrder = allowOutOrder;
        stepList = [.. stepSeconds.Select((seconds, index) => new ActionStep(index, seconds))];
    }

    /// <summary>The gladiator's state while it does a step.</summary>
    public GladiatorState ActionState { get; }

    public bool allowOutOrder { get; }

    public GladiatorActionState State
    {
        get => Progress.state;
        set => Progress.state = value;
    }

    /// <summary>The step being done or walked to; past the last one when all are done.</summary>
    public int curStepIndex => Progress.curStep;

    /// <summary>Lives in the gladiator's save once the gladiator is bound to its world.</summary>
    protected ActivityProgress Progress { get; private set; } = new();

    protected GladiatorInfo Info { get; private set; } = null!;

    protected WorldView Scene => Info.WorldInfo.WorldView!;

    /// <summary>Seconds left of the current step.</summary>
    protected float StepTimeLeft => GetStepTime() - Progress.stepSeconds;

    public void SetData(GladiatorInfo owner) => Info = owner;

    public void Bind(ActivityProgress progress) => Progress = progress;

    /// <summary>
    /// Starts over, unless the gladiator left this very entry with the activity half done: then it goes on with the steps still to
    /// do. Time spent on a step that was cut short still counts towards the next one.
    /// </summary>
    public virtual void EnterAction()
    {
        int entry = ScheduleMgr.Instance.GetCurGladiatorSchedule()?.refSchedule.ItemId ?? ActivityProgress.NoEntry;
        int day = GameTimeMgr.Instance.Day;
        bool goesOn = State == GladiatorActionState.Doing && Progress.IsUnderwayIn(day, entry) && !CheckAllComplete();
        (Progress.underwayDay, Progress.underwayEntry) = (day, entry);
        State = GladiatorActionState.Doing;
        if (goesOn)
            return;
        Progress.curStep = allowOutOrder ? Dice.Range(0, stepList.Length) : 0;
        Progress.doneSteps = 0;
    }

    /// <summary>The timetable has moved the gladiator on: nothing of this activity is left to settle.</summary>
    public void Leave() => Progress.underwayEntry = ActivityProgress.NoEntry;

    /// <summary>
    /// Finishes an activity that the gladiator was taken away from, when its timetable entry has ended meanwhile: what it had left
    /// to do pays what it would have paid. One whose entry still runs goes on as the gladiator takes it up again.
    /// </summary>
    public void SettleLeft()
    {
        if (!Progress.IsUnderway || IsEntryRunning())
            return;

        // A new day since has put the activity back to rest: the day that it belonged to is gone. An entry that the timetable
        // does not hold, which no game stored, says nothing of what the activity would have paid.
        if (State == GladiatorActionState.Doing && RefSchedule.cacheMap.ContainsKey(Progress.underwayEntry))
            Settle();
        Leave();
    }

    private bool IsEntryRunning() =>
        Progress.underwayDay == GameTimeMgr.Instance.Day
        && RefSchedule.cacheMap.TryGetValue(Progress.underwayEntry, out var row)
        && BaseSchedule.StateAt(row, GameTimeMgr.Instance.GetCurTime_Min()) == ScheduleState.InProgress;

    /// <summary>Pays for the steps left of an activity whose entry ended while the gladiator was away.</summary>
    protected abstract void Settle();

    /// <summary>Grants the needs bonus of the item that a gladiator takes first at a facility's stage, when one is bought.</summary>
    protected void GrantBonusOf(ActionAreaType facility, int stage)
    {
        if (Info.WorldInfo.GetSceneInfo<BaseSceneInfo>(facility).GetFirstBoughtItem(stage) is { } item)
            Info.GladiatorData.AddLifeAttribute(item.GetCurLifeAttributeDic());
    }

    /// <summary>Marks every step done, without a walk home: the gladiator is not in the scene.</summary>
    protected void MarkAllDone()
    {
        Progress.doneSteps = (1 << stepList.Length) - 1;
        Progress.curStep = stepList.Length;
    }

    public virtual float GetStepTime() => stepList[curStepIndex].StepTime;

    public float GetProgress() => CheckAllComplete() ? 1 : Progress.stepSeconds / GetStepTime();

    /// <summary>Ends the current step now, as if its time had run out.</summary>
    protected void RunStepOut()
    {
        Progress.stepSeconds = 0;
        EndStep();
    }

    /// <summary>One frame of the current step.</summary>
    public virtual void Underway()
    {
        if (Interval.Elapsed(ref Progress.stepSeconds, GetStepTime()))
            EndStep();
    }

    private void EndStep()
    {
        Info.ActionStepComplete(curStepIndex);
        Progress.doneSteps |= 1 << curStepIndex;
        if (CheckAllComplete())
        {
            Progress.curStep = stepList.Length;
            Complete();
            return;
        }

        while (IsDone(curStepIndex))
            Progress.curStep = (curStepIndex + 1) % stepList.Length;
        ToNextState();
    }

    /// <summary>Makes a step the current one, unless it is done.</summary>
    public void ResetCurStep(int stepIndex)
    {
        if (!IsDone(stepIndex))
            Progress.curStep = stepIndex;
    }

    /// <summary>The indices of the steps done, in order.</summary>
    public int[] GetCompleteStep()
    {
        // The whole roster asks at the bath hour; a query there would be compiled in that frame.
        int done = 0;
        foreach (ActionStep step in stepList)
            done += IsDone(step.StepIndex) ? 1 : 0;
        var indices = new int[done];
        done = 0;
        foreach (ActionStep step in stepList)
        {
            if (IsDone(step.StepIndex))
                indices[done++] = step.StepIndex;
        }
        return indices;
    }

    /// <summary>The steps still to do, in order.</summary>
    protected IEnumerable<int> StepsLeft => stepList.Select(step => step.StepIndex).Where(step => !IsDone(step));

    private bool IsDone(int step) => (Progress.doneSteps & (1 << step)) != 0;

    // Asked every frame that a progress bar is drawn: a loop makes no closure, where a predicate over the steps would make one a call.
    private bool CheckAllComplete()
    {
        foreach (ActionStep step in stepList)
        {
            if (!IsDone(step.StepIndex)) return false;
        }
        return true;
    }

    protected virtual void ToNextState() => Info.SwitchState(GladiatorState.Move, ActionState);

    protected virtual void Complete()
    {
        State = GladiatorActionState.Complete;
        Leave();
        Info.GoHome();
        Info.scheduleCheck.CompleteCurSchedule();
    }
}
