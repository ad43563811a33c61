/*
 * Assembles the arena as a tree of nodes, with Build as the way in. Half sets out one flank, one
 * end and two corners, and Build uses it twice, the second time turned by 180 degrees, which
 * closes the ring of eight sides. Piece wraps the shape of each part in a node, and the turns and
 * offsets are set on that node, so the shapes themselves stay in the frame of their side. The
 * measures and colours here are shared by the floor, the stands and the monuments.
 */
using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

/// <summary>
/// The league's imperial arena: an oblong with cut corners. A side is modelled with its wall on the x axis and the field towards -z.
/// The emperor sits in the corner that the battle view faces, and the trophy stands in the one behind the hub's team.
/// </summary>
internal static partial class Amphitheatre
{
    private const float HalfLength = 11.4f, HalfWidth = 7.3f, CornerCut = 2.5f;
    /// <summary>
    /// The cut takes 2.5 off both axes, so a corner lies at 45 degrees and is 2.5 times the root of
    /// 2 long, about 3.54. Half and Widened both rely on that angle.
    /// </summary>
    private const float FlankLength = 2 * (HalfLength - CornerCut), EndLength = 2 * (HalfWidth - CornerCut), CornerLength = CornerCut * 1.4142f;

    /// <summary>
    /// Colors is made from Town, and static fields are set in the order they are written, so Town
    /// has to stay above it. Across the files of a partial class that order is not defined, so a
    /// static field elsewhere should not be initialised from either.
    /// </summary>
    private static readonly Look Town = Look.All[0];

    private static readonly Palette Colors = Town.Colors with
    {
        Cloth = Color.Rgb(0x6E2C8F),
        Accent = Color.Rgb(0xC22F35),
        Stone = Color.Rgb(0xE2D5BC),
        Blossoms = [.. Town.Colors.Blossoms, Town.Colors.Accent, Color.Rgb(0x4FA58A)],
    };

    public static Node Build() => new Node("Scenery").With(
        Piece("Floor", Floor),
        Piece("Forum", Forum),
        Petals(),
        Half(0, Piece("Imperial box", ImperialBox).With(Fire(-BoxFireX, WallHeight + 0.2f, 0.1f), Fire(BoxFireX, WallHeight + 0.2f, 0.1f))),
        Half(180, Piece("Trophy", Trophy).With(Fire(-BoxFireX, WallHeight + 0.2f, 0.1f), Fire(BoxFireX, WallHeight + 0.2f, 0.1f))));

    /// <summary>
    /// The corners sit at the middle of their cuts, 10.15 along and 6.05 across. The centrepiece
    /// goes to the +x corner, so the half turn puts the trophy diagonally opposite the emperor.
    /// Posts belong to the side shapes and braziers to the nodes here, at the same x and at the
    /// post's height of WallHeight + 0.2.
    /// </summary>
    private static Node Half(float yaw, Node centrepiece)
    {
        const float CornerX = HalfLength - CornerCut / 2, CornerZ = HalfWidth - CornerCut / 2;
        return new Node("Half").Turned(yaw).With(
            Piece("Flank", Flank).At(0, 0, HalfWidth).With(FlankFires.Select(x => Fire(x, WallHeight + 0.2f, 0.1f))),
            Piece("End", End).At(HalfLength, 0, 0).Turned(90).With(Fire(-GateFireX, WallHeight + 0.2f, 0.1f), Fire(GateFireX, WallHeight + 0.2f, 0.1f)),
            Piece("Corner", Corner).At(CornerX, 0, CornerZ).Turned(45).With(centrepiece),
            Piece("Corner", Corner).At(-CornerX, 0, CornerZ).Turned(-45).With(Piece("Colossus", Colossus)));
    }

    /// <summary>
    /// A name goes with the same shape wherever it is used, as with the corners and braziers; a
    /// different shape should get a name of its own.
    /// </summary>
    private static Node Piece(string name, Func<Shape> shape) => new Node(name).With(Town.Visual($"League {name}", shape));

    private static Node Fire(float x, float y, float z) =>
        Piece("Brazier", () => Fires.Bowl(Palette.Gold).Up(-0.75f) + Cone(0.3f, 0.25f, 8, 0.13f).Paint(Palette.Bronze))
        .At(x, y, z).With(new Node("Flame").At(0, 0.6f, 0).With(new Particles(Emitters.Fire(1.15f))));

    /// <summary>What the crowd throws drifts down over the stands.</summary>
    private static Node Petals() => new Node("Petals").With(new Particles([.. Enumerable.Range(0, 3).Select(dye => new Emitter
    {
        Shape = ParticleShape.Chip,
        Color = Colors.Blossom(dye),
        Rate = 7,
        Life = (3, 4),
        Offset = new Vector3(0, 7, 0),
        Radius = (11, 16),
        Direction = -Vector3.UnitY,
        Speed = (0.8f, 1.2f),
        Orbit = 2,
        Size = (0.16f, 0.24f),
        Spin = (-300, 300),
        Glow = 0,
        FadeIn = 0.15f,
        FadeOut = 0.15f,
    })]));

    /// <summary>The paved square, its avenue of trees and the city beyond, for wide windows.</summary>
    private static Shape Forum()
    {
        // Share is a part of a full turn that starts at +z and passes +x at a quarter, on an oval:
        // 0.25 at distance 18.5 gives x = 29.9, z = 0.
        Vector3 Around(float share, float distance) =>
            new(MathF.Sin(share * MathF.Tau) * (HalfLength + distance), 0, MathF.Cos(share * MathF.Tau) * (HalfWidth + distance));
        return Tile(240, 240).Up(-0.14f).Paint(Colors.Earth)
            + Surfaces.Tiling(96, 88, 2, (column, row, _) => column % 6 == 0 || row % 6 == 0 ? Colors.Clay.Lighter(0.3f) : Colors.Paving).Up(-0.1f)
            + Many(32, i => (i % 4 == 0 ? Town.Monument() : i % 4 == 2 ? Town.Stall(i / 4) : Town.Planter(1.1f, i % 8 == 1 ? 2 : 0, i)).TurnY(i * 360f / 32)
            .Move(Around(i / 32f, 18.5f))).Up(-0.1f)
            + Many(18, i => Town.House(i % Look.HouseKinds).TurnY(i % 2 * 90 + (i is > 3 and < 13 ? 0 : 180)).Move(Around(i / 18f, 28))).Up(-0.1f);
    }
}
