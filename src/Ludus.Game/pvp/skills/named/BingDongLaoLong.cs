/*
 * Looks up the enemies ahead 0.7 s into the cast and freezes them for Value(0) seconds, so whoever
 * leaves the area during the wind-up is spared.
 */
namespace Ludus.Game.Pvp;

/// <summary>Freezes the enemies in front.</summary>
public sealed class BingDongLaoLong(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        At(SpellTime, () =>
        {
            SkillFx.Sound(SoundNames.FreezeSkill);
            // The sum binds tighter than ??, so the step forward applies only to the chest
            // fallback.
            SkillFx.PlayOnWeapon(caster, "ef_pvp_control03_start", caster.GetWeaponRoot()?.Position ?? SkillFx.Chest(caster) + caster.Transform.Forward);
            foreach (var enemy in Field.GetForwardRangeItems(Enemies(caster), caster.Transform, CloseRange))
            {
                SkillEffect_Buff.SetBuff(enemy, PVPBuffType.Freeze, Value(0));
            }
        });
        EndAt(UsualLength, caster);
    }
}
