/*
 * Keeps one world's gladiators in two lists that change together: the live records in infoList and
 * their stored numbers in saveData.infoSaveList. SetData binds the save and must come first;
 * Enable then rebuilds the records, and LoadGladiatorView gives them views later. Joining ends in
 * AddInfoList and leaving goes through RemoveInfoList, which keep the two lists in step. Disable
 * drops the live records without touching the stored numbers, so size and income can still be read
 * while another world is current.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A world's roster: it makes, loads, ticks and removes the world's gladiators and their views.</summary>
public sealed partial class GladiatorMgr
{
    public const int GLADIATOR_MAX_COUNT = 10;
    public const int SELL_GLADIATOR_COUNT = 5;
    private const int PvpRewardStars = 5;

    private readonly List<GladiatorInfo> battleGladiatorTempList = [];
    private WorldInfo worldInfo = null!;

    public GladiatorMgrSaveData saveData { get; private set; } = null!;

    /// <summary>The members in joining order; empty while the world is not the current one.</summary>
    public List<GladiatorInfo> infoList { get; } = [];

    public void SetData(WorldInfo world)
    {
        worldInfo = world;
        saveData = SaveMgr.Instance.AddData<GladiatorMgrSaveData>(world.WorldIndex, GladiatorMgrSaveData.Key(world.WorldIndex));
        // Both countdown keys carry the world index, so that each world waits on its own.
        appointKey = $"GladiatorSpAppointCD_{world.WorldIndex}";
        declineKey = $"GladiatorSpRefreshAppointCD_{world.WorldIndex}";
    }

    public void Enable()
    {
        InitMsg();
        LoadGladiatorInfo();
        RelinkReturned();
        RefreshEscapeCheckInterval();
        // Follows the loading of the members, because the choice of an offer skips special ids
        // found in infoList. Run earlier, it would see an empty list and could offer a gladiator
        // who is already owned.
        InitSpGladiatorAppoint();
        DeleteUnusedRecords();
    }

    public void Disable()
    {
        // Empties infoList directly and not through RemoveGladiator, so the stored numbers stay
        // for the next Enable to load from.
        DropViews(infoList);
        DropViews(battleGladiatorInfoList);
        DropViews(horseCarInfoList);
        DropViews(horseCarOutInfoList);
        hurtGladiatorInfoList.Clear();
        escapeGlaidatorInfoList.Clear();
        ClearMsg();
        hasWaitRecruitGladiator = HasNewGladiator = false;
    }

    private static void DropViews<T>(List<T> records) where T : BaseGladiatorInfo
    {
        // Walks a copy, so a record that leaves its list while being cleared does not break the
        // loop.
        foreach (var info in records.ToArray())
        {
            info.View?.Clear();
            info.ClearChangeWorld();
        }
        records.Clear();
    }

    public void m_Update()
    {
        EscapeCheckUpdate();
        LifeAttributeCheckUpdate();
        CheckeHasCanGetSpGladiatorUpdate();
        RefreshAppointCutdownUpdpate();
        UpdateCandidates(horseCarInfoList);
        UpdateCandidates(horseCarOutInfoList);

        // By index: a gladiator whose time runs out removes itself.
        for (int i = 0; i < infoList.Count; i++)
            infoList[i].m_Update();
        // Also by index, since a foreach would throw if the list changed during a tick. When entry
        // 2 leaves, the next one slides into its place and is ticked on the next call.
        for (int i = 0; i < battleGladiatorInfoList.Count; i++)
            battleGladiatorInfoList[i].m_Update();
    }

    public void NewDay()
    {
        batleGladiatorIndex = 0;
        SetTodayIsRecruit(false);
        // The foreach requires that a member's NewDay neither adds to nor removes from infoList.
        foreach (var info in infoList)
            info.NewDay();
        DeleteUnusedRecords();
    }

    private void LoadGladiatorInfo()
    {
        // The numbers are copied and the stored list emptied first, because Admit adds each number
        // again through AddInfoList. With 3, 7 and 9 stored and no record for 7, the list ends as
        // 3 and 9.
        int[] members = [.. saveData.infoSaveList];
        saveData.infoSaveList.Clear();
        foreach (int gameID in members)
        {
            if (LoadMember(gameID) is { } info)
                Admit(info);
        }
    }

    /// <summary>A damaged save can name a member with no record, or with a dormitory that is not there; a free one is found, or it is left out.</summary>
    private GladiatorInfo? LoadMember(int gameID)
    {
        int world = worldInfo.WorldIndex;
        if (!GladiatorSaveData.IsIn(world, gameID, world))
        {
            Log.Warning($"Gladiator {gameID} of world {world} has no record and is left out.");
            // Returning null is enough to drop the number, as the caller has already emptied the
            // stored list.
            return null;
        }

        var info = LoadGladiatorInfo(gameID);
        if (info.DormInfo is null && worldInfo.GetCanUseDorm() is { } dorm)
            info.SetDorm(dorm);
        if (info.DormInfo is not null)
            return info;
        Log.Warning($"Gladiator {gameID} of world {world} has no dormitory and is left out.");
        GladiatorInfo.DeleteSaved(gameID, world);
        return null;
    }

    /// <summary>Makes the members' views once the world's scene stands, and places whoever is owed to the world.</summary>
    public void LoadGladiatorView()
    {
        foreach (var info in infoList)
            CreateGradiatorView(info);
        // Comes after the loop above because PlaceInDorm makes a view itself; the other way round,
        // the newcomer would get two. Outside world 0 an empty roster is thus given a one-star
        // gladiator.
        if (infoList.Count == 0 && worldInfo.WorldIndex != 0)
            AddGladiatorImm(1);
        // Without a free dormitory the flag stays set, and the reward is tried again the next time
        // the views are loaded.
        if (saveData.HasOutPvpReward && worldInfo.GetCanUseDorm() != null)
            AddPVPGladiatorReward();
    }

    /// <summary>Adds a free gladiator of so many stars, if a dormitory is free.</summary>
    public void AddGladiatorImm(int level)
    {
        if (infoList.Count < worldInfo.GetUnlockDormCount())
            PlaceInDorm(CreateRandomGladiatorInfo(level));
    }

    public void RemoveGladiatorImm()
    {
        // Takes the latest to join, and does nothing when only one member is left.
        if (infoList.Count > 1)
            RemoveGladiator(infoList[^1]);
    }

    public void AddOutPvpReward() => saveData.HasOutPvpReward = true;

    public void AddPVPGladiatorReward()
    {
        // Does not look for a free dormitory itself; LoadGladiatorView does so before calling. The
        // debt is struck off last, once the gladiator is on the roster.
        var info = CreateRandomGladiatorInfo(PvpRewardStars);
        info.GladiatorData.SetPVPReward();
        PlaceInDorm(info);
        saveData.HasOutPvpReward = false;
    }

    private void PlaceInDorm(GladiatorInfo info)
    {
        // The home is settled before Admit, as it is for loaded members in LoadMember. Those get
        // their views later, from LoadGladiatorView, while a newcomer gets one at once.
        info.MoveIn();
        Admit(info);
        CreateGradiatorView(info);
    }

    private void Admit(GladiatorInfo info)
    {
        info.SetRecruit();
        info.InitGladiatorState();
        AddInfoList(info);
    }

    public void AddInfoList(GladiatorInfo info)
    {
        saveData.infoSaveList.Add(info.GameID);
        infoList.Add(info);
        AnnounceCount();
        // Loading passes through here too, so this also runs for the second and later members of a
        // stored roster.
        if (infoList.Count > 1)
            RateMgr.Instance.ShowRateWindow();

        // The |= makes both permissions permanent. A roster that reaches five and then sells one
        // has four members, yet CanSellGladiator stays true.
        saveData.CanSellGladiator |= infoList.Count >= SELL_GLADIATOR_COUNT;
        saveData.CanAppointSpGladiator |= infoList.Count >= SP_GLADIATOR_COUNT;
    }

    private void RemoveInfoList(GladiatorInfo info)
    {
        // The stored number goes only if the record was a live member, so a gladiator outside the
        // roster leaves both lists as they are.
        if (infoList.Remove(info))
            saveData.infoSaveList.Remove(info.GameID);
    }

    /// <summary>Removes a gladiator for good: sold, abandoned or lost.</summary>
    public void RemoveGladiator(GladiatorInfo info)
    {
        // Equipment comes off while the record and view still exist; Discard clears both only
        // after the lists have let go of the gladiator.
        info.GladiatorData.UnfixAllEquip();
        info.View?.RefreshEquip();
        RemoveInfoList(info);
        RemoveHurtReturnGladiator(info);
        RemoveEscapeReturnGladiator(info);
        Discard(info);
        AnnounceCount();
        // Once off the roster, a special gladiator can be offered again. The search starts at the
        // current offer, so an offer that is still free stays. If none was left, the id is 0, the
        // search runs from the start of the order, and the gladiator just removed can be found.
        if (info.GladiatorData.saveData.isSp)
            RefreshNextSpGlaidatorID(toNext: false);
    }

    private static void Discard(BaseGladiatorInfo info)
    {
        info.View?.Clear();
        info.Clear();
    }

    private void AnnounceCount()
    {
        // Income is refreshed before the message goes out, so that its listeners do not read the
        // figure for the old count.
        worldInfo.RefreshIncome();
        Messages.GladiatorCountChange.Send();
    }

    public List<GladiatorInfo> GetAllGladiatorInfo() => infoList;

    public int GetGladiatorCount() => infoList.Count;

    /// <summary>The size of the roster, also while the world is not the current one.</summary>
    public int GetGladiatorCount_Out() => saveData.infoSaveList.Count;

    public IReadOnlyList<int> GetAllGladiatorGameID() => saveData.infoSaveList;

    /// <summary>The members' gold per game hour, also while the world is not the current one.</summary>
    public double GetSavedGain() => saveData.infoSaveList.Sum(gameID =>
    {
        // Takes the stars from the stored stats, since infoList is empty while another world is
        // current. Each member adds the base gain for its stars times the total profit factor.
        var stats = SaveMgr.Instance.AddData<GladiatorSaveData>(worldInfo.WorldIndex, GladiatorSaveData.Key(gameID, worldInfo.WorldIndex));
        return GladiatorInfo.BaseGain(stats.starLevel) * BuffMgr.Instance.TotalProfits;
    });

    public int GetActiveGladiatorCount() => CountMembers(static info => info.IsActive());

    public int GetInCageGladiatorCount() => CountMembers(static info => info.IsInCage());

    public int GetHasSkillGladiatorCount() => CountMembers(static info => info.HasSkill());

    /// <summary>
    /// Compares with the fixed limit of ten, whereas AddGladiatorImm goes by the number of unlocked
    /// dormitories.
    /// </summary>
    public bool GladiatorIsMax() => infoList.Count >= GLADIATOR_MAX_COUNT;

    /// <summary>
    /// Besides the lasting permission this asks for a second member, so the answer is no for a
    /// roster of one.
    /// </summary>
    public bool CanSellGladiator() => saveData.CanSellGladiator && infoList.Count > 1;

    public bool HasTheGladiator(GladiatorInfo info) => infoList.Contains(info);

    public bool HasTheGladiator(int gameID) => FindMember(gameID) != null;

    public bool HasSkill(int skillID) => infoList.Exists(info => info.GladiatorData.saveData.skillID == skillID);

    public bool CheckNameIsRepeat(string name) => infoList.Exists(info => info.GladiatorData.saveData.name == name);

    public GladiatorInfo? GetWaitTakeGladiator() => infoList.Find(static info => info.State == GladiatorState.WatiTakeToDorm);

    public void SettleDuels()
    {
        for (int i = 0; i < infoList.Count; i++)
            infoList[i].ArenaInfo.SettleDuel();
    }

    public bool HasGladiatorInBattle() => infoList.Exists(static info => info.ArenaInfo.IsStartBattle);

    /// <summary>The fighters still standing in a boss battle. The list is reused by the next call.</summary>
    public List<GladiatorInfo> GetAllBattleGliator()
    {
        battleGladiatorTempList.Clear();
        foreach (var info in infoList)
        {
            if (info.ArenaInfo is { IsStartBattle: true, bossBattleIsWin: true })
                battleGladiatorTempList.Add(info);
        }
        return battleGladiatorTempList;
    }

    private GladiatorInfo? FindMember(int gameID) => infoList.Find(info => info.GameID == gameID);

    private int CountMembers(Predicate<GladiatorInfo> counts)
    {
        int count = 0;
        foreach (var info in infoList)
            count += counts(info) ? 1 : 0;
        return count;
    }
}
