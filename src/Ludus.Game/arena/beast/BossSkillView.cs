/*
 * Runs a beast's side of a fight, in the arena and on a hunt. Each frame m_Update counts down the
 * cooldown; when an attack is allowed, Attack picks one and turns the beast, and after a wind-up
 * Strike starts the clip. The damage comes later, when the clip's event reaches SkillAttack
 * through BossSkillCallback. On a hunt a second timer first holds back ordinary attacks and then
 * sets off a burst through the same clip. Init and InitMsg must come before the first update, and
 * a hunt also needs SetData.
 */
namespace Ludus.Game.Arena;

/// <summary>A beast's attacks: when it strikes, where it turns, whom it throws back, and the burst that ends a long hunt.</summary>
public sealed class BossSkillView : Behaviour
{
    private const int skillCount = 2;

    /// <summary>The second attack comes at most once in this many.</summary>
    private const int skillTypeCDRound = 3;
    private const float tryAttackInterval = 0.5f;
    private const float WindUpTime = 0.5f;
    private const float burstTipTime = 56;
    private const float burstSkillTime = 60;

    private const int perRotateAngle = 30;
    private const float AimRange = 3;
    private const float TurnTime = 1.2f;

    /// <summary>The game stands still for a hit's strength divided by this, in seconds.</summary>
    private const float HitStopRate = 45;
    private const float FxDistance = 2;
    private const float FxTime = 1;
    private const float BurstFxTime = 2;

    private readonly List<AttackBossAction> attackBossActionList = [];
    private Animator anim = null!;
    private List<List<Volume>> skillRangeList = [];
    private BossInfo? info;
    private DelayHandle? windUp;

    private int skillIndex;
    private int skillTypeCD;
    /// <summary>
    /// Set by SetBossCanAttack, which a fighter sends on starting to strike; only Init clears it.
    /// </summary>
    private bool canAttack;
    private bool inCD;
    private bool isShowBurstTip;
    private bool canUseBurstSkill;
    private float tryAttackCheckTimer;
    private float skillCDTimer;
    private float burstSkillTimer;

    /// <summary>One for each attack, set by the template.</summary>
    public IReadOnlyList<SkillEffect> SkillEffectList { get; init; } = [];

    /// <summary>Seconds between attacks in the arena.</summary>
    public float attackCD { get; set; } = BossInfo.UsualAttackCD;

    private static bool IsHuntOn => BossWorldMgr.IsInBattleBoss && BossBattleStateMgr.Instance.State == BossBattleState.Battle;

    /// <summary>
    /// A hunt needs its battle state and an active fighter, and reads info, so SetData must come
    /// first. The arena only asks whether its boss battle is on.
    /// </summary>
    private bool FightAllowsAttack => BossWorldMgr.IsInBattleBoss
        ? IsHuntOn && info!.BossWorldInfo.BossGladiatorMgr.HasActiveGladiator()
        : WorldInfo.Current.ArenaMgr.IsInBossBattle;

    /// <summary>Starts afresh: the model comes from the pool with whatever its last fight left on it.</summary>
    public void Init()
    {
        anim = Node.GetBelow<Animator>()!;
        anim.Node.GetOrAdd<BossSkillCallback>().SetData(this);
        // Each child of SkillRangeRoot holds the volumes of one attack, so their order must match
        // skillIndex and SkillEffectList.
        skillRangeList = [.. Node[0].Child("SkillRangeRoot").Children.Select(range => range.AllBelow<Volume>().ToList())];
        info = null;
        skillIndex = skillTypeCD = 0;
        canAttack = inCD = isShowBurstTip = canUseBurstSkill = false;
        tryAttackCheckTimer = skillCDTimer = burstSkillTimer = 0;
    }

    public void SetData(BossInfo beast) => info = beast;

    public void InitMsg() => Messages.SetBossCanAttack.Listen(OnSetBossCanAttack);

    public void ClearMsg()
    {
        Messages.SetBossCanAttack.Unlisten(OnSetBossCanAttack);
        // A strike still waiting would otherwise start a clip on a model already given up.
        windUp?.Stop();
    }

    public float GetBurstProgress() => burstSkillTimer / burstSkillTime;

    public void ClearBurst() => burstSkillTimer = 0;

    public void m_Update()
    {
        if (inCD && Interval.Elapsed(ref skillCDTimer, info?.AttackCD ?? attackCD))
            inCD = false;
        // The cooldown is cleared first, so an attack can be tried in the same frame. Elapsed
        // stands last, so its timer moves only while all else allows an attack.
        if (canAttack && !inCD && !isShowBurstTip && FightAllowsAttack && Interval.Elapsed(ref tryAttackCheckTimer, tryAttackInterval))
            Attack();
        if (canAttack && !canUseBurstSkill && IsHuntOn)
            BurstUpdate();
    }

    /// <summary>The blow lands. It hurts everybody; its range only decides who is thrown back.</summary>
    public void SkillAttack(float strength)
    {
        CollectFighters();
        if (!BossWorldMgr.IsInBattleBoss)
            Messages.AddBossAttackCount.Send();

        SkillEffect? effect = GetSkillEffect();
        // The burst deals more than any hit points can bear; without a BossInfo the blow deals 0
        // and can only throw.
        float damage = canUseBurstSkill ? float.MaxValue : info?.GetATK() ?? 0;
        foreach (AttackBossAction fighter in attackBossActionList)
        {
            // Thrown first, since the dead are not thrown.
            if (effect is { CanHitFly: true } && (canUseBurstSkill || IsInRange(fighter.ItemGO.Position)))
                fighter.BeHitFly(strength);
            fighter.BeAttack(damage);
        }
        PlayEffect(effect, canUseBurstSkill ? 1 : strength);
    }

    private static IEnumerator<Wait> HitStop(float seconds)
    {
        FrameClock.Scale = 0;
        // The wait is in real time because game time stands still. A strength of 0.9 stops it for
        // 0.9 / 45 = 0.02 seconds.
        yield return Wait.RealSeconds(seconds);
        FrameClock.Scale = 1;
    }

    private void OnSetBossCanAttack() => canAttack = true;

    private void BurstUpdate()
    {
        // The warning comes after 56 seconds and the burst at 60; in between, isShowBurstTip keeps
        // m_Update from starting another attack. The burst flag goes up before the clip starts, so
        // that the clip's blow is dealt as the burst.
        if (Interval.Elapsed(ref burstSkillTimer, burstSkillTime))
        {
            canUseBurstSkill = true;
            anim.CrossFade("Attack", PeopleAnimCtrl.LongestFade);
            Messages.ShowBurstTip.Send(false);
        }
        else if (burstSkillTimer > burstTipTime && !isShowBurstTip)
        {
            isShowBurstTip = true;
            Messages.ShowBurstTip.Send(true);
        }
    }

    private void Attack()
    {
        skillIndex = skillTypeCD > 0 ? 0 : Dice.Range(0, skillCount);
        // A second attack leaves 3 - 1 = 2, so the next two are first attacks, which bring the
        // count to 1 and 0; the one after is drawn by chance again.
        skillTypeCD = Math.Max(0, (skillIndex == 1 ? skillTypeCDRound : skillTypeCD) - 1);
        RotateToMaxGladiator();
        inCD = true;
        skillCDTimer = 0;
        // The turn takes 1.2 seconds and the wind-up 0.5, so the clip can start while the beast is
        // still turning.
        windUp = TimeDelayCtrl.Instance.AddDelay(WindUpTime, Strike);
    }

    private void Strike()
    {
        // The fight may have ended during the wind-up.
        if (!FightAllowsAttack)
            return;
        anim.SetFloat("AttackIndex", skillIndex);
        anim.CrossFade("Attack", PeopleAnimCtrl.LongestFade);
    }

    private void RotateToMaxGladiator()
    {
        CollectFighters();
        // Tries 12 directions, 30 degrees apart, beginning with the present one. MaxBy keeps the
        // first of equals, so with nobody near the beast stays as it faces.
        Vector3 fullest = Enumerable.Range(0, 360 / perRotateAngle)
            .Select(step => Rotations.Yaw(step * perRotateAngle).Turn(Node.Forward))
            .MaxBy(direction => attackBossActionList.Count(fighter => StandsTowards(fighter.ItemGO, direction)));
        Node.KillTweens();
        Node.TweenLookAt(Node.Position + fullest, TurnTime, yawOnly: true);
    }

    private bool StandsTowards(Node fighter, Vector3 direction)
    {
        // Only distance and angle on the ground count. Each direction reaches 30 degrees to either
        // side, so neighbours overlap: a fighter at 15 degrees counts for both 0 and 30.
        Vector3 offset = (fighter.Position - Node.Position).WithY(0);
        return offset.Length() < AimRange && Rotations.Angle(direction, offset) <= perRotateAngle;
    }

    private void CollectFighters()
    {
        attackBossActionList.Clear();
        // OfType drops fighters who have no view. The list is built for the turn and again for the
        // blow, since fighters may come or go in between.
        attackBossActionList.AddRange(BossWorldMgr.IsInBattleBoss
            ? info!.BossWorldInfo.BossGladiatorMgr.infoList.Select(member => member.View).OfType<BossGladiatorView>().Select(view => view.attackBossAction)
            : WorldInfo.Current.GladiatorMgr.GetAllBattleGliator().Select(fighter => fighter.View).OfType<GladiatorView>()
                .Select(view => view.attackBossAction));
    }

    private bool IsInRange(Vector3 position)
    {
        // With no range for this attack nobody is thrown by an ordinary blow, though its damage
        // still lands.
        if (skillIndex < skillRangeList.Count)
            return skillRangeList[skillIndex].Exists(box => box.Contains(position));
        Log.Error("超出技能范围索引");
        return false;
    }

    private SkillEffect? GetSkillEffect()
    {
        // Null means no throw, picture or sound; the hit stop of a hunt still runs.
        if (skillIndex < SkillEffectList.Count)
            return SkillEffectList[skillIndex];
        Log.Error("超出技能效果索引");
        return null;
    }

    private void PlayEffect(SkillEffect? effect, float strength)
    {
        if (BossWorldMgr.IsInBattleBoss)
            CoDelegator.Coroutine(HitStop(strength / HitStopRate));
        if (effect is null)
            return;
        if (effect.EffectType == SkillEffectType.Shake && BossWorldMgr.IsInBattleBoss)
            Messages.ShakeCamera.Send(strength);
        if (canUseBurstSkill)
            PlayFxProxy.Instance.PlayFx("Boss_skill02", Node.Position, Vector3.Zero, BurstFxTime);
        else if (effect.NeedFX)
            PlayFxProxy.Instance.PlayFx("Boss_skill", Node.Position + Node.Forward * FxDistance, Vector3.Zero, FxTime);
        SoundMgr.Instance.PlaySound(SoundNames.BeastAttacks[Dice.Range(1, 3)]);
    }
}
