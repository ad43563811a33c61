namespace Ludus.Game.Arena;

/// <summary>One cage and the kind of beast that lives in it.</summary>
public sealed class BossCageInfo(int index)
{
    private BossTypeInfo? bossTypeInfo;

    public int BossCageIndex { get; } = index;
    public BossCageView? View { get; set; }
    public bool HasDiamondOut => WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond(this) is not null;

    /// <summary>The beast is at home, not in the arena.</summary>
    public bool HasBossInCage => View?.bossGO is not null;

    public bool IsUsing => bossTypeInfo is not null;

    public BossTypeInfo? GetBoss() => bossTypeInfo;

    public void SetBoss(BossTypeInfo kind)
    {
        bossTypeInfo = kind;
        View?.SetBoss();
    }
}
