/*
 * Holds one row of the staff table, keyed by the kind of staff. ReadColumns fills it through the
 * base class readers, which differ in strictness: an unknown name in an enumeration cell throws,
 * while an unreadable number becomes 0 and loading goes on.
 */
namespace Ludus.Game.Core;

/// <summary>A kind of staff.</summary>
public sealed class RefEmployee : RefTable<EmployeeType, RefEmployee>
{
    public EmployeeType EmployeeType { get; private set; }
    public int MaxCount { get; private set; }
    public int MinCount { get; private set; }
    public float Pay { get; private set; }
    public float HireCost { get; private set; }
    public LifeAttributeType LifeAttributeType { get; private set; }
    public float AddLifeAttribute { get; private set; }

    public override string GetFirstKeyName() => nameof(EmployeeType);

    protected override void ReadColumns()
    {
        EmployeeType = GetEnum<EmployeeType>(nameof(EmployeeType));
        MaxCount = GetInt(nameof(MaxCount));
        MinCount = GetInt(nameof(MinCount));
        Pay = GetFloat(nameof(Pay));
        HireCost = GetFloat(nameof(HireCost));
        // An empty cell gives the default value, Hunger, but a missing column throws.
        LifeAttributeType = GetEnum<LifeAttributeType>(nameof(LifeAttributeType));
        AddLifeAttribute = GetFloat(nameof(AddLifeAttribute));
    }
}
