namespace Ludus.Content.Worlds;

/// <summary>The model of every item at every level. Each stands on its origin with its front to -z; sizes are width by depth.</summary>
public static class ItemModels
{
    /// <summary>The top of every bed, on which a sleeper lies with the head to +z.</summary>
    public const float MattressHeight = 0.55f;

    /// <param name="level">From 1. For desks, stools, cups and stands it counts the units, which grow finer one by one.</param>
    /// <param name="tone">Which of the level's <see cref="Tones"/> its cloth takes.</param>
    public static Shape Build(UpgradeItemType type, Look look, int level, int tone = 0)
    {
        Finish finish = FinishOf(type, look, level) with { Tone = tone };
        Furniture set = Furniture.Of(look);
        return (type switch
        {
            UpgradeItemType.BathRoomSink => set.Sink(finish),
            UpgradeItemType.BathRoomToilet => set.Toilet(finish),
            UpgradeItemType.BathRoomTub => set.Tub(finish),
            UpgradeItemType.DiningHallFood => set.Counter(finish),
            UpgradeItemType.DiningHallTable => set.Table(finish),
            UpgradeItemType.TrainScarecrow => Dummies.Build(finish, level),
            UpgradeItemType.HealthRoomBed => set.Sickbed(finish),
            UpgradeItemType.HealthRoomTable => set.Cabinet(finish),
            UpgradeItemType.HealthRoomStool => set.Stool(finish),
            UpgradeItemType.HealthRoomCup => set.Cup(finish),
            UpgradeItemType.ArenaFlag => ArenaItems.Flag(finish),
            UpgradeItemType.ArenaPennant => ArenaItems.Pennant(finish),
            UpgradeItemType.ArenaStatue => ArenaItems.Statue(finish),
            UpgradeItemType.ArenaSpectator => ArenaItems.Stand(finish),
            UpgradeItemType.DormBed => set.Bed(finish),
            UpgradeItemType.DormTable => set.Desk(finish),
            UpgradeItemType.DormWardrobe => set.Wardrobe(finish),
            UpgradeItemType.DormWeaponRack => set.WeaponRack(finish),
            UpgradeItemType.DormScarecrow => Dummies.Build(finish, level - 1).Scale(0.9f),
            UpgradeItemType.DormCandle => set.Candlestick(finish),
            UpgradeItemType.DormStatue => set.Idol(finish),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This family has no models of its own."),
        }).Where((_, normal) => normal.Y > -0.95f).Grounded(0.5f, 0.18f);
    }

    /// <summary>
    /// In how many cloth colours a level is made: the dormitory bed's middle levels in each of the look's, and its last in shades of the
    /// look's own precious colour, so that the rooms of a row are bedded apart while every room's upgrade still shows; its first is undyed.
    /// </summary>
    public static int Tones(UpgradeItemType type, Look look, int level) => type != UpgradeItemType.DormBed || level == 1 ? 1
        : level == ItemFamily.Of(type).Levels ? Finish.TopTones : Furniture.Of(look).Tones;

    /// <summary>What a level model carries beside its mesh: a candle's flames and a tub's water, which wait to be played.</summary>
    public static IEnumerable<Node> Effects(UpgradeItemType type, Look look, int level) => type switch
    {
        UpgradeItemType.DormCandle => Furniture.Of(look).Flames(FinishOf(type, look, level)),
        UpgradeItemType.BathRoomTub => [BathItems.Water(FinishOf(type, look, level))],
        _ => [],
    };

    private static Finish FinishOf(UpgradeItemType type, Look look, int level) => new(look, level, ItemFamily.Of(type).Levels);
}
