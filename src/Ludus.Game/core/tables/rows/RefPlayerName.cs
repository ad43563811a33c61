/*
 * Holds one row of the opponent name table, keyed by number. A missing name column is reported and
 * leaves the name empty, not null.
 */
namespace Ludus.Game.Core;

/// <summary>A league opponent's name.</summary>
public sealed class RefPlayerName : RefTable<int, RefPlayerName>
{
    public int PlayerID { get; private set; }
    public string PlayerName { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(PlayerID);

    protected override void ReadColumns()
    {
        PlayerID = GetInt(nameof(PlayerID));
        PlayerName = GetString(nameof(PlayerName));
    }
}
