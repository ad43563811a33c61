using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Arena;

/// <summary>A member of a hunting party on the field: runs in, fights, falls, returns and pulls a rope.</summary>
public sealed class BossGladiatorView() : BaseGladiatorView(new BossGladiatorAnimCtrl())
{
    /// <summary>How many ways of hauling on a rope the hunters' animators know, by "PullIndex".</summary>
    public const int HaulingStyles = 4;

    private const float RunUp = 13;
    private const float SetOutDelay = 0.1f;
    private const float DamageTextHeight = 1.5f;

    /// <summary>Ten bars and numbers at full size would hide the beast.</summary>
    private const float OverheadScale = 0.7f;
    private const float EffectTime = 1;
    private const float LieTime = 2;

    /// <summary>The revival is offered when this many are left, or fewer.</summary>
    private const int LastStand = 2;
    private const float NearestReturn = 2;
    private const float FarthestReturn = 3.5f;
    private const float GrowTime = 0.3f;
    private const float RejoinDelay = 0.2f;
    private const float InvincibleTime = 0.5f;

    private CanBeAttackProxy canBeAttack = null!;
    private GladiatorHpUIProxy? hpUIProxy;
    private RopePull? pull;
    private bool isInvincible;

    public new BossGladiatorInfo Info => (BossGladiatorInfo)base.Info;

    public BattleActionView battleAction { get; } = new();

    public AttackBossAction attackBossAction { get; private set; } = null!;

    private BossWorldView Field => Info.BossWorldInfo.View;

    private BossGladiatorMgr Party => Info.BossWorldInfo.BossGladiatorMgr;

    public override void SetGO(Node model)
    {
        base.SetGO(model);
        canBeAttack = model.GetOrAdd<CanBeAttackProxy>();
        attackBossAction = new AttackBossAction(model);
        hpUIProxy = GladiatorHpUIProxy.Over(model, isGreen: true, keepsOffFaces: true);
        Util.SetScale(hpUIProxy.Node, OverheadScale);
    }

    public override void SetInfo(BaseGladiatorInfo record)
    {
        base.SetInfo(record);
        ShowWeaponAndShield(true);
        attackBossAction.SetInfo(record, animCtrl, moveProxy);
        attackBossAction.SetBoss(Field.GetBoss());
        attackBossAction.SetAction(ShowDamageText, BeAttack);
        battleAction.SetData(animCtrl, record, suspend: null);
        battleAction.attackBossAction = attackBossAction.AttackBoss;
        canBeAttack.SetData(record.GladiatorData.ToBattleHp(), RefreshHp, Fall);
        StateEnter(record.State, isFirst: true);
    }

    public override void StateEnter(GladiatorState state, bool isFirst)
    {
        switch (state)
        {
            case ShowOut: SetShowOut(); break;
            case Move: SetMove(); break;
            case AttackBoss: attackBossAction.SetAttackBoss(); break;
            case AttackBossWin: attackBossAction.SetAttackBossWin(); break;
            case Dead: SetDead(); break;
            case CaptureBoss: SetCaptureBoss(); break;
        }
    }

    public override void StateUpdate(GladiatorState state)
    {
        switch (state)
        {
            case Move: animCtrl.SetMove(moveDisProxy.GetIntervalDis()); break;
            case AttackBoss: attackBossAction.AttackBossUpdate(); break;
            case CaptureBoss: pull!.m_Update(); break;
        }
    }

    public override void StateExit(GladiatorState state)
    {
        if (state == AttackBoss)
            attackBossAction.ReleaseAttackPoint();
    }

    public void Revive() => canBeAttack.Revive();

    /// <summary>A fallen hunter shrinks away where he lies, as one brought back grows where he returns.</summary>
    public void ShrinkAway() => ItemGO.TweenScale(0, GrowTime).Eased(Ease.InBack);

    /// <summary>Comes back from the dead beside the beast.</summary>
    public void Recover()
    {
        isInvincible = true;
        Vector3 centre = Field.GetBossPoint().Position.WithY(Field.GetGladiatorPoint().Position.Y);
        Vector3 place = TransformHelper.GetRandomCirclePos(centre, NearestReturn, FarthestReturn);
        moveProxy.SetPos(place);
        SmokeFXProxy? dust = ItemGO.GetBelow<SmokeFXProxy>();
        dust?.Show(false);
        ItemGO.LocalScale = Vector3.Zero;
        ItemGO.TweenScale(1, GrowTime).Eased(Ease.OutBack);
        PlayFxProxy.Instance.PlayFx("Effect_reborn", place, Vector3.Zero, EffectTime);
        After(RejoinDelay, () =>
        {
            dust?.Show(true);
            if (Info.State == None)
                Info.JoinFight();
        });
        After(InvincibleTime, () => isInvincible = false);
    }

    public override void Clear()
    {
        if (!IsBound)
            return;
        ItemGO.KillTweens();
        attackBossAction.Clear();
        RemoveHpBar();
        base.Clear();
    }

    protected override void SetMove()
    {
        base.SetMove();
        if (Info.NextState == AttackBoss)
            attackBossAction.MoveToAttackBoss();
        else
        {
            // The beast is down and can hurt nobody, so the bar goes as he sets off for his rope, not when he reaches it.
            hpUIProxy?.IsShown = false;
            moveProxy.StartMoveByAI(Field.GetFiled().GetCapturePoint(Info.BossGladiatorIndex).Position, walkSpeed, () => Info.SwitchState(CaptureBoss));
        }
    }

    private void SetShowOut()
    {
        Node entry = Field.GetGladiatorPoint();
        moveProxy.SetPos(Field.GetFiled().GetEntryPoint(Info.BossGladiatorIndex).Position - entry.Forward * RunUp);
        moveProxy.SetAngle(entry.Euler);
        After(SetOutDelay, Info.JoinFight);
    }

    private void ShowDamageText(float damage)
    {
        var number = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText", Field.OtherRoot);
        number.Show(ItemGO.Position + Vector3.UnitY * DamageTextHeight, -ItemGO.Forward, damage, OverheadScale, hpUIProxy);
    }

    private void BeAttack(float damage)
    {
        if (!isInvincible)
            canBeAttack.GetDamage(damage);
    }

    private void RefreshHp() => hpUIProxy?.Refresh(canBeAttack.HP, canBeAttack.MaxHP);

    private void RemoveHpBar()
    {
        hpUIProxy?.Clear();
        hpUIProxy = null;
    }

    private void Fall()
    {
        RemoveHpBar();
        moveProxy.Clear();
        Info.SwitchState(Dead);
        PlayFxProxy.Instance.PlayFx("Effect_blood", ItemGO.Position + Vector3.UnitY, Vector3.Zero, EffectTime);
        int living = Party.GetActiveGladiatorCount();
        if (living <= LastStand)
            Messages.ShowReCoverBtn.Send(living > 0);
    }

    private void SetDead()
    {
        animCtrl.SetBool("Attack", false);
        PlayDeath();
        // Taken off the field while the fight goes on, he shrinks away first rather than vanish from one frame to the next.
        After(LieTime - GrowTime, () =>
        {
            if (BossBattleStateMgr.Instance.State == BossBattleState.Battle)
                ShrinkAway();
        });
        After(LieTime, () =>
        {
            if (BossBattleStateMgr.Instance.State == BossBattleState.Battle)
                Party.RemoveBossGladiator(Info, isAllClear: false);
        });
    }

    private void SetCaptureBoss()
    {
        BossView boss = Field.GetBoss();
        ShowWeaponAndShield(false);
        // Hunters side by side haul in different styles, so that the rope team heaves in many rhythms and not as one.
        animCtrl.SetFloat("PullIndex", Info.BossGladiatorIndex % HaulingStyles);
        animCtrl.SetAnimImm("pull");
        hpUIProxy?.IsShown = false;
        if (pull is null)
        {
            pull = new RopePull(ItemGO, boss.GetRopePoint());
            Field.RopeCtrl.AddRope(ItemGO.Require<GetObjectProxy>().obj1, pull.bossRopePoint);
        }
        pull.Brace(boss.ItemGO.Position);
        DoLookAt(boss.ItemGO.Position);
        boss.StartBeCapture();
        Info.BossWorldInfo.OpenRope();
    }
}
