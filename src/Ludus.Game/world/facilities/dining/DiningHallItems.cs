/*
 * Gives counters and tables one income formula and one exponential price curve, which each type
 * tunes with its own markup and steepness.
 */
namespace Ludus.Game.Worlds;

/// <summary>The income and the price curve that the dining hall's items share.</summary>
public abstract class DiningHallItemInfo(ItemSlot slot) : UsableItemInfo(slot)
{
    public override double GetIncome(int level) => level * (GroupID + 1) * (Index + 1) * 12 * INCOME_MUL;

    /// <summary>
    /// At level 0, group 0 and index 0 this is markup * 10 * 2^steepness: 80 for a table, about 113
    /// for a counter.
    /// </summary>
    protected double Price(int markup, double steepness) =>
        markup * 10 * Math.Exp(0.5 * Level) * Math.Pow(2, GroupID) * Math.Pow(2 * Index + 2, steepness);
}

/// <summary>A food counter.</summary>
public sealed class FoodInfo(ItemSlot slot) : DiningHallItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Food_{Index}_";

    public override string GetMissionTargetKey() => "food";

    public override double GetUpgradeCost() => Price(markup: Index switch { 4 => 10, 3 => 3, _ => 1 }, steepness: 3.5);
}

/// <summary>A dining table.</summary>
public sealed class TableInfo(ItemSlot slot) : DiningHallItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Talbe_{Index}_";

    public override string GetMissionTargetKey() => "dining tables";

    /// <summary>
    /// From index 3 the markup is the index itself, so index 3 pays triple and index 4 fourfold.
    /// </summary>
    public override double GetUpgradeCost() => Price(markup: Index >= 3 ? Index : 1, steepness: 3);
}
