namespace Ludus.Game.Pvp;

/// <summary>The buffs on one unit, and what they do together to the hits it takes and to its freedom to act.</summary>
public sealed class BattleItem_Buff(IBattleItem battleItem)
{
    private readonly List<PVPBuffItem> buffList = [];
    private readonly List<PVPBuffItem> ticking = [];

    /// <summary>The unit reacts at once, so the buff must have its values by now.</summary>
    public void AddBuff(PVPBuffItem buff)
    {
        buff.overCB = RemoveBuff;
        if (buff is Buff_Bleeding wound)
        {
            wound.buffTrigger = BleedTrigger;
        }

        buffList.Add(buff);
        battleItem.SetBuff(buff);
    }

    public void RemoveBuff(PVPBuffItem buff)
    {
        if (buffList.Remove(buff))
        {
            battleItem.RemoveBuff(buff);
        }
    }

    public void m_Udpate()
    {
        // Over a copy, since buffs end as they tick.
        ticking.Clear();
        ticking.AddRange(buffList);
        foreach (var buff in ticking)
        {
            buff.m_Update();
        }
    }

    /// <summary>What is left of a hit after every reduction; they multiply.</summary>
    public float CheckReduction(float damage) =>
        OfKind(PVPBuffType.DamageReduction).Aggregate(damage, (left, buff) => left - left * buff.GetEffectValue(PVPBuffValueType.DamageReduction));

    /// <summary>What is left of a hit after the shields, oldest first, have taken their part.</summary>
    public float CheckShield(float damage) => buffList.OfType<Buff_Shield>().ToList().Aggregate(damage, (left, shield) => shield.GetDamage(left));

    /// <summary>The healing that a hit brings: a share of the unit's full health, however hard the hit.</summary>
    public float GetDamageRecover(float damage) =>
        damage > 0 && OfKind(PVPBuffType.DamageToHP) is [var first, ..] ? battleItem.MaxHP * first.GetEffectValue(PVPBuffValueType.DamageToHP) : 0;

    public void ClearAllDebuff() => buffList.FindAll(buff => buff.Ref.IsDebuff).ForEach(buff => buff.RemoveBuff());

    public bool IsActive() => !buffList.Exists(static buff => buff.Ref.IsUnactive);

    public bool IsBeSilence() => buffList.Exists(static buff => buff.Kind == PVPBuffType.Silence);

    public bool IsBeTaunt() => buffList.Exists(static buff => buff.Kind == PVPBuffType.BeTaunt);

    /// <summary>Forgets every buff without the unit reacting.</summary>
    public void Clear() => buffList.Clear();

    private void BleedTrigger(float damage) => battleItem.GetDamage(damage, isSkill: true);

    private List<PVPBuffItem> OfKind(PVPBuffType kind) => buffList.FindAll(buff => buff.Kind == kind);
}
