namespace Ludus.Game.Core;

/// <summary>An entry of the daily timetable.</summary>
public sealed class RefSchedule : RefTable<int, RefSchedule>
{
    /// <summary>100 to 199 for the scene, 200 to 299 for the gladiators.</summary>
    public int ItemId { get; private set; }

    public string Name { get; private set; } = "";

    /// <summary>Hours and minutes, as in "8-30".</summary>
    public string StartTime { get; private set; } = "";

    /// <summary>Hours of 24 or more fall on the next day.</summary>
    public string OverTime { get; private set; } = "";

    public string Desc { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(ItemId);

    protected override void ReadColumns()
    {
        ItemId = GetInt(nameof(ItemId));
        Name = GetString(nameof(Name));
        StartTime = GetString(nameof(StartTime));
        OverTime = GetString(nameof(OverTime));
        Desc = GetString(nameof(Desc));
    }
}
