namespace Ludus.Game.Core;

/// <summary>A day of the daily sign-in. The table is not loaded at start-up.</summary>
public sealed class RefSign : RefTable<int, RefSign>
{
    public int Day { get; private set; }
    public RewardType RewardType { get; private set; }
    public int RewardNum { get; private set; }

    public override string GetFirstKeyName() => nameof(Day);

    protected override void ReadColumns()
    {
        Day = GetInt(nameof(Day));
        RewardType = GetEnum<RewardType>(nameof(RewardType));
        RewardNum = GetInt(nameof(RewardNum));
    }
}
