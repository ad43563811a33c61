namespace Ludus.Game.Arena;

/// <summary>Whether a kind of beast has been caught, and which cage it lives in.</summary>
public sealed class BossTpyeInfoSaveData : BaseSaveData
{
    public int CageIndex = -1;
    public bool IsBeCapture;

    public static string Key(int bossID, int worldIndex) => $"BossTypeInfo_{bossID}_WorldIndex_{worldIndex}";
}

/// <summary>One kind of beast in one world.</summary>
public sealed class BossTypeInfo
{
    // The table's row ids: the shared kinds follow the first, each look's own follow the second and 100 more for each look.
    private const int SharedRows = 1000;
    private const int OwnRows = 1100;
    private const int RowsPerLook = 100;

    private readonly WorldInfo WorldInfo;

    public BossTypeInfo(int bossID, WorldInfo world)
    {
        BossID = bossID;
        WorldInfo = world;
        saveData = SaveMgr.Instance.AddData<BossTpyeInfoSaveData>(world.WorldIndex, BossTpyeInfoSaveData.Key(bossID, world.WorldIndex));
        if (saveData.IsBeCapture)
            world.BossCageMgr.GetBossCageInfo(saveData.CageIndex)!.SetBoss(this);
    }

    public int BossID { get; }
    public BossTpyeInfoSaveData saveData { get; }

    /// <summary>The name of its model and its portrait. The first kinds differ from look to look.</summary>
    public string GetBossName() => BossID > BossMgr.SPECIAL_BOSS_COUNT
        ? $"B{BossID - BossMgr.SPECIAL_BOSS_COUNT:D2}"
        : $"Boss_w{WorldInfo.GetWorldIndex() + 1}_{BossID:D2}";

    public RefBossInfo GetRef() => RefBossInfo.Require(BossID > BossMgr.SPECIAL_BOSS_COUNT
        ? SharedRows + BossID - BossMgr.SPECIAL_BOSS_COUNT
        : OwnRows + WorldInfo.GetWorldIndex() * RowsPerLook + BossID);

    public void BeCapture()
    {
        if (saveData.IsBeCapture || WorldInfo.BossCageMgr.GetUselessCage() is not { } cage)
            return;
        saveData.IsBeCapture = true;
        saveData.CageIndex = cage.BossCageIndex;
        cage.SetBoss(this);
    }
}
