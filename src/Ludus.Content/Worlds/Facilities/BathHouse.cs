/*
 * Assembles the bathroom as one node: fixed scenery, basins, latrines and tubs that come as
 * upgrades, torches and a water jet. Build passes LayOut to Scenery.Of, and LayOut fills the
 * Scenery it is given with the room, blocked ground, screens and ornaments. Build places the
 * upgrade items by index, while LayOut blocks the ground for them, so a change of spacing has to
 * be made on both sides. Pool chooses the fountain's form by look.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Latrines along the far wall, basins along the side and a row of tubs, round a pool.</summary>
internal static class BathHouse
{
    public static Node Build(Look look) => Markers.Facility("bathroom", SitePlan.Baths).With(
        Scenery.Of(look, nameof(BathHouse), LayOut).Whole("Building"),
        ItemNodes.Family("Sink", UpgradeItemType.BathRoomSink, look, (item, i) => item.At(7.35f, 0, SinkZ(i)).Turned(90)),
        ItemNodes.Family("Toilet", UpgradeItemType.BathRoomToilet, look, (item, i) => item.At(3.6f - i * 2.3f, 0, 5.6f)),
        ItemNodes.Family("Tub", UpgradeItemType.BathRoomTub, look, (item, i) => item.At(TubX(i), 0, -3.9f)),
        new Node("Candle").With(Fires.Torch(look).At(-1.6f, 0, 6.45f), Fires.Torch(look).At(7.95f, 0, -0.6f).Turned(90)),
        new Node("Jet").At(-1.8f, 1.2f, 1.1f).With(new Particles(Emitters.Splash(Palette.Foam).Streaming(22) with
        {
            Spread = (8, 18),
            Speed = (4.2f, 4.8f),
            Life = 0.7f,
            Size = (0.12f, 0.18f)
        })),
        Markers.EffectPoint());

    private static float SinkZ(int index) => -4 + index * 2.1f;

    /// <summary>
    /// The index may be fractional, so that a half step falls midway between two tubs: TubX(0) is
    /// 3.6, TubX(1) is 1.05, and TubX(0.5) gives 2.325 for the divider between them.
    /// </summary>
    private static float TubX(float index) => 3.6f - index * 2.55f;

    private static void LayOut(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        set.Room(SitePlan.Baths, Flooring.Wet, 2.2f, southDoor: 5.9f);
        // Covers z from -5 to 5.4 behind the basins, centred on the third one, since SinkZ(2) is
        // 0.2.
        set.Block(Footprint.Box(0.6f, 10.4f).At(7.6f, 0, 0.2f));
        // Joins the first divider of the loop below to the last, from TubX(-0.5) = 4.875 to
        // TubX(4.5) = -7.875, so six dividers and this line enclose five tubs.
        set.Block(Footprint.Line(new(TubX(-0.5f), 0, -5), new(TubX(4.5f), 0, -5), 0.6f));
        for (int i = 0; i < 6; i++)
        {
            // Tubs and latrines are entered from the middle of the room, never from the next one.
            set.Block(Footprint.Box(0.3f, 2.2f).At(TubX(i - 0.5f), 0, -3.9f));
            // Latrines stand 2.3 apart from x = 3.6, so starting half a step further out, at 4.75,
            // puts each screen midway between two places.
            set.Wall(4.75f - i * 2.3f, 6.45f, 4.75f - i * 2.3f, 5.15f, length =>
                Slab(length, 0.6f, 0.14f, 0.04f).Paint(colors.Trim).Grounded(0.6f)
                    + Slab(0.22f, 0.78f, 0.22f, 0.05f).Move(length / 2, 0, 0).Paint(colors.Stone), 0.12f);
        }

        // The centre (-1.8, 1.1) is repeated by the "Jet" node in Build and by the ring of teeth
        // below; all three must move together.
        set.Stand(Pool(look), -1.8f, 1.1f, 2.1f);
        set.Stand(colors.Bench(), -7.3f, 0.8f, 0.6f, 90);
        set.Put(Many(3, i => Slab(0.45f, 0.1f, 0.36f, 0.03f).Up(0.48f + i * 0.1f).Paint(i == 1 ? colors.Accent : colors.Linen)), -7.3f, 1.2f);
        set.Stand(colors.Stores(0).Scale(0.9f), 6.9f, 5.7f, 0.6f);
        set.Stand(look.PottedPlant(0), -7.3f, 3.2f, 0.4f);
        set.Stand(look.PottedPlant(1), -7.3f, -1.4f, 0.4f);
        set.Put(set.Look.Medallion(1.9f).Up(0.01f), 3.4f, 1.1f);
        set.Put(Surfaces.Teeth(0.75f, 0.75f, 0.6f).TurnX(90).Ring(16, 2.2f).Up(0.012f).Paint(colors.Water * 0.85f), -1.8f, 1.1f);
        set.Put(look.Rug(3, 1.2f, colors.Accent), 5.9f, -4.6f, 90);
        set.Put(look.Rug(3, 1.3f, colors.Cloth), -5.9f, 0.8f, 90);
        // Steps of 0.7 spread the puddles from TubX(0) = 3.6 to TubX(4.2) = -7.11 in front of the
        // tubs, lifted a little so that they don't share the floor's plane.
        set.Put(Many(7, i => Surfaces.Patch(0.25f + 0.2f * Noise.Value(i), i, 11).Scale(1.4f, 1, 0.7f)
            .Move(TubX(i * 0.7f), 0.012f, -2.1f + 0.4f * Noise.Value(i, 1))).Paint(colors.Water.Lighter(0.55f)).Shine(), 0, 0);
    }

    /// <summary>
    /// A basin with a fountain: of limestone in the old town, ringed with boulders round a spring stone in the jungle,
    /// an octagon banded in turquoise round a gilded spout in the desert.
    /// </summary>
    private static Shape Pool(Look look)
    {
        Palette colors = look.Colors;
        // These two discs serve all three looks, so each basin below must keep an inner radius of
        // 1.8 and each upper bowl one of 0.6 with its rim above 1.14. The lower disc is 0.02 wider
        // than its basin, which leaves no gap at the wall.
        Shape water = Props.Water(1.82f, colors.Water).Up(0.2f) + Props.Water(0.6f, colors.Water).Up(1.14f);
        return look switch
        {
            Tribal => Shell(10, (2.2f, 0), (2.1f, 0.3f), (1.8f, 0.3f), (1.8f, 0.1f)).Jitter(0.05f).Paint(colors.Rock * 0.85f).Mottle(0.06f)
                + Many(9, i => Plants.Rock(0.42f + 0.1f * Noise.Value(i, 4), colors.Rock, i).Move(0, 0.12f, 2.02f).TurnY(i * 40 + 12))
                + Lathe(6, (0.45f, 0), (0.3f, 0.45f), (0.34f, 0.85f), (0.72f, 1.1f), (0.72f, 1.18f), (0.6f, 1.18f), (0.6f, 1.1f)).Jitter(0.04f, 3)
                    .Paint(colors.Rock * 0.8f, colors.Rock).Mottle(0.05f)
                + Plants.Tuft(0.4f, colors.Lawn, 2).Move(0.3f, 0.3f, -2.05f) + water,
            Desert => Shell(8, (2.25f, 0), (2.2f, 0.34f), (1.8f, 0.34f), (1.8f, 0.1f))
                    .PaintFaces((p, normal) => normal.Y > 0.5f ? Palette.Gold * 0.95f : p.Y < 0.2f ? colors.Stone : DesertRegalia.Lapis)
                + Lathe(8, (0.35f, 0), (0.16f, 0.4f), (0.16f, 0.8f), (0.7f, 1.1f), (0.7f, 1.18f), (0.6f, 1.18f), (0.6f, 1.1f))
                    .PaintFaces((p, _) => p.Y > 1.05f ? Palette.Gold : colors.Trim).Shine(0.4f)
                + Cone(0.1f, 0.5f, 4).Up(1.16f).Paint(Palette.Gold).Shine(0.7f) + water,
            _ => Shell(12, (2.2f, 0), (2.15f, 0.34f), (1.8f, 0.34f), (1.8f, 0.1f)).Paint(colors.Trim).Mottle(0.04f)
                + Lathe(8, (0.35f, 0), (0.16f, 0.4f), (0.16f, 0.8f), (0.7f, 1.1f), (0.7f, 1.18f), (0.6f, 1.18f), (0.6f, 1.1f)).Paint(colors.Trim) + water,
        };
    }
}
