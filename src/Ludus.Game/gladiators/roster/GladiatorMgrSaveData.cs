namespace Ludus.Game.Gladiators;

/// <summary>A world's stored roster, cart candidates and reservations.</summary>
public sealed class GladiatorMgrSaveData : BaseSaveData
{
    /// <summary>The next number to hand out; members, candidates, offers and opponents share the count.</summary>
    public int gladiatorGameId;

    /// <summary>The numbers that still have records in the world's slot.</summary>
    public List<int> storedIDList = [];

    public List<int> infoSaveList = [];
    public List<int> horseCarInfoSaveList = [];

    public bool TodayIsRecruitGladiator;
    public int RecruitGladiatorCount;
    public bool CanSellGladiator;

    /// <summary>A gladiator was recruited and has not been looked at.</summary>
    public bool HasNewGladiator;

    /// <summary>A gladiator won in the league waits for a dormitory.</summary>
    public bool HasOutPvpReward;
    public int AllGetSkillCount;

    public bool CanAppointSpGladiator;

    /// <summary>The special gladiator on offer; 0 when none is left.</summary>
    public int NextSpGladiatorID;
    public int todayAppointCount;

    /// <summary>The day of the year that the count belongs to.</summary>
    public int appointDay;
    public int noticeID = 1;

    /// <summary>Reservations by gladiator number; the due time is in seconds of the local clock.</summary>
    public SerializationDic<int, (int SpID, long DueTime)> appointDic = new();

    /// <summary>A member is its records of its own, in the slot of the world that it belongs to: its stats and looks, and its home and state.</summary>
    public override IEnumerable<string> Needs(int slot) =>
        infoSaveList.SelectMany(gameID => (string[])[GladiatorSaveData.Key(gameID, slot), GladiatorInfoSaveData.Key(gameID, slot)]);

    public static string Key(int worldIndex) => $"Gladiator_WorldInfo_{worldIndex}";

    // Reserved by the save format.
    public int gladiatorNameIndex;
    public float nextCanAppointTime;
    public float RefreshAppointCD;
}
