namespace Ludus.Game.Gladiators;

/// <summary>One activity's steps done, the time spent on the current one, and the timetable entry in which it is under way.</summary>
public sealed class ActivityProgress
{
    /// <summary>The activities have at most this many steps: one bit of <see cref="doneSteps"/> each.</summary>
    public const int MostSteps = 8;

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

    public string? Fault() =>
        float.IsFinite(stepSeconds) && stepSeconds >= 0 && float.IsFinite(incomeSeconds) && incomeSeconds >= 0
        && curStep is >= 0 and <= MostSteps && doneSteps is >= 0 and < 1 << MostSteps && Enum.IsDefined(state)
            ? null
            : "an activity's progress holds what no activity can reach";
}
