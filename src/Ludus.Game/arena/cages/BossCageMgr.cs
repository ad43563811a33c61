namespace Ludus.Game.Arena;

/// <summary>Whose turn it is among a world's caged beasts.</summary>
public sealed class BossCageMgrSaveData : BaseSaveData
{
    public int BattleBossIndex;
}

/// <summary>One world's beast cages. They fill from the first and are never emptied.</summary>
public sealed class BossCageMgr
{
    private readonly List<BossCageInfo> infoList = [];
    private BossCageMgrSaveData saveData = null!;

    public void SetData(WorldInfo world)
    {
        saveData = SaveMgr.Instance.AddData<BossCageMgrSaveData>(world.WorldIndex, $"BossCageMgr_WorldInfo_{world.WorldIndex}");
        infoList.Clear();
        infoList.AddRange(Enumerable.Range(0, BossMgr.BossTypeCount).Select(index => new BossCageInfo(index)));
    }

    public void m_Update()
    {
        // TODO: the beasts' idle animations and the diamond bubbles.
    }

    public BossCageInfo? GetBossCageInfo(int index) => infoList.ElementAtOrDefault(index);

    public BossCageInfo? GetUselessCage() => infoList.Find(cage => !cage.IsUsing);

    public int GetCaptureBossCount() => infoList.Count(cage => cage.IsUsing);

    public BossCageInfo GetBattleBossCage() => infoList[saveData.BattleBossIndex];

    public void SetNextBattleBoss() =>
        saveData.BattleBossIndex = GetBossCageInfo(saveData.BattleBossIndex + 1) is { IsUsing: true } next ? next.BossCageIndex : 0;
}
