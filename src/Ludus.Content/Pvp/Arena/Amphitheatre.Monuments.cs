/*
 * Builds the set pieces of the arena: the gate that End joins to its stands, and the box, trophy
 * and colossus that Half places on the corners. Each is modelled in its side's own frame, with the
 * seats towards +z. The corner pieces start from a Dais of a chosen height and raise what stands
 * on it by that same height. They fill the room that the seat rules in End and Corner leave free,
 * so a wider or deeper footprint needs those rules changed too.
 */
using Ludus.Content.People;
using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

// The gates and what stands in the corners.
internal static partial class Amphitheatre
{
    /// <summary>
    /// The fire offsets place both the posts in End and Corner and the braziers in Half, so a bowl
    /// stays on its post. Emperor divides the seat offset by EmperorSize before scaling the whole
    /// figure by it: 0.45 / 1.2 = 0.375, which the scaling brings back to 0.45.
    /// </summary>
    private const float GateFireX = 2.5f, BoxFireX = 1.85f, EmperorSize = 1.2f;

    /// <summary>
    /// Rug, statues and guards stand at 2.85, the top of the slab (2.6 + 0.25), and have to move
    /// with it. The slab reaches 2.8 behind the wall line, about where the third tier begins, so
    /// End clears only two tiers behind it.
    /// </summary>
    private static Shape Gate() => (Arch(3.8f, 2.7f, 0.9f, 2.2f, 2.3f, 8).Move(0, -0.05f, 0.15f) + Box(3.8f, 2.65f, 2.1f).Move(0, 0, 1.65f))
        .Paint(Colors.Stone).Grounded(2)
        + Surfaces.Panel(2.3f, 2.35f).Move(0, -0.05f, -0.13f).Paint(Palette.Soot * 1.4f, Palette.Soot * 0.7f)
        + (Box(0.07f, 2.3f, 0.07f).Row(7, 0.31f) + Box(2.2f, 0.09f, 0.09f).Up(0.5f).Repeat(3, 0, 0.6f, 0)).Move(0, -0.05f, -0.2f)
        .Paint(Palette.Gold * 0.85f).Shine()
        + Town.Column(2.65f).Scale(0.85f, 1, 0.85f).Row(2, 3.1f).Move(0, -0.05f, -0.4f)
        + Slab(4.1f, 0.25f, 3.5f, 0.07f).Move(0, 2.6f, 1.05f).Paint(Palette.Marble * 0.94f) + Colors.Rug(3, 2.4f, Colors.Accent).Move(0, 2.85f, 1.15f)
        + Statuary.Guardian(Palette.Marble, Palette.Gold).Scale(0.9f).Row(2, 2.7f).Move(0, 2.85f, 0.35f) + Wreath(0.5f).Move(0, 3.35f, -0.45f)
        + Guard().Row(2, 1.1f).Move(0, 2.85f, 1.7f);

    private static Shape ImperialBox()
    {
        // The throne's seat is 0.8 deep and centred at z 1.1, so its front edge lies at 0.7. With
        // the feet at 0.3, the seat is 0.4 behind them; if the throne moves, the 0.7 given to
        // Emperor must follow.
        const float Deck = WallHeight + 0.2f, Posts = 2.75f, ThroneSeat = 0.45f, EmperorFeet = 0.3f;
        Shape throne = Slab(1.1f, ThroneSeat, 0.8f, 0.06f).Paint(Palette.Gold).Shine() + (Surfaces.RoundHead(1.2f, 1.9f).Paint(Palette.Gold).Shine()
            + Surfaces.RoundHead(0.95f, 1.75f).Move(0, 0, -0.02f).Paint(Colors.Accent)).TwoSided().Move(0, 0, 0.42f);
        return Dais(Deck) + Colors.Banner(2.1f, 1.4f).Move(0, Deck, -0.42f)
            + (throne.Move(0, 0, 1.1f) + Emperor(new Vector3(0, ThroneSeat, 0.7f - EmperorFeet)).Move(0, 0, EmperorFeet)
            + Guard().Move(1.15f, 0, 0.95f).MirrorX()
                + Town.Column(Posts).Move(1.85f, 0, 1.7f).Repeat(2, 0, 0, 1.6f).MirrorX()
                + Surfaces.Along(3.4f, 0.34f, i => Box(0.34f, Posts, 0.1f + i % 2 * 0.12f).Paint(Colors.Cloth * (0.7f + i % 2 * 0.2f))).Move(0, 0, 2.3f)
                + Cloths.Awning(4.4f, 2.3f, 0.6f, Colors.Cloth, Palette.Gold).Move(0, Posts, 1.3f)
                + Eagle().Move(0, Posts + 0.05f, 1.4f)).Up(Deck);
    }

    /// <summary>The league's cup between two guards.</summary>
    private static Shape Trophy()
    {
        const float Deck = WallHeight + 0.12f;
        // The profile gives radius and height, up the outside to the rim at 1.45 and then down the
        // inside to 1.05, which leaves the mouth of the cup hollow.
        Shape cup = Lathe(10, (0.5f, 0), (0.42f, 0.14f), (0.12f, 0.28f), (0.12f, 0.55f), (0.55f, 0.85f), (0.7f, 1.45f), (0.6f, 1.45f), (0.45f, 1.05f))
            .Smooth(50)
            + Torus(0.28f, 0.06f, 8).TurnX(90).Move(0.78f, 1.08f, 0).MirrorX();
        return Dais(Deck) + Colors.Banner(2.1f, 1.3f, Colors.Accent).Move(0, Deck, -0.42f)
            + (Slab(1.3f, 0.3f, 1.3f, 0.08f).Move(0, 0, 0.8f).Paint(Porphyry) + cup.Paint(Palette.Gold * 0.85f, Palette.Gold).Shine().Move(0, 0.3f, 0.8f)
                + Guard().Move(1.3f, 0, 1.3f).MirrorX() + Colors.Standard(2.6f).Move(1.5f, 0, 2.7f).MirrorX() + Wreath(0.8f).Move(0, 2.1f, 1.9f)
                + Cylinder(0.05f, 1.35f, 5).Move(0, 0, 1.9f).Paint(Palette.Bronze)).Up(Deck);
    }

    private static Shape Colossus() => Dais(WallHeight + 0.12f) + Props.Shield(0.55f, Colors.Accent).Move(0, 0.8f, -0.32f)
        + ((Slab(1.5f, 0.7f, 1.3f, 0.1f).Paint(Porphyry) + Statuary.Champion(Palette.Bronze, Palette.Gold).Shine(0.6f).TurnY(-45).Scale(1.25f).Up(0.7f))
        .Move(0, 0, 1.1f)
            + Town.Ornament(2).Move(1.5f, 0, 2.6f).MirrorX()).Up(WallHeight + 0.12f);

    /// <summary>
    /// Trim and platform both end at the given height, which is where callers set their figures.
    /// The platform runs from 0.35 to 3.75 behind the wall line, just short of the fourth tier at
    /// 3.85, which is why Corner keeps the first three tiers free there.
    /// </summary>
    private static Shape Dais(float height) => Box(3.2f, height, 0.6f).Up(-0.05f).Paint(Palette.Marble).Grounded(1.5f)
        + (Slab(3.3f, 0.18f, 0.8f, 0.05f).Up(height - 0.18f) + Slab(4.3f, height, 3.4f, 0.06f).Move(0, 0, 2.05f)).Paint(Palette.Marble * 0.94f)
        + Colors.Rug(3.4f, 3, Colors.Accent).Move(0, height, 1.5f);

    /// <summary>The emperor on his throne, whose seat is <paramref name="seat"/> from his feet, in a laurel crown.</summary>
    private static Shape Emperor(Vector3 seat) =>
        (Onlooker.Build(Colors with { Linen = Colors.Cloth, Accent = Colors.Cloth, Blossoms = [Colors.Cloth] }, 4, OnlookerPose.Sitting, seat / EmperorSize)
        + Sphere(0.07f, 4).Ring(10, 0.26f).Up(1.25f).Move(Onlooker.SeatedBody(seat / EmperorSize)).Paint(Palette.Gold).Shine()).Scale(EmperorSize);

    private static Shape Guard() =>
        (Onlooker.Build(Colors with { Linen = Colors.Accent, Cloth = Colors.Accent, Blossoms = [Colors.Accent] }, 14, OnlookerPose.Standing, Vector3.Zero)
        + Dome(0.29f, 8).Up(1.14f).Paint(Palette.Gold).Shine() + Box(0.08f, 0.2f, 0.5f, 0.03f).Up(1.38f).Paint(Colors.Accent)
        + Props.Shield(0.34f, Colors.Cloth).Move(-0.05f, 0.48f, -0.32f) + Colors.Spear(1.6f).Move(0.38f, 0, -0.1f)).Scale(1.1f);

    /// <summary>A golden wreath that faces -z.</summary>
    private static Shape Wreath(float radius) =>
        (Ellipsoid(0.34f, 0.1f, 0.17f, 4).TurnY(25).Move(0, 0, 0.1f).MirrorZ().Ring(14, 1) + Torus(1, 0.08f, 14, 4)).TurnX(90)
            .Scale(radius).Paint(Palette.Gold).Shine();

    /// <summary>
    /// Only the right wing is outlined and then mirrored; the beak points to -x, so the head shows
    /// in profile from the field.
    /// </summary>
    private static Shape Eagle() =>
        (Ellipsoid(0.2f, 0.36f, 0.18f, 6).Up(0.42f) + Sphere(0.14f, 6).Up(0.85f) + Cone(0.07f, 0.22f, 4).TurnZ(100).Move(-0.08f, 0.85f, 0)
        + Extrude(0.08f, (0.1f, 0.65f), (0.5f, 0.98f), (1.15f, 1.05f), (0.9f, 0.82f), (1.02f, 0.74f), (0.74f, 0.6f), (0.8f, 0.48f), (0.1f, 0.3f)).MirrorX()
        + Cone(0.26f, 0.25f, 6, 0.1f)).Paint(Palette.Gold).Shine();
}
