/*
 * Builds two kinds of enclosure: a row of barred cells with swinging doors, and walled pens with
 * ground, water and furnishings. ForRunaways repeats one Cell scenery and hangs a door in each gap
 * that Cell leaves in its front. ForBeasts walks the plots of SitePlan.BeastCages and lets Pen
 * vary bedding, furniture and cloth by the plot's index modulo four. Bars draws the cell sides,
 * the doors and the old town's pen sides, while PenSide draws the pens for each look.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The cells for runaways and the pens of the captured beasts.</summary>
internal static class Cages
{
    /// <summary>
    /// Raising PenKinds needs a new case in both switches of Pen, or the extra kind falls into the
    /// last one and looks like variant 3 there.
    /// </summary>
    private const int Cells = 4, PenKinds = 4;
    /// <summary>
    /// The door takes the middle half of the front, leaving a fixed piece of 0.9 on either side.
    /// </summary>
    private const float CellSize = 3.6f, CellHeight = 2.4f, DoorWidth = 1.8f;

    /// <summary>The side of the square inside a pen's walls in which its beast must stand.</summary>
    private const float BeastRoom = SitePlan.BeastCageSize - 1.2f;

    /// <summary>
    /// Cells lie 4 apart and are 3.6 wide, so 0.4 stays free between neighbours. The door's node
    /// sits on the jamb at x = 0.9, and its mesh is shifted by half a door so that the hinge edge
    /// falls on the node's origin; without that it would swing about its middle. The mesh's quarter
    /// turn about x lays it down and the node's opposite turn stands it up again, so the two must
    /// be changed together.
    /// </summary>
    public static Node ForRunaways(Look look) => new Node("cage").With(Enumerable.Range(0, Cells).Select(i =>
        Scenery.Of(look, "Cell", Cell).Whole("cage").At(SitePlan.Cells.East - 2 - i * 4, 0, SitePlan.Cells.Centre.Z).With(
            Markers.Area("wanderArea", 1.8f, 1.8f),

            // The door is modelled lying along its own z axis, about which the game swings it.
            new Node("door").At(DoorWidth / 2, 0, -CellSize / 2).Turned(-90, 0, 0)
                .With(look.Visual("Cell door", () => (Bars(look, DoorWidth, CellHeight - 0.2f, 0.36f)
                    + Box(0.26f, 0.3f, 0.2f, 0.04f).Move(-0.7f, 1, 0).Paint(Palette.Gold)).Move(-DoorWidth / 2, 0, 0).TurnX(90))))));

    /// <summary>
    /// The scenery's key and its variant both come from i % PenKinds, so a fifth plot repeats the
    /// pen of the first. Both must use the same number, or one key would stand for different pens.
    /// </summary>
    public static Node ForBeasts(Look look) => new Node("CageBoss").With(SitePlan.BeastCages.Select((plot, i) =>
        Scenery.Of(look, $"Pen {i % PenKinds}", set => Pen(set, i % PenKinds)).Visible("Cage").At(plot.Centre)
            .With(new Node("BossPoint").Turned(205), Markers.Area("BossArea", BeastRoom, BeastRoom), Decor.Pen(look))));

    private static void Cell(Scenery set)
    {
        const float Half = CellSize / 2, Jamb = DoorWidth / 2;
        Shape Side(float length) => Bars(set.Look, length, CellHeight, 0.45f);
        // Reaches from the back wall at z = 1.8 to z = -2.8, one unit past the front, so that the
        // ground runs on through the doorway.
        set.Walk(Footprint.Box(CellSize, CellSize + 1).At(0, 0, -0.5f));
        // The straw patches overlap, so each lies 0.004 above the last to keep their surfaces from
        // flickering. One corner post is mirrored twice to make four.
        set.Add(Tile(4, 4).Up(Scenery.UnderfloorLevel).Paint(set.Colors.Rock * 0.6f) + Surfaces.Flags(4, 4, 1, 0.66f).Paint(set.Colors.Rock * 0.9f, 0.08f)
            + Many(3, i => Surfaces.Patch(0.7f, i, 9).Move(0.9f - i * 0.55f, 0.01f + i * 0.004f, 0.9f)).Paint(Palette.Straw, 0.08f)
            + Slab(0.3f, CellHeight + 0.2f, 0.3f, 0.07f).Move(Half, 0, Half).MirrorX().MirrorZ().Paint(set.Colors.DarkWood));
        set.Put(Props.Pot(0.24f, set.Colors.Wood, set.Colors.Water), -1.3f, 1.3f);
        set.Wall(-Half, Half, Half, Half, Side, 0.1f);
        set.Wall(Half, Half, Half, -Half, Side, 0.1f);
        set.Wall(-Half, Half, -Half, -Half, Side, 0.1f);
        // The front is built in two pieces, from -1.8 to -0.9 and from 0.9 to 1.8; the gap is
        // exactly the door's width.
        set.Wall(-Half, -Half, -Jamb, -Half, Side, 0.1f);
        set.Wall(Jamb, -Half, Half, -Half, Side, 0.1f);
    }

    private static void Pen(Scenery set, int variant)
    {
        // The walls stand 0.2 inside the plot's edge, which puts the border of BeastRoom, 0.6
        // inside it, 0.4 clear of the wall line.
        const float Half = SitePlan.BeastCageSize / 2 - 0.2f;
        (Look look, Palette colors) = (set.Look, set.Colors);
        Color bedding = variant switch { 0 => colors.Rock, 1 => Palette.Straw, 2 => colors.Lawn, _ => colors.Sand };
        // The first plot's size is used for each pen, so the plots must be equally large for the
        // ground to fit.
        set.Add(BuildingSite.Earth(colors, SitePlan.BeastCages[0])
            .Recolor((p, color) => Color.Mix(color, bedding, 0.25f + Noise.Rolling(p.X / 1.5f, p.Z / 1.5f, variant))));
        // Swapping the noise arguments gives x and z different values, and the extra 1 keeps them
        // apart when i equals the variant; otherwise that piece would land on the diagonal.
        set.Add(Many(9, i => (variant == 0 ? Surfaces.Patch(0.4f, i, 6).Paint(bedding * 1.1f, 0.06f)
            : Plants.Tuft(0.35f, variant == 1 ? bedding : colors.Lawn, i))
            .Move(Noise.Signed(i, variant) * 2.4f, i * 0.002f, Noise.Signed(variant, i, 1) * 2.4f)));
        Shape Side(float length, float height) => PenSide(look, length, height);
        set.Wall(-Half, Half, Half, Half, length => Side(length, 1.9f));
        set.Wall(Half, Half, Half, -Half, length => Side(length, 1.9f));
        // The sides at -z and -x are only 0.8 high against 1.9 for the others, which leaves the
        // pen open to view from there.
        set.Wall(-Half, -Half, Half, -Half, length => Side(length, 0.8f));
        set.Wall(-Half, Half, -Half, -Half, length => Side(length, 0.8f));
        // Tall posts go to the three corners that a high wall touches, and the short one to the
        // corner where both low walls meet.
        set.Add(look.Post(2.5f).Move(Half, 0, Half) + look.Post(2.5f).Move(-Half, 0, Half) + look.Post(2.5f).Move(Half, 0, -Half)
            + look.Post(1.3f).Move(-Half, 0, -Half));
        set.Put(variant switch
        {
            0 => Plants.Rocks(0.7f, colors.Rock, 1),
            1 => colors.Stores(5).Scale(0.8f),
            2 => look.Tree(2, 0).Scale(0.8f),
            _ => look.Bush(0)
        }, 2, 2.1f);
        set.Put(colors.Banner(0.9f, 1.2f, variant % 2 == 0 ? colors.Cloth : colors.Accent).Up(2.1f), 0, Half - 0.15f);
        set.Put(Basin(look), -2.1f, 2.1f);
        // Roofs the basin, which stands at nearly the same spot, in variants 2 and 3 of the jungle
        // and desert looks.
        set.Put(look.Shelter(1.7f, 1.5f, 2.1f, variant % 2 == 0 ? colors.Cloth : colors.Accent).When(look is not OldTown && variant >= 2), -2, 2.1f);
    }

    /// <summary>A pen's water: a stone bowl in the old town, a pool ringed with river stones in the jungle, a tiled octagon in the desert.</summary>
    private static Shape Basin(Look look)
    {
        // The desert's water lies at 0.36, just over the rim's top at 0.35, because the cylinders
        // below are solid and would hide it. The jungle's stones need the float in 360f / 7, as
        // whole division would give 51 and leave a wider gap at the end.
        Palette colors = look.Colors;
        return look switch
        {
            Tribal => Many(7, i => Plants.Rock(0.17f, colors.Rock, i).Move(0.46f, 0, 0).TurnY(i * 360f / 7)) + Disc(0.44f, 8).Up(0.1f).Paint(colors.Water),
            Desert => Cylinder(0.52f, 0.3f, 8).Paint(colors.Stone, 0.05f) + Cylinder(0.55f, 0.07f, 8).Up(0.28f).Paint(DesertRegalia.Lapis)
                + Disc(0.45f, 8).Up(0.36f).Paint(colors.Water),
            _ => Props.Pot(0.4f, colors.Stone, colors.Water).Scale(1.2f, 0.7f, 1.2f),
        };
    }

    /// <summary>A side of a pen: iron bars on a stone kerb, a palisade of lashed stakes, or a sandstone wall under a lattice of palm wood.</summary>
    private static Shape PenSide(Look look, float length, float height)
    {
        // A stake and its tip repeat the same noise expression, so they must be edited together or
        // the tips part from the stakes. In the desert the lattice's uprights are height - 0.6
        // tall, so a side must be higher than 0.6; the low sides of 0.8 leave 0.2.
        Palette colors = look.Colors;
        return look switch
        {
            Tribal => Surfaces.Along(length, 0.3f, i => Cylinder(0.075f, height + 0.15f * Noise.Signed(i, (int)(length * 10)), 5)
                .Paint(i % 3 == 0 ? colors.DarkWood : colors.Wood, 0.06f)
                    + Cone(0.075f, 0.25f, 5).Up(height + 0.15f * Noise.Signed(i, (int)(length * 10))).Paint(colors.Wood))
                + (Box(length, 0.07f, 0.2f).Up(0.35f) + Box(length, 0.07f, 0.2f).Up(height - 0.3f)).Paint(Palette.Rope)
                + Props.Log(0.12f, length, colors.DarkWood).Up(0.1f).Move(0, 0, -0.12f),
            Desert => Slab(length, 0.6f, 0.45f, 0.05f).Paint(colors.Stone, 0.05f).Grounded(0.6f)
                + Slab(length + 0.05f, 0.1f, 0.5f, 0.03f).Up(0.6f).Paint(colors.Trim)
                + Surfaces.Panel(length, 0.1f).Move(0, 0.32f, -0.23f).Paint(DesertRegalia.Lapis)
                + (Surfaces.Along(length, 0.42f, _ => Box(0.07f, height - 0.6f, 0.07f)) + Box(length, 0.07f, 0.08f).Up(height - 0.75f)
                    + Box(length, 0.05f, 0.06f).Up((height - 0.6f) / 2))
                    .Up(0.7f).Paint(colors.DarkWood),
            _ => Slab(length, 0.35f, 0.42f, 0.06f).Paint(colors.Stone).Grounded(0.35f) + Bars(look, length, height, 0.75f).Up(0.3f),
        };
    }

    /// <summary>
    /// The see-through side of a runaway's cell: iron bars in the old town, stakes of uneven height lashed with rope in the jungle,
    /// and a grille of palm wood under a lapis-banded beam in the desert.
    /// </summary>
    private static Shape Bars(Look look, float length, float height, float spacing)
    {
        Palette colors = look.Colors;
        // Jungle and desert set their uprights at 0.8 of the asked spacing, so 0.45 becomes 0.36.
        // In the desert a height of 2.4 puts the three rails at 0.25, 1.175 and 2.1, the last just
        // under the beam at 2.2; the lapis band is slightly larger than that beam so that its
        // faces show.
        return look switch
        {
            Tribal => Surfaces.Along(length, spacing * 0.8f, i =>
                    {
                        // The side's length in tenths goes into the noise, so sides of different
                        // length get different outlines, while equal ones repeat.
                        float top = height + 0.12f * Noise.Signed(i, (int)(length * 10));
                        return Cylinder(0.05f, top, 5).Paint(i % 3 == 1 ? colors.DarkWood : colors.Wood, 0.06f)
                            + Cone(0.05f, 0.2f, 5).Up(top).Paint(colors.Wood);
                    })
                + (Box(length, 0.08f, 0.14f).Up(0.3f) + Box(length, 0.08f, 0.14f).Up(height - 0.35f)).Paint(Palette.Rope),
            Desert => Surfaces.Along(length, spacing * 0.8f, _ => Box(0.06f, height - 0.2f, 0.06f)).Paint(colors.DarkWood)
                + Many(3, i => Box(length, 0.05f, 0.07f).Up(0.25f + i * (height - 0.55f) / 2)).Paint(colors.DarkWood)
                + Box(length + 0.1f, 0.2f, 0.16f).Up(height - 0.2f).Paint(colors.Trim)
                    + Box(length + 0.11f, 0.06f, 0.17f).Up(height - 0.13f).Paint(DesertRegalia.Lapis),
            _ => Surfaces.Along(length, spacing, _ => Shell(4, (0.055f, 0), (0.055f, height), (0, height + 0.22f)))
                .Paint(Palette.Iron, Palette.Iron.Lighter(0.3f)).Shine(0.4f)
                + Box(length, 0.1f, 0.13f).Up(height - 0.25f).Paint(colors.Wood),
        };
    }
}
