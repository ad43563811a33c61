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

    /// <summary>Null when an activity whose steps take those seconds can be where this says, else what is wrong.</summary>
    /// <remarks>
    /// The current step is one of them, or the one past the last once all are done. A timer starts again as it fills, and the
    /// payments come at most seconds apart, so neither holds more than the longest step: more would be paid out at once.
    /// </remarks>
    public string? Fault(IReadOnlyList<float> stepTimes)
    {
        int steps = stepTimes.Count;
        float longest = stepTimes.Max();
        bool isTimed = stepSeconds is >= 0 && stepSeconds <= longest && incomeSeconds is >= 0 && incomeSeconds <= longest;
        bool isAtStep = curStep >= 0 && curStep < steps || curStep == steps && doneSteps == (1 << steps) - 1;
        return isTimed && isAtStep && doneSteps is >= 0 && doneSteps < 1 << steps && Enum.IsDefined(state)
            ? null
            : $"an activity at step {curStep} of {steps}, with steps {doneSteps} done, {stepSeconds} s into it and {incomeSeconds} s "
                + "since a payment, is where no activity can be";
    }
}
