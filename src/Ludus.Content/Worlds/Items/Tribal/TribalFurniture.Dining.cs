/*
 * Builds the tribal counter and table and the dishes that both serve. Counter passes Dish to
 * Spread together with the level, while Table picks single courses itself and shrinks them to fit
 * between the plates. The tops stay at TableHeight whatever holds them up, so food, posts and
 * flowers are placed from that constant. The seats and plates line up with the two places of use
 * that ItemNodes sets at x = -0.6 and 0.6.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Log counters and benches, and the feast on them: mash, bananas, fish on a leaf, skewers and a roast boar.</summary>
internal sealed partial class TribalFurniture
{
    /// <summary>
    /// Shared between pieces: Banana also colours the basket under the first counters, the bunch
    /// that hangs over the last ones and part of course 7, and Roast is used for the skewers as
    /// well as for both roasts.
    /// </summary>
    private static readonly Color Roast = Color.Rgb(0xA9502A), Crust = Color.Rgb(0xD9984A), Banana = Color.Rgb(0xF2D04A), Fish = Color.Rgb(0x7FAFC4);

    public override Shape Counter(Finish f)
    {
        Shape stand = f.Level switch
        {
            1 or 2 => Solid(f, Cylinder(0.3f, 0.75f, 7)).Move(0.85f, 0, 0).MirrorX(),
            3 => Posts(f, 2.1f, 0.75f, 0.75f, 0.08f),
            4 or 5 => Solid(f, Slab(2.2f, 0.72f, 0.9f, 0.08f).Jitter(0.02f)),
            _ => Solid(f, Box(2.25f, 0.72f, 0.9f, 0.05f)) + Inlay(Surfaces.Teeth(2.1f, 0.3f, 0.22f)).Move(0, 0.2f, -0.452f),
        };
        // The fringe of teeth takes over from the hanging pelt at level 4, as both cover the front
        // edge. The posts of level 6 start on the top and end at 0.85 + 1.2 = 2.05, which is the
        // height of the rod that joins them from level 7; change these together.
        return stand + Deck(f, 2.5f, 1.1f, TableHeight)
            + Spread(Dish, f.Level)
            + Props.Basket(Banana).Scale(0.8f).Move(0.4f, 0, -0.1f).When(f.Level <= 2)
            + Pelt(0.9f, 2.2f, Stock.Dye(f)).TurnZ(-90).TurnY(90).Move(0, 0.75f, -0.56f).When(f.Level == 3)
            + Surfaces.Teeth(2.2f, 0.3f, -0.25f).Move(0, 0.72f, -0.56f).Paint(Stock.Dye(f)).When(f.Level >= 4)
            + Fang(0.7f).TurnY(-90).Move(1.05f, 0, -0.5f).MirrorX().When(f.Level is 4 or 5)
            + (Post(f, 1.2f, 0.06f) + Statuary.Skull().Scale(0.25f).Up(1.22f)).Move(1.16f, TableHeight, 0.46f).MirrorX().When(f.Level >= 6)
            + (Rod(new(-1.16f, 2.05f, 0.46f), new(1.16f, 2.05f, 0.46f), 0.04f, 4).Paint(Bamboo) + Herbs(Leaf).Move(-0.5f, 2.03f, 0.46f)
                + Herbs(Banana).Move(0.4f, 2.03f, 0.46f)).When(f.Level >= 7)
            + Crest().Scale(0.75f).Move(0, 0.4f, -0.6f).When(f.Level == 8);
    }

    public override Shape Table(Finish f)
    {
        // Either seat is 0.45 high, as the sitters need: the stumps directly, the log by its
        // centre at 0.25 plus its radius of 0.2. Two stumps 1.2 apart stand at x = -0.6 and 0.6.
        Shape seats = f.Level <= 2
            ? Solid(f, Cylinder(0.25f, 0.45f, 6)).Row(2, 1.2f)
            : Props.Log(0.2f, 2.1f, f.Grade >= Grade.Marble ? Colors.DarkWood : Bark).Up(0.25f) + Post(f, 0.2f, 0.1f).Row(2, 1.6f);
        Shape setting = LeafPlate().Scale(0.7f) + Gourd(Stock.Trim(f)).Scale(0.6f).Move(0.32f, 0, -0.1f).When(f.Level >= 4);
        // Every other course of the counter, scaled down; levels 5 and 6 share the fish, and from
        // level 7 a larger roast needs a larger scale.
        Shape middle = f.Level switch
        {
            1 or 2 => Nothing,
            3 => Gourd(Hide),
            4 => Dish(2).Scale(0.6f),
            5 or 6 => Dish(4).Scale(0.65f),
            7 => Dish(6).Scale(0.75f),
            _ => Dish(8).Scale(0.8f)
        };
        // Goes by grade where the seats go by level, so a change in how levels map to grades
        // alters the legs but leaves the step from stumps to log at level 3.
        Shape legs = f.Grade switch
        {
            Grade.Rough => Solid(f, Cylinder(0.3f, 0.75f, 7)).Row(2, 1.5f),
            Grade.Stone => Solid(f, Slab(0.5f, 0.74f, 0.8f, 0.08f).Jitter(0.02f)).Row(2, 1.5f),
            Grade.Wood => Posts(f, 2, 0.65f, 0.75f, 0.08f),
            _ => Post(f, 0.75f, 0.16f).Row(2, 1.5f),
        };
        // The seats move to z = 0.85 with their pelts, clear of the top, which is 1 deep and ends
        // at z = 0.5. Plates and dishes are raised 0.025 above the top so that their flat leaves
        // do not sink into it, and the rug lies 0.005 above the ground for the same reason.
        return legs + Deck(f, 2.4f, 1, TableHeight)
            + (seats + Pelt(0.5f, 0.6f, Stock.Dye(f)).TurnY(90).Up(0.45f).Row(2, 1.2f).When(f.Level >= 5)).Move(0, 0, 0.85f)
            + (setting.Row(2, 1.2f).Move(0, 0, 0.22f).When(f.Level >= 2) + middle.Move(0, 0, -0.16f)).Up(TableHeight + 0.025f)
            + (Gourd(Turquoise) + Plants.Flowers(Colors.Blossom(f.Level), Leaf, 1).Up(0.3f)).Move(0.95f, TableHeight, -0.28f).When(f.Level >= 7)
            + Pelt(2.4f, 3, Stock.Dye(f)).TurnY(90).Move(0, 0.005f, 0.25f).When(f.Level >= 6)
            + Fang(0.9f).TurnY(90).Move(-1.25f, 0, -0.45f).MirrorX().When(f.Level == 8);
    }

    /// <summary>A broad leaf that serves as a plate.</summary>
    private static Shape LeafPlate() => Surfaces.Cutout((0, -0.3f), (-0.18f, -0.1f), (-0.2f, 0.1f), (0, 0.32f), (0.2f, 0.1f), (0.18f, -0.1f)).TurnX(90)
        .Up(0.01f).TwoSided().Paint(Leaf * 0.8f, Leaf);

    /// <summary>
    /// Courses 1 to 8 match the eight levels of the counter. A number below 1 gives an empty shape,
    /// and one above 8 gives the last roast. The switch binds tighter than the plus, so the leaf is
    /// laid under the chosen course; only the pot of course 1 goes without it.
    /// </summary>
    private Shape Dish(int course) => course < 1 ? Nothing : LeafPlate().Scale(1.6f).When(course > 1) + course switch
    {
        1 => Props.Pot(0.34f, Colors.Clay, Colors.Linen * 0.85f) + Rod(new(0, 0.3f, 0), new(0.3f, 0.7f, 0.1f), 0.03f, 4).Paint(Colors.Wood),
        2 => Many(4, i => Tube(4, 0.05f, new(-0.16f, 0.16f, 0), new(0, 0.05f, 0), new(0.16f, 0.16f, 0)).Paint(Banana * 0.85f, Banana)
            .Move(0, 0.02f, (i - 1.5f) * 0.09f).TurnY(i * 12)),
        3 => Many(5, i => Sphere(0.12f, 5).Move(0, 0.12f, 0.2f).TurnY(i * 72).Paint(Colors.Blossom(i))) + Dome(0.14f, 6).Up(0.14f).Paint(Color.Rgb(0x6B4A2A)),
        4 => (Ellipsoid(0.3f, 0.09f, 0.12f, 6) + Prism(0.04f, (0.22f, 0), (0.46f, 0.13f), (0.46f, -0.13f))).Paint(Fish * 0.7f, Fish)
            .Shine(0.5f).Move(-0.05f, 0.1f, 0),
        5 => Many(3, i => Rod(new(-0.35f, 0.12f, 0), new(0.35f, 0.12f, 0), 0.015f, 3).Paint(Colors.Wood)
            + Many(4, j => Box(0.1f, 0.1f, 0.1f).Move(j * 0.14f - 0.21f, 0.07f, 0).Paint(j % 2 == 0 ? Roast : Color.Rgb(0x7CC444)))
            .Move(0, 0, (i - 1) * 0.16f)),
        6 => Ellipsoid(0.34f, 0.22f, 0.22f, 7).Up(0.22f).Paint(Roast, Crust).Smooth().Shine(0.4f) + Fang(0.18f).TurnY(-90).Move(-0.3f, 0.2f, 0.06f).MirrorZ()
            + Sphere(0.07f, 5).Move(-0.4f, 0.22f, 0).Paint(Colors.Blossom(0)),
        7 => Lathe(8, (0.14f, 0), (0.2f, 0.18f), (0.14f, 0.4f), (0, 0.44f)).Paint(Color.Rgb(0xE09A30), Banana).Up(0.03f) + Plants.Tuft(0.3f, Leaf, 2).Up(0.4f)
            + Many(5, i => Sphere(0.09f, 4).Move(0, 0.08f, 0.32f).TurnY(i * 72).Paint(Colors.Blossom(i + 1))),
        _ => Ellipsoid(0.42f, 0.26f, 0.26f, 8).Up(0.28f).Paint(Roast, Crust).Smooth().Shine(0.4f)
            + Cone(0.14f, 0.22f, 5, 0.1f).TurnZ(90).Move(-0.4f, 0.3f, 0).Paint(Roast)
            + Fang(0.2f).TurnY(-90).Move(-0.58f, 0.26f, 0.08f).MirrorZ() + Sphere(0.08f, 5).Move(-0.66f, 0.3f, 0).Paint(Colors.Blossom(0))
            + Many(4, i => Sphere(0.07f, 4).Move(0, 0.06f, 0.46f).TurnY(i * 90 + 45).Paint(Turquoise * 1.1f)),
    };
}
