/*
 * Holds one row of the star table, keyed by star level. ReadColumns copies ten whole-number cells
 * and compares none of them, so the table itself must keep each minimum at or below its maximum.
 */
namespace Ludus.Game.Core;

/// <summary>The stat ranges (both ends included) and body-type weights of a star level.</summary>
public sealed class RefGladiatorStarInfo : RefTable<int, RefGladiatorStarInfo>
{
    public int StarLevel { get; private set; }
    public int MinATK { get; private set; }
    public int MaxATK { get; private set; }
    public int MinDEF { get; private set; }
    public int MaxDEF { get; private set; }
    public int MinHP { get; private set; }
    public int MaxHP { get; private set; }
    public int LowProp { get; private set; }
    public int MediumProp { get; private set; }
    public int HighProp { get; private set; }

    public override string GetFirstKeyName() => nameof(StarLevel);

    protected override void ReadColumns()
    {
        StarLevel = GetInt(nameof(StarLevel));
        // A missing column is reported and leaves 0 here; an unreadable cell such as "4.5" also
        // gives 0, but silently. With 5 and 8 in the ATK cells the range covers 5, 6, 7 and 8.
        MinATK = GetInt(nameof(MinATK));
        MaxATK = GetInt(nameof(MaxATK));
        MinDEF = GetInt(nameof(MinDEF));
        MaxDEF = GetInt(nameof(MaxDEF));
        MinHP = GetInt(nameof(MinHP));
        MaxHP = GetInt(nameof(MaxHP));
        LowProp = GetInt(nameof(LowProp));
        MediumProp = GetInt(nameof(MediumProp));
        HighProp = GetInt(nameof(HighProp));
    }
}
