/*
 * Builds the counter and the dining table, together with the tableware and the food that stands on
 * them. Dish turns a course number into a platter with food: Counter hands it to Spread as a
 * method, while Table calls it for a single centrepiece. Both pieces put their top at TableHeight,
 * but their supports have heights of their own, so these must be changed together. Lantern, Plate
 * and Goblet are static helpers that other pieces of the set can use too, as the desk does with
 * the lantern and the goblet.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Counters under striped awnings and cushioned tables, with flatbread, dates, tagines, couscous and a roast lamb.</summary>
internal sealed partial class DesertFurniture
{
    private static readonly Color Bread = Color.Rgb(0xE2B06A), Date = Color.Rgb(0x7A3A22), Roast = Color.Rgb(0xA9502A), Grain = Color.Rgb(0xF0D58A);

    public override Shape Counter(Finish f)
    {
        // The supports end at 0.75 to 0.78 (a jar of 0.52 scaled by 1.5 gives 0.78) and don't
        // follow TableHeight, so a change to that constant would leave a gap or push them through
        // the top.
        Shape stand = f.Level switch
        {
            1 or 2 => Jar(Terracotta).Scale(1.5f).Move(0.85f, 0, 0).MirrorX(),
            3 => Legs(f, 2.1f, 0.75f, 0.75f, 0.08f),
            _ => Block(f, 2.3f, 0.75f, 0.95f),
        };
        return stand + Top(f, 2.5f, 1.1f, TableHeight)
            + Spread(Dish, f.Level)
            + Colors.Sack().Scale(0.75f).Move(0.4f, 0, -0.1f).When(f.Level <= 2)
            + Surfaces.Panel(2.2f, 0.5f).Move(0, 0.22f, -0.56f).Paint(Stock.Dye(f)).When(f.Level == 3)
            + Awning(f, 2.6f, 0.45f, 2).Move(0, 0, 0.02f).When(f.Level >= 6)
            + Many(3, i => Lantern().Move(i * 0.9f - 0.9f, 1.75f, 0.3f)).When(f.Level >= 7)
            + Crest().Scale(0.7f).Move(0, 0.42f, -0.52f).When(f.Level == 8);
    }

    public override Shape Table(Finish f)
    {
        // Up to level 2 there are two separate stools, and from level 3 one bench with its surface
        // at 0.4, which is the height at which the cushions are laid.
        Shape seats = f.Level <= 2
            ? Solid(f, Cylinder(0.25f, 0.45f, 6)).Row(2, 1.2f)
            : Leg(f, 0.33f, 0.1f).Row(2, 1.7f) + Top(f, 2.2f, 0.5f, 0.4f);
        Shape setting = Plate(f.Grade >= Grade.Marble ? Stock.Trim(f) : Colors.Clay) + Goblet(f).Move(0.32f, 0, -0.1f).When(f.Level >= 4);
        // The course is not the level: level 4 gets course 2, levels 5 and 6 get course 4, and
        // only level 8 shows the course of its own number. The scale, 0.6 to 0.8, shrinks dishes
        // made at the counter's size.
        Shape middle = f.Level switch
        {
            1 or 2 => Nothing,
            3 => Jar(Terracotta).Scale(0.6f),
            4 => Dish(2).Scale(0.6f),
            5 or 6 => Dish(4).Scale(0.65f),
            7 => Dish(6).Scale(0.75f),
            _ => Dish(8).Scale(0.8f)
        };
        // Each choice ends at about 0.75, the jars because 0.52 times 1.45 is 0.754.
        Shape legs = f.Level <= 2 ? Jar(Terracotta).Scale(1.45f).Row(2, 1.5f) : f.Grade == Grade.Stone ? Block(f, 0.5f, 0.74f, 0.8f).Row(2, 1.5f)
            : Legs(f, 2, 0.65f, 0.75f, 0.08f);
        // Stools, cushions and place settings share a spacing of 1.2, so a change to one must be
        // made to all three. Tableware starts 0.025 above the surface, clear of the layers of Top,
        // which end at 0.012, and of the runner, which lies at that same 0.012 at levels 3 and 4.
        return legs + Top(f, 2.4f, 1, TableHeight)
            + (seats + Many(2, i => Cushion(0.62f, 0.12f, 0.45f, Stock.Dye(f), f.Level >= 7).Move(i * 1.2f - 0.6f, 0.4f, 0))
                .When(f.Level >= 5)).Move(0, 0, 0.85f)
            + (setting.Row(2, 1.2f).Move(0, 0, 0.22f).When(f.Level >= 2) + middle.Move(0, 0, -0.16f)).Up(TableHeight + 0.025f)
            + (Lantern() + Plants.Flowers(Colors.Blossom(f.Level), Colors.Leaf, 1).Move(0.25f, 0, 0.1f)).Move(0.9f, TableHeight, -0.28f).When(f.Level >= 7)
            + Colors.Rug(3, 2.3f, Stock.Dye(f)).Move(0, 0.005f, 0.25f).When(f.Level >= 6)
            + (Tile(0.5f, 1.04f).Up(TableHeight + 0.012f) + Surfaces.Panel(0.5f, 0.2f).Move(0, TableHeight - 0.18f, -0.52f)).Paint(Stock.Dye(f))
                .When(f.Level is 3 or 4)
            + Gem(0.08f).Move(0, TableHeight + 0.06f, 0.45f).Row(3, 0.8f).When(f.Level == 8);
    }

    /// <summary>
    /// The outline runs out to the rim at 0.05 and back to the centre at 0.03, which leaves the
    /// middle sunken. Goblet ends below its rim in the same way.
    /// </summary>
    private static Shape Plate(Color color) => Shell(8, (0.14f, 0), (0.2f, 0.05f), (0, 0.03f)).Paint(color).Shine(0.4f);

    private static Shape Goblet(Finish f) => Lathe(6, (0.07f, 0), (0.02f, 0.08f), (0.09f, 0.22f), (0, 0.2f))
        .Paint(f.Grade >= Grade.Marble ? Palette.Gold : Brass).Shine(0.7f);

    /// <summary>A pierced brass lantern hanging from the origin.</summary>
    private static Shape Lantern() => Rod(Vector3.Zero, new(0, -0.15f, 0), 0.01f, 3).Paint(Palette.Soot)
        + Lathe(5, (0.03f, -0.15f), (0.1f, -0.25f), (0.09f, -0.4f), (0, -0.47f)).Paint(Brass).Shine(0.6f).Glow(0.25f);

    /// <summary>
    /// Below 1 the result is Nothing, so a caller may pass 0 for an empty place. The switch binds
    /// tighter than the plus, so each food is added to the platter, which course 1 goes without, as
    /// its pot stands by itself, and which is golden from course 6. Small pieces are spread by
    /// their index: date 4 of 9 gets height 0.08 + 1 * 0.05 = 0.13, distance 0.08 and a turn of 160
    /// degrees. Course 8 and higher numbers share the last case, whose tiers are each 0.16 high and
    /// start where the one below ends.
    /// </summary>
    private Shape Dish(int course) => course < 1 ? Nothing : Shell(8, (0.3f, 0), (0.45f, 0.06f), (0, 0.03f)).Paint(course >= 6 ? Palette.Gold : Brass)
        .Shine(0.5f).When(course > 1) + course switch
        {
            1 => Props.Pot(0.34f, Terracotta, Grain * 0.8f) + Rod(new(0, 0.3f, 0), new(0.3f, 0.7f, 0.1f), 0.03f, 4).Paint(Colors.Wood),
            2 => Many(4, i => Cylinder(0.26f - i * 0.01f, 0.035f, 8).Up(0.05f + i * 0.04f)).Paint(Bread * 0.9f, Bread),
            3 => Many(9, i => Ellipsoid(0.05f, 0.05f, 0.08f, 4).Move(0, 0.08f + i % 3 * 0.05f, 0.08f + i % 2 * 0.1f).TurnY(i * 40)).Paint(Date),
            4 => Cylinder(0.3f, 0.08f, 8).Paint(Terracotta) + Cone(0.28f, 0.42f, 8, 0.04f).Up(0.08f).Paint(Terracotta * 0.9f, Terracotta.Lighter(0.2f))
                + Sphere(0.05f, 4).Up(0.52f).Paint(Terracotta),
            5 => Ellipsoid(0.28f, 0.2f, 0.22f, 7).Up(0.2f).Paint(Roast, Bread).Smooth().Shine(0.4f)
                + Many(4, i => Sphere(0.07f, 4).Move(0, 0.08f, 0.3f).TurnY(i * 90 + 45)).Paint(Colors.LeafLight),
            6 => Lathe(8, (0.38f, 0), (0.3f, 0.15f), (0, 0.28f)).Up(0.04f).Paint(Grain * 0.9f, Grain)
                + Many(6, i => Box(0.06f, 0.05f, 0.06f).Move(0, 0.2f, 0.16f).TurnY(i * 60)).Paint(Saffron),
            7 => Ellipsoid(0.38f, 0.24f, 0.24f, 7).Move(0.06f, 0.26f, 0).Paint(Roast, Bread).Shine(0.4f)
                + (Rod(new(-0.25f, 0.25f, 0.12f), new(-0.48f, 0.18f, 0.16f), 0.05f, 4).Paint(Roast)
                    + Rod(new(-0.48f, 0.18f, 0.16f), new(-0.55f, 0.2f, 0.16f), 0.03f, 4).Paint(Palette.Bone)).MirrorZ()
                + Many(6, i => Disc(0.08f, 4).Move(0, 0.08f, 0.38f).TurnY(i * 60)).Paint(Colors.LeafLight),
            _ => Many(3, tier => Cone(0.36f - tier * 0.1f, 0.16f, 7, 0.28f - tier * 0.1f).Up(0.04f + tier * 0.16f)
                .Paint(tier % 2 == 0 ? Grain : Date.Lighter(0.4f))) + Gem(0.1f).Up(0.6f),
        };
}
