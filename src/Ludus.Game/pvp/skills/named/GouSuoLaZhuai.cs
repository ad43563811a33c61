/*
 * Runs as a chain: Throw at 1 s, the hook's flight of 0.2 s, then Pull for 1 s, whose last
 * callback deals the damage and rallies the allies. Only the throw is a step that SkillOver can
 * cancel; the rest hangs on tweens.
 */
namespace Ludus.Game.Pvp;

/// <summary>Hooks the farthest enemy and drags it in for the allies nearby to set upon.</summary>
public sealed class GouSuoLaZhuai(RefSkill row) : NamedSkill(row)
{
    private const float ThrowTime = 1;
    private const float FlightTime = 0.2f;
    private const float PullTime = 1;
    private const float DropDistance = 2;
    private const float RallyRange = 6;

    /// <summary>
    /// There is no EndAt, so every path through Throw and Pull has to call SkillOver itself.
    /// </summary>
    protected override void Cast(IBattleItem caster) => At(ThrowTime, () => Throw(caster));

    private void Throw(IBattleItem caster)
    {
        if (Field.GetRangeFaresttItem(Enemies(caster), caster.Transform.Position) is not { } target)
        {
            SkillOver(caster);
            return;
        }

        caster.SetOpponent(target);
        var ahead = SkillFx.Heading(caster, target);
        // Starts half a unit ahead of the chest and lives 1.2 s, just long enough for the flight
        // and the pull.
        var hook = SkillFx.Play("ef_pvp_control01_start", SkillFx.Chest(caster) + ahead / 2, FlightTime + PullTime, ahead).Child("point01");
        // The tweens move this child and not the effect's root, so it is put back at the root
        // first.
        hook.LocalPosition = Vector3.Zero;
        hook.TweenPosition(SkillFx.Chest(target), FlightTime).Then(() => Pull(caster, target, hook, ahead));
    }

    private void Pull(IBattleItem caster, IBattleItem target, Node hook, Vector3 ahead)
    {
        // Measured from where the caster stands as the pull begins: with the caster at x = 0 and
        // the target at x = 7, the drop is at x = 2.
        var drop = caster.Transform.Position + ahead * DropDistance;
        // A dead target is not dragged, but the hook still returns, because its callback ends the
        // cast.
        if (!target.IsDead)
        {
            SkillEffect_Move.MoveToPos(target, drop, PullTime, needRotate: true);
        }

        var hookEnd = drop + Vector3.UnitY;
        hook.TweenPosition(hookEnd, PullTime).Then(() =>
        {
            target.SetOpponent(null);
            SkillFx.Play("ef_pvp_control01_target", hookEnd, 1.2f);
            Hit(caster, target, caster.ATK * Value(0));
            foreach (var ally in Field.GetRangeItems(caster.GetTeamType(), caster.Transform.Position, RallyRange))
            {
                ally.SetOpponent(target);
            }

            SkillOver(caster);
        });
    }
}
