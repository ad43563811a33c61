namespace Ludus.Game.Pvp;

/// <summary>A shield that soaks up damage until it breaks.</summary>
public sealed class Buff_Shield(RefPVPBuff row) : PVPBuffItem(row)
{
    /// <summary>The effect that shows the shield on its bearer.</summary>
    public string ShiledFxName { get; set; } = "";

    /// <summary>Takes a hit and returns what gets through.</summary>
    public float GetDamage(float value)
    {
        float left = GetEffectValue(PVPBuffValueType.Shield) - value;
        SetBuffValue(PVPBuffValueType.Shield, Math.Max(left, 0));
        if (left <= 0)
        {
            RemoveBuff();
        }

        return Math.Max(-left, 0);
    }
}
