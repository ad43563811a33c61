/*
 * Chains a charge, a taunt and a long hold by fixed times, all counted from the start of the cast.
 */
namespace Ludus.Game.Pvp;

/// <summary>Charges into the midst of the enemy and draws all their attacks.</summary>
public sealed class ChaoFengChongFeng(RefSkill row) : NamedSkill(row)
{
    private const float ChargeTime = 0.9f;
    private const float TauntTime = 4.5f;

    protected override void Cast(IBattleItem caster)
    {
        // Read once, so the charge does not follow enemies who move during the wind-up.
        var midst = Field.GetTeamCenterPos(Enemies(caster));
        At(0.5f, () => SkillEffect_Move.MoveToPos(caster, midst, ChargeTime, needRotate: true, Ease.Linear));
        // The charge runs from 0.5 s to 1.4 s, so the taunt comes 0.2 s after it ends.
        At(1.6f, () =>
        {
            SkillFx.PlayOn(caster, "ef_pvp_def02_start", 4.4f);
            foreach (var enemy in Field.GetLiving(Enemies(caster)))
            {
                SkillEffect_Buff.SetBuff(enemy, PVPBuffType.BeTaunt, TauntTime);
                enemy.SetOpponent(caster);
            }
        });
        // The effect also ends at 1.6 + 4.4 = 6 s.
        EndAt(6, caster);
    }
}
