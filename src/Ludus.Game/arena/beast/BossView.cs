/*
 * Puts a beast's model into a fight and joins its parts: animator, attack spots, hit points, cords
 * and the BossSkillView that does the attacking. The constructor readies the model without hit
 * points; SetData adds them from a BossInfo, and SetPoint must place the beast before
 * StartBeCapture can turn it back. Fighters take their spots here and deal damage through
 * BeAttack. Clear gives the model back to the pool and ends the view's use: isCleared then stops
 * its delayed actions and coins.
 */
namespace Ludus.Game.Arena;

/// <summary>A beast in a fight.</summary>
public sealed class BossView
{
    private const float WakeTime = 2.3f;
    private const float WakeGlideTime = 2.5f;
    private const float TurnBackTime = 0.5f;
    private const float BurstDelay = 0.5f;
    private const float burstInterval = 0.05f;
    private const int BurstCoins = 30;
    private const float MinCoinJump = 1.5f;
    private const float MaxCoinJump = 4;

    private readonly PeopleAnimCtrl animCtrl = new();
    private readonly List<BossAroundPoint> attackPointList;
    private readonly BossSkillView skillView;
    private readonly CanBeAttackProxy canBeAttack;
    private readonly BossGetObjProxy parts;
    private readonly List<Node> ropePointList;
    /// <summary>
    /// The rope ends not yet handed out in this round; ropePointList keeps the full set to refill
    /// it from.
    /// </summary>
    private readonly List<Node> canUseRopePointList;
    private BossInfo? Info;
    private Vector3 originAngle;
    private bool isBeCapture;
    private bool isCleared;

    public BossView(Node model)
    {
        ItemGO = model;
        model.SetLayerDeep(Layers.Of("Boss"));
        animCtrl.SetAnim(model.GetBelow<Animator>()!);
        attackPointList = [.. model[0].Child("AttackPointRoot").Children.Select(spot => new BossAroundPoint(spot))];

        skillView = model.GetOrAdd<BossSkillView>();
        skillView.Init();
        skillView.InitMsg();

        // Without hit points, as in the arena, nothing hurts it.
        canBeAttack = model.GetOrAdd<CanBeAttackProxy>();
        canBeAttack.SetData(0, RefreshHp, Dead);

        parts = model.Require<BossGetObjProxy>();
        parts.ShowCords(false);
        parts.ShowWeapon(true);
        ropePointList = [.. parts.cordList.SelectMany(cord => cord.Children)];
        canUseRopePointList = [.. ropePointList];
    }

    public Node ItemGO { get; }

    /// <summary>Where the spots that the party fights from stand now, round the beast.</summary>
    public IEnumerable<Vector3> AttackSpots => attackPointList.Select(spot => spot.ItemGO.Position);

    public void SetData(BossInfo info)
    {
        Info = info;
        skillView.SetData(info);
        // Replaces the constructor's zero hit points with the saved ones, so that damage counts
        // from here on.
        canBeAttack.SetData(info.saveData.Hp, RefreshHp, Dead);
    }

    /// <summary>
    /// A cooldown from the BossInfo goes before this one, which serves a beast without such a
    /// record.
    /// </summary>
    public void SetAttackCD(float seconds) => skillView.attackCD = seconds;

    public float GetCurHp() => canBeAttack.HP;

    public float GetMaxHp() => canBeAttack.MaxHP;

    public float GetBurstProgrss() => skillView.GetBurstProgress();

    public void ClearBurst() => skillView.ClearBurst();

    public void SetPoint(Node point)
    {
        ItemGO.Position = point.Position;
        ItemGO.Rotation = point.Rotation;
        ItemGO.LocalScale = Vector3.One;
        // Kept for StartBeCapture, which undoes the turns the beast made while attacking.
        originAngle = point.Euler;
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
        if (BossWorldMgr.IsInBattleBoss)
            Messages.CameraLookPos.Send(ItemGO.Position, null!, WakeGlideTime, Ease.InSine);
        // An attacker still in place takes a spot again in his next AttackBossUpdate.
        attackPointList.ForEach(spot => spot.SetUse(false));
        After(WakeTime, () => animCtrl.SetTrigger("Awake"));
    }

    public void m_Update() => skillView.m_Update();

    public void BeAttack(float damage) => canBeAttack.GetDamage(damage);

    public void Dead()
    {
        animCtrl.SetTrigger("FallDown");
        // In the arena the fallen beast only scatters coins; on a hunt its death decides the
        // battle for the gladiators.
        if (!BossWorldMgr.IsInBattleBoss)
        {
            CoDelegator.Coroutine(CoBurstCoin());
            return;
        }
        Messages.ShowBurstTip.Send(false);
        BossBattleStateMgr.Instance.Decide(gladiatorIsWin: true);
        Messages.ShowReCoverBtn.Send(false);
    }

    /// <summary>Takes a free rope end, or shares one when none is left.</summary>
    public Node GetRopePoint()
    {
        // With 4 rope ends, the fifth call starts a new round and shares one. The model must have
        // at least one end.
        if (canUseRopePointList.Count == 0)
            canUseRopePointList.AddRange(ropePointList);
        return ToolMgr.Instance.RandomAndRemove(canUseRopePointList)!;
    }

    public void StartBeCapture()
    {
        // Later calls do nothing, so the struggle and the turn back start once.
        if (isBeCapture)
            return;
        isBeCapture = true;
        animCtrl.SetTrigger("Struggle");
        parts.ShowCords(true);
        ItemGO.TweenEuler(originAngle, TurnBackTime);
    }

    public void BeCapture()
    {
        animCtrl.SetTrigger("Roar");
        // Reads Info, so SetData must have been called before.
        SoundMgr.Instance.PlaySound(Info!.isHumanBoss ? SoundNames.ManRoars : SoundNames.BeastRoars);
    }

    /// <summary>
    /// Measures the distance to each spot. The result is null when there are no spots, or when
    /// needCanUse is set and all are taken; of two equally near, the earlier in the list wins.
    /// </summary>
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
        // Null tells the caller that all are taken; MoveToAttackBoss then shares the nearest.
        return free.Count > 0 ? free[Dice.Range(0, free.Count)] : null;
    }

    public void Clear()
    {
        // Comes first, so that no delayed action touches the model from here on. Tweens are killed
        // before recycling, or they would go on moving a model that has a new user.
        isCleared = true;
        skillView.ClearMsg();
        ItemGO.KillTweens();
        ObjectPool.Instance.Recycle(ItemGO, true);
        Messages.ShowBurstTip.Send(false);
    }

    private static void RefreshHp() => Messages.RefreshBossHp.Send();

    private IEnumerator<Wait> CoBurstCoin()
    {
        yield return Wait.Seconds(BurstDelay);
        // After the first 0.5 seconds, 30 coins at 0.05 seconds each take another 1.5. The flag is
        // asked before each coin, since the coin starts from the model's position and the model
        // may be back in the pool.
        for (int i = 0; i < BurstCoins && !isCleared; i++)
        {
            ComponentPoolMgr<MoneyProxy>.GetWithGO("OtherItem", "Coin", WorldView.Current.OtherRoot)
                .Init(ItemGO.Position + Vector3.UnitY, null, MinCoinJump, MaxCoinJump);
            yield return Wait.Seconds(burstInterval);
        }
    }
}
