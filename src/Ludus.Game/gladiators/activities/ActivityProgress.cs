namespace Ludus.Game.Gladiators;

/// <summary>One activity's steps done, the time spent on the current one, and the timetable entry in which it is under way.</summary>
public sealed class ActivityProgress
{
    /// <summary>Stands in <see cref="underwayEntry"/> while the activity belongs to no entry.</summary>
    public const int NoEntry = 0;

    public GladiatorActionState state;
    public int curStep;
    public int doneSteps;
    public float stepSeconds;
    public float incomeSeconds;

    /// <summary>The game day and timetable entry in which the activity was begun and not yet left.</summary>
    public int underwayDay;
    public int underwayEntry = NoEntry;

    public bool IsUnderway => underwayEntry != NoEntry;

    public bool IsUnderwayIn(int day, int entry) => underwayEntry == entry && underwayDay == day;

    /// <summary>Null when an activity of that many steps can be where this says, else what is wrong.</summary>
    /// <remarks>The current step is one of them, or the one past the last once all are done.</remarks>
    public string? Fault(int steps) =>
        float.IsFinite(stepSeconds) && stepSeconds >= 0 && float.IsFinite(incomeSeconds) && incomeSeconds >= 0
        && doneSteps is >= 0 && doneSteps < 1 << steps && Enum.IsDefined(state)
        && (curStep >= 0 && curStep < steps || curStep == steps && doneSteps == (1 << steps) - 1)
            ? null
            : $"an activity at step {curStep} of {steps}, with steps {doneSteps} done, is where no activity can be";
}
