namespace Ludus.Game.Core;

/// <summary>An effect that a league fighter can carry.</summary>
public sealed class RefPVPBuff : RefTable<PVPBuffType, RefPVPBuff>
{
    public PVPBuffType PVPBuffType { get; private set; }
    public bool IsDebuff { get; private set; }

    /// <summary>A unit that carries it cannot act.</summary>
    public bool IsUnactive { get; private set; }

    public override string GetFirstKeyName() => nameof(PVPBuffType);

    protected override void ReadColumns()
    {
        PVPBuffType = GetEnum<PVPBuffType>(nameof(PVPBuffType));
        IsDebuff = GetBool(nameof(IsDebuff));
        IsUnactive = GetBool(nameof(IsUnactive));
    }
}
