/*
 * Keeps one cage record per kind of beast and remembers which cage's beast fights next. SetData
 * must run first, since it loads the save and makes the records, which BossTypeInfo then fills for
 * beasts already caught. A new catch takes the first free cage, so the used cages form an unbroken
 * run from index 0, on which the random pick and the turn order rely.
 */
namespace Ludus.Game.Arena;

/// <summary>Whose turn it is among a world's caged beasts.</summary>
public sealed class BossCageMgrSaveData : BaseSaveData
{
    public int BattleBossIndex;

    public static string Key(int worldIndex) => $"BossCageMgr_WorldInfo_{worldIndex}";
}

/// <summary>One world's beast cages. They fill from the first and are never emptied.</summary>
public sealed class BossCageMgr
{
    private const float outDiamondInterval = 180;

    private readonly List<BossCageInfo> infoList = [];
    private BossCageMgrSaveData saveData = null!;
    private float outDiamondTimer;

    public void SetData(WorldInfo world)
    {
        saveData = SaveMgr.Instance.AddData<BossCageMgrSaveData>(world.WorldIndex, BossCageMgrSaveData.Key(world.WorldIndex));
        infoList.Clear();
        infoList.AddRange(Enumerable.Range(0, BossMgr.BossTypeCount).Select(index => new BossCageInfo(index)));
    }

    public void m_Update()
    {
        foreach (BossCageInfo cage in infoList)
            cage.View?.ChangeIdleAnimUpdate();
        BurnDiamondUpdate();
    }

    public BossCageInfo? GetBossCageInfo(int index) => infoList.ElementAtOrDefault(index);

    public BossCageInfo? GetUselessCage() => infoList.Find(cage => !cage.IsUsing);

    public BossCageInfo? GetLastBossCage() => infoList.FindLast(cage => cage.IsUsing);

    /// <summary>
    /// Bounding the roll by the number of used cages is enough, because those come first in the
    /// list. Null while none is used.
    /// </summary>
    public BossCageInfo? GetRandomHasBossCage() => GetCaptureBossCount() is > 0 and int count ? infoList[Dice.Range(0, count)] : null;

    public int GetCaptureBossCount() => infoList.Count(cage => cage.IsUsing);

    public BossCageInfo GetBattleBossCage() => infoList[saveData.BattleBossIndex];

    /// <summary>
    /// Goes back to cage 0 when the next one is empty or past the end: with three beasts caught the
    /// turns run 0, 1, 2, 0.
    /// </summary>
    public void SetNextBattleBoss() =>
        saveData.BattleBossIndex = GetBossCageInfo(saveData.BattleBossIndex + 1) is { IsUsing: true } next ? next.BossCageIndex : 0;

    /// <summary>Floats a diamond over a beast, if that is at home and has none.</summary>
    public void BurnDiamondOut(bool randomCage, int cageIndex = 0)
    {
        if ((randomCage ? GetRandomHasBossCage() : GetBossCageInfo(cageIndex)) is { HasBossInCage: true, HasDiamondOut: false } cage)
            WorldView.Current.BubbleDiamondCtrl.AddBubbleDiamond(cage);
    }

    private void BurnDiamondUpdate()
    {
        // The timer is tested last, so it stands still during a fight, while the first cage is
        // empty and while a bubble is out. Without a world view the comparison yields null, not
        // false, which holds it too.
        bool isDue = !BossWorldMgr.IsInBattleBoss
            && infoList[0].IsUsing
            && WorldMgr.Instance.GetCurWorldView()?.BubbleDiamondCtrl.HasBubbleDiamond() == false
            && Interval.Elapsed(ref outDiamondTimer, outDiamondInterval);
        if (isDue)
            BurnDiamondOut(randomCage: true);
    }
}
