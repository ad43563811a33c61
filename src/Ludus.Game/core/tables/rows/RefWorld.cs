/*
 * Reads one row of the world table, keyed by ItemId, with the name and the icon name kept as the
 * plain texts of their columns.
 */
namespace Ludus.Game.Core;

/// <summary>A world of the map.</summary>
public sealed class RefWorld : RefTable<int, RefWorld>
{
    public int ItemId { get; private set; }
    public string Name { get; private set; } = "";
    public string IconName { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(ItemId);

    protected override void ReadColumns()
    {
        ItemId = GetInt(nameof(ItemId));
        Name = GetString(nameof(Name));
        IconName = GetString(nameof(IconName));
    }
}
