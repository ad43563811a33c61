/*
 * Holds a world's fifteen kinds of beast, looked up by ids from 1.
 */
namespace Ludus.Game.Arena;

/// <summary>The kinds of beast of one world.</summary>
public sealed class BossMgr
{
    public const int NORMAL_BOSS_COUNT = 10;
    public const int SPECIAL_BOSS_COUNT = 5;
    public const int BossTypeCount = NORMAL_BOSS_COUNT + SPECIAL_BOSS_COUNT;

    private List<BossTypeInfo> infoList = [];

    /// <summary>
    /// Needs the world's cages set up, because a caught kind enters its cage on construction.
    /// </summary>
    public void SetData(WorldInfo world) => infoList = [.. Enumerable.Range(1, BossTypeCount).Select(id => new BossTypeInfo(id, world))];

    public BossTypeInfo GetBossTypeInfoWithID(int id) => infoList[id - 1];
}
