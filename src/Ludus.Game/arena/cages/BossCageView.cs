namespace Ludus.Game.Arena;

/// <summary>A cage in the scene, with its beast's model while that is at home.</summary>
// TODO: hide the beast's weapon and cords, play its idle animations, drop its diamond bubble when it leaves.
public sealed class BossCageView(Node cage)
{
    private readonly Node bossPoint = cage.Child("BossPoint");
    private BossCageInfo Info = null!;
    private Node? bossGO;

    public Node ItemGO { get; } = cage;

    public void SetInfo(BossCageInfo info)
    {
        Info = info;
        info.View = this;
        SetBoss();
    }

    public void SetBoss()
    {
        if (Info.GetBoss() is not { } kind)
            return;
        if (bossGO is not null)
        {
            Log.Error("笼子存在boss");
            return;
        }
        bossGO = ObjectPool.Instance.Get("Boss", kind.GetBossName(), bossPoint, true);
        bossGO.LocalScale = Vector3.One;
    }

    public void BossReturnCage() => SetBoss();

    public void BossToBattle()
    {
        if (bossGO is not null)
            ObjectPool.Instance.Recycle(bossGO, true);
        bossGO = null;
    }
}
