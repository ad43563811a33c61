namespace Ludus.Game.Core;

/// <summary>An item of the unlock shop. The table is not loaded at start-up.</summary>
public sealed class RefShop : RefTable<int, RefShop>
{
    public int ItemId { get; private set; }
    public UnLockType UnLockType { get; private set; }
    public int Param { get; private set; }
    public string Desc { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(ItemId);

    protected override void ReadColumns()
    {
        ItemId = GetInt(nameof(ItemId));
        UnLockType = GetEnum<UnLockType>(nameof(UnLockType));
        Param = GetInt(nameof(Param));
        Desc = GetString(nameof(Desc));
    }
}
