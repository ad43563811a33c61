namespace Ludus.Game.Worlds;

/// <summary>What a world stores about itself.</summary>
public sealed class WorldInfoSaveData : BaseSaveData
{
    public double m_gold = 200;
    public bool IsUnlock;

    /// <summary>Won in the arena and not yet collected.</summary>
    public double ArenaGold;

    /// <summary>Won in the arena and not yet collected.</summary>
    public double ArenaGladiatorPiece;

    /// <summary>Days spent as the current world.</summary>
    public int WorldDay;

    /// <summary>The game day on which this world last started a new day.</summary>
    public int NewWolrdDay = -1;

    /// <summary>Chooses how the repeated rooms and pens are dressed; negative until it is first drawn.</summary>
    public int DecorSeed = -1;

    public override string? Inspect() =>
        SaveLimits.GoldFault(nameof(m_gold), m_gold)
        ?? SaveLimits.AmountFault(nameof(ArenaGold), ArenaGold)
        ?? SaveLimits.AmountFault(nameof(ArenaGladiatorPiece), ArenaGladiatorPiece);

    /// <summary>
    /// An open world has a record for each of its managers from the moment it opens, and saves none before: one gone would take the
    /// roster, the bag, the shards, the staff or the hunt with it.
    /// </summary>
    public override IEnumerable<string> Needs(int slot) => !IsUnlock ? [] :
    [
        GladiatorMgrSaveData.Key(slot),
        GladiatorEquipMgrSaveData.Key(slot),
        GladiatorPieceMgrSaveData.Key(slot),
        EquipShopMgrSaveData.Key(slot),
        GladiatorSkillMgrSaveData.Key(slot),
        MissionMgrSaveData.Key(slot),
        ArenaMgrSaveData.Key(slot),
        BossWorldMgrSaveData.Key(slot),
        BossCageMgrSaveData.Key(slot),
        .. Enumerable.Range(1, BossMgr.BossTypeCount).Select(bossID => BossTpyeInfoSaveData.Key(bossID, slot)),
        .. Enum.GetValues<EmployeeType>().Select(type => EmployeeMgrSaveData.Key(type, slot)),
    ];
}
