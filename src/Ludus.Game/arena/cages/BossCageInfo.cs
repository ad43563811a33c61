namespace Ludus.Game.Arena;

/// <summary>One cage and the kind of beast that lives in it.</summary>
public sealed class BossCageInfo(int index)
{
    private BossTypeInfo? bossTypeInfo;

    public int BossCageIndex { get; } = index;
    public BossCageView? View { get; set; }
    public bool IsUsing => bossTypeInfo is not null;

    public BossTypeInfo? GetBoss() => bossTypeInfo;

    public void SetBoss(BossTypeInfo kind)
    {
        bossTypeInfo = kind;
        View?.SetBoss();
    }
}
