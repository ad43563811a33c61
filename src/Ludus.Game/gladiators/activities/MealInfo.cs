namespace Ludus.Game.Gladiators;

/// <summary>A meal: queue, 3 s at a counter, then 12 s at a table.</summary>
public sealed class MealInfo() : ActionBaseInfo(GladiatorState.Eat, allowOutOrder: false, StepSeconds)
{
    public const int CounterStep = 0;
    public const int TableStep = 1;

    private const float waitTableCheckInterval = 0.2f;

    private static readonly float[] StepSeconds = [3, 12];

    /// <summary>How long each step takes, by which a stored progress is judged.</summary>
    public static IReadOnlyList<float> Steps => StepSeconds;

    private float waitTableCheckTimer;

    /// <summary>Served, and standing at the counter until a table is free.</summary>
    public bool isWaitTalbe { get; private set; }

    /// <summary>The next walk goes to the hall's queue.</summary>
    public bool isToLine { get; private set; }

    public override void EnterAction()
    {
        base.EnterAction();
        isWaitTalbe = false;
        isToLine = true;
    }

    public void SetToLine() => isToLine = false;

    public override void Underway()
    {
        if (!isWaitTalbe)
            base.Underway();
        else if (Interval.Elapsed(ref waitTableCheckTimer, waitTableCheckInterval))
            ToNextState();
    }

    // A meal pays the counter's bonus once it is eaten.
    protected override void Settle()
    {
        GrantBonusOf(ActionAreaType.DinnerHall, CounterStep);
        MarkAllDone();
        State = GladiatorActionState.Complete;
    }

    protected override void ToNextState()
    {
        isWaitTalbe = Scene.GetSceneView<DiningHallView>(ActionAreaType.DinnerHall).StepProxy.GetCanUseItem(curStepIndex) == null;
        if (!isWaitTalbe)
            base.ToNextState();
    }
}
