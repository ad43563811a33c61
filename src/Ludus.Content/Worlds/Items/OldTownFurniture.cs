/*
 * Hands each piece of furniture to the builders in BathItems, DiningItems, Beds, DormitoryItems
 * and ArenaItems. The Finish goes through unchanged, so grade, level and tone take effect there
 * and nothing is kept between calls.
 */
namespace Ludus.Content.Worlds;

/// <summary>The old town's furniture: timber, limestone, marble and gold.</summary>
internal sealed class OldTownFurniture : Furniture
{
    /// <summary>The accent and the cloth colour.</summary>
    public override int Tones => 2;

    public override Shape Sink(Finish f) => BathItems.Sink(f);

    public override Shape Toilet(Finish f) => BathItems.Toilet(f);

    public override Shape Tub(Finish f) => BathItems.Tub(f);

    public override Shape Counter(Finish f) => DiningItems.Counter(f);

    public override Shape Table(Finish f) => DiningItems.Table(f);

    public override Shape Sickbed(Finish f) => Beds.Sickbed(f);

    public override Shape Cabinet(Finish f) => Beds.Cabinet(f);

    public override Shape Stool(Finish f) => Beds.Stool(f);

    public override Shape Cup(Finish f) => Beds.Cup(f);

    public override Shape Bed(Finish f) => Beds.Dormitory(f);

    public override Shape Desk(Finish f) => DormitoryItems.Desk(f);

    public override Shape Wardrobe(Finish f) => DormitoryItems.Wardrobe(f);

    public override Shape WeaponRack(Finish f) => DormitoryItems.WeaponRack(f);

    public override Shape Candlestick(Finish f) => DormitoryItems.Candlestick(f);

    public override IEnumerable<Node> Flames(Finish f) => DormitoryItems.Flames(f);

    /// <summary>
    /// Reuses the arena statue at 0.62 of its size. Both families have six levels, so a finish
    /// means the same level in either, and a change to the statue shows here too.
    /// </summary>
    public override Shape Idol(Finish f) => ArenaItems.Statue(f).Scale(0.62f);
}
