/*
 * Gives both buffs 0.3 s into the cast to the allies living then, with one duration, Value(2),
 * shared by the effect and the buffs.
 */
namespace Ludus.Game.Pvp;

/// <summary>A war cry that makes every ally strike harder and faster.</summary>
public sealed class KuangZhanShiGuWu(RefSkill row) : NamedSkill(row)
{
    protected override void Cast(IBattleItem caster)
    {
        At(0.3f, () =>
        {
            float seconds = Value(2);
            foreach (var ally in Field.GetLiving(caster.GetTeamType()))
            {
                SkillFx.PlayOn(ally, "ef_pvp_assist03_target", seconds);
                // The row holds the increase and the buff wants a factor: 0.2 becomes 1.2.
                SkillEffect_Buff.SetBuff(ally, PVPBuffType.ATKSpeedUp, seconds, PVPBuffValueType.AtkSpeedUp, 1 + Value(1));
                SkillEffect_Buff.SetBuff(ally, PVPBuffType.ATKUp, seconds, PVPBuffValueType.AtkUp, 1 + Value(0));
            }
        });
        EndAt(2, caster);
    }
}
