/*
 * Prices and hourly incomes of the arena's four item families, as formulas over the Level, Index
 * and GroupID that the base class supplies. The base compares GetUpgradeCost with the player's
 * funds and charges it before raising Level, so each formula takes the current level and yields
 * the price of the next.
 */
namespace Ludus.Game.Worlds;

/// <summary>The stands. Each level seats one more section.</summary>
public sealed class SpectatorInfo(ItemSlot slot) : BaseUpgradeItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Spectator_{Index}_";

    public override string GetMissionTargetKey() => "spectator";

    /// <summary>
    /// The chosen base applies to the whole exponent, so the price leaps at a boundary: about
    /// 48,500 at level 15, about 183,000 at level 16.
    /// </summary>
    public override double GetUpgradeCost() => Math.Pow(Level switch { <= 15 => 1.26, <= 20 => 1.35, _ => 1.4 }, Level) * 1500 + 500;

    public override double GetIncome(int level) => level * 60 * INCOME_MUL;
}

/// <summary>A flag: diamonds to buy, gold to upgrade.</summary>
public sealed class FlagInfo(ItemSlot slot) : BaseUpgradeItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Flag_{Index}_";

    /// <summary>
    /// An unbought flag costs 20 diamonds at Index 0 and 30 at Index 1. At level 1 in group 0 the
    /// gold prices are 9,000 and 36,000.
    /// </summary>
    public override double GetUpgradeCost() => IsUnlock() ? (3 * GroupID + 1) * (7000 * Level + 2000) * (3 * Index + 1) : 10 * Index + 20;

    public override double GetIncome(int level) => (0.5 * GroupID + 1) * 120 * level * (0.5 * Index + 1) * INCOME_MUL;
}

/// <summary>What pennants and statues share: diamonds to buy, gold to upgrade, and their income.</summary>
public abstract class ArenaOrnamentInfo(ItemSlot slot) : BaseUpgradeItemInfo(slot)
{
    public override double GetIncome(int level) => (0.8 * GroupID + 1) * 20 * level * (0.3 * Index + 1) * INCOME_MUL;

    /// <summary>
    /// Markup affects only the gold branch: a pennant with Index 4, level 1, group 0 costs 21 *
    /// 1500 * 8 = 252,000.
    /// </summary>
    protected int Price(int firstDiamonds, int markup) =>
        IsUnlock() ? (5 * Index + 1) * (1000 * Level + 500) * markup * (4 * GroupID + 1) : 5 * Index + firstDiamonds;
}

/// <summary>A pennant.</summary>
public sealed class PennantInfo(ItemSlot slot) : ArenaOrnamentInfo(slot)
{
    protected override string SaveKeyPrefix => $"Pennant_{Index}_";

    public override double GetUpgradeCost() => Price(firstDiamonds: 10, markup: Index switch { 4 => 8, 3 => 4, _ => 1 });
}

/// <summary>A statue.</summary>
public sealed class ArenaStatueInfo(ItemSlot slot) : ArenaOrnamentInfo(slot)
{
    protected override string SaveKeyPrefix => $"ArenaStatue_{Index}_";

    public override double GetUpgradeCost() => Price(firstDiamonds: 20, markup: Index == 3 ? 4 : 1);
}
