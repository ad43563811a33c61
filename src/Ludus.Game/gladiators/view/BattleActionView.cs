namespace Ludus.Game.Gladiators;

/// <summary>What each hit of a fighter's attack animation does, and its links to the other side of a duel.</summary>
public sealed class BattleActionView
{
    private const float BeatBackTime = 1.1f;

    /// <summary>A roll above this knocks back; every hit that does not lowers it by <see cref="BeatBackGain"/>.</summary>
    private const float BeatBackRoll = 0.8f;
    private const float BeatBackGain = 0.1f;

    private BaseGladiatorAnimCtrl animCtrl = null!;
    private Action? battleSuspend;
    private int battleAttackCount;

    public BaseGladiatorInfo Info { get; private set; } = null!;
    public bool IsBeatBack { get; private set; }
    public BattlePoint? battlePoint { get; set; }
    public BattleActionView? opponent { get; set; }
    public Action<bool>? battleOver { get; set; }
    public Action? trainAttack { get; set; }
    public Action? attackBossAction { get; set; }

    /// <param name="suspend">What the owner does when its duel is broken off.</param>
    public void SetData(BaseGladiatorAnimCtrl animator, BaseGladiatorInfo record, Action? suspend)
    {
        animCtrl = animator;
        Info = record;
        battleSuspend = suspend;
    }

    public void BattleOver(bool isWin) => battleOver?.Invoke(isWin);

    public void BattleSuspend() => battleSuspend?.Invoke();

    public void Attack()
    {
        switch (Info.State)
        {
            case GladiatorState.AttackBoss: attackBossAction?.Invoke(); break;
            case GladiatorState.Battle: HitOpponent(); break;
            case GladiatorState.Train: trainAttack?.Invoke(); break;
            default: return;
        }
        PlayAttackSound();
    }

    public void Beatback()
    {
        if (IsBeatBack)
            return;
        IsBeatBack = true;
        animCtrl.SetAnimImm("GetHit");
        animCtrl.SetBool("Attack", false);
        TimeDelayCtrl.Instance.AddDelay(BeatBackTime, ResumeAttack, changeWorldStop: true);
    }

    public void Clear()
    {
        opponent = null;
        battlePoint = null;
        trainAttack = null;
        attackBossAction = null;
    }

    /// <summary>The sound of a blow with a weapon, or with bare hands; some weapons make none.</summary>
    public static string? AttackSound(Equip? weapon) => weapon?.GetEquipInfoType() switch
    {
        null => SoundNames.Punches[Roll(1, 3)],
        EquipInfoType.Bow => SoundNames.BowShot,
        EquipInfoType.Sword => SoundNames.BladeSwings[Roll(2, 3)],
        EquipInfoType.Axe => SoundNames.AxeBlows[Roll(1, 2)],
        EquipInfoType.Spear => SoundNames.SpearThrust,
        EquipInfoType.Hammer => SoundNames.HammerBlows[Roll(1, 2)],
        _ => null,
    };

    private static int Roll(int min, int max) => ToolMgr.Instance.RangeWithMax(min, max);

    private void HitOpponent()
    {
        if (Dice.Value > BeatBackRoll - BeatBackGain * battleAttackCount)
        {
            opponent?.Beatback();
            battleAttackCount = 0;
        }
        else
            battleAttackCount++;
    }

    private void ResumeAttack()
    {
        IsBeatBack = false;

        // Both sides stay in Battle for a while after the duel; only the link tells that it still runs.
        if (opponent is not null && Info.State == GladiatorState.Battle)
            animCtrl.SetBool("Attack", true);
    }

    private void PlayAttackSound()
    {
        if (AttackSound(Info.GladiatorData.GetWorn(EquipType.Weapon)) is { } sound)
            SoundMgr.Instance.PlaySound(sound);
    }
}
