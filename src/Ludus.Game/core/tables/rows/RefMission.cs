/*
 * Holds one row of the mission table: what is counted, the value to reach, the reward, and where
 * the go button leads. ReadColumns only converts cells; it does not check that the target key
 * suits the mission type.
 */
namespace Ludus.Game.Core;

/// <summary>A mission.</summary>
public sealed class RefMission : RefTable<int, RefMission>
{
    public int MissionId { get; private set; }
    public MissionType MissionType { get; private set; }
    public MissionMethod MissionMethod { get; private set; }

    /// <summary>The value to reach.</summary>
    public int Condition { get; private set; }

    public string Desc { get; private set; } = "";

    /// <summary>What is counted, or "Null".</summary>
    public string TargetKey { get; private set; } = "";

    public RewardType RewardType { get; private set; }
    public int RewardValue { get; private set; }

    /// <summary>Lower is offered first.</summary>
    public int Priority { get; private set; }

    public MissionTargetEvent MissionTargetEvent { get; private set; }
    public MissionCondition MissionCondition { get; private set; }

    public override string GetFirstKeyName() => nameof(MissionId);

    protected override void ReadColumns()
    {
        MissionId = GetInt(nameof(MissionId));
        // Accepts a name or its number, so "PlayTime" and "100" give the same type; an empty cell
        // gives Null.
        MissionType = GetEnum<MissionType>(nameof(MissionType));
        MissionMethod = GetEnum<MissionMethod>(nameof(MissionMethod));
        // Digits must stand without separators: "1000" gives 1000, but "1,000" does not parse as
        // an integer and gives 0.
        Condition = GetInt(nameof(Condition));
        Desc = GetString(nameof(Desc));
        TargetKey = GetString(nameof(TargetKey));
        // An empty cell gives the first member, Coin, so leaving it blank still names a currency.
        RewardType = GetEnum<RewardType>(nameof(RewardType));
        RewardValue = GetInt(nameof(RewardValue));
        Priority = GetInt(nameof(Priority));
        MissionTargetEvent = GetEnum<MissionTargetEvent>(nameof(MissionTargetEvent));
        MissionCondition = GetEnum<MissionCondition>(nameof(MissionCondition));
    }
}
