/*
 * Holds one row of the rank table, keyed by number, with the score as a fraction-capable value.
 */
namespace Ludus.Game.Core;

/// <summary>A rank of the ladder.</summary>
public sealed class RefRank : RefTable<int, RefRank>
{
    public int RankID { get; private set; }
    public string RankName { get; private set; } = "";
    public string IconName { get; private set; } = "";
    public float NeedScore { get; private set; }

    public override string GetFirstKeyName() => nameof(RankID);

    protected override void ReadColumns()
    {
        RankID = GetInt(nameof(RankID));
        RankName = GetString(nameof(RankName));
        IconName = GetString(nameof(IconName));
        // Unlike the integer cells, this one may hold fractions and thousands separators:
        // "1,500.5" gives 1500.5.
        NeedScore = GetFloat(nameof(NeedScore));
    }
}
