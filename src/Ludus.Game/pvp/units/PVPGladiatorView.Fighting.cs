/*
 * Drives a unit through a match as a state machine: Unit keeps the state, and the behaviour is
 * here. SwitchPVPState calls StateExit and StatEneter around a change, and Unit.m_Update calls
 * StateUpdate with the current state. SearchOpponent walks to an enemy until it is in range,
 * Attack strikes until the enemy dies or gets away, and ReturnToPos takes a crowded archer off and
 * then back to Attack or SearchOpponent. Skills cut in through SkillStart and SkillOver.
 * StartBattle must come first, since retreats are reckoned from the position it records.
 */
using static Ludus.Game.Pvp.PVPGlaidaotrState;

namespace Ludus.Game.Pvp;

// Fighting by itself: find the nearest enemy, walk up, strike, and with a bow keep a distance.
public sealed partial class PVPGladiatorView
{
    // Seconds.
    private const float researchInterval = 0.5f;
    private const float baseNormalAttackCD = 0.1f;
    private const float checkOpponentInterval = 0.3f;
    private const float checkReturnInterval = 1;
    private const float MinReturnTime = 3, MaxReturnTime = 5;

    /// <summary>An archer feels crowded by an enemy within this share of its range.</summary>
    private const float CrowdedShare = 0.5f;

    /// <summary>How far inside its range a retreat ends.</summary>
    private const float RetreatMargin = 1;

    /// <summary>The skills that are cast on a spot from which nobody can push the caster.</summary>
    private static readonly int[] SteadfastSkills = [100, 102, 200, 201, 302, 400, 401, 403];

    /// <summary>
    /// May still hold a unit that has died, so decisions go through LivingOpponent, which is null
    /// then.
    /// </summary>
    private IBattleItem? opponent;
    private Vector3 startPos;
    private float normalAttackCD = baseNormalAttackCD;
    private float researchTimer, normalAttackTimer, checkOpponentTimer, checkReturnTimer;
    private float returnTimer, returnTime;
    /// <summary>
    /// Set one after the other: prepared once an enemy crowds the archer, ready once the wait is
    /// over. SetReturnToPos clears both.
    /// </summary>
    private bool isPrepareToReturn, isReadyToReturn;

    public float ATK => Unit.PVPData.ATKToDamage() * Area.GetBattlePower();
    public bool IsInSkill => Unit.GetSkill()?.IsInSkill() ?? false;

    private IBattleItem? LivingOpponent => opponent is { IsDead: false } ? opponent : null;
    private bool IsBusy => IsInSkill || Unit.GetNormalSkill().IsInSkill();
    private float AttackRange => Unit.PVPData.AttackRange;

    public IBattleItem? GetOpponent() => opponent;

    public void SetOpponent(IBattleItem? unit)
    {
        opponent = unit;
        if (unit is not null && !IsDead)
            DoLookAt(unit.Transform.Position);
    }

    public void StartBattle()
    {
        keepAwayItem.Enabled = true;
        SetHPBar();
        startPos = GetPos();
    }

    public void SkillStart(BaseSkill skill)
    {
        Unit.SwitchPVPState(Attack);
        moveProxy.StopAIMove();
        if (SteadfastSkills.Contains(skill.RefSkill.SkillID))
            keepAwayItem.SetStatic(true);
    }

    public void SkillOver(BaseSkill skill)
    {
        // Death sets the state before it interrupts the skills, so a skill broken off by it
        // changes nothing here.
        if (IsDead)
            return;
        keepAwayItem.SetStatic(false);
        if (!GetBuff().IsActive())
            return;
        bool wasNormalAttack = skill.RefSkill.SkillID == SkillMgr.NormalSkillID;
        // A ready archer retreats only after a normal attack, so the end of a skill leaves it in
        // its state for one more shot. If it is not ready, a skill leads to a new search, and a
        // normal attack leaves the state alone so that the unit strikes again.
        if (isReadyToReturn && wasNormalAttack)
            Unit.SwitchPVPState(ReturnToPos);
        else if (!isReadyToReturn && !wasNormalAttack)
            Unit.SwitchPVPState(SearchOpponent);
    }

    public void StatEneter(PVPGlaidaotrState state)
    {
        switch (state)
        {
            case SearchOpponent:
                SetOut();
                // A full timer lets the first update ask for a path at once instead of after half
                // a second.
                researchTimer = researchInterval;
                break;
            case Attack:
                Halt();
                keepAwayItem.Enabled = true;
                normalAttackTimer = normalAttackCD;
                FaceOpponent();
                animCtrl.SetFloat("IdleIndex", 1);
                break;
            case ReturnToPos:
                SetReturnToPos();
                break;
            case Unactive:
                Halt();
                break;
            case PVPGlaidaotrState.Dead:
                SetDead();
                break;
        }
    }

    public void StateUpdate(PVPGlaidaotrState state)
    {
        if (state is SearchOpponent or ReturnToPos)
            animCtrl.SetMove(moveDisProxy.GetIntervalDis());
        if (state == SearchOpponent)
        {
            SearchOpponentUpdate();
        }
        else if (state == Attack)
        {
            // This may leave Attack, yet the next two calls still run in the same frame. They
            // cope: a repeated switch to SearchOpponent is ignored, and without a living opponent
            // no retreat is weighed.
            AttackUpdate();
            AttackCheckOpponentInRangeUpdate();
            ReturnToPosUpdate();
        }
    }

    public void StateExit(PVPGlaidaotrState state)
    {
        if (state == Attack)
            animCtrl.SetFloat("IdleIndex", 0);
    }

    private float DistanceTo(IBattleItem unit) => TransformHelper.Distance(GetPos(), unit.Transform.Position);

    private void SetOut()
    {
        keepAwayItem.Enabled = false;
        animCtrl.SetAnimImm("Move");
        animCtrl.SetFloat("Speed", 0);
    }

    private void Halt()
    {
        animCtrl.SetMove(0);
        moveProxy.StopAIMove();
    }

    private void FaceOpponent()
    {
        if (LivingOpponent is { } target)
            DoLookAt(target.Transform.Position);
    }

    private void SearchOpponentUpdate()
    {
        // A taunted unit keeps to its present opponent, however near others are, and goes back to
        // the nearest enemy if that one is dead.
        var taunter = GetBuff().IsBeTaunt() ? LivingOpponent : null;
        if ((taunter ?? Area.GetRangeNearestGladiator(BattleItemCtrl.GetOpponentTeamType(GetTeamType()), GetPos())) is not { } target)
            return;
        if (Interval.Elapsed(ref researchTimer, researchInterval))
            moveProxy.StartMoveByAI(target.Transform.Position, walkSpeed);
        if (DistanceTo(target) <= AttackRange)
        {
            SetOpponent(target);
            Unit.SwitchPVPState(Attack);
        }
    }

    // The pause between attacks is counted only while none is under way.
    private void AttackUpdate()
    {
        if (IsBusy)
            return;
        if (LivingOpponent is null)
        {
            opponent = null;
            Unit.SwitchPVPState(SearchOpponent);
        }
        else if (Interval.Elapsed(ref normalAttackTimer, normalAttackCD))
        {
            NormalAttack();
        }
    }

    private void NormalAttack()
    {
        FaceOpponent();
        Unit.GetNormalSkill().UseNormalSkill(this, Unit.Weapon);
    }

    private void AttackCheckOpponentInRangeUpdate()
    {
        checkOpponentTimer += FrameClock.Delta;
        // The timer runs on through an attack, so an overdue check is made as soon as the unit is
        // free.
        if (IsBusy || checkOpponentTimer < checkOpponentInterval)
            return;
        checkOpponentTimer = 0;
        if (LivingOpponent is not { } target || DistanceTo(target) > AttackRange)
            Unit.SwitchPVPState(SearchOpponent);
    }

    /// <summary>A crowded archer bears it for some seconds, and then backs off after its next shot.</summary>
    private void ReturnToPosUpdate()
    {
        if (!Unit.IsArcher || LivingOpponent is not { } target)
            return;
        // Once prepared, the archer waits out its time without measuring the distance again, even
        // if the enemy has stepped back. With a range of 8, crowded means 4 or nearer.
        if (isPrepareToReturn)
        {
            isReadyToReturn |= Interval.Elapsed(ref returnTimer, returnTime);
        }
        else if (Interval.Elapsed(ref checkReturnTimer, checkReturnInterval) && DistanceTo(target) <= AttackRange * CrowdedShare)
        {
            (isPrepareToReturn, returnTimer, returnTime) = (true, 0, Dice.Range(MinReturnTime, MaxReturnTime));
        }
    }

    /// <summary>Towards where it started, or the other way if that would take it farther out than there.</summary>
    private void SetReturnToPos()
    {
        SetOut();
        isPrepareToReturn = isReadyToReturn = false;
        if (LivingOpponent is not { } target)
        {
            Unit.SwitchPVPState(SearchOpponent);
            return;
        }
        var enemy = target.Transform.Position;
        // On one axis, with a range of 8 and so a step of 7, a start at -10 and an enemy at 0 give
        // a goal of -7. With the enemy at -4 the goal would be -11, farther from the world's
        // origin than the start, so it becomes 3, on the enemy's other side.
        var away = (startPos - enemy).Unit() * (AttackRange - RetreatMargin);
        moveProxy.StartMoveByAI((enemy + away).Length() > startPos.Length() ? enemy - away : enemy + away, walkSpeed, () =>
        {
            if (Area.State == PVPBattleState.Battle)
                Unit.SwitchPVPState(LivingOpponent is null ? SearchOpponent : Attack);
        });
    }
}
