namespace Ludus.Game.Pvp;

/// <summary>One unit's skill: its cooldown, and the timed steps of the cast in progress.</summary>
public class BaseSkill(RefSkill row)
{
    private readonly List<DelayHandle> skillDelayList = [];
    private float cd;
    private bool isInSkill;

    public RefSkill RefSkill { get; } = row;

    private float maxCD => RefSkill.SkillCD;

    public bool CanUseSkill() => cd <= 0;

    public bool IsInSkill() => isInSkill;

    /// <summary>Seconds until the skill is ready.</summary>
    public float GetCD() => cd;

    /// <summary>1 right after a cast, 0 when ready.</summary>
    public float GetCDProgress() => cd > 0 ? cd / maxCD : 0;

    public void ResetCD() => cd = 0;

    public void m_Update() => cd = Math.Max(cd - FrameClock.Delta, 0);

    /// <summary>Begins a cast. The cooldown runs from now, and an interruption does not give it back.</summary>
    public virtual void UseSkill(IBattleItem unit)
    {
        isInSkill = true;
        cd = maxCD;
        SkillFx.PlayOn(unit, "ef_pvp_start", 1);
        unit.SkillStart(this);
    }

    public virtual void UseNormalSkill(IBattleItem unit, Equip? weapon) => isInSkill = true;

    /// <summary>Ends the cast and cancels its steps. Moves and projectiles already under way still arrive.</summary>
    public void SkillOver(IBattleItem? unit)
    {
        foreach (var step in skillDelayList)
        {
            step.Stop();
        }

        skillDelayList.Clear();
        isInSkill = false;
        unit?.SkillOver(this);
    }

    public void InterruptSkill(IBattleItem? unit) => SkillOver(unit);

    /// <summary>Schedules a step of the cast in progress.</summary>
    protected void At(float seconds, Action step) => skillDelayList.Add(TimeDelayCtrl.Instance.AddDelay(seconds, step));

    protected void EndAt(float seconds, IBattleItem unit) => At(seconds, () => SkillOver(unit));
}
