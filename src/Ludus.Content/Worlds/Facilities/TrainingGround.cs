/*
 * Builds the training yard from its site plan: LayOut makes the ground, fences and equipment, and
 * the dummies are added as a family of items. Dummy(i) places both the item and the worn ring,
 * sand patch and blocked disc beneath it, so the two stay aligned. The whole yard is first opened
 * to walkers, and obstacles are then blocked out of it.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A fenced yard of raked sand with two rows of dummies.</summary>
internal static class TrainingGround
{
    public static Node Build(Look look) => Markers.Facility("TrainArea", SitePlan.Training).With(
        Scenery.Of(look, nameof(TrainingGround), LayOut).Whole("Yard"),
        ItemNodes.Family("ScarecrowRoot", UpgradeItemType.TrainScarecrow, look, (item, i) => item.At(Dummy(i)).Turned(100)),
        Markers.EffectPoint());

    /// <summary>
    /// Five to a row, 2.95 apart, running towards -x. Dummy 7 has column 7 % 5 = 2, so it stands at
    /// x 0.1, z -2.8. Index 10 would land on dummy 5.
    /// </summary>
    private static Vector3 Dummy(int index) => new(6 - index % 5 * 2.95f, 0, index < 5 ? 2 : -2.8f);

    private static void LayOut(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        float x = SitePlan.Training.Width / 2, z = SitePlan.Training.Depth / 2;
        set.Walk(Footprint.Box(2 * x, 2 * z));
        // Maps u and v from 0..1 to the yard's full width and depth, centred on the origin.
        set.Add(Sheet(16, 12, (u, v) => new Vector3((2 * u - 1) * x, Scenery.UnderfloorLevel, (2 * v - 1) * z))
            .Paint(p => Color.Mix(colors.Sand, colors.Earth, Noise.Rolling(p.X / 2, p.Z / 2) * 0.5f)));
        set.Add(Many(26, i => Tile(1.6f + Noise.Value(i) * 1.6f, 0.05f).Repeat(3, 0, 0, 0.2f)
            .Move(Noise.Signed(i, 1) * (x - 2), -0.012f, Noise.Signed(i, 2) * (z - 1)))
            .Paint(Color.Mix(colors.Sand, colors.Earth, 0.5f)));
        for (int i = 0; i < ItemFamily.Of(UpgradeItemType.TrainScarecrow).Count; i++)
        {
            // The ring and patch lie 0.4 to the -x side of the dummy, while the blocked disc stays
            // on the dummy itself.
            set.Add((Shell(14, (1.3f, 0), (1.2f, 0)).Paint(colors.Linen)
                + Surfaces.Patch(0.95f, i, 9).Paint(Color.Mix(colors.Sand, colors.Earth, 0.6f) * 0.94f)).Move(Dummy(i)).Move(-0.4f, -0.005f, 0));
            set.Block(Footprint.Disc(0.2f).At(Dummy(i)));
        }

        // The fences leave openings: x 1 to 4.5 on this side, and z 1.6 to -2 on the east. Each
        // gap is set only by where two runs end, so move those ends together.
        set.Wall(-x, -z, 1, -z, look.Fence, 0.2f);
        set.Wall(4.5f, -z, x, -z, look.Fence, 0.2f);
        set.Wall(-x, z, -x, -z, look.Fence, 0.2f);
        set.Wall(x, z, x, 1.6f, look.Fence, 0.2f);
        set.Wall(x, -2, x, -z, look.Fence, 0.2f);
        set.Wall(-x, z, 3.4f, z, look.LowWall);
        set.Stand(colors.Standard(), 3.6f, z, 0.3f);
        set.Stand(colors.Standard(), x, z, 0.3f);
        set.Put(look.Shelter(2.6f, 1.6f, 2.3f, colors.Cloth).Move(1.3f, 0, 0) + colors.SpearRack().Move(-1.4f, 0, 0.3f)
            + colors.Bench().Move(1.3f, 0, -0.2f), -0.4f, z - 1.1f);
        set.Put(Target(look).Row(2, 1.7f), -6.2f, z - 1);
        set.Put(colors.Barrel(), -3.7f, z - 0.9f);
        // One box, from x -8.5 to 1.9, blocks the strip along the wall where the shelter, spear
        // rack, bench, barrel and targets stand. Anything moved out of that strip needs its own
        // block.
        set.Block(Footprint.Box(10.4f, 1.4f).At(-3.3f, 0, z - 1));
        set.Stand(colors.Stores(5), -x + 1.2f, -z + 1.2f, 0.8f);
        set.Stand(Weights(colors), x - 1.6f, -z + 1, 0.6f);
    }

    /// <summary>
    /// A straw boss on a tripod in the old town, a painted hide hung from a frame of poles in the jungle, a straw boss on a sandstone block in the desert.
    /// </summary>
    private static Shape Target(Look look)
    {
        Palette colors = look.Colors;
        // Radii are 0.5, 0.33 and 0.16, each disc 0.01 above the larger one so that all three
        // show. The lowest is at 0.17, just clear of the 0.16 thick boss; the painted hide has no
        // such thickness, so there the rings are lowered by 0.15.
        Shape Rings(Color outer, Color middle) => Many(3, i => Disc(0.5f - i * 0.17f, 12).Up(0.17f + i * 0.01f).Paint(i == 1 ? middle : outer));
        Shape boss = Cylinder(0.66f, 0.16f, 12).Paint(Palette.Straw);
        return look switch
        {
            Tribal => Box(0.12f, 2, 0.12f).Row(2, 1.5f).Paint(colors.DarkWood) + Props.Log(0.07f, 1.8f, colors.Wood).Up(1.95f)
                + Box(0.03f, 0.3f, 0.03f).Row(2, 0.8f).Up(1.65f).Paint(Palette.Rope)
                + (Disc(0.66f, 10).Jitter(0.04f).Paint(Color.Mix(colors.Linen, colors.Clay, 0.35f)) + Rings(colors.Accent, colors.Cloth).Up(-0.15f))
                    .TurnX(-90).Move(0, 1.05f, -0.02f),
            Desert => Slab(0.9f, 0.7f, 0.6f, 0.05f).Paint(colors.Stone, 0.05f).Grounded(0.7f)
                + (boss + Rings(DesertRegalia.Lapis, Palette.Gold)).TurnX(-80).Move(0, 1.3f, 0),
            _ => Rod(new(0, 0, 0.45f), new(0, 1.5f, 0), 0.05f, 4).Ring(3).Paint(colors.DarkWood)
                + (boss + Rings(colors.Cloth, colors.Linen)).TurnX(-72).Move(0, 1.15f, -0.2f),
        };
    }

    /// <summary>
    /// The second set of weights is 0.7 the size of the first, turned 25 degrees and set 0.6 behind
    /// it. Lifting before scaling lets its height shrink along with its size.
    /// </summary>
    private static Shape Weights(Palette colors) => Many(2, i =>
        (Props.Log(0.04f, 1.3f, colors.DarkWood) + Sphere(0.26f, 6).Row(2, 1.1f).Paint(colors.Rock)).Up(0.24f).Scale(1 - i * 0.3f)
            .TurnY(i * 25).Move(0, 0, i * 0.6f));
}
