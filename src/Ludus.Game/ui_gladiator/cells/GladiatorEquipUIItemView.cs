namespace Ludus.Game.UiGladiator;

/// <summary>A worn item. Its slot gives it its colour and takes its presses.</summary>
public sealed class GladiatorEquipUIItemView : EquipUIItemView
{
    protected override FigureLayout Single => new(MainX: 14.5f, ExtraX: 41.3f, IconX: -21.8f, IconSize: 20, FontSize: 24);

    protected override FigureLayout Paired => new(MainX: -24.5f, ExtraX: 41.3f, IconX: -9, IconSize: 16, FontSize: 20);

    public static new GladiatorEquipUIItemView Take(Node slot, Equip item) => Take<GladiatorEquipUIItemView>("GladiatorEquip", slot, item);

    protected override void Tint(Equip item) { }

    /// <summary>A worn item owns up to any second property it has, however small.</summary>
    protected override bool ShowsExtra(Equip item) => item.ExtraPropertyType != PropertyType.None && item.ExtraPropertyValue != 0;

    protected override string Figure(int value) => $"{value}";
}
