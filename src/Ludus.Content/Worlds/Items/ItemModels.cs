using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The model of every item at every level. Each stands on its origin with its front to -z; sizes are width by depth.</summary>
internal static class ItemModels
{
    /// <summary>The top of every bed, on which a sleeper lies with the head to +z.</summary>
    public const float MattressHeight = 0.55f;

    // TODO: give every family models of its own.
    /// <param name="level">From 1. For desks, stools, cups and stands it counts the units, which may differ from one another.</param>
    public static Shape Build(UpgradeItemType type, Look look, int level)
    {
        Palette colors = look.Colors;
        Color color = Color.Mix(colors.Wood, Palette.Gold, (level - 1f) / ItemFamily.Of(type).Levels);
        return (type switch
        {
            // 1.6 x 0.9. The user stands at z = -0.85; the rim is 0.85 high.
            UpgradeItemType.BathRoomSink => Props.Pot(0.45f, color, colors.Water).Up(0.35f) + Cylinder(0.25f, 0.4f),

            // 1.7 x 1.5. The user sits over the origin, 0.45 high, facing -z.
            UpgradeItemType.BathRoomToilet => Box(0.8f, 0.45f, 0.7f, 0.06f) + Box(0.9f, 1.1f, 0.2f, 0.05f).Move(0, 0, 0.45f),

            // 2.1 x 2.5. The bather faces -z: at level 1 standing at (0, -0.7, 0.3), at 2 standing at (-0.2, 0, -0.2), from 3 sitting at (0, 0.3, 0.3).
            UpgradeItemType.BathRoomTub => Props.Pot(0.85f, color, colors.Water).Scale(1, level == 2 ? 0.1f : 0.7f, 1.2f),

            // 2.6 x 1.2. The user stands at z = -1.2 and the chef behind.
            UpgradeItemType.DiningHallFood => Box(2.4f, 0.85f, 1, 0.06f) + Props.Basket(colors.Blossom(level)).Up(0.85f),

            // 2.6 x 2.2. Two sit at (-0.6 and 0.6, 0.45, 0.85) facing -z; the top is 0.85 high and ends at z = 0.5.
            UpgradeItemType.DiningHallTable => colors.Table(2.4f, 1) + Box(2.2f, 0.45f, 0.45f, 0.05f).Move(0, 0, 0.85f),

            // Within 0.6 of its axis and about 2 high; the fighter stands at z = -1. The whole model rocks when hit.
            UpgradeItemType.TrainScarecrow or UpgradeItemType.DormScarecrow => Cylinder(0.08f, 1.6f) + colors.Sack().Up(0.7f) + Box(1.2f, 0.1f, 0.1f).Up(1.3f) + Sphere(0.24f).Up(1.75f),

            // 1.4 x 2.5.
            UpgradeItemType.HealthRoomBed or UpgradeItemType.DormBed => Box(1.3f, 0.35f, 2.4f, 0.05f) + Box(1.15f, 0.2f, 2.2f, 0.08f).Up(0.35f).Paint(colors.Linen),

            // 0.9 x 0.7 and 0.8 high; the cup's origin lies on its top.
            UpgradeItemType.HealthRoomTable => Box(0.85f, 0.8f, 0.65f, 0.05f),
            UpgradeItemType.HealthRoomStool => Cylinder(0.28f, 0.45f),
            UpgradeItemType.HealthRoomCup => Props.Pot(0.16f, colors.Accent, colors.Water),

            // 1.2 x 1.2 and up to 4 high, on the arena's far rim.
            UpgradeItemType.ArenaFlag => colors.Streamer(2.5f + level * 0.2f, colors.Cloth),

            // 1.2 x 1.2 and up to 5 high, on the ground before the arena.
            UpgradeItemType.ArenaPennant => colors.Standard(3.2f + level * 0.2f),

            // 1.6 x 1.6 and up to 4.5 high, beside the arena's gates.
            UpgradeItemType.ArenaStatue => Box(1.3f, 0.8f, 1.3f, 0.08f) + Statuary.Champion(Palette.Marble, color).Up(0.8f),

            // 1.9 wide: a seat 0.2 high on each of the arena's tiers, which climb towards +z. The crowd stands on them.
            UpgradeItemType.ArenaSpectator => Box(1.9f, 0.2f, 0.6f, 0.04f).Repeat(Oval.Tiers, 0, Oval.TierRise, Oval.TierDepth),

            // 1.3 x 1.3.
            UpgradeItemType.DormTable => colors.Table(1.1f, 1.1f),

            // 1.5 x 0.8.
            UpgradeItemType.DormWardrobe => Box(1.4f, 1.8f, 0.7f, 0.06f),

            // 1.9 x 0.7.
            UpgradeItemType.DormWeaponRack => colors.SpearRack(),

            // 0.6 x 0.6.
            UpgradeItemType.DormCandle => Cone(0.22f, 1.2f, 6, 0.06f),

            // 1.1 x 1.1.
            UpgradeItemType.DormStatue => Box(0.9f, 0.5f, 0.9f, 0.06f) + Statuary.Champion(Palette.Marble, color).Scale(0.6f).Up(0.5f),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This family has no models of its own."),
        }).Paint(color);
    }

    /// <summary>What a level model carries beside its mesh: a candle's flames and a tub's water, which wait to be played.</summary>
    public static IEnumerable<Node> Effects(UpgradeItemType type, Look look, int level) => type switch
    {
        UpgradeItemType.DormCandle => [Fires.LitFlame(0.3f, 4 + level * 0.3f).At(0, 1.2f, 0)],
        UpgradeItemType.BathRoomTub => [new Node("Water").At(0, 0.7f, 0).With(new Particles(Emitters.Splash(look.Colors.Water.Lighter(0.6f)).Streaming(12)) { PlaysWhenShown = false })],
        _ => [],
    };
}
