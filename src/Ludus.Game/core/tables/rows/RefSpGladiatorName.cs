/*
 * Reads one row of the special gladiators' name table, keyed by ItemId; ReadColumns fills both
 * properties from columns spelled like them.
 */
namespace Ludus.Game.Core;

/// <summary>A special gladiator's name.</summary>
public sealed class RefSpGladiatorName : RefTable<int, RefSpGladiatorName>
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
