/*
 * Strikes once, 1.1 s into the cast, at the enemies who are in front at that moment, and ends at
 * 1.6 s.
 */
namespace Ludus.Game.Pvp;

/// <summary>A shield bash that stuns and hurts the enemies in front.</summary>
public sealed class HuDunChongJi(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        At(1.1f, () =>
        {
            SkillFx.Sound(SoundNames.IronShield);
            SkillFx.Play("ef_pvp_def01_start", SkillFx.Chest(caster), 2, caster.Transform.Forward);
            foreach (var enemy in Field.GetForwardRangeItems(Enemies(caster), caster.Transform, CloseRange))
            {
                // Value(1) times both this effect and the stun, so the two end together; Value(0)
                // scales the damage.
                SkillFx.Play("ef_pvp_def01_target", SkillFx.Chest(enemy), Value(1));
                SkillEffect_Buff.SetBuff(enemy, PVPBuffType.Dizziness, Value(1));
                Hit(caster, enemy, caster.ATK * Value(0));
            }
        });
        EndAt(UsualLength, caster);
    }
}
