/*
 * Adds the attack event to the base wiring, striking through whatever BattleGladiatorView the
 * record has at that moment.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The animator of an arena opponent.</summary>
public sealed class BattleGladiatorAnimCtrl : BaseGladiatorAnimCtrl
{
    public override void SetInfo(BaseGladiatorInfo record)
    {
        base.SetInfo(record);
        callback.SetAttack(() => (record.View as BattleGladiatorView)?.battleAction.Attack());
    }
}
