namespace Ludus.Game.Pvp;

// How the unit reacts to buffs. It wears one effect of each kind, which the end of any buff of that kind removes.
public sealed partial class PVPGladiatorView
{
    private const float ChestHeight = 1;
    private const float HeadHeight = 2;

    private readonly Dictionary<PVPBuffType, Node> buffEffects = [];
    private BattleItem_Buff? buffCtrl;

    public BattleItem_Buff GetBuff() => buffCtrl ??= new BattleItem_Buff(this);

    public void SetBuff(PVPBuffItem buff)
    {
        if (IsDead)
            return;
        switch (buff.Kind)
        {
            case PVPBuffType.Dizziness:
                Overcome(buff, "ef_pvp_stun", HeadHeight);
                animCtrl.SetAnimImm("pvp_dizzy");
                animCtrl.SetBool("Dizzy", true);
                break;
            case PVPBuffType.Freeze:
                Overcome(buff, "ef_pvp_control03_target", height: 0);
                moveProxy.Clear();
                break;
            case PVPBuffType.Bleeding:
                WearEffect(buff, "ef_pvp_atk03_target", ChestHeight);
                break;
            case PVPBuffType.Shield:
                WearEffect(buff, ((Buff_Shield)buff).ShiledFxName, ChestHeight);
                break;
            case PVPBuffType.DamageReduction:
                WearEffect(buff, "ef_pvp_def04_start", ChestHeight);
                break;
            case PVPBuffType.ATKUp:
                Unit.PVPData.SetATKBuffMul(buff.GetEffectValue(PVPBuffValueType.AtkUp));
                break;
            case PVPBuffType.ATKSpeedUp:
                SetAttackSpeed(buff.GetEffectValue(PVPBuffValueType.AtkSpeedUp));
                break;
        }
        Send.SendMsg(SendType.RefreshSkillViewState, Unit);
        if (!GetBuff().IsActive())
            Unit.SwitchPVPState(PVPGlaidaotrState.Unactive);
    }

    public void RemoveBuff(PVPBuffItem buff)
    {
        if (!IsBound)
            return;
        ShedEffect(buff.Kind);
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
        Send.SendMsg(SendType.RefreshSkillViewState, Unit);
        if (buff.Ref.IsUnactive && GetBuff().IsActive())
            Unit.SwitchPVPState(PVPGlaidaotrState.SearchOpponent);
    }

    /// <summary>Stops whatever the unit was doing, and roots it to the spot.</summary>
    private void Overcome(PVPBuffItem buff, string effect, float height)
    {
        Unit.InterruptSkills();
        WearEffect(buff, effect, height);
        keepAwayItem.SetStatic(true);
    }

    private void SetAttackSpeed(float rate)
    {
        animCtrl.SetFloat("SkillSpeed", rate);
        weaponAnim?.SetFloat("SkillSpeed", rate);
        normalAttackCD = baseNormalAttackCD / rate;
    }

    private void WearEffect(PVPBuffItem buff, string effect, float height)
    {
        ShedEffect(buff.Kind);
        buffEffects[buff.Kind] = ObjectPool.Instance.Get(SkillFx.Folder, effect, ItemGO, isResetPos: true).At(0, height, 0);
    }

    private void ShedEffect(PVPBuffType kind)
    {
        if (buffEffects.Remove(kind, out var effect))
            ObjectPool.Instance.Recycle(effect, isResetParent: true);
    }

    private void ClearBuffs()
    {
        GetBuff().Clear();
        foreach (var kind in buffEffects.Keys.ToArray())
            ShedEffect(kind);
    }
}
