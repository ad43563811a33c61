namespace Ludus.Game.Arena;

/// <summary>A beast in a fight.</summary>
// TODO: the hunt's side (hit points, ropes, capture, camera) and the beast's own attacks (BossSkillView).
public sealed class BossView
{
    private const float WakeTime = 2.3f;
    private const float BurstDelay = 0.5f;
    private const float burstInterval = 0.05f;
    private const int BurstCoins = 30;
    private const float MinCoinJump = 1.5f;
    private const float MaxCoinJump = 4;

    private readonly PeopleAnimCtrl animCtrl = new();
    private readonly List<BossAroundPoint> attackPointList;
    private bool isCleared;

    public BossView(Node model)
    {
        ItemGO = model;
        model.SetLayerDeep(Layers.Of("Boss"));
        animCtrl.SetAnim(model.GetBelow<Animator>()!);
        attackPointList = [.. model[0].Child("AttackPointRoot").Children.Select(spot => new BossAroundPoint(spot))];
    }

    public Node ItemGO { get; }

    /// <summary>Seconds between its attacks in the arena.</summary>
    public float attackCD { get; private set; } = 2;

    public void SetAttackCD(float seconds) => attackCD = seconds;

    public void SetPoint(Node point)
    {
        ItemGO.Position = point.Position;
        ItemGO.Rotation = point.Rotation;
        ItemGO.LocalScale = Vector3.One;
    }

    /// <summary>Runs an action after a delay, unless the model has gone back to the pool by then.</summary>
    public void After(float seconds, Action action) => TimeDelayCtrl.Instance.AddDelay(seconds, () =>
    {
        if (!isCleared)
            action();
    });

    public void BossAwake()
    {
        animCtrl.SetAnimImm("AwakeIdle");
        attackPointList.ForEach(spot => spot.SetUse(false));
        After(WakeTime, () => animCtrl.SetTrigger("Awake"));
    }

    public void m_Update()
    {
        // TODO: step the beast's attacks.
    }

    public void BeAttack(float damage)
    {
        // TODO: take the damage from its hit points, of which it has none in the arena.
    }

    public void Dead()
    {
        animCtrl.SetTrigger("FallDown");
        CoDelegator.Coroutine(CoBurstCoin());
    }

    public BossAroundPoint? GetNearestAttackPoint(Vector3 position, bool needCanUse)
    {
        BossAroundPoint? nearest = null;
        float least = float.MaxValue;
        foreach (BossAroundPoint spot in attackPointList)
        {
            float distance = TransformHelper.Distance(position, spot.ItemGO.Position);
            if (distance < least && !(needCanUse && spot.IsUsing))
                (nearest, least) = (spot, distance);
        }
        return nearest;
    }

    public BossAroundPoint? GetRandomAttackPoint()
    {
        List<BossAroundPoint> free = attackPointList.FindAll(spot => !spot.IsUsing);
        return free.Count > 0 ? free[Dice.Range(0, free.Count)] : null;
    }

    public void Clear()
    {
        isCleared = true;
        ObjectPool.Instance.Recycle(ItemGO, true);
        Send.SendMsg(SendType.ShowBurstTip, false);
    }

    private IEnumerator<Wait> CoBurstCoin()
    {
        yield return Wait.Seconds(BurstDelay);
        for (int i = 0; i < BurstCoins && !isCleared; i++)
        {
            ComponentPoolMgr<MoneyProxy>.GetWithGO("OtherItem", "Coin", WorldView.Current.OtherRoot)
                .Init(ItemGO.Position + Vector3.UnitY, null, MinCoinJump, MaxCoinJump);
            yield return Wait.Seconds(burstInterval);
        }
    }
}
