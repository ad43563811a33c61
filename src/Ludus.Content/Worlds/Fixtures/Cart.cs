/*
 * Builds the recruits' cart as a tree: the root carries the collider and walking obstacle, the
 * draught horse hangs from it, and the cart's body hangs from the horse. Wheels, cage and door are
 * separate nodes whose origins are the points they turn about or stand on. The cage and its door
 * share Bars, which picks the material for each look.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The barred cart that brings recruits. Its origin lies between the horse and the cage.</summary>
internal static class Cart
{
    public const int Seats = 3;
    /// <summary>
    /// Build places the body from TailZ: the horse's 1.75 is subtracted again, so the body's centre
    /// is at -3.2 + 1.6 = -1.6 from the root and its back end exactly at TailZ.
    /// </summary>
    public const float FloorHeight = 0.85f, TailZ = -3.2f;

    private const float Width = 2, Length = 3.2f, CageHeight = 2.35f, WheelRadius = 0.72f, DoorWidth = 1.2f;

    public static Node Build(Look look) => new Node("horse")
        .With(new Collider(new Vector3(2.6f, 3.4f, 6.4f), new Vector3(0, 1.7f, -0.1f)))
        .With(new WalkObstacle(Footprint.Box(2.2f, 6.2f)))
        .With(People.Horses.Draught(look.Index).At(0, 0, 1.75f).With(Body(look).At(0, 0, TailZ + Length / 2 - 1.75f)));

    /// <summary>
    /// The wheels' node sits at axle height, so turning it rolls them. The door's node is at one
    /// side of the doorway and its bars are shifted by half the door's width, so it swings on its
    /// edge. Seats zigzag: x is -0.3, 0.3, -0.3 at z -0.95, 0, 0.95.
    /// </summary>
    private static Node Body(Look look) => new Node("Cart").With(look.Visual("Cart", () => Chassis(look.Colors))).With(
        new Node("wheel").At(0, WheelRadius, 0).With(look.Visual("Cart wheels", () =>
            look.Colors.Wheel(WheelRadius).Move(Width / 2 + 0.2f, 0, 0).MirrorX() + Props.Log(0.08f, Width + 0.3f, look.Colors.DarkWood))),
        new Node("cage02").At(0, FloorHeight, 0).With(look.Visual("Cart cage", () => Cage(look))).With(
            new Node("GladiatorRoot").With(Enumerable.Range(0, Seats).Select(seat => new Node("Seat").At(seat % 2 * 0.6f - 0.3f, 0, (seat - 1) * 0.95f))),
            new Node("cage_door001").At(-DoorWidth / 2, 0, -Length / 2)
                .With(look.Visual("Cart door", () => Bars(look, DoorWidth, 4).Move(DoorWidth / 2, 0, 0)))));

    /// <summary>
    /// The deck is modelled from zero and then raised by FloorHeight - 0.22, which brings the
    /// lowest straw level with FloorHeight, where the cage stands.
    /// </summary>
    private static Shape Chassis(Palette colors) => (Box(Width, 0.2f, Length, 0.04f).Paint(colors.DarkWood)
            + Surfaces.Flags(Width - 0.1f, Length - 0.1f, Width, 0.4f).Up(0.21f).Paint(colors.Wood, 0.08f)
            + Many(7, i => Surfaces.Patch(0.36f, i).Move(Noise.Signed(i) * 0.5f, 0.22f + i * 0.002f, (i - 3) * 0.38f))
                .Paint(Palette.Straw, 0.08f)).Up(FloorHeight - 0.22f)
        + Beam(new(0.7f, FloorHeight - 0.1f, Length / 2 - 0.2f), new(0.5f, 1.05f, Length / 2 + 2.1f), 0.1f).MirrorX().Paint(colors.Wood)
        + colors.Streamer(1.1f, colors.Cloth).Scale(0.8f).Move(0.9f, FloorHeight + CageHeight, Length / 2 - 0.1f);

    private static Shape Cage(Look look)
    {
        Palette colors = look.Colors;
        Color strap = look switch { Tribal => Palette.Rope, Desert => colors.DarkWood, _ => Palette.Iron };
        // Panels beside the door are (2 - 1.2) / 2 = 0.4 wide and centred at x 0.8, so they fill
        // 0.6 to 1 on either side and leave the door its 1.2.
        return Bars(look, Length, 7).TurnY(90).Move(Width / 2 - 0.05f, 0, 0).MirrorX() + Bars(look, Width - 0.1f, 4).Move(0, 0, Length / 2)
            + Slab(0.18f, CageHeight + 0.15f, 0.18f, 0.05f).Move(Width / 2 - 0.05f, 0, Length / 2).MirrorX().MirrorZ().Paint(colors.DarkWood)
            + Bars(look, (Width - DoorWidth) / 2, 1).Move((Width + DoorWidth) / 4, 0, -Length / 2).MirrorX()
            + Box(0.08f, 0.42f, Length).Move(Width / 2, 0, 0).MirrorX().Paint(colors.Cloth)
            + Box(Width, 0.07f, 0.07f).Move(0, CageHeight - 0.07f, -Length / 4).Repeat(3, 0, 0, Length / 4).Paint(strap)
            + Props.Shield(0.3f, look is OldTown ? Palette.Gold : colors.Accent).TurnY(90).Move(-Width / 2 - 0.05f, 0.25f, 1.1f).MirrorZ().MirrorX();
    }

    /// <summary>Upright bars between two rails: iron in the old town, stakes lashed with rope in the jungle, palm wood in the desert.</summary>
    private static Shape Bars(Look look, float length, int count)
    {
        // Dividing by count + 1 leaves the same space at the ends as between bars: four bars over
        // 1.2 are 0.24 apart and 0.24 from each end.
        Palette colors = look.Colors;
        Shape bars = look switch
        {
            Tribal => Cylinder(0.045f, CageHeight, 5).Row(count, length / (count + 1)).Paint(colors.Wood, 0.06f)
                + Box(length, 0.06f, 0.13f).Up(CageHeight / 2).Paint(Palette.Rope),
            Desert => Box(0.06f, CageHeight, 0.06f).Row(count, length / (count + 1)).Paint(colors.DarkWood)
                + Box(length, 0.05f, 0.08f).Up(CageHeight / 2).Paint(colors.DarkWood),
            _ => Cylinder(0.03f, CageHeight, 4).Row(count, length / (count + 1)).Paint(Palette.Iron).Shine(0.4f),
        };
        return bars + Box(length, 0.11f, 0.11f).Repeat(2, 0, CageHeight - 0.11f, 0).Paint(look is Desert ? colors.Trim : colors.Wood);
    }
}
