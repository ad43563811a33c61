namespace Ludus.Game.Pvp;

/// <summary>Shoots at the enemy with the least health.</summary>
public sealed class AnYingSheJi(RefSkill row) : ShotSkill(row, "ef_pvp_atk04")
{
    protected override IEnumerable<IBattleItem?> Targets(IBattleItem caster) => [Field.GetMinHPItem(Enemies(caster))];
}
