/*
 * Gives the shield 0.7 s into the cast, sized by the caster's ATK at that moment; it lasts
 * Value(1) seconds, whenever the cast ends.
 */
namespace Ludus.Game.Pvp;

/// <summary>Shields the caster.</summary>
public sealed class GangTiePingZhang(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        At(SpellTime, () =>
        {
            SkillFx.Sound(SoundNames.ShieldSkill);
            SkillEffect_Buff.SetShield(caster, "ef_pvp_def03_start", caster.ATK * Value(0), Value(1));
        });
        EndAt(UsualLength, caster);
    }
}
