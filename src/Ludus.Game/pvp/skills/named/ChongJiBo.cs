/*
 * Picks its victims when the cast begins, strikes them 1 s later in Blast and ends at 3 s.
 */
namespace Ludus.Game.Pvp;

/// <summary>A shock wave that hurts and throws back those who stood near when it was begun.</summary>
public sealed class ChongJiBo(RefSkill row) : NamedSkill(row)
{
    private const float PushDistance = 3;
    private const float PushTime = 0.3f;

    protected override void Cast(IBattleItem caster)
    {
        // The list is fixed here: an enemy who walks away is still hit, and one who walks up later
        // is not.
        var targets = Field.GetRangeItems(Enemies(caster), caster.Transform.Position, CloseRange);
        At(1, () => Blast(caster, targets));
        EndAt(3, caster);
    }

    private void Blast(IBattleItem caster, List<IBattleItem> targets)
    {
        SkillFx.Sound(SoundNames.ShockwaveSkill);
        // A caster who died in the meantime leaves only the sound.
        if (caster.IsDead)
        {
            return;
        }

        var ahead = caster.Transform.Forward;
        SkillFx.Play("ef_pvp_control02_start", SkillFx.Chest(caster) + ahead * 0.8f, 2, ahead);
        foreach (var target in targets)
        {
            // A target 2 units away ends 5 away unless the field's edge stops it. One on the
            // caster's own spot has no heading and stays put.
            SkillEffect_Move.MoveToPos(target, target.Transform.Position + SkillFx.Heading(caster, target) * PushDistance, PushTime, needRotate: false);
            Hit(caster, target, caster.ATK * Value(0));
        }
    }
}
