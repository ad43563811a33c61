/*
 * Chooses the ally 0.7 s into the cast, so the health at that moment decides who is healed.
 */
namespace Ludus.Game.Pvp;

/// <summary>Heals the ally with the least health.</summary>
public sealed class ZhiLiaoZhiGuang(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        At(SpellTime, () =>
        {
            SkillFx.Sound(SoundNames.HealSkill);
            if (Field.GetMinHPItem(caster.GetTeamType()) is not { } ally)
            {
                // Ends the cast early, which also cancels the end scheduled below.
                SkillOver(caster);
                return;
            }

            SkillFx.PlayOnWeapon(caster, "ef_pvp_assist01_start");
            SkillFx.Play("ef_pvp_assist01_target", ally.Transform.Position, 1);
            // Scales with the ally's own MaxHP, not the caster's ATK: at 0.3, an ally with 200
            // gets 60.
            SkillEffect_Heal.SetHealing(caster, ally, ally.MaxHP * Value(0));
        });
        EndAt(UsualLength, caster);
    }
}
