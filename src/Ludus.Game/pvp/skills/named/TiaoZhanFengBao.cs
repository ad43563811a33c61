/*
 * Starts the leap at once and leaves everything else to Land, which runs when the move ends. No
 * step goes on the base class's list, so an interruption in mid-air does not prevent the landing.
 */
namespace Ludus.Game.Pvp;

/// <summary>Leaps at the nearest enemy; the landing wounds all around and makes them bleed.</summary>
public sealed class TiaoZhanFengBao(RefSkill row) : NamedSkill(row)
{
    private const float LeapTime = 1;
    private const float BleedTime = 4;

    /// <summary>Of the landing's damage, each second.</summary>
    private const float BleedShare = 0.1f;

    protected override void Cast(IBattleItem caster)
    {
        if (Field.GetRangeNearestItem(Enemies(caster), caster.Transform.Position) is not { } target)
        {
            // UseSkill has already started the cooldown, so a cast without a target still costs
            // it.
            SkillOver(caster);
            return;
        }

        var ahead = SkillFx.Heading(caster, target);
        // Aims 1.7 units short of the target: from x = 0 at a target at x = 5, the caster lands at
        // x = 3.3.
        SkillEffect_Move.MoveToPos(caster, target.Transform.Position - ahead * StrikingDistance, LeapTime, needRotate: true, Ease.Linear,
            () => Land(caster, target, ahead));
    }

    private void Land(IBattleItem caster, IBattleItem target, Vector3 ahead)
    {
        SkillFx.Play("ef_pvp_atk03_start", caster.Transform.Position + ahead, 2);
        caster.SetOpponent(target);
        float damage = caster.ATK * Value(0);
        // The circle is drawn around the landing spot, so a target who has moved off can escape.
        foreach (var enemy in Field.GetRangeItems(Enemies(caster), caster.Transform.Position, CloseRange))
        {
            Hit(caster, enemy, damage);
            // A landing of 100 damage gives a bleeding value of 10.
            SkillEffect_Buff.SetBuff(enemy, PVPBuffType.Bleeding, BleedTime, PVPBuffValueType.Bleeding, damage * BleedShare);
        }

        SkillOver(caster);
    }
}
