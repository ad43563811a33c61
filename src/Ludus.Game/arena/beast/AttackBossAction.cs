namespace Ludus.Game.Arena;

/// <summary>How any gladiator fights a beast: take a spot beside it, strike, be thrown back and walk up again.</summary>
public sealed class AttackBossAction(Node model)
{
    private const float searchPosInterval = 1;
    private const float SpotReach = 1;

    /// <summary>How far from the spot it holds an attacker may stand before it steps over to it.</summary>
    private const float SpotStep = 0.3f;
    private const float HitEffectTime = 1;
    private const float ShortestThrow = 1.5f;
    private const float ThrowPerStrength = 2;
    private const float ThrowSpeed = 6;

    /// <summary>The height of a throw as a share of its length.</summary>
    private const float ThrowArc = 1 / 3f;

    private BaseGladiatorInfo Info = null!;
    private BaseGladiatorAnimCtrl animCtrl = null!;
    private MoveProxy moveProxy = null!;
    private BossView boss = null!;
    private BossAroundPoint? attackPoint;
    private Action<float>? showDamageText;
    private Action<float>? beAttack;
    private Tween? flight;
    private float searchPosTimer;
    private BossAroundPoint? stepAsideTo;

    public Node ItemGO { get; } = model;

    public void SetInfo(BaseGladiatorInfo record, BaseGladiatorAnimCtrl animator, MoveProxy mover) =>
        (Info, animCtrl, moveProxy) = (record, animator, mover);

    public void SetBoss(BossView beast) => boss = beast;

    public void SetAction(Action<float> showDamage, Action<float> takeHit) => (showDamageText, beAttack) = (showDamage, takeHit);

    public void MoveToAttackBoss()
    {
        ReleaseAttackPoint();
        attackPoint = stepAsideTo is { IsUsing: false } ? stepAsideTo : boss.GetRandomAttackPoint();
        stepAsideTo = null;
        attackPoint?.SetUse(true);

        // With every spot taken it shares the nearest.
        BossAroundPoint spot = attackPoint ?? boss.GetNearestAttackPoint(ItemGO.Position, needCanUse: false)!;
        moveProxy.StartMoveByAI(spot.ItemGO.Position, BaseGladiatorView.walkSpeed, () => Info.SwitchState(GladiatorState.AttackBoss));
        searchPosTimer = 0;
    }

    public void SetAttackBoss()
    {
        bool isFightOn = BossWorldMgr.IsInBattleBoss
            || (Info is GladiatorInfo { ArenaInfo.IsStartBattle: true } && Info.WorldInfo.ArenaMgr.IsInBossBattle);
        if (!isFightOn)
            return;
        animCtrl.SetBool("Attack", true);
        Messages.SetBossCanAttack.Send();
    }

    public void AttackBossUpdate()
    {
        LookAtBoss();
        if (!HoldTheSpotUnderfoot())
            ResearchPosUpdate();
    }

    public void AttackBoss()
    {
        int damage = Info.GladiatorData.TotalATK();
        boss.BeAttack(damage);
        Vector3 impact = ItemGO.Position + ItemGO.Forward + Vector3.UnitY;
        PlayFxProxy.Instance.PlayFx($"Hit_0{Dice.Range(1, 3)}", impact, Vector3.Zero, HitEffectTime);
        showDamageText?.Invoke(damage);
    }

    public void SetAttackBossWin()
    {
        moveProxy.Clear();
        animCtrl.SetBool("Attack", false);
        animCtrl.SetAnimImm("Vicotry_1");
    }

    public void BeAttack(float damage) => beAttack?.Invoke(damage);

    /// <summary>Is thrown backwards, and bounces half as far again.</summary>
    public void BeHitFly(float strength)
    {
        if (Info.State == GladiatorState.Dead)
            return;
        animCtrl.SetBool("Attack", false);
        moveProxy.Clear();
        Info.SwitchState(GladiatorState.BeBossHit);
        animCtrl.SetMove(0);
        animCtrl.SetAnimImm("GetHit");

        float distance = ShortestThrow + ThrowPerStrength * Maths.Clamp01(strength);
        Fly(distance, () => Fly(distance / 2, Land));
    }

    public void ReleaseAttackPoint()
    {
        attackPoint?.SetUse(false);
        attackPoint = null;
    }

    /// <summary>Drops out of the fight.</summary>
    public void Clear()
    {
        flight?.Kill();
        ReleaseAttackPoint();
    }

    private void Fly(float distance, Action then)
    {
        Vector3[] arc = TransformHelper.GetBezierPath(ItemGO.Position, ItemGO.Position - ItemGO.Forward * distance, distance * ThrowArc, startBase: true);
        flight?.Kill();
        flight = ItemGO.TweenPath(arc.AsSpan(1), distance / ThrowSpeed).Eased(Ease.Linear).Then(then);
    }

    private void Land()
    {
        // Death, victory or the timetable may have come in mid-air.
        if (Info.State != GladiatorState.BeBossHit)
            return;
        switch (Info)
        {
            case GladiatorInfo { ArenaInfo.IsStartBattle: false }:
                break;
            case GladiatorInfo { ArenaInfo.bossBattleIsWin: false }:
                animCtrl.SetAnimImm("Death");
                break;
            case BossGladiatorInfo member:
                member.JoinFight();
                break;
            default:
                Info.SwitchState(GladiatorState.Move, GladiatorState.AttackBoss);
                break;
        }
    }

    private void LookAtBoss() => ItemGO.LookAt(boss.ItemGO.Position.WithY(ItemGO.Position.Y));

    /// <summary>
    /// The spots turn with the beast, while its attackers stay put until they are a step from every spot: the spot one holds may swing round
    /// to another's feet while the one under his own stays free for the next to walk up, who would stand in him. So he holds the free spot
    /// nearest him, again when the beast wakes and frees them all, or, where that one is another's, the nearest free one if it is nearer than
    /// his own. Two between the same two spots would still stand in one another, so he steps over to the spot he holds once he has stood a
    /// while off it.
    /// </summary>
    /// <returns>Whether he steps aside.</returns>
    private bool HoldTheSpotUnderfoot()
    {
        BossAroundPoint? nearest = boss.GetNearestAttackPoint(ItemGO.Position, needCanUse: false);
        if (nearest is null)
            return false;
        bool isCrowded = nearest.IsUsing && nearest != attackPoint;
        if (isCrowded)
            nearest = boss.GetNearestAttackPoint(ItemGO.Position, needCanUse: true) is { } free && Nearer(free, attackPoint) ? free : attackPoint;
        if (nearest is null)
            return false;
        if (nearest != attackPoint)
            ReleaseAttackPoint();
        attackPoint = nearest;
        attackPoint.SetUse(true);
        if (searchPosTimer < searchPosInterval || TransformHelper.Distance(ItemGO.Position, attackPoint.ItemGO.Position) <= SpotStep)
            return false;
        animCtrl.SetBool("Attack", false);
        stepAsideTo = attackPoint;
        Info.SwitchState(GladiatorState.Move, GladiatorState.AttackBoss);
        return true;
    }

    private bool Nearer(BossAroundPoint spot, BossAroundPoint? than) =>
        than is null || TransformHelper.Distance(ItemGO.Position, spot.ItemGO.Position) < TransformHelper.Distance(ItemGO.Position, than.ItemGO.Position);

    /// <summary>Walks up again when the beast has turned away.</summary>
    private void ResearchPosUpdate()
    {
        searchPosTimer += FrameClock.Delta;
        if (searchPosTimer < searchPosInterval)
            return;
        Node nearest = boss.GetNearestAttackPoint(ItemGO.Position, needCanUse: false)!.ItemGO;
        if (TransformHelper.Distance(ItemGO.Position, nearest.Position) <= SpotReach)
            return;
        animCtrl.SetBool("Attack", false);
        Info.SwitchState(GladiatorState.Move, GladiatorState.AttackBoss);
    }
}
