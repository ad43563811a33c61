/*
 * Lays out the arena into a Scenery: once the sand with its traces and onlookers, then for each
 * quarter the tiers, a gate and seven bays of outer wall. Nearly all places come from Oval, by a
 * bearing in degrees or a share of a quarter, plus a distance beyond the sand's edge and a height;
 * negative distances lie on the sand. Besides shapes, gates and bays add footprints that block the
 * ground. Scatter is derived from indices, so the same palette gives the same arena.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The arena's sand, tiers and walls. It has a second storey only on the far side, where that hides nothing of the fights.</summary>
internal static class ArenaBuilding
{
    // Where the shields and spears left on the sand lie, in degrees round the oval.
    private static readonly int[] LitterBearings = [28, 58, 118, 152, 305, 332];

    public const int BaysInQuarter = 7;

    /// <summary>
    /// TierSteps is the number of straight pieces that follow a quarter's curve. Five aisles put
    /// stairs at sixths, which fall on the joints 2, 4, 6, 8 and 10 of twelve; other counts may put
    /// a stair in the middle of a piece.
    /// </summary>
    private const int TierSteps = 12, Aisles = 5;

    /// <summary>The mean radius of the sand, to turn lengths along the tiers into shares of a quarter.</summary>
    private const float SandRadius = (Oval.SandX + Oval.SandZ) / 2;

    public static void LayOut(Scenery set)
    {
        set.Add(Sand(set.Colors) + Traces(set.Colors) + Onlookers(set.Colors));
        // Gates are set at quarter * 90 degrees, so this loop relies on Oval.Gates being 4.
        for (int quarter = 0; quarter < Oval.Gates; quarter++)
        {
            set.Add(Tiers(set.Colors, quarter));
            Gate(set, quarter * 90);
            for (int bay = 0; bay < BaysInQuarter; bay++)
                Bay(set, quarter, bay);
        }
    }

    /// <summary>
    /// Quarter 0 has it throughout. Its neighbours have it only in bays 0 and 1 of quarter 1 and
    /// bays 5 and 6 of quarter 3, so the high wall is eleven bays long.
    /// </summary>
    private static bool HasUpperStorey(int quarter, int bay) => quarter == 0 || (quarter == 1 && bay < 2) || (quarter == 3 && bay >= BaysInQuarter - 2);

    /// <summary>
    /// The layers lie at slightly different heights, patches at -0.012 and drawn lines at -0.008,
    /// with the traces between and above them, because faces at one height would flicker through
    /// each other.
    /// </summary>
    private static Shape Sand(Palette colors)
    {
        // Scales the oval's outline by v, so 0 to 1 fills it and a narrow range draws a ring. The
        // outline is taken 0.2 beyond the edge, which tucks the sand under the podium wall.
        Shape Band(float from, float to, int rings) => Sheet(40, rings, (u, v) => Oval.At(u * 360, 0.2f) * float.Lerp(from, to, v));
        // Earth shows more towards the rim: 10 from the centre the distance alone adds (10 - 8) *
        // 0.25 = 0.5 to the mix. The paint comes before the shift in height, so it measures along
        // the ground.
        return Band(0, 1, 8).Paint(p => Color.Mix(colors.Sand, colors.Earth,
            Noise.Rolling(p.X / 1.8f, p.Z / 1.8f) * 0.35f + MathF.Max(p.Length() - 8, 0) * 0.25f)).Up(Scenery.UnderfloorLevel)
            + (Band(0.3f, 0.315f, 1) + Band(0.88f, 0.89f, 1)).Up(-0.008f).Paint(Color.Mix(colors.Sand, colors.Cloth, 0.45f))
            + Surfaces.Teeth(0.7f, 0.7f, 0.9f).TurnX(90).Ring(16, 1.9f).Up(-0.008f).Paint(Color.Mix(colors.Sand, colors.Cloth, 0.3f))
            + Many(40, i => Surfaces.Patch(0.1f + 0.14f * Noise.Value(i), i, 5).Move(Oval.At(i * 137, -1) * (0.35f + 0.65f * Noise.Value(i, 1)))).Up(-0.012f)
                .Paint(colors.Sand * 0.91f, 0.05f);
    }

    /// <summary>What past fights have left: rake marks, footprints, thrown petals and lost arms by the wall.</summary>
    private static Shape Traces(Palette colors) =>
        Many(14, arc => Many(3, tine => Sheet(6, 1, (u, v) => Oval.At(arc * 77 + u * 42, 0) * (0.4f + arc % 5 * 0.09f + tine * 0.022f + v * 0.008f))))
            .Up(-0.01f).Paint(colors.Sand * 0.87f)
        + Many(Oval.Gates, gate => Many(9, i => Disc(0.1f, 5).Scale(1, 1, 1.8f).Move(i % 2 * 0.3f + MathF.Sin(i * 0.5f + gate) * 0.6f, 0, 8.6f - i * 0.52f))
            .TurnY(gate * 90)).Up(-0.006f).Paint(colors.Sand * 0.8f)
        + Many(70, i => Disc(0.09f, 4).TurnY(i * 31).Move(Oval.At(i % 7 * 51 + Noise.Signed(i) * 9, -0.4f - 1.8f * Noise.Value(i, 2), -0.004f))
            .Paint(colors.Blossom(i % 3)))
        + Many(6, i => (i % 2 == 0
                ? Props.Shield(0.42f, i == 2 ? colors.Accent : colors.Cloth).TurnX(68).Up(0.08f) + colors.Spear(1.3f).TurnZ(88).Move(0.3f, 0.04f, -0.6f)
                : colors.Spear(1.5f).Up(-1.6f).TurnX(195).TurnZ(14) + Plants.Rocks(0.2f, colors.Rock, i))
            .TurnY(i * 50).Move(Oval.At(LitterBearings[i], -0.7f)));

    /// <summary>Those who watch from the stairs for nothing, so that even the first fight has an audience; always in view, so in full.</summary>
    private static Shape Onlookers(Palette colors) => Group(new[]
    {
        (0, 1, 1), (0, 1, 2), (0, 2, 0), (0, 2, 2), (0, 3, 1), (0, 4, 0), (0, 4, 2), (0, 5, 1),
        (1, 1, 2), (1, 3, 0), (1, 4, 2), (3, 2, 2), (3, 3, 0), (3, 5, 1), (2, 2, 2), (2, 4, 1),
    }.Select((at, seed) =>
    {
        (int quarter, int aisle, int tier) = at;
        // Puts the figure on the stair's half step, which runs from 0.5 to 1 of the tier's depth
        // and is half a rise above the seat. Aisles count from 1 here, so aisle / 6 is the same
        // share at which Tiers builds its stairs; changing one calls for the other.
        float outside = Oval.Podium + (tier + 0.75f) * Oval.TierDepth, bearing = Oval.Bearing(quarter, aisle / (Aisles + 1f), outside);
        return Crowd.Close(colors, seed * 7 + 3).TurnY(Oval.Outwards(bearing))
            .Move(Oval.At(bearing, outside, Oval.FirstTierHeight + (tier + 0.5f) * Oval.TierRise));
    }));

    /// <summary>
    /// Works in shares of the quarter from 0 to 1, so that Oval.Between can bend every block along
    /// the curve.
    /// </summary>
    private static Shape Tiers(Palette colors, int quarter)
    {
        // A block whose section, given as distances and heights, runs along the quarter between two shares of it.
        Shape Span(float from, float to, float inner, float outer, float bottom, float top) => Loft([.. new[] { from, to }.Select(at => new[]
        {
            Oval.Between(quarter, at, inner, bottom), Oval.Between(quarter, at, inner, top),
            Oval.Between(quarter, at, outer, top), Oval.Between(quarter, at, outer, bottom),
        })]);
        // The joint is cut from both ends of a piece, so neighbours with 0.015 are 0.03 of a step
        // apart. Without it they meet and read as one mass.
        Shape Block(int step, float inner, float outer, float bottom, float top, float joint = 0) =>
            Span((step + joint) / TierSteps, (step + 1 - joint) / TierSteps, inner, outer, bottom, top);

        // Between two sections of seats a stair climbs the tiers, with a half step on each.
        Shape Stair(float share) => Many(Oval.Tiers, tier =>
        {
            // Turns half of a stair's 0.5 width into a share: length over radius gives radians,
            // 57.3 makes degrees, and a quarter counts as 72 of them. At radius 10 that is 1.43
            // degrees, or about 0.02.
            float inner = Oval.Podium + tier * Oval.TierDepth, top = Oval.FirstTierHeight + tier * Oval.TierRise,
                half = 0.25f / (SandRadius + inner) * 57.3f / 72;
            return Span(share - half, share + half, inner + Oval.TierDepth * 0.5f, inner + Oval.TierDepth, top - 0.1f, top + Oval.TierRise / 2)
                .Paint(Color.Mix(colors.Stone, colors.Earth, 0.4f), 0.05f);
        });
        // The podium wall stands on the sand's edge, with a footing that juts out by 0.08 and a
        // capping by 0.1.
        return Many(Aisles, aisle => Stair((aisle + 1f) / (Aisles + 1)))
            + Many(TierSteps, step => Block(step, 0, Oval.Podium, 0, Oval.FirstTierHeight + 0.15f).Paint(colors.Cloth * 0.9f, 0.03f).Grounded(1.2f, 0.3f)
            + Block(step, -0.08f, 0, 0, 0.3f, 0.015f).Paint(colors.Stone * 0.9f, 0.05f)
                + Block(step, -0.1f, Oval.Podium + 0.05f, Oval.FirstTierHeight + 0.15f, Oval.FirstTierHeight + 0.3f, 0.015f).Paint(colors.Trim, 0.04f)
            + Many(Oval.Tiers, tier =>
            {
                // The last tier is drawn out to 0.3 short of the outside, so no gap opens behind
                // it whatever the tiers' depth.
                float inner = Oval.Podium + tier * Oval.TierDepth, top = Oval.FirstTierHeight + tier * Oval.TierRise,
                    outer = tier == Oval.Tiers - 1 ? Oval.Outside - 0.3f : inner + Oval.TierDepth;
                // The first and last pieces go down to the ground, as their ends face the gate
                // passages; those between are only one rise deep.
                return Block(step, inner, outer, step is 0 or TierSteps - 1 ? 0 : top - Oval.TierRise, top - 0.1f).Paint(colors.Stone * 0.8f)
                    + Block(step, inner - 0.06f, outer, top - 0.1f, top, 0.015f).Paint(Color.Mix(colors.Stone, colors.Trim, 0.4f), 0.05f);
            }));
    }

    /// <summary>
    /// Adds one stretch of outer wall and what belongs to its share of the quarter: the blocked
    /// ground, a shield on the podium, and on the far side the ornaments on top.
    /// </summary>
    private static void Bay(Scenery set, int quarter, int bay)
    {
        Vector3 from = Oval.Between(quarter, (float)bay / BaysInQuarter, Oval.Outside), to = Oval.Between(quarter, (bay + 1f) / BaysInQuarter, Oval.Outside);
        float middle = (bay + 0.5f) / BaysInQuarter;
        // Look receives the width given to this callback, so the bay fits its stretch of the oval.
        // Banners hang in odd bays with an upper storey, in cloth colour for 1 and 5 and accent
        // for 3.
        set.Wall(to.X, to.Z, from.X, from.Z, width => set.Look.Bay(width, Oval.WallHeight, isUpper: false)
            + (set.Look.Bay(width, Oval.UpperHeight, isUpper: true).Up(Oval.WallHeight)
                + set.Colors.Banner(0.9f, 1.7f, bay % 4 == 1 ? set.Colors.Cloth : set.Colors.Accent).TurnY(180)
                    .Move(0, Oval.WallHeight + Oval.UpperHeight - 0.3f, 0.8f).When(bay % 2 == 1))
            .When(HasUpperStorey(quarter, bay)), 1.2f);
        // One straight line per bay follows the podium's curve, so the count of bays also sets how
        // closely the blocked edge fits it.
        set.Block(Footprint.Line(Oval.Between(quarter, (float)bay / BaysInQuarter, 0.4f), Oval.Between(quarter, (bay + 1f) / BaysInQuarter, 0.4f), 0.8f));
        set.Block(Footprint.Disc(1.3f).At(Oval.Between(quarter, middle, 2.2f)));
        if (quarter != 2)
            set.Add(Props.Shield(0.32f, bay % 2 == 0 ? set.Colors.Linen : set.Colors.Accent).TurnY(Oval.Outwards(Oval.Bearing(quarter, middle, 0)))
                .Move(Oval.Between(quarter, middle, -0.04f, 0.78f)));
        // Pedestals crown the even bays, 0, 2, 4 and 6, and so alternate with the banners. They
        // sink 0.3 into the wall's top, and the slab 0.05 into the block, to leave no seam.
        if (quarter == 0 && bay % 2 == 0)
            set.Add((Box(1.1f, 1.1f, 1.1f).Paint(set.Colors.Stone) + Slab(1.35f, 0.2f, 1.35f, 0.06f).Up(1.05f).Paint(set.Colors.Trim))
                .TurnY(Oval.Bearing(0, middle, Oval.Outside)).Move(Oval.Between(0, middle, Oval.Outside, Oval.WallHeight + Oval.UpperHeight - 0.3f)));
    }

    /// <summary>
    /// Bearings must be multiples of 90, where the way out runs along an axis. The remainder by 180
    /// gives opposite gates the same turn, 0 or 90.
    /// </summary>
    private static void Gate(Scenery set, float bearing)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        // Points sideways across the passage, half its width and 0.3 more. Adding and subtracting
        // it gives both flanks, so the two blocked lines leave the way between them open.
        Vector3 side = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(Oval.At(bearing, 0))) * (Oval.GateWidth / 2 + 0.3f);
        set.Block(Footprint.Line(Oval.At(bearing, 0) + side, Oval.At(bearing, Oval.Outside + 0.6f) + side, 0.5f));
        set.Block(Footprint.Line(Oval.At(bearing, 0) - side, Oval.At(bearing, Oval.Outside + 0.6f) - side, 0.5f));

        // The far gates show their fronts to the sand, the near ones to the street.
        set.Add(look.Gateway(Oval.GateWidth).TurnY(bearing % 180).Move(Oval.At(bearing, Oval.Outside - 0.1f)));
        // The floor is modelled at the origin, running outwards along Z, and then turned and moved
        // as one. Its earth lies 0.006 below the sand's level, so the sand wins where they
        // overlap.
        set.Add((Tile(Oval.GateWidth + 0.6f, Oval.Outside + 0.6f).Move(0, Scenery.UnderfloorLevel - 0.006f, Oval.Outside / 2).Paint(colors.Earth * 0.85f)
            + Surfaces.Flags(Oval.GateWidth + 0.4f, Oval.Outside, 1.1f, 0.7f).Move(0, -0.005f, Oval.Outside / 2 + 0.3f).Paint(colors.Paving, 0.06f))
                .TurnY(bearing).Move(Oval.At(bearing, 0)));
        set.Add(look.Post(1.9f).Move(Oval.At(bearing, 0.1f) + side * 1.06f) + look.Post(1.9f).Move(Oval.At(bearing, 0.1f) - side * 1.06f));
    }
}
