/*
 * Creates gladiators and arena opponents by one path: Roll takes a new ID, Load attaches a save
 * record, and RandomGladiatorData fills it from the row of its star level. CreateView then puts a
 * pooled model in the world. Each rolled ID is noted in storedIDList, which DeleteUnusedRecords
 * later goes through to drop records that nothing refers to any more.
 */
namespace Ludus.Game.Gladiators;

// Rolling new gladiators and arena opponents, making their views, and deleting the records of those who are gone.
public sealed partial class GladiatorMgr
{
    /// <summary>
    /// These counts limit the rolls and also check loaded saves, where an index outside 0 to count
    /// - 1 becomes 0. Lowering one therefore changes the looks of saved gladiators.
    /// </summary>
    internal const int skin_color_count = 3;
    internal const int hair_color_count = 5;
    internal const int hair_type_count = 5;
    internal const int mustache_type_count = 6;

    private int batleGladiatorIndex;

    public List<BattleGladiatorInfo> battleGladiatorInfoList { get; } = [];

    public GladiatorInfo LoadGladiatorInfo(int gameID) => Load<GladiatorInfo>(gameID);

    public GladiatorInfo CreateRandomGladiatorInfo(int starLevel, int spID = 0) => Roll<GladiatorInfo>(starLevel, spID);

    private T Load<T>(int gameID) where T : BaseGladiatorInfo, new()
    {
        var info = new T();
        // The ID comes first, because the save key is built from it.
        info.Init(gameID);
        info.SetData(worldInfo, worldInfo.WorldIndex);
        return info;
    }

    private T Roll<T>(int starLevel, int spID) where T : BaseGladiatorInfo, new()
    {
        // The counter is part of the save and only moves up here, so opponents and recruits share
        // one run of IDs without clashes.
        var info = Load<T>(saveData.gladiatorGameId++);
        // Clean-up looks only at this list, so a record left out of it would stay in the save.
        saveData.storedIDList.Add(info.GameID);
        RandomGladiatorData(starLevel, info, spID);
        return info;
    }

    public static void RandomGladiatorData(int starLevel, BaseGladiatorInfo info, int spID)
    {
        // An unknown star level leaves the record as it was loaded, with no rolled stats.
        if (RefGladiatorStarInfo.GetRef(starLevel) is not { } row)
            return;

        var tools = ToolMgr.Instance;
        info.GladiatorData.SetGladiatorData(
            name: "",
            starLevel,
            skinColorIndex: tools.Range(0, skin_color_count),
            hairColorIndex: tools.Range(0, hair_color_count),
            hairTypeIndex: tools.Range(0, hair_type_count),
            mustacheTypeIndex: tools.Range(0, mustache_type_count),
            RollBody(row),
            maxHP: tools.RangeWithMax(row.MinHP, row.MaxHP),
            atk: tools.RangeWithMax(row.MinATK, row.MaxATK),
            def: tools.RangeWithMax(row.MinDEF, row.MaxDEF),
            spID);
    }

    private static GladiatorBodyType RollBody(RefGladiatorStarInfo row)
    {
        // The three weights need not add up to 100. With 50, 30 and 20, a roll of 0 to 49 is Low,
        // 50 to 79 Medium and 80 to 99 High.
        int roll = Dice.Range(0, row.LowProp + row.MediumProp + row.HighProp);
        if (roll < row.LowProp)
            return GladiatorBodyType.Low;
        return roll < row.LowProp + row.MediumProp ? GladiatorBodyType.Medium : GladiatorBodyType.High;
    }

    private static GladiatorView CreateGradiatorView(GladiatorInfo info) => CreateView<GladiatorView>(info);

    private static T CreateView<T>(BaseGladiatorInfo info) where T : BaseGladiatorView, new()
    {
        var view = new T();
        // The world's view must exist by now, as its root holds the model.
        view.SetGO(ObjectPool.Instance.Get("People", info.GetModelName(), info.WorldInfo.WorldView!.GladiatorRoot, false));
        view.SetInfo(info);
        return view;
    }

    /// <summary>Brings an opponent to an arena gate. The larger the school, the more stars it may have.</summary>
    public BattleGladiatorView AddBattleGladiator(ArenaDoorView outDoor)
    {
        // Six unlocked dorms, for example, allow one to three stars.
        int mostStars = worldInfo.GetUnlockDormCount() switch { >= 9 => 5, >= 7 => 4, >= 5 => 3, _ => 2 };
        var info = Roll<BattleGladiatorInfo>(ToolMgr.Instance.RangeWithMax(1, mostStars), spID: 0);
        info.SetBattleIndex(batleGladiatorIndex++);
        // Has to follow Roll, which empties the equipment slots.
        info.SetEquip();

        var view = CreateView<BattleGladiatorView>(info);
        view.SetOutDoor(outDoor);
        battleGladiatorInfoList.Add(info);
        return view;
    }

    public void ClearBattleGladiator(BattleGladiatorInfo info)
    {
        battleGladiatorInfoList.Remove(info);
        Discard(info);
    }

    /// <summary>Keeps the save from growing: every day brings opponents and candidates who never return.</summary>
    private void DeleteUnusedRecords()
    {
        // FindAll returns a new list, so IDs can be removed from the stored one inside the loop.
        foreach (int gameID in saveData.storedIDList.FindAll(gameID => !MayBeLoadedAgain(gameID)))
        {
            GladiatorInfo.DeleteSaved(gameID, worldInfo.WorldIndex);
            saveData.storedIDList.Remove(gameID);
        }
    }

    /// <summary>
    /// Lists the places that may ask for a record again: members, cart candidates, reservations and
    /// the last offer. Any new place that keeps an ID for later must be added here, or its record
    /// is deleted.
    /// </summary>
    private bool MayBeLoadedAgain(int gameID) =>
        saveData.infoSaveList.Contains(gameID)
        || saveData.horseCarInfoSaveList.Contains(gameID)
        || Reservations.ContainsKey(gameID)
        || gameID == lastOfferID;
}
