namespace Ludus.Game.Core;

/// <summary>An ordinary gladiator's name. The table is not loaded at start-up.</summary>
public sealed class RefGladiatorName : RefTable<int, RefGladiatorName>
{
    public int ItemId { get; private set; }
    public string Name { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(ItemId);

    protected override void ReadColumns()
    {
        ItemId = GetInt(nameof(ItemId));
        Name = GetString(nameof(Name));
    }
}
