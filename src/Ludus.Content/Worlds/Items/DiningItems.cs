/*
 * Builds the food counter and the dining table, each as one Shape made afresh from a Finish, whose
 * level decides the parts and whose grade decides the materials. Both take their food from Dish,
 * which goes by course number, not by level. Counter passes its own level and the two below it, so
 * the order of the courses is the order in which dishes appear there, while Table picks its course
 * from a list of its own. Reordering the courses therefore changes both pieces.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Counters, tables and what is served on them.</summary>
internal static class DiningItems
{
    /// <summary>
    /// Whatever stands on the counter or table is lifted by this plus a small gap; the counter's
    /// 0.015 clears the inlay that Finish.Top lays 0.012 above its surface. The supports and the
    /// table's cloth have heights of their own and do not follow a change here.
    /// </summary>
    private const float TableHeight = 0.85f;

    private static readonly Color Crust = Color.Rgb(0xD9984A), Roast = Color.Rgb(0xA9502A), Scales = Color.Rgb(0x7FAFC4);

    /// <summary>2.6 x 1.2. The user stands at z = -1.2 and the chef behind. Every level brings a new dish to the middle.</summary>
    public static Shape Counter(Finish f) =>
        (f.Level <= 2 ? f.Legs(2, 0.7f, 0.76f, 0.12f) : f.Plinth(2.3f, 0.72f, 0.95f)) + f.Top(2.5f, 1.1f, TableHeight)
        + (Dish(f, f.Level).Scale(1.15f) + Dish(f, f.Level - 1).Scale(0.75f).Move(-0.86f, 0, 0) + Dish(f, f.Level - 2).Scale(0.75f).Move(0.86f, 0, 0))
            .Up(TableHeight + 0.015f)
        + f.Colors.Sack().Scale(0.75f).Move(0.4f, 0, -0.1f).When(f.Level <= 2)
        + (Surfaces.Panel(2.2f, 0.2f) + Surfaces.Teeth(2.2f, 0.32f, -0.2f)).Move(0, 0.58f, -0.56f).Paint(f.Dye).When(f.Level >= 3 && f.Level != 4)
        + (f.Leg(1.1f, 0.06f) + f.Finial().Up(1.1f)).Move(1.16f, TableHeight, 0.46f).MirrorX().When(f.Level >= 6)
        + f.Colors.Bunting(2.3f).Move(0, 1.9f, 0.46f).When(f.Level >= 7) + f.Crest().Scale(0.75f).Move(0, 0.4f, -0.6f).When(f.Level == 8);

    /// <summary>2.6 x 2.2. Two sit at (-0.6 and 0.6, 0.45, 0.85) facing -z; the top ends at z = 0.5.</summary>
    public static Shape Table(Finish f)
    {
        // The bench top belongs to the second branch alone: levels 1 and 2 get two separate
        // stools, later levels one bench on two legs.
        Shape seats = f.Level <= 2 ? (f.Leg(0.44f, 0.27f) + Disc(0.25f, 5).Up(0.47f).Paint(Palette.Rope)).Row(2, 1.2f) : f.Leg(0.34f, 0.13f).Row(2, 1.7f)
            + f.Top(2.2f, 0.5f, 0.43f);
        Shape setting = Platter(0.2f, f.Level < 4 ? f.Colors.Clay : f.TrimColor) + Finish.Goblet(f.TrimColor).Move(0.32f, 0, -0.1f).When(f.Level >= 4);
        // Levels 1 and 2 leave the middle bare. From level 4 the numbers passed are courses of
        // Dish, so level 7 shows course 5, scaled down to leave room for the settings.
        Shape middle = f.Level switch
        {
            1 or 2 => Nothing,
            3 => Finish.Jug(f.Colors.Clay),
            4 => Dish(f, 2).Scale(0.6f),
            5 or 6 => Dish(f, 3).Scale(0.65f),
            7 => Dish(f, 5).Scale(0.75f),
            _ => Dish(f, 7).Scale(0.8f)
        };
        // The cloth across the table starts at 0.52 and is 0.35 high, so it ends at 0.87, just
        // over the top at 0.85. Settings and middle dish stand at 0.875 to clear it.
        return (f.Grade == Grade.Stone ? f.Plinth(0.45f, 0.72f, 0.8f).Row(2, 1.5f) : f.Legs(2, 0.65f, 0.75f, 0.11f)) + f.Top(2.4f, 1, TableHeight)
            + (seats + Slab(0.62f, 0.07f, 0.44f, 0.03f).Row(2, 1.2f).Up(0.43f).Paint(f.Dye).When(f.Level >= 5)).Move(0, 0, 0.85f)
            + (Box(0.6f, 0.35f, 1.04f).Up(0.52f).Paint(f.Dye) + Finish.Gilt(Surfaces.Teeth(0.6f, 0.15f, -0.12f).Move(0, 0.52f, -0.52f)))
                .When(f.Level is 3 or >= 5)
            + (setting.Row(2, 1.2f).Move(0, 0, 0.22f).When(f.Level >= 2) + middle.Move(0, 0, -0.16f)).Up(TableHeight + 0.025f)
            + (Finish.Jug(f.Colors.Accent) + Plants.Flowers(f.Colors.Blossom(f.Level), f.Colors.Leaf, 1).Up(0.3f))
                .Move(0.95f, TableHeight, -0.28f).When(f.Level >= 7)
            + f.Colors.Rug(3, 2.3f, f.Dye).Move(0, 0.005f, 0.25f).When(f.Level >= 6);
    }

    /// <summary>
    /// The profile runs from the foot out to the rim and back to a centre 0.03 high, which makes a
    /// hollow. Only the width follows the radius; the rim stays 0.06 high.
    /// </summary>
    private static Shape Platter(float radius, Color color) => Shell(8, (radius * 0.7f, 0), (radius, 0.06f), (0, 0.03f)).Paint(color).Shine(0.4f);

    /// <summary>
    /// A level 1 counter asks for courses 1, 0 and -1; without the first test the last two would
    /// reach the default arm and become tiered cakes. The platter is added in front of the switch,
    /// so it lies under all courses but the pot.
    /// </summary>
    private static Shape Dish(Finish f, int course) => course < 1 ? Nothing
        : Platter(0.45f, f.Level < 4 ? f.Colors.Clay : f.TrimColor).When(course > 1) + course switch
        {
            1 => Props.Pot(0.34f, Palette.Iron, f.Colors.Linen * 0.9f) + Rod(new(0, 0.3f, 0), new(0.3f, 0.7f, 0.1f), 0.03f, 4).Paint(f.Colors.Wood),
            2 => Many(3, i => Dome(0.14f, 6).Scale(1, 1.3f, 2.4f).Paint(Crust * 0.8f, Crust.Lighter(0.25f)).Move((i - 1) * 0.2f, 0.05f + i % 2 * 0.12f, 0)),
            3 => Fruit(f, 5, 0.24f).Up(0.15f) + Fruit(f, 2, 0.08f).Up(0.33f),
            4 => (Ellipsoid(0.3f, 0.09f, 0.13f, 6) + Prism(0.04f, (0.22f, 0), (0.48f, 0.14f), (0.48f, -0.14f))).Paint(Scales * 0.7f, Scales).Shine(0.6f)
                .Move(-0.05f, 0.14f, 0.15f).Ring(2),
            5 => Ellipsoid(0.3f, 0.22f, 0.24f, 7).Up(0.22f).Paint(Roast, Crust).Smooth().Shine(0.4f)
                + (Tube(5, (new(0, 0.2f, 0.2f), 0.13f), (new(-0.3f, 0.38f, 0.22f), 0.05f)).Paint(Roast)
                    + Rod(new(-0.3f, 0.38f, 0.22f), new(-0.42f, 0.46f, 0.22f), 0.04f, 4).Paint(Palette.Bone)).MirrorZ(),
            6 => Cylinder(0.36f, 0.18f, 8).Up(0.04f).Paint(Palette.Straw) + Cylinder(0.24f, 0.16f, 7).Up(0.22f).Paint(Palette.Straw.Lighter(0.4f))
                + Sphere(0.08f, 4).Ring(5, 0.1f).Up(0.44f).Paint(Finish.Purple, 0.15f),
            7 => (Ellipsoid(0.36f, 0.24f, 0.24f, 7).Move(0.08f, 0.24f, 0) + Cone(0.2f, 0.32f, 6, 0.09f).TurnZ(90).Move(-0.16f, 0.26f, 0)
                + Cone(0.07f, 0.18f, 3).Move(-0.2f, 0.38f, 0.12f).MirrorZ()).Paint(Roast, Crust).Shine(0.4f)
                + Sphere(0.09f, 5).Move(-0.5f, 0.17f, 0).Paint(f.Colors.Blossom(0)) + Disc(0.12f, 4).Ring(6, 0.36f).Up(0.08f).Paint(f.Colors.LeafLight),
            _ => Many(3, tier => (Cylinder(0.36f - tier * 0.1f, 0.2f, 8).Paint(Crust, Palette.Marble)
                + Shell(8, (0.38f - tier * 0.1f, 0.14f), (0.36f - tier * 0.1f, 0.21f)).Paint(f.Colors.Blossom(0))).Up(0.04f + tier * 0.2f))
                + f.Gem(0.11f).Up(0.74f),
        };

    /// <summary>
    /// Each fruit is pushed out along z and then turned about the axis, 72 degrees apart for five.
    /// Turning first would leave them all in one spot.
    /// </summary>
    private static Shape Fruit(Finish f, int count, float radius) =>
        Many(count, i => Sphere(0.13f, 5).Move(0, 0, radius).TurnY(i * 360f / count).Paint(f.Colors.Blossom(i)));
}
