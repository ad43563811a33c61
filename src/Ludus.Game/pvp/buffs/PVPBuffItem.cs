namespace Ludus.Game.Pvp;

/// <summary>The numbers that a buff can carry.</summary>
public enum PVPBuffValueType { Shield, Bleeding, AtkUp, AtkSpeedUp, DamageReduction, DamageToHP }

/// <summary>One buff or debuff on a unit, with its values and its time left.</summary>
public class PVPBuffItem(RefPVPBuff row)
{
    private readonly Dictionary<PVPBuffValueType, float> effectValueDic = [];

    public RefPVPBuff Ref { get; } = row;

    public PVPBuffType Kind => Ref.PVPBuffType;

    /// <summary>Seconds left.</summary>
    public float DurTime { get; set; } = -1;

    /// <summary>Told when the buff ends.</summary>
    public Action<PVPBuffItem>? overCB { get; set; }

    public void SetBuffValue(PVPBuffValueType valueType, float value) => effectValueDic[valueType] = value;

    public float GetEffectValue(PVPBuffValueType valueType) => effectValueDic.GetValueOrDefault(valueType);

    public bool HasEffectValue(PVPBuffValueType valueType) => effectValueDic.ContainsKey(valueType);

    public virtual void m_Update()
    {
        DurTime -= FrameClock.Delta;
        if (DurTime <= 0)
        {
            RemoveBuff();
        }
    }

    /// <summary>Ends the buff at once.</summary>
    public void RemoveBuff()
    {
        DurTime = 0;
        overCB?.Invoke(this);
    }
}
