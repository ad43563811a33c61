/*
 * Holds one row of the beast table, filled once by ReadColumns. Each column is found through
 * nameof, so renaming a property also changes the column it reads.
 */
namespace Ludus.Game.Core;

/// <summary>A beast's name and description.</summary>
public sealed class RefBossInfo : RefTable<int, RefBossInfo>
{
    public int BossID { get; private set; }
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(BossID);

    protected override void ReadColumns()
    {
        BossID = GetInt(nameof(BossID));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
    }
}
