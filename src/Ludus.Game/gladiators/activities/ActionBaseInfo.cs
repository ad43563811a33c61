namespace Ludus.Game.Gladiators;

/// <summary>How far a gladiator is with an activity.</summary>
public enum GladiatorActionState { Idle, Doing, Complete }

/// <summary>One timed step of an activity; step n is served by stage n of the facility.</summary>
public readonly record struct ActionStep(int StepIndex, float StepTime, bool IsComplete = false);

/// <summary>An activity of timed steps, each done at a use point that the gladiator walks to.</summary>
public abstract class ActionBaseInfo
{
    private readonly ActionStep[] stepList;
    private float curTimer;

    protected ActionBaseInfo(GladiatorState actionState, bool allowOutOrder, params float[] stepSeconds)
    {
        ActionState = actionState;
        this.allowOutOrder = allowOutOrder;
        stepList = [.. stepSeconds.Select((seconds, index) => new ActionStep(index, seconds))];
    }

    /// <summary>The gladiator's state while it does a step.</summary>
    public GladiatorState ActionState { get; }

    public bool allowOutOrder { get; }

    public GladiatorActionState State { get; set; }

    /// <summary>The step being done or walked to; past the last one when all are done.</summary>
    public int curStepIndex { get; private set; }

    protected GladiatorInfo Info { get; private set; } = null!;

    protected WorldView Scene => Info.WorldInfo.WorldView!;

    public void SetData(GladiatorInfo owner) => Info = owner;

    /// <summary>Starts over. Time spent on a step that was cut short still counts towards the first one.</summary>
    public virtual void EnterAction()
    {
        curStepIndex = allowOutOrder ? Dice.Range(0, stepList.Length) : 0;
        for (int i = 0; i < stepList.Length; i++)
            stepList[i] = stepList[i] with { IsComplete = false };
        State = GladiatorActionState.Doing;
    }

    public virtual float GetStepTime() => stepList[curStepIndex].StepTime;

    public float GetProgress() => CheckAllComplete() ? 1 : curTimer / GetStepTime();

    /// <summary>Seconds left of the current step.</summary>
    protected float StepTimeLeft => GetStepTime() - curTimer;

    /// <summary>Ends the current step now, as if its time had run out.</summary>
    protected void RunStepOut()
    {
        curTimer = 0;
        EndStep();
    }

    /// <summary>One frame of the current step.</summary>
    public virtual void Underway()
    {
        if (Interval.Elapsed(ref curTimer, GetStepTime()))
            EndStep();
    }

    private void EndStep()
    {
        Info.ActionStepComplete(curStepIndex);
        stepList[curStepIndex] = stepList[curStepIndex] with { IsComplete = true };
        if (CheckAllComplete())
        {
            curStepIndex = stepList.Length;
            Complete();
            return;
        }

        while (stepList[curStepIndex].IsComplete)
            curStepIndex = (curStepIndex + 1) % stepList.Length;
        ToNextState();
    }

    /// <summary>Makes a step the current one, unless it is done.</summary>
    public void ResetCurStep(int stepIndex)
    {
        if (!stepList[stepIndex].IsComplete)
            curStepIndex = stepIndex;
    }

    /// <summary>The indices of the steps done, in order.</summary>
    public int[] GetCompleteStep()
    {
        // The whole roster asks at the bath hour; a query there would be compiled in that frame.
        int done = 0;
        foreach (ActionStep step in stepList)
            done += step.IsComplete ? 1 : 0;
        var indices = new int[done];
        done = 0;
        foreach (ActionStep step in stepList)
        {
            if (step.IsComplete)
                indices[done++] = step.StepIndex;
        }
        return indices;
    }

    private bool CheckAllComplete() => Array.TrueForAll(stepList, static step => step.IsComplete);

    protected virtual void ToNextState() => Info.SwitchState(GladiatorState.Move, ActionState);

    protected virtual void Complete()
    {
        State = GladiatorActionState.Complete;
        Info.GoHome();
        Info.scheduleCheck.CompleteCurSchedule();
    }
}
