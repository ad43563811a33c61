/*
 * Builds the washing and toilet pieces as sums of shapes, with the finish's level choosing the
 * form and its grade the materials. Sink and Toilet pick a base in a switch and then add parts,
 * while Tub returns early for levels 1 and 2 and assembles a full bath from level 3 on. A When
 * governs only the term or bracketed group it follows, so the brackets decide what appears
 * together. The front is towards -z, so arches stand at the back, except at the tub, where the
 * arch and its spout are turned to the side.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Jar basins, tiled fountains under pointed arches, and sunken pools.</summary>
internal sealed partial class DesertFurniture
{
    public override Shape Sink(Finish f)
    {
        Shape stand = f.Level switch
        {
            // Mud bricks stacked crosswise.
            1 => Many(3, i => Box(i % 2 == 0 ? 0.62f : 0.5f, 0.16f, i % 2 == 0 ? 0.5f : 0.62f, 0.02f).Jitter(0.01f, i).Up(i * 0.167f))
                .Paint(Color.Mix(Sandstone, Terracotta, 0.4f), 0.08f),
            2 or 3 => Legs(f, 1.1f, 0.5f, 0.5f, 0.06f) + Top(f, 1.45f, 0.75f, 0.58f),
            4 or 5 => Block(f, 1.5f, 0.6f, 0.82f),
            _ => Leg(f, 0.58f, 0.18f) + Top(f, 1.3f, 0.75f, 0.6f),
        };
        // Both branches bring the rim to 0.85. The three bricks end at about 0.49, so that basin
        // starts at 0.5 and is 0.35 high; the others start at 0.59 and are 0.26 high. A new stand
        // height has to be carried over here by hand.
        Shape basin = f.Level == 1 ? Basin(f, 0.36f, 0.35f, 7).Up(0.5f) : Basin(f, 0.4f + f.Level * 0.015f, 0.26f).Move(0, 0.59f, -0.05f);
        // The towel's sway is 1.45 - p.Y, zero at the rod and 0.5 at the hem, so it hangs fixed
        // from the rod; it reads heights after the Move to 0.95. From level 4 the spout at 1.25
        // pours 0.45 down to 0.80, just above the water at 0.77.
        return stand + basin + Jar(Terracotta).Move(0.58f, f.Level == 1 ? 0 : 0.58f, 0.05f).When(f.Level >= 2)
            + (Leg(f, 1.5f, 0.04f).Move(0.7f, 0, 0).MirrorX() + Rod(new(-0.7f, 1.45f, 0), new(0.7f, 1.45f, 0), 0.03f, 4).Paint(Brass)
                + Surfaces.Panel(0.36f, 0.5f).Move(-0.3f, 0.95f, -0.04f).Paint(Stock.Dye(f)).Sway(p => 1.45f - p.Y)).Move(0, 0, 0.36f).When(f.Level == 3)
            + (Arch(f, 1.3f, 1.5f + f.Level * 0.06f) + Spout(f, 0.45f).Move(0, 1.25f, -0.08f)).Move(0, 0, 0.38f).When(f.Level >= 4)
            + Spire(f, 1.9f).Move(0.74f, 0, 0.36f).MirrorX().When(f.Level >= 7)
            + Crest().Scale(0.8f).Move(0, 2.25f, 0.34f).When(f.Level == 8);
    }

    public override Shape Toilet(Finish f)
    {
        // At 0.465 the disc clears the thin layers that Top lays over a surface at 0.45, the
        // highest of which is at 0.462.
        Shape hole = Disc(0.2f, 8).Up(0.465f).Paint(Palette.Soot);
        Shape seat = f.Level switch
        {
            1 => Lathe(8, (0.3f, 0), (0.38f, 0.25f), (0.33f, 0.45f), (0, 0.45f)).Paint(Terracotta * 0.8f, Terracotta) + hole,
            2 or 3 => Solid(f, Box(0.9f, 0.37f, 0.66f, 0.03f)) + Edge(f, Surfaces.Panel(0.7f, 0.2f).Move(0, 0.08f, -0.335f)) + Top(f, 1, 0.76f, 0.45f) + hole,
            _ => Block(f, 1, 0.45f, 0.76f) + hole.Up(0.003f),
        };
        return seat + Plants.Tuft(0.5f, Colors.LeafLight, f.Level).Move(0.6f, 0, -0.1f).When(f.Level == 1)
            + Jar(Terracotta).Scale(0.8f).Move(-0.72f, 0, -0.25f).When(f.Level >= 2)
            + Arch(f, 1.1f, 1 + f.Level * 0.12f).Move(0, 0, 0.5f).When(f.Level >= 3)
            + Lattice(f, 0.7f, 1.1f).TurnY(90).Move(0.68f, 0, 0.1f).MirrorX().When(f.Level >= 4)
            + Colors.Rug(1.3f, 0.6f, Stock.Dye(f)).Move(0, 0.01f, -0.72f).When(f.Level >= 5)
            + Cushion(0.7f, 0.08f, 0.5f, Stock.Dye(f), f.Level >= 7).Move(0, 0.45f, 0.3f).When(f.Level >= 6)
            + Spire(f, 1.4f + f.Level * 0.08f).Move(0.68f, 0, 0.55f).MirrorX().When(f.Level >= 7)
            + Crest().Scale(0.75f).Move(0, 1.35f + f.Level * 0.12f, 0.44f).When(f.Level == 8);
    }

    public override Shape Tub(Finish f)
    {
        if (f.Level == 1)
        {
            return (Shell(10, (0.8f, 0), (0.82f, 0.5f), (0.7f, 0.55f), (0.68f, 0.45f)).Paint(Terracotta * 0.8f, Terracotta)
                + Water(0.7f, 10).Up(0.4f)).Move(0, 0, 0.25f)
                + Jar(Terracotta).Move(-0.65f, 0, -0.85f);
        }

        if (f.Level == 2)
        {
            Shape frame = Leg(f, 2.95f, 0.07f).Move(0.8f, 0, -0.2f) + Leg(f, 2.95f, 0.07f).Move(-1, 0, 0.6f)
                + Rod(new(0.85f, 2.9f, -0.2f), new(-1.05f, 2.9f, 0.6f), 0.05f, 4).Paint(Palm);
            // The jar is tipped before it is moved, because a turn about x after the move would
            // swing it round the origin instead of in place.
            return Top(f, 1.7f, 1.7f, 0.08f).Move(-0.1f, 0, -0.1f) + frame + Jar(Brass).Scale(1.4f).TurnX(150).Move(-0.2f, 3.1f, -0.2f)
                + Surfaces.Panel(0.9f, 1.6f).TurnY(90).Move(0.82f, 0.9f, -0.65f).Paint(Stock.Dye(f)).Sway(p => 2.5f - p.Y);
        }

        const float Back = 0.12f;
        // The wooden tub has its own shell, whose hoops have the same four sides and a radius of
        // 1.21, just outside the rim's 1.2, so that they don't sink into the wall.
        Shape tub = f.Grade == Grade.Wood
            ? (Solid(f, Shell(4, (1.08f, 0), (1.2f, 0.72f), (1.1f, 0.75f), (1.04f, 0.7f))) + Band(1.21f, 0.2f, Brass, 4) + Band(1.21f, 0.55f, Brass, 4)
                + Water(1.08f, 4).Up(0.64f))
            : Basin(f, f.Grade == Grade.Stone ? 1.2f : 0.9f, 0.75f, f.Grade == Grade.Stone ? 4 : 12);
        // The stretch along z comes before the suds are added, so it lengthens the tub and leaves
        // them unstretched; Back then shifts both together.
        return (tub.Scale(1, 1, 1.25f) + Suds(f.Level)).Move(0, 0, Back)
            + Top(f, 2.05f, 2.45f, 0.1f).When(f.Level >= 4)
            + (Arch(f, 1.1f, 1.6f + f.Level * 0.06f) + Spout(f, 0.55f).Move(0, 1.25f, -0.08f)).TurnY(90).Move(1, 0, 0).When(f.Level >= 5)
            + Petals().When(f.Level >= 6) + Jar(Stock.Trim(f)).Move(-0.85f, 0.1f, -1.02f).When(f.Level >= 6)
            + Spire(f, 1.6f).Move(-0.9f, 0, 1.1f).When(f.Level >= 7) + Spire(f, 1.6f).Move(0.9f, 0, -1.1f).When(f.Level >= 7)
            + Crest().Scale(0.8f).TurnY(90).Move(1.02f, 2.35f, 0).When(f.Level == 8);
    }
}
