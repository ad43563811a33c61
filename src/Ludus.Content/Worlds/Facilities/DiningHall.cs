/*
 * Assembles the dining hall: a kitchen row, counters and tables that come as upgrades, two waiting
 * lines, a chef, smoke and torches. Build places what is a node of its own, and LayOut, handed to
 * Scenery.Of, adds the room, its furniture and the blocked ground. The two share CounterZ, Tables
 * and KitchenDoor, but other positions are written out twice, such as the oven with its smoke and
 * the queues with their rugs. Oven varies by look, whereas Cauldron is the same in each.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A kitchen along the far wall, counters before it, tables in the middle and two queues by the door.</summary>
internal static class DiningHall
{
    /// <summary>
    /// The chef stands in the lane between the counter's block, which ends at z = 4.35, and the
    /// kitchen's, which begins at 6.5. The door lies beyond x = 6.2, where both blocks stop, so the
    /// lane stays open towards it.
    /// </summary>
    public static readonly Vector3 ChefStation = new(-3.4f, 0, 5.3f), KitchenDoor = new(7.7f, 0, 5.6f);

    private const int QueuePlaces = 10;
    private const float CounterZ = 3.9f;

    /// <summary>
    /// Table item i takes entry i, so there must be at least as many entries as items or Build
    /// fails on the index. LayOut blocks ground at each entry, whether or not its table is there.
    /// </summary>
    private static readonly Vector3[] Tables = [new(-2.2f, 0, -1.2f), new(1.9f, 0, -1.2f), new(6, 0, -1.2f), new(-0.2f, 0, -5.2f), new(3.9f, 0, -5.2f)];

    public static Node Build(Look look) => Markers.Facility("house_cook", SitePlan.Dining).With(
        Scenery.Of(look, nameof(DiningHall), LayOut).Whole("Building"),
        ItemNodes.Family("Cook", UpgradeItemType.DiningHallFood, look, (item, i) => item.At(-6.4f + i * 2.85f, 0, CounterZ)),
        ItemNodes.Family("Table", UpgradeItemType.DiningHallTable, look, (item, i) => item.At(Tables[i])),
        Queue("WaitLineRoot", -7.4f),
        Queue("TableWaitLine", -5.2f),
        Chef(),
        new Node("Smoke").At(-6.6f, 3.7f, 6.9f).With(new Particles(Emitters.Smoke(Color.White.WithAlpha(0.6f)).Scaled(1.5f))),
        new Node("Candle").With(Fires.Torch(look).At(-1.7f, 0, 7.45f), Fires.Torch(look).At(8.45f, 0, -1.5f).Turned(90)),
        Markers.EffectPoint());

    /// <summary>
    /// The figure comes from the staff's own builder, so its name is set here to be "Chef" whatever
    /// that builder calls it.
    /// </summary>
    private static Node Chef()
    {
        Node chef = People.Staff.Chef();
        chef.Name = "Chef";
        return chef.At(ChefStation).Turned(180);
    }

    /// <summary>
    /// Places run towards -z in steps of 0.9, with odd ones 0.3 to the side: the first is at (x,
    /// 1.5), the second at (x + 0.3, 0.6), the tenth at (x + 0.3, -6.6).
    /// </summary>
    private static Node Queue(string name, float x) =>
        new Node(name).With(Enumerable.Range(0, QueuePlaces).Select(i => new Node("Place").At(x + i % 2 * 0.3f, 0, 1.5f - i * 0.9f)));

    private static void LayOut(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        set.Room(SitePlan.Dining, Flooring.Hall, 3, southDoor: -5.8f);
        set.Block(Footprint.Box(14.6f, 0.9f).At(-1.1f, 0, CounterZ));
        // One strip from z = 6.5 to 7.5 serves the whole kitchen row, from the oven to the stores
        // at x = 5.3.
        set.Block(Footprint.Box(14.6f, 1).At(-1.1f, 0, 7));
        foreach (Vector3 table in Tables)
            set.Block(Footprint.Box(2.5f, 1).At(table - Vector3.UnitZ * 0.1f));
        set.Put(Oven(look), -6.6f, 6.7f);
        set.Put(colors.Woodpile(), -4.5f, 6.85f);
        set.Put(Cauldron(), -2.6f, 6.7f);
        set.Put(colors.Table(2.8f, 0.9f) + Surfaces.Along(2.6f, 0.85f, i => Props.Basket(colors.Blossom(i)).Scale(0.8f).Up(0.85f)), 0.4f, 6.9f);
        set.Put(colors.Stores(2), 3.2f, 6.7f);
        set.Put(colors.Stores(3), 5.3f, 6.8f);
        // The dark opening is 0.4 narrower and 0.2 lower than the wood behind it, which leaves a
        // frame 0.2 wide, and it sits 0.02 in front so that it isn't hidden.
        set.Put(Surfaces.RoundHead(1.7f, 2.3f).Paint(colors.DarkWood) + Surfaces.RoundHead(1.3f, 2.1f).Move(0, 0, -0.02f).Paint(Palette.Soot),
            8.3f, KitchenDoor.Z, 90);
        set.Stand(colors.Stores(0), 7.5f, -6.4f, 0.7f);
        set.Stand(look.PottedPlant(0), 7.8f, 2, 0.4f);
        set.Stand(colors.Stores(2), 7.5f, -4.2f, 0.7f, 90);
        set.Stand(look.PottedPlant(1), -3.2f, -6.9f, 0.4f);
        set.Put(look.Rug(10.4f, 1.2f, colors.Cloth), 1.6f, 1.7f);
        set.Put(Props.Shield(0.42f, colors.Cloth).Row(2, 2.4f).Up(1.9f) + colors.Banner(0.8f, 1.4f, colors.Accent).Up(2.5f), 8.3f, -4.4f, 90);
        // The rugs' centres are 0.15 beyond the queues' x values of -7.4 and -5.2, the middle of
        // the zigzag, and each spans z from -6.8 to 1.8 to lie under all ten places.
        set.Put(look.Rug(8.6f, 1.5f, colors.Cloth), -7.25f, -2.5f, 90);
        set.Put(look.Rug(8.6f, 1.5f, colors.Accent), -5.05f, -2.5f, 90);
    }

    /// <summary>
    /// The kitchen's oven, its flue topping out where the smoke rises: brick and limestone in the old town, a mud dome on boulders bound with rope
    /// in the jungle, a whitewashed dome on a tiled hearth in the desert.
    /// </summary>
    private static Shape Oven(Look look)
    {
        Palette colors = look.Colors;
        // Tops out at 3.6, set back by 0.2. With the oven at (-6.6, 6.7) that puts the opening at
        // z = 6.9, just below the "Smoke" node at 3.7; move one and the other must follow.
        Shape flue = Cone(0.36f, 2, 6, 0.27f).Move(0, 1.6f, 0.2f);
        // Shared by the desert and old town ovens, whose front boxes end at z = -0.83, so the glow
        // lies 0.01 before them. The jungle oven has no such box and makes its own pointed mouth.
        Shape mouth = Surfaces.RoundHead(0.7f, 0.6f).Move(0, 0.74f, -0.84f).Paint(Palette.Lamplight, Color.Rgb(0xB83414)).Glow();
        return look switch
        {
            Tribal => Many(8, i => Plants.Rock(0.36f, colors.Rock, i).Move(0, 0.05f, 0.85f).TurnY(i * 45).Scale(1.2f, 1, 0.95f))
                + Dome(1.05f, 9).Jitter(0.05f, 2).Scale(1, 1.35f, 0.85f).Up(0.35f).Paint(Color.Mix(colors.Clay, colors.Earth, 0.45f)).Mottle(0.08f)
                + Shell(9, (1.04f, 0), (1.02f, 0.16f)).Scale(1, 1, 0.85f).Up(0.62f).Paint(colors.Accent)
                + flue.Paint(Color.Mix(colors.Clay, colors.Earth, 0.3f))
                + Shell(6, (0.3f, 0), (0.3f, 0.1f)).Move(0, 2.2f, 0.2f).Repeat(3, 0, 0.45f, 0).Paint(Palette.Rope)
                + Surfaces.PointedHead(0.7f, 0.7f).Move(0, 0.4f, -0.9f).Paint(Palette.Lamplight, Color.Rgb(0xB83414)).Glow(),
            Desert => Slab(2.2f, 0.7f, 1.6f, 0.06f).Paint(colors.Trim).Grounded()
                + Surfaces.Courses(2.1f, 0.4f, 0.35f, 0.35f, 0.03f).Move(0, 0.12f, -0.81f).Paint(colors.Cloth, 0.1f)
                + Dome(1, 9).Scale(1, 1.2f, 0.8f).Up(0.7f).Paint(colors.Plaster) + Box(1.1f, 0.85f, 0.5f, 0.08f).Move(0, 0.68f, -0.58f).Paint(colors.Plaster)
                + flue.Paint(colors.Trim) + Cone(0.32f, 0.4f, 6).Up(3.55f).Move(0, 0, 0.2f).Paint(Palette.Gold).Shine(0.6f) + mouth,
            _ => Slab(2.2f, 0.7f, 1.6f, 0.08f).Paint(colors.Stone).Grounded()
                + Dome(1, 9).Scale(1, 1.25f, 0.8f).Up(0.7f).Paint(colors.Clay).Mottle(0.07f) + flue.Paint(colors.Clay * 0.85f)
                + Box(1.1f, 0.85f, 0.5f, 0.1f).Move(0, 0.68f, -0.58f).Paint(colors.Trim) + mouth,
        };
    }

    /// <summary>
    /// The pot hangs 0.3 above the ground over a glowing cone 0.4 high, so the flame's tip ends
    /// inside the iron; six stones, 60 degrees apart, ring the fire.
    /// </summary>
    private static Shape Cauldron() => Props.Pot(0.6f, Palette.Iron, Color.Rgb(0xD98A32)).Up(0.3f)
        + Many(6, i => Plants.Rock(0.24f, Palette.Iron.Lighter(0.3f), i).Move(0, 0, 0.5f).TurnY(i * 60))
        + Cone(0.45f, 0.4f, 6).Paint(Color.Rgb(0xF07A1E)).Glow();
}
