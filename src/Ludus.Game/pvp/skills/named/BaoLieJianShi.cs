/*
 * Picks its targets when the draw ends, not when the cast begins.
 */
namespace Ludus.Game.Pvp;

/// <summary>Shoots at every enemy.</summary>
public sealed class BaoLieJianShi(RefSkill row) : ShotSkill(row, "ef_pvp_atk02")
{
    protected override IEnumerable<IBattleItem?> Targets(IBattleItem caster) => Field.GetLiving(Enemies(caster));
}
