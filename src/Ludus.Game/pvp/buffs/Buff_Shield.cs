namespace Ludus.Game.Pvp;

/// <summary>A shield that soaks up damage until it breaks.</summary>
public sealed class Buff_Shield(RefPVPBuff row) : PVPBuffItem(row)
{
    /// <summary>The effect that shows the shield on its bearer.</summary>
    public string ShiledFxName { get; set; } = "";

    /// <summary>Takes a hit and returns what gets through.</summary>
    public float GetDamage(float value)
    {
        // A shield given no strength wards nothing off, and so nothing wears it out either.
        if (!HasEffectValue(PVPBuffValueType.Shield)) return value;

        float left = GetEffectValue(PVPBuffValueType.Shield) - value;
        SetBuffValue(PVPBuffValueType.Shield, Math.Max(left, 0));
        if (left <= 0)
        {
            RemoveBuff();
        }

        return Math.Max(-left, 0);
    }
}
