namespace Ludus.Game.Pvp;

/// <summary>A skill that draws for a second, looses one arrow at each of its targets and is over.</summary>
/// <param name="effects">The stem of the names of its three effects.</param>
public abstract class ShotSkill(RefSkill row, string effects) : NamedSkill(row)
{
    protected sealed override void Cast(IBattleItem caster)
    {
        SkillFx.PlayOnWeapon(caster, effects + "_start");
        At(ShotTime, () =>
        {
            SkillFx.Sound(SoundNames.BowShot);
            foreach (var target in Targets(caster).OfType<IBattleItem>())
            {
                Launch(caster, target, effects, SoundNames.ArrowHit, () => Arrive(caster, target));
            }

            SkillOver(caster);
        });
    }

    protected abstract IEnumerable<IBattleItem?> Targets(IBattleItem caster);

    protected virtual void Arrive(IBattleItem caster, IBattleItem target) => Hit(caster, target, caster.ATK * Value(0));
}
