namespace Ludus.Game.Pvp;

/// <summary>An arrow that bars the next cast of an enemy who is casting, or else of the farthest one.</summary>
public sealed class ChenMoJian(RefSkill row) : ShotSkill(row, "ef_pvp_control04")
{
    protected override IEnumerable<IBattleItem?> Targets(IBattleItem caster) =>
        [Field.GetInSkilItem(Enemies(caster)) ?? Field.GetRangeFaresttItem(Enemies(caster), caster.Transform.Position)];

    protected override void Arrive(IBattleItem caster, IBattleItem target) => SkillEffect_Buff.SetBuff(target, PVPBuffType.Silence, Value(0));
}
