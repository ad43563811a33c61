/*
 * Fixes its target and damage when the cast begins, dashes at once and schedules thrusts at 0.3,
 * 0.6 and 1.2 s. An interruption cancels the thrusts still to come, but not the dash.
 */
namespace Ludus.Game.Pvp;

/// <summary>Dashes to the nearest enemy for three thrusts, the last of which stuns.</summary>
public sealed class TuCiLianJi(RefSkill row) : NamedSkill(row)
{
    private const float DashTime = 0.3f;

    protected override void Cast(IBattleItem caster)
    {
        if (Field.GetRangeNearestItem(Enemies(caster), caster.Transform.Position) is not { } target)
        {
            SkillOver(caster);
            return;
        }

        var ahead = SkillFx.Heading(caster, target);
        // Stops 1.7 units short of where the target stands now; the dash does not follow it.
        SkillEffect_Move.MoveToPos(caster, target.Transform.Position - ahead * StrikingDistance, DashTime, needRotate: true,
            callback: () => SkillFx.Play("ef_pvp_atk01_start", SkillFx.Chest(caster) + ahead, 2, facing: -ahead));
        caster.SetOpponent(target);

        // Worked out once, so a change of ATK during the cast does not alter later thrusts.
        float damage = caster.ATK * Value(0);
        // The first thrust falls due just as the dash ends.
        At(0.3f, Thrust);
        At(0.6f, Thrust);
        At(1.2f, () =>
        {
            Thrust();
            SkillEffect_Buff.SetBuff(target, PVPBuffType.Dizziness, Value(1));
        });
        EndAt(UsualLength, caster);

        // Hits the captured target wherever it is, without measuring the distance again.
        void Thrust()
        {
            SkillFx.Play("ef_pvp_atk01_target", SkillFx.Chest(target), 1);
            Hit(caster, target, damage);
            SkillFx.Sound(SoundNames.BladeSwings[1]);
        }
    }
}
