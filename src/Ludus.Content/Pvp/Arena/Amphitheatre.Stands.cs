/*
 * Builds the wall, seats, crowd and arcade for one side of the arena at a time. Flank, End and
 * Corner each call Stands with the length of their wall and a rule that says which places may be
 * filled, then add their own posts and ornaments. Depths are measured back from the wall line at z
 * = 0, and Widened turns a depth into a width so that neighbouring sides meet. TierFront and
 * TierTop fix where each step lies, and the aisles, the balcony, the crowd and the arcade take
 * their places from them.
 */
using Ludus.Content.People;
using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

// The wall, the two banks of seats behind it and the arcade that crowns them.
internal static partial class Amphitheatre
{
    private const float WallHeight = 1.45f, WallDepth = 0.55f, TierDepth = 1.1f, TierRise = 0.5f, AisleWidth = 1.1f, SeatWidth = 0.74f;
    private const int Tiers = 8, LowerTiers = 4;

    // The two rows next to the wall are those the close cameras of a bout frame, so they have onlookers in full. The second
    // costs a bout's frame under a tenth more triangles and leaves it well below a school's; the rows behind are seen from afar.
    private const int CloseTiers = 2;
    /// <summary>
    /// Rim is the back of the top tier: 0.55 + 8 * 1.1 + 0.4 = 9.75 behind the wall line. The extra
    /// 0.4 makes that tier deeper than the others, up to the arcade.
    /// </summary>
    private const float UpperBankRise = 0.8f, Rim = WallDepth + Tiers * TierDepth + 0.4f, ArcadeHeight = 2.8f;

    private static readonly float[] FlankFires = [-6.4f, -2.2f, 2.2f, 6.4f];

    /// <summary>
    /// Aisles run at x = 4.3 and -4.3, and the seat rule clears 0.77 to either side of them, a
    /// little more than the carpet's half width of 0.55. The hangings fall midway between the posts
    /// of FlankFires, so the two sets of positions belong together.
    /// </summary>
    private static Shape Flank() => Stands(FlankLength, (x, _) => MathF.Abs(MathF.Abs(x) - 4.3f) > AisleWidth * 0.7f) + Aisle().Row(2, 8.6f)
        + Group(FlankFires.Select(x => Pier().Move(x, 0, 0)))
        + Many(3, bay => Hangings(bay == 1 ? Colors.Cloth : Colors.Accent).Move((bay - 1) * 4.3f, 0, 0))
        + Props.Shield(0.38f, Colors.Cloth).Row(2, 15.6f).Move(0, 0.8f, -0.05f);

    private static Shape End() => Stands(EndLength, (x, tier) => tier > 1 || MathF.Abs(x) > 2.2f) + Gate() + Pier().Row(2, 2 * GateFireX)
        + Colors.Banner(0.9f, 1.15f, Colors.Accent).Row(2, 7.6f).Move(0, WallHeight - 0.05f, -0.16f);

    /// <summary>
    /// The lowest tier stays empty and the next two are filled only beyond 2.3 from the middle,
    /// because a dais with a half width of 2.15 stands there.
    /// </summary>
    private static Shape Corner() => Stands(CornerLength, (x, tier) => tier > 2 || (tier > 0 && MathF.Abs(x) > 2.3f)) + Pier().Row(2, 2 * BoxFireX);

    /// <summary>How long a side is at a distance behind its wall, where it meets its neighbours in mitres.</summary>
    private static float Widened(float length, float behind) => length + behind * 0.8284f;

    /// <summary>
    /// Neighbouring sides are turned 45 degrees to each other, so each end grows by tan 22.5 =
    /// 0.4142 of the depth, and both ends by 0.8284. At the rim a flank of 17.8 is 17.8 + 9.75 *
    /// 0.8284 = 25.9 long. Another angle between sides would need another factor.
    /// </summary>
    private static float TierFront(int tier) => WallDepth + tier * TierDepth;

    /// <summary>
    /// The upper bank starts one raised step higher: tier 3 lies at 2.65 and tier 4 at 3.95, a step
    /// of 1.3 instead of 0.5.
    /// </summary>
    private static float TierTop(int tier) => WallHeight - 0.3f + tier * TierRise + (tier >= LowerTiers ? UpperBankRise : 0);

    private static Shape Course(float length, float front, float back, float bottom, float top) => Prism(top - bottom,
        (-Widened(length, front) / 2, front), (-Widened(length, back) / 2, back), (Widened(length, back) / 2, back),
            (Widened(length, front) / 2, front)).Up(bottom);

    private static Shape Stands(float length, Func<float, int, bool> hasSeat) => Wall(length) + Balcony(length) + Arcade(length) + Many(Tiers, tier =>
    {
        float front = TierFront(tier), back = tier == Tiers - 1 ? Rim : front + TierDepth, top = TierTop(tier), row = Widened(length, front + 0.3f);
        int seats = Surfaces.Count(row, SeatWidth);
        // The body reaches 1.4 below the tread, more than the largest step of 1.3 between the two
        // banks, so no gap opens behind the row in front.
        return Course(length, front, back, top - 1.4f, top - 0.1f).Paint(Colors.Stone * 0.72f)
            + Course(length, front - 0.06f, back, top - 0.1f, top).Paint(Colors.Stone * (tier % 2 == 0 ? 0.96f : 0.9f))
            + Many(seats, seat =>
            {
                float x = ((seat + 0.5f) / seats - 0.5f) * row;
                // The seat count is mixed in so that sides with different numbers of seats do not
                // repeat one crowd. The seed is never negative, which keeps the pose index below
                // in range.
                int seed = seat * 7 + tier * 131 + seats;
                if (!hasSeat(x, tier) || Noise.Value(seed, 5) <= 0.07f) return Nothing;
                float z = front + 0.5f + Noise.Signed(seed, 7) * 0.12f;
                // A close onlooker is told where the next step lies from their feet, since that
                // step is their seat: 0.5 up and about 0.6 back. It is worked out from z, so the
                // random shift in depth does not part them from it.
                Shape person = tier < CloseTiers
                    ? Onlooker.Build(Colors, seed, (OnlookerPose)(seed % Onlooker.Poses), new Vector3(0, TierTop(tier + 1) - top, TierFront(tier + 1) - z))
                    : FarSpectator.Build(Colors, seed);
                return person.TurnY(Noise.Signed(seed, 6) * 22).Move(x, top, z);
            });
    });

    private static Shape Wall(float length) => Course(length, 0, WallDepth, -0.1f, WallHeight).Paint(Colors.Stone * 0.7f)
        + Surfaces.Courses(length, WallHeight - 0.3f, 1.1f, 0.4f).Move(0, 0.1f, -0.015f).Paint(Palette.Marble * 0.96f, 0.05f).Grounded(1.2f, 0.22f)
        + Course(length, -0.1f, 0, -0.1f, 0.2f).Paint(Porphyry) + Surfaces.Panel(length, 0.12f).Move(0, WallHeight - 0.2f, -0.02f).Paint(Palette.Gold)
        + Course(length, -0.1f, WallDepth + 0.04f, WallHeight - 0.04f, WallHeight + 0.1f).Paint(Palette.Marble * 0.94f)
        + Course(length, 0.12f, WallDepth - 0.18f, WallHeight, WallHeight + 0.11f).Paint(Porphyry.Lighter(0.12f));

    private static Shape Pier() => Town.Post(WallHeight + 0.2f).Move(0, 0, 0.1f);

    /// <summary>A banner between two laurel swags.</summary>
    private static Shape Hangings(Color field) => Colors.Banner(1.1f, 1.25f, field).Move(0, WallHeight, -0.2f)
        + Many(6, i => Sphere(0.11f + 0.04f * MathF.Sin(i * 0.63f), 5).Move(0.72f + i * 0.19f, WallHeight - 0.22f - MathF.Sin(i * 0.63f) * 0.3f, -0.1f)
            .Paint(i == 3 ? Colors.Blossom(0) : Color.Mix(Colors.Leaf, Colors.LeafLight, i % 2 * 0.5f))).MirrorX();

    /// <summary>Carpeted steps from the wall to the rim.</summary>
    private static Shape Aisle() => Many(Tiers,
        tier => (Box(AisleWidth, 0.04f, TierDepth) + Box(AisleWidth, TierRise / 2, TierDepth / 2).Move(0, 0, TierDepth / 4))
        .Move(0, TierTop(tier), TierFront(tier) + TierDepth / 2 - 0.08f).Paint(Colors.Accent * 0.75f, Colors.Accent));

    /// <summary>The draped parapet of the upper bank.</summary>
    private static Shape Balcony(float length)
    {
        // The cloth hangs from 4.3 down to 2.5, just below the last lower tier at 2.65, and so
        // covers the high step between the banks.
        float front = TierFront(LowerTiers) - 0.15f, top = TierTop(LowerTiers) + 0.35f, width = Widened(length, front);
        return Course(length, front, front + 0.25f, top - 1.8f, top).Paint(Colors.Cloth * 0.8f, Colors.Cloth)
            + Course(length, front - 0.06f, front + 0.31f, top, top + 0.1f).Paint(Palette.Marble)
            + Surfaces.Teeth(width, 0.45f, -0.3f).Move(0, top, front - 0.02f).Paint(Palette.Gold)
            + Surfaces.Along(width, 4.2f, i => Colors.Streamer(2.2f, i % 2 == 0 ? Colors.Accent : Palette.Gold)).Move(0, top, front + 0.12f);
    }

    private static Shape Arcade(float length)
    {
        // The bay is the width divided by a whole count near 2.5 each, so the bays fill the side
        // exactly. Two storeys of half the floor height make up the back below the arcade, which
        // stands level with the top tier.
        float width = Widened(length, Rim + 0.3f), floor = TierTop(Tiers - 1), bay = width / Surfaces.Count(width, 2.5f);
        Shape storey = Town.Bay(bay, floor / 2, isUpper: false).TurnY(180);
        return Surfaces.Along(width, bay, i => storey.Repeat(2, 0, floor / 2, 0).Up(-0.1f) + Town.Bay(bay, ArcadeHeight, isUpper: true).Up(floor)
            + Colors.Banner(0.95f, 1.9f, i % 4 == 0 ? Colors.Cloth : Colors.Accent)
                .Move(0, floor + ArcadeHeight - 0.3f, -0.8f).MirrorZ().When(i % 2 == 0)).Move(0, 0, Rim + 0.3f);
    }
}
