namespace Ludus.Game.Pvp;

/// <summary>A skill that a gladiator can learn. Its numbers come from its row; its timings and reaches are its own.</summary>
public abstract class NamedSkill(RefSkill row) : BaseSkill(row)
{
    /// <summary>How far blasts and sweeps reach.</summary>
    protected const float CloseRange = 3;

    /// <summary>How far from its target a dash or a leap ends.</summary>
    protected const float StrikingDistance = 1.7f;

    // Seconds into the animations that several skills share.
    protected const float ShotTime = 1;
    protected const float SpellTime = 0.7f;
    protected const float UsualLength = 1.6f;

    protected static BattleItemCtrl Field => BattleItemCtrl.Instance;

    public sealed override void UseSkill(IBattleItem unit)
    {
        base.UseSkill(unit);
        SkillEffect_Anim.PlaySkillAnim(unit, RefSkill.AnimIndex);
        Cast(unit);
    }

    protected abstract void Cast(IBattleItem caster);

    protected float Value(int index) => RefSkill.SkillValue[index];

    protected static PVPTeamType Enemies(IBattleItem caster) => BattleItemCtrl.GetOpponentTeamType(caster.GetTeamType());

    protected static void Hit(IBattleItem caster, IBattleItem target, float damage) => SkillEffect_Damage.SetDamage(caster, target, damage, isSkill: true);

    /// <summary>Sends the projectile of an effect family to where the target stands now, and acts when it gets there.</summary>
    protected static void Launch(IBattleItem caster, IBattleItem target, string effects, string arrivalSound, Action onArrival)
    {
        var to = SkillFx.Chest(target);
        SkillFx.Fly(SkillFx.Folder, effects + "_move", SkillFx.WeaponPoint(caster), to, () =>
        {
            onArrival();
            SkillFx.Play(effects + "_target", to, 1);
            SkillFx.Sound(arrivalSound);
        });
    }
}
