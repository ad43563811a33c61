namespace Ludus.Game.Pvp;

/// <summary>Stands on guard, doing nothing else: hits hurt less, and each one heals a little.</summary>
public sealed class JianRenZhiQu(RefSkill row) : NamedSkill(row)
{
    private const float RaiseTime = 0.1f;

    protected override void Cast(IBattleItem caster)
    {
        float seconds = Value(1);
        At(RaiseTime, () =>
        {
            SkillFx.Sound(SoundNames.ShieldSkill);
            SkillEffect_Buff.SetBuff(caster, PVPBuffType.DamageReduction, seconds, PVPBuffValueType.DamageReduction, Value(0));
            SkillEffect_Buff.SetBuff(caster, PVPBuffType.DamageToHP, seconds, PVPBuffValueType.DamageToHP, Value(2));
        });
        EndAt(RaiseTime + seconds, caster);
    }
}
