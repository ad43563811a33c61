namespace Ludus.Game.Services;

public sealed class MissionMgrSaveData : BaseSaveData
{
    /// <summary>The id of the next random mission.</summary>
    public int MissionID = MissionMgr.DEFAULT_MISSION_ID;
    public List<int> CurMissionIDList = [];
    public int MainMissionProgress;

    public static string Key(int worldIndex) => $"MissionMgr_WorldIndex{worldIndex}";
}

/// <summary>A world's three mission slots, filled from the mission table and with random missions.</summary>
public sealed class MissionMgr
{
    /// <summary>Ids below this are main missions, the others random ones.</summary>
    public const int DEFAULT_MISSION_ID = 1000;

    /// <summary>The target key of progress that has no subject.</summary>
    public const string NoTarget = "Null";

    private const int maxSelectMission = 3;
    internal const int RewardSeconds = 10;
    private const double TargetWithoutIncome = 1000;
    private const double RewardWithoutIncome = 100;

    private static readonly MissionType[] randomTypeList = [MissionType.PlayTime, MissionType.Earn, MissionType.Spend];

    private List<MissionInfo> mainMissionList = [];

    public WorldInfo worldInfo { get; private set; } = null!;

    public MissionMgrSaveData saveData { get; private set; } = new();

    public List<MissionInfo> CurMissionList { get; } = [];

    public void SetData(WorldInfo world)
    {
        worldInfo = world;
        saveData = SaveMgr.Instance.AddData<MissionMgrSaveData>(world.WorldIndex, MissionMgrSaveData.Key(world.WorldIndex));
        InitMainMissionList();
    }

    public void Enable() => InitCurMission();

    public void InitMsg() => CoreMessages.MissionValueAdd.Listen(OnMissionValueAdd);

    public void ClearMsg() => CoreMessages.MissionValueAdd.Unlisten(OnMissionValueAdd);

    public bool HasCanCompleteMission() => CurMissionList.Exists(static mission => mission.CanComplete());

    /// <summary>Main missions count progress even before they are offered; random ones ignore the key.</summary>
    public void MissionValueAdd(MissionType type, double value, string targetKey)
    {
        foreach (var mission in mainMissionList)
        {
            if (mission.Type == type && mission.State != MissionState.Complete && mission.refMission!.TargetKey == targetKey) mission.AddValue(value);
        }
        foreach (var mission in CurMissionList)
        {
            if (mission.IsRandom && mission.Type == type) mission.AddValue(value);
        }
        Messages.MissionValueChange.Send();
    }

    /// <summary>Puts a new mission into the slot of a collected one.</summary>
    public void MissionComplete(MissionInfo info)
    {
        int slot = CurMissionList.IndexOf(info);
        if (slot < 0)
        {
            Log.Error("任务错误！");
            return;
        }

        saveData.CurMissionIDList.Remove(info.MissionID);
        CurMissionList[slot] = Offer(preferMain: !info.IsRandom);
        if (info.IsRandom)
        {
            ForgetRandomMissionsOutsideSlots();
            return;
        }

        saveData.MainMissionProgress++;
        SDKBundle.TrackCustomEvent("Mission", "MainMissionProgress", worldInfo.WorldIndex, saveData.MainMissionProgress);
    }

    private void OnMissionValueAdd(MissionType type, double amount, string target)
    {
        if (worldInfo == WorldInfo.Current) MissionValueAdd(type, amount, target);
    }

    // A main mission's id is its row's position, so rows may only ever be added at the end of the table.
    private void InitMainMissionList() => mainMissionList =
        [.. RefMission.cacheMap.Values.Select((row, index) => new MissionInfo(index + 1, this, row)).OrderBy(mission => mission.refMission!.Priority)];

    private void InitCurMission()
    {
        CurMissionList.Clear();
        CurMissionList.AddRange(saveData.CurMissionIDList.Select(GetMissionInfoByID).OfType<MissionInfo>());
        if (CurMissionList.Count == maxSelectMission)
        {
            foreach (var mission in CurMissionList) mission.State = MissionState.Doing;
        }
        else
        {
            // Main missions that lose their slot here wait for the next one.
            foreach (var mission in CurMissionList) mission.State = MissionState.Idle;
            CurMissionList.Clear();
            saveData.CurMissionIDList.Clear();
            for (int slot = 1; slot <= maxSelectMission; slot++) CurMissionList.Add(Offer(preferMain: slot < maxSelectMission));
        }
        ForgetRandomMissionsOutsideSlots();
    }

    /// <summary>A random mission out of its slot is never offered again, so its record would only swell the save.</summary>
    private void ForgetRandomMissionsOutsideSlots()
    {
        int world = worldInfo.WorldIndex;
        var slot = SaveMgr.Instance.GetWorldData(world)!;
        string prefix = MissionInfo.KeyPrefix(world);
        foreach (string key in slot.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            if (int.TryParse(key.AsSpan(prefix.Length), out int id) && id >= DEFAULT_MISSION_ID && !saveData.CurMissionIDList.Contains(id))
            {
                slot.RemoveSaveData(key);
            }
        }
    }

    private MissionInfo? GetMissionInfoByID(int id) => id >= DEFAULT_MISSION_ID ? new MissionInfo(id, this) : GetMainMission(id);

    private MissionInfo? GetMainMission(int id) => mainMissionList.Find(mission => mission.MissionID == id);

    private MissionInfo GetMissionInfo() => new(saveData.MissionID++, this);

    private MissionInfo Offer(bool preferMain)
    {
        var mission = (preferMain ? GetIdleMission() : null) ?? GetMissionInfo();
        saveData.CurMissionIDList.Add(mission.MissionID);
        mission.State = MissionState.Doing;
        if (mission.IsRandom) SetMissionInfo(mission);
        return mission;
    }

    private MissionInfo? GetIdleMission() =>
        mainMissionList.Find(mission => mission.State == MissionState.Idle && !IsInASlot(mission.Type) && CanGetMission(mission));

    private bool IsInASlot(MissionType type) => CurMissionList.Exists(mission => mission.Type == type);

    private bool CanGetMission(MissionInfo info) =>
        info.refMission!.MissionCondition != MissionCondition.UnlockHealthRoom || worldInfo.HealthRoom.IsUnlock();

    private void SetMissionInfo(MissionInfo info)
    {
        var candidates = Array.FindAll(randomTypeList, type => !IsInASlot(type));
        if (candidates.Length == 0) return;
        var type = candidates[Dice.Range(0, candidates.Length)];
        int size = Dice.Range(1, 5);
        double target = type == MissionType.PlayTime ? size + 4 : PositiveOr(worldInfo.PersecondIcome * (size + 1) * 60, TargetWithoutIncome);
        info.SetData(type, target, PositiveOr(WorldInfo.Current.PersecondIcome * RewardSeconds, RewardWithoutIncome));
    }

    // A target of 0 could never be completed and would block its slot for good.
    private static double PositiveOr(double amount, double fallback) => amount > 0 ? amount : fallback;
}
