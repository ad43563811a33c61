/*
 * Turns the start and end of a buff into what it does to the unit: a worn effect, animator flags,
 * rooting, an attack multiplier, an attack speed or a change of state. SetBuff and RemoveBuff are
 * a pair, so a lasting change made for a kind in the one needs its undoing in the other. Kinds
 * without a case, such as Bleeding and Shield, get only their effect here.
 */
namespace Ludus.Game.Pvp;

// How the unit reacts to buffs.
public sealed partial class PVPGladiatorView
{
    private readonly BuffEffects buffEffects = new();
    private BattleItem_Buff? buffCtrl;

    public BattleItem_Buff GetBuff() => buffCtrl ??= new BattleItem_Buff(this);

    public void SetBuff(PVPBuffItem buff)
    {
        if (IsDead)
            return;
        buffEffects.Wear(buff, ItemGO);
        switch (buff.Kind)
        {
            case PVPBuffType.Dizziness:
                Overcome();
                animCtrl.SetAnimImm("pvp_dizzy");
                animCtrl.SetBool("Dizzy", true);
                break;
            case PVPBuffType.Freeze:
                Overcome();
                moveProxy.Clear();
                break;
            case PVPBuffType.ATKUp:
                Unit.PVPData.SetATKBuffMul(buff.GetEffectValue(PVPBuffValueType.AtkUp));
                break;
            case PVPBuffType.ATKSpeedUp:
                SetAttackSpeed(buff.GetEffectValue(PVPBuffValueType.AtkSpeedUp));
                break;
        }
        Messages.RefreshSkillViewState.Send(Unit);
        if (!GetBuff().IsActive())
            Unit.SwitchPVPState(PVPGlaidaotrState.Unactive);
    }

    public void RemoveBuff(PVPBuffItem buff)
    {
        // A unit that is dead but still bound goes on, so it sheds the effect and resets its
        // numbers, while SwitchPVPState keeps it dead.
        if (!IsBound)
            return;
        buffEffects.Shed(buff.Kind);
        switch (buff.Kind)
        {
            case PVPBuffType.Dizziness:
                animCtrl.SetBool("Dizzy", false);
                keepAwayItem.SetStatic(false);
                break;
            case PVPBuffType.Freeze:
                keepAwayItem.SetStatic(false);
                break;
            case PVPBuffType.ATKUp:
                Unit.PVPData.SetATKBuffMul(1);
                break;
            case PVPBuffType.ATKSpeedUp:
                SetAttackSpeed(1);
                break;
        }
        Messages.RefreshSkillViewState.Send(Unit);
        if (buff.Ref.IsUnactive && GetBuff().IsActive())
            Unit.SwitchPVPState(PVPGlaidaotrState.SearchOpponent);
    }

    /// <summary>Stops whatever the unit was doing, and roots it to the spot.</summary>
    private void Overcome()
    {
        // Skills are broken off before the rooting, because SkillOver, should it run for one of
        // them, unroots a living unit.
        Unit.InterruptSkills();
        keepAwayItem.SetStatic(true);
    }

    private void SetAttackSpeed(float rate)
    {
        animCtrl.SetFloat("SkillSpeed", rate);
        weaponAnim?.SetFloat("SkillSpeed", rate);
        // Worked from the base, so rates replace one another instead of multiplying: 2 gives 0.1 /
        // 2 = 0.05 s, and 1 restores 0.1 s.
        normalAttackCD = baseNormalAttackCD / rate;
    }

    private void ClearBuffs()
    {
        GetBuff().Clear();
        buffEffects.ShedAll();
    }
}
