namespace Ludus.Game.Pvp;

/// <summary>Names a gladiator across the worlds, each of which numbers its own from 0. Generated units have negative numbers.</summary>
public readonly record struct GladiatorKey(int GameID, int WorldIndex);

/// <summary>A team's stored members, in joining order.</summary>
public sealed class PVPGladiatorTeamSaveData : BaseSaveData
{
    public List<GladiatorKey> PVPGladiatorTeamIDList = [];
}

/// <summary>A league player's units. The stored list is the truth; the members are made from it for each visit.</summary>
public sealed class PVPGladiatorTeam(PvpPlayerInfo playerInfo)
{
    public const int MAX_COUNT = 5;

    private const int SpecialGladiatorCount = 8;

    private readonly List<PVPGladiatorInfo> infoList = [];

    private readonly List<GladiatorKey> savedMembers = SaveMgr.Instance
        .AddData<PVPGladiatorTeamSaveData>(SaveMgr.GlobalSlot, Key(playerInfo.PlayerID)).PVPGladiatorTeamIDList;

    public PvpPlayerInfo PlayerInfo { get; } = playerInfo;

    public static string Key(int playerID) => $"PvpGladiatorTeam_{playerID}";

    /// <summary>Disbands every stored generated team but those of the players named, without loading their units.</summary>
    public static void ClearTeamsBut(IEnumerable<int> playerIDs)
    {
        var slot = SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!;
        var kept = playerIDs.Select(Key).ToHashSet();
        foreach (string key in slot.Keys.Where(key => !kept.Contains(key)).ToList())
        {
            if (slot.GetSaveData(key) is PVPGladiatorTeamSaveData { PVPGladiatorTeamIDList: { Count: > 0 } members })
            {
                members.ForEach(PVPGladiatorInfo.DeleteGenerated);
                members.Clear();
            }
        }
    }

    private static PVPGladiatorMgr Roster => PVPBattleAreaCtrl.Instance.Roster;

    public IReadOnlyList<PVPGladiatorInfo> GetInfoList() => infoList;

    public bool TeamIsMax() => infoList.Count >= MAX_COUNT;

    public float GetTeamPower() => infoList.Sum(unit => (float)unit.PVPData.GetTotalPower());

    public PVPBattleData GetTeamBattleData() => infoList.Aggregate(new PVPBattleData(), (sum, unit) => sum + unit.PVPData.BattleData);

    public void m_Update()
    {
        foreach (var unit in infoList)
            unit.m_Update();
    }

    public void InitPVPGladiatorInfo()
    {
        infoList.Clear();
        savedMembers.RemoveAll(key => !PVPGladiatorInfo.IsStored(key, PlayerInfo));
        infoList.AddRange(savedMembers.Select(key => PVPGladiatorInfo.Load(key, PlayerInfo)));
        AnnounceChange();
    }

    /// <summary>Callers keep to the limit by asking <see cref="TeamIsMax"/>.</summary>
    public void AddGladiatorToTeam(PVPGladiatorInfo unit)
    {
        if (infoList.Contains(unit))
        {
            Log.Error($"错误，已经添加到队伍：{unit.GameID}");
            return;
        }
        infoList.Add(unit);
        savedMembers.Add(unit.Key);
        AnnounceChange();
        if (infoList.Count > MAX_COUNT)
            Log.Error("错误，超过队伍上限");
    }

    public void RemoveGladiatorFromTeam(PVPGladiatorInfo unit)
    {
        if (!infoList.Remove(unit))
            return;
        savedMembers.Remove(unit.Key);
        AnnounceChange();
    }

    /// <summary>Drops the own team's members who have been sold or lost since they joined.</summary>
    public void CheckPlayerHasGladiator() => infoList.FindAll(unit => !Roster.HasTheGladiator(unit.Key)).ForEach(unit => unit.Clear());

    /// <summary>Replaces a generated player's team by one of so many units that share the power between them.</summary>
    public void RandomSetTeam(int count, float power, int rank)
    {
        ClearTeam();
        List<int> spIDList = [.. Enumerable.Range(1, SpecialGladiatorCount)];
        foreach (float share in ToolMgr.Instance.CreateRandomNumToSum(count, power))
        {
            var unit = Roster.CreateRandomAIGladiatorInfo(share, PlayerInfo, spIDList, rank);
            unit.SetGrid(GetCanUseGrid(isBack: unit.IsArcher));
            AddGladiatorToTeam(unit);
        }
    }

    /// <summary>Disbands a generated team for good, with its units' records.</summary>
    public void ClearTeam()
    {
        savedMembers.ForEach(PVPGladiatorInfo.DeleteGenerated);
        savedMembers.Clear();
        infoList.Clear();
    }

    /// <summary>Forgets the members, and keeps the stored list.</summary>
    public void Clear() => infoList.Clear();

    /// <summary>Any free cell of the foremost line that has one, or of the hindmost.</summary>
    private PVPGridInfo GetCanUseGrid(bool isBack)
    {
        var lines = PVPBattleAreaCtrl.Instance.worldInfo.GetGrids(PlayerInfo.GetTeamType())
            .Where(cell => !infoList.Exists(unit => unit.gridInfo == cell))
            .GroupBy(cell => cell.GridData.GridX);
        return ToolMgr.Instance.RandomAndRemove((isBack ? lines.Last() : lines.First()).ToList())!;
    }

    private void AnnounceChange()
    {
        if (PlayerInfo.IsOwnPlayer())
            Messages.RefreshSelectText.Send();
    }
}
