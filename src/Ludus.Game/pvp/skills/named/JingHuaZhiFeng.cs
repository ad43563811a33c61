/*
 * Sends a projectile to each ally 0.7 s into the cast; the debuffs go when it arrives, even if the
 * cast is over by then.
 */
namespace Ludus.Game.Pvp;

/// <summary>Rids every ally of its debuffs.</summary>
public sealed class JingHuaZhiFeng(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        SkillFx.PlayOnWeapon(caster, "ef_pvp_assist04_start");
        At(SpellTime, () =>
        {
            foreach (var ally in Field.GetLiving(caster.GetTeamType()))
            {
                // GetBuff runs at launch, and only ClearAllDebuff waits for the arrival.
                Launch(caster, ally, "ef_pvp_assist04", SoundNames.LightSkill, ally.GetBuff().ClearAllDebuff);
            }
        });
        EndAt(UsualLength, caster);
    }
}
