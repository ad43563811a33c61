/*
 * Registers the dining hall's two item families, food counters and tables, and builds a save key
 * that differs by world index.
 */
namespace Ludus.Game.Worlds;

/// <summary>The dining hall: food counters and tables.</summary>
public sealed class DiningHallInfo : BaseSceneInfo
{
    public DiningHallInfo()
        : base("DINING HALL")
    {
        AddFamily(UpgradeItemType.DiningHallFood, slot => new FoodInfo(slot));
        AddFamily(UpgradeItemType.DiningHallTable, slot => new TableInfo(slot));
    }

    public override string GetSaveKey() => $"DiningHall_WolrdInfo_{WorldInfo.WorldIndex}";
}
