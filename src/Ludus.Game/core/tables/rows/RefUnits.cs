namespace Ludus.Game.Core;

/// <summary>The suffix of a number that was divided by a thousand <see cref="UnitsID"/> + 1 times.</summary>
public sealed class RefUnits : RefTable<int, RefUnits>
{
    public int UnitsID { get; private set; }
    public string Part { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(UnitsID);

    protected override void ReadColumns()
    {
        UnitsID = GetInt(nameof(UnitsID));
        Part = GetString(nameof(Part));
    }
}
