namespace Ludus.Game.Pvp;

/// <summary>A league unit: a copy of one of the player's gladiators, or a generated one, with its cell and its fighting numbers.</summary>
public sealed partial class PVPGladiatorInfo(PvpPlayerInfo player) : BaseGladiatorInfo
{
    private const float UnarmedRange = 1.5f;

    /// <summary>How often a slot whose share of power buys nothing stays empty, rather than get the humblest item.</summary>
    private const float EmptySlotChance = 0.2f;

    private static readonly EquipType[] GeneratedSlots = [EquipType.Helmet, EquipType.Weapon, EquipType.Shield, EquipType.Shoulder];

    private PVPGladiatorInfoSaveData saveData = null!;

    public PvpPlayerInfo pvpPlayerInfo { get; } = player;
    public PVPGladiatorData PVPData { get; } = new();
    public PVPGridInfo? gridInfo { get; private set; }
    public PVPGladiatorView? PVPGladiatorView => (PVPGladiatorView?)View;

    public GladiatorKey Key => new(GameID, WorldInfo.WorldIndex);
    public Equip? Weapon => GladiatorData.GetWorn(EquipType.Weapon);
    public bool IsArcher => Weapon?.GetWeaponType() == WeaponType.Long;

    private static SaveMgr Saves => SaveMgr.Instance;

    /// <summary>The player's units read their gladiator's record in its world's slot; generated ones live in the global slot.</summary>
    public static PVPGladiatorInfo Load(GladiatorKey key, PvpPlayerInfo player)
    {
        var unit = new PVPGladiatorInfo(player);
        unit.Init(key.GameID);
        unit.SetWorldIndex(key.WorldIndex, player.IsOwnPlayer() ? key.WorldIndex : SaveMgr.GlobalSlot);
        return unit;
    }

    /// <summary>Whether a unit's gladiator has a record to load; a damaged save may name one that is not there.</summary>
    public static bool IsStored(GladiatorKey key, PvpPlayerInfo player) =>
        WorldMgr.Instance.GetWorldInfo(key.WorldIndex) is not null
        && GladiatorSaveData.IsIn(player.IsOwnPlayer() ? key.WorldIndex : SaveMgr.GlobalSlot, key.GameID, key.WorldIndex);

    public static void DeleteGenerated(GladiatorKey key)
    {
        Saves.RemoveData(SaveMgr.GlobalSlot, GladiatorSaveData.Key(key.GameID, key.WorldIndex));
        Saves.RemoveData(SaveMgr.GlobalSlot, PVPGladiatorInfoSaveData.Key(key));
        Saves.RemoveData(SaveMgr.GlobalSlot, PVPGladiatorInfoAISaveData.Key(key.GameID));
    }

    public void InitAI(int gameID)
    {
        Init(gameID);
        var aiWorldIndexSaveData = Saves.AddData<PVPGladiatorInfoAISaveData>(SaveMgr.GlobalSlot, PVPGladiatorInfoAISaveData.Key(gameID));
        if (aiWorldIndexSaveData.WorldIndex == PVPGladiatorInfoAISaveData.NotChosen)
            aiWorldIndexSaveData.WorldIndex = ToolMgr.Instance.Range(0, RefWorld.cacheMap.Count);
        SetWorldIndex(aiWorldIndexSaveData.WorldIndex, SaveMgr.GlobalSlot);
        useSkillTimer = useSkillInterval - Dice.Range(MinFirstCast, MaxFirstCast);
    }

    public override void SetData(WorldInfo world, int saveIndex)
    {
        base.SetData(world, saveIndex);
        saveData = Saves.AddData<PVPGladiatorInfoSaveData>(SaveMgr.GlobalSlot, PVPGladiatorInfoSaveData.Key(Key));
        gridInfo = Area.worldInfo.GetGridInfo(pvpPlayerInfo.GetTeamType(), saveData.GridData);
        RefreshStats();
    }

    /// <summary>Dresses a generated unit to look as strong as it is to be, and scales its numbers to exactly that.</summary>
    public void SetEquip(float power)
    {
        GladiatorData.UnfixAllEquip();
        float spare = power - GladiatorData.GetBasePower();
        if (spare > 0)
        {
            foreach (var (slot, share) in GeneratedSlots.Zip(ToolMgr.Instance.CreateRandomNumToSum(GeneratedSlots.Length, spare)))
            {
                if (RollEquip(slot, share) is { } item)
                    GladiatorData.WearEquip(item, isOn: true);
            }
        }
        RefreshStats();
        PVPData.AIAbilityReplenishment(power);
    }

    public void SetRandomSkill() => GladiatorData.SetSkill(SkillMgr.Instance.GetRandomSkill().RefSkill.SkillID);

    public void SetGrid(PVPGridInfo? cell)
    {
        gridInfo = cell;
        saveData.GridData = cell?.GridData ?? PVPGridData.OffBoard;
    }

    /// <summary>Leaves the board and the team.</summary>
    public override void Clear()
    {
        base.Clear();
        SetGrid(null);
        pvpPlayerInfo.Team.RemoveGladiatorFromTeam(this);
    }

    private void SetWorldIndex(int worldIndex, int saveIndex) => SetData(WorldMgr.Instance.GetWorldInfo(worldIndex)!, saveIndex);

    private Equip? RollEquip(EquipType slot, float power) =>
        EquipMgr.Instance.GetEquipByPower(slot, WorldInfo.GetWorldIndex(), power)
        ?? (Dice.Value > EmptySlotChance ? EquipMgr.Instance.GetEquipByLevel(slot, WorldInfo.GetWorldIndex(), level: 1) : null);

    private void RefreshStats() =>
        PVPData.SetData(GladiatorData.TotalATK(), GladiatorData.ToBattleHp(), Weapon?.GetSpecial(EquipSpDataType.AttackRange) ?? UnarmedRange);
}
