namespace Ludus.Game.Gladiators;

/// <summary>
/// How far a gladiator is with each of its activities. Kept in the save, so that an activity that leaving the school or quitting
/// cuts short goes on where it stood when the gladiator comes back, or is settled when its timetable entry is over by then.
/// </summary>
public sealed class GladiatorActivitySaveData : BaseSaveData
{
    public ActivityProgress shower = new();
    public ActivityProgress meal = new();
    public ActivityProgress training = new();
    public ActivityProgress arena = new();

    public static string Key(int gameID, int worldIndex) => $"GladiatorActivity_{gameID}_WorldInfo_{worldIndex}";

    public override string? Inspect() =>
        shower.Fault(ShowerInfo.Steps) ?? meal.Fault(MealInfo.Steps) ?? training.Fault(TrainingInfo.Steps) ?? arena.Fault(ArenaInfo.Steps);
}
