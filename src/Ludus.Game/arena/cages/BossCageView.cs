/*
 * Puts a caged beast's model into its pen and takes it out for a fight. SetInfo links view and
 * record both ways and must come before the other instance methods, which read Info. SetBoss
 * fetches a pooled model if the record has a beast, and BossToBattle gives it back; bossGO is null
 * while the pen is empty.
 */
namespace Ludus.Game.Arena;

/// <summary>A cage in the scene, with its beast's model while that is at home.</summary>
public sealed class BossCageView(Node cage)
{
    private const float ShortestIdle = 10;
    private const float LongestIdle = 15;

    private readonly Node bossPoint = cage.Child("BossPoint");
    private BossCageInfo Info = null!;
    private Animator bossAnim = null!;
    private float changeIdleAnimTimer;
    private float changeIdleAnimTime;

    public Node ItemGO { get; } = cage;

    public Node? bossGO { get; private set; }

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
        // A second model would replace the reference to the first, which could then no longer be
        // recycled.
        if (bossGO is not null)
        {
            Log.Error("笼子存在boss");
            return;
        }
        bossGO = ObjectPool.Instance.Get("Boss", kind.GetBossName(), bossPoint, true);
        // FitInPen measures the model, so a scale left by an earlier fitting must not distort the
        // result.
        bossGO.LocalScale = Vector3.One;
        FitInPen(ItemGO, bossGO);
        var parts = bossGO.Require<BossGetObjProxy>();
        parts.ShowWeapon(false);
        parts.ShowCords(false);
        bossAnim = bossGO.GetBelow<Animator>()!;
        changeIdleAnimTimer = 0;
        changeIdleAnimTime = Dice.Range(ShortestIdle, LongestIdle);
    }

    public void BossReturnCage() => SetBoss();

    /// <summary>Shrinks a beast that would reach through its pen's sides, and moves it to the pen's middle.</summary>
    public static void FitInPen(Node cage, Node beast)
    {
        Bounds room = cage.Child("BossArea").Require<MeshVisual>().Bounds, body = ModelFit.Extent(beast);
        float scale = ModelFit.Within(body, room.Size with { Y = 0 });
        // Scaling about the cage's point draws the body's centre towards it: at scale 0.5 a centre
        // 2 away ends up 1 away. The shift below starts from there and leaves the height alone.
        Vector3 origin = cage.Child("BossPoint").Position, middle = origin + (body.Center - origin) * scale;
        beast.LocalScale = new Vector3(scale);
        beast.Position += (room.Center - middle) with { Y = 0 };
    }

    public void BossToBattle()
    {
        WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond(Info)?.Clear();
        if (bossGO is not null)
            ObjectPool.Instance.Recycle(bossGO, true);
        bossGO = null;
    }

    public void ChangeIdleAnimUpdate()
    {
        // An empty pen returns before its timer is touched.
        if (bossGO is null || !Interval.Elapsed(ref changeIdleAnimTimer, changeIdleAnimTime))
            return;
        changeIdleAnimTime = Dice.Range(ShortestIdle, LongestIdle);
        bossAnim.SetTrigger(Dice.Range(0, 2) == 0 ? "Idle1" : "Idle2");
    }
}
