/*
 * Shields the allies who are living 0.7 s into the cast, each for Value(1) seconds.
 */
namespace Ludus.Game.Pvp;

/// <summary>Shields every ally.</summary>
public sealed class ShouHuGuangHuan(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        At(SpellTime, () =>
        {
            SkillFx.Sound(SoundNames.ShieldSkill);
            SkillFx.PlayOnWeapon(caster, "ef_pvp_assist02_start");
            foreach (var ally in Field.GetLiving(caster.GetTeamType()))
            {
                // The caster's ATK sizes every shield, so a weak ally gets as much as a strong
                // one.
                SkillEffect_Buff.SetShield(ally, "ef_pvp_assist02_target", caster.ATK * Value(0), Value(1));
            }
        });
        EndAt(UsualLength, caster);
    }
}
