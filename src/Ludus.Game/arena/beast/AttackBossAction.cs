namespace Ludus.Game.Arena;

/// <summary>How any gladiator fights a beast: take a spot beside it, face it and strike.</summary>
// TODO: taking the beast's hits (BeAttack, BeHitFly, whose flight Clear must stop), damage numbers and the hunting party's victory.
public sealed class AttackBossAction(Node model)
{
    private const float searchPosInterval = 1;
    private const float SpotReach = 1;
    private const float HitEffectTime = 1;

    private BaseGladiatorInfo Info = null!;
    private BaseGladiatorAnimCtrl animCtrl = null!;
    private MoveProxy moveProxy = null!;
    private BossView boss = null!;
    private BossAroundPoint? attackPoint;
    private float searchPosTimer;

    public Node ItemGO { get; } = model;

    public void SetInfo(BaseGladiatorInfo record, BaseGladiatorAnimCtrl animator, MoveProxy mover) =>
        (Info, animCtrl, moveProxy) = (record, animator, mover);

    public void SetBoss(BossView beast) => boss = beast;

    public void MoveToAttackBoss()
    {
        ReleaseAttackPoint();
        attackPoint = boss.GetRandomAttackPoint();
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
        Send.SendMsg(SendType.SetBossCanAttack);
    }

    public void AttackBossUpdate()
    {
        ItemGO.LookAt(boss.ItemGO.Position.WithY(ItemGO.Position.Y));
        ResearchPosUpdate();
    }

    public void AttackBoss()
    {
        boss.BeAttack(Info.GladiatorData.TotalATK());
        Vector3 impact = ItemGO.Position + ItemGO.Forward + Vector3.UnitY;
        PlayFxProxy.Instance.PlayFx($"Hit_0{Dice.Range(1, 3)}", impact, Vector3.Zero, HitEffectTime);
    }

    public void ReleaseAttackPoint()
    {
        attackPoint?.SetUse(false);
        attackPoint = null;
    }

    /// <summary>Drops out of the fight.</summary>
    public void Clear() => ReleaseAttackPoint();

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
