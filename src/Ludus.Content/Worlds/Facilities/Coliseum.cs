using Ludus.Game.Arena;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The arena as the game knows it: gates, fighting places, the brazier and everything that can be bought for it.</summary>
internal static class Coliseum
{
    // The bay of its quarter that each rim decoration stands over.
    private static readonly int[] RimBays = [2, 4, 0, 6];

    private const int BattlePoints = 10, SectionsInQuarter = 6;
    private const float GrateAt = Oval.Outside - 0.5f, PennantDistance = 1.7f, StatueDistance = 1.9f;

    private static readonly float[] PennantBearings = [225, 208, 242, 300, 150], StatueBearings = [284, 256, 194, 166];

    /// <summary>The stands fill from the far side, which faces the camera, round to the near one.</summary>
    private static readonly int[] QuarterOrder = [0, 3, 1, 2];

    private static readonly AnimatorController Grating = new AnimatorController()
        .State("Close", Clip.Hold(Pose.Rest)).State("Open", Clip.Hold(Pose.Rest.Shift("Grate", 0, -3.3f, 0))).On("Open", fade: 0.22f).On("Close", fade: 0.6f);

    public static Node Build(Look look) => new Node("GladiatorialArena").With(Markers.Facility("house04", SitePlan.Arena).With(
        Scenery.Of(look, nameof(ArenaBuilding), ArenaBuilding.LayOut).Whole("Building"),
        new Node("BattlePointRoot").With(Enumerable.Range(0, BattlePoints).Select(i => new Node("Point").At(Oval.At(18 + i * 3 * 360f / BattlePoints, -2.4f)))),
        new Node("DoorRoot").With(Enumerable.Range(0, Oval.Gates).Select(i => Gate(look).At(Oval.At(i * 90, GrateAt)).Turned(i * 90))),
        new Node("OutPointRoot").With(Enumerable.Range(0, Oval.Gates).Select(i => new Node("Point").At(Oval.At(i * 90, GrateAt + 0.3f)).Turned(i * 90 + 180))),
        new Node("BossPoint").Turned(215),
        Brazier(look),
        new Node("Plinths").With(new WalkBlocker([.. Plinths(PennantBearings, PennantDistance, 0.45f), .. Plinths(StatueBearings, StatueDistance, 0.7f)])),
        new Node("Upgrade").With(
            ItemNodes.Units("Spectator", UpgradeItemType.ArenaSpectator, look, (section, i) => Section(look, section, i)),
            ItemNodes.Family("Pennant", UpgradeItemType.ArenaPennant, look, (item, i) => Outside(item, PennantBearings[i], PennantDistance), "flag_01"),
            ItemNodes.Family("Flag", UpgradeItemType.ArenaFlag, look, OnRim, "flag_00/flag_00/LevelRoot"),
            ItemNodes.Family("Statue", UpgradeItemType.ArenaStatue, look, (item, i) => Outside(item, StatueBearings[i], StatueDistance), "statue")),
        Markers.EffectPoint()));

    /// <summary>A grate that sinks into the ground. Its trigger spans the passage, so that nobody enters without touching it.</summary>
    private static Node Gate(Look look) => new Node("Gate").Tagged("ArenaDoor").With<ArenaDoorProxy>()
        .With(new TriggerZone(new Vector3(Oval.GateWidth + 0.4f, 6, 1.8f), new Vector3(0, 2, 0)))
        .With(new Node("door").With(new Animator(Grating)).With(new Node("Grate").With(look.Visual("Grate", () =>
            Lathe(4, (0.07f, 0), (0.07f, 2.6f), (0, 3)).Row(7, 0.42f).Paint(Palette.Iron).Shine(0.5f)
                + Box(Oval.GateWidth, 0.14f, 0.16f).Up(0.5f).Repeat(3, 0, 0.85f, 0).Paint(Palette.Bronze)))));

    private static Node Brazier(Look look) => new Node("brazier02").With(look.Visual("Arena brazier", () =>
        Shell(10, (1.15f, 0), (1.1f, 0.25f), (0, 0.25f)).Paint(look.Colors.Stone).Mottle(0.05f) + look.Brazier().Scale(1.6f, 1.2f, 1.6f).Up(0.25f))).With(
        Fires.Lamp("Point light", 15, 2.4f).At(0, 4.5f, 0),

        // The obstacle goes with the shadow, which is hidden while a beast stands here.
        new Node("shadow").With(look.Visual("Arena soot", () => Disc(1.45f, 14).Up(-0.004f).Paint(look.Colors.Sand * 0.8f)))
            .With(new WalkObstacle(Footprint.Disc(1))),
        Fires.Flame("Night_fire", 2).At(0, 0.25f + Fires.BrazierHeight * 1.2f, 0));

    private static Node Section(Look look, Node section, int index)
    {
        const float Front = Oval.Podium + Oval.TierDepth / 2, Seat = 0.2f;
        int quarter = QuarterOrder[index / SectionsInQuarter], place = new[] { 2, 3, 1, 4, 0, 5 }[index % SectionsInQuarter];
        float bearing = Oval.Bearing(quarter, (place + 0.5f) / SectionsInQuarter, Front);
        return section.At(Oval.At(bearing, Front, Oval.FirstTierHeight)).Turned(Oval.Outwards(bearing)).With(
            new Node("SpectatorPos").At(index % 2 * 0.7f - 0.35f, Seat, 0).Turned(180),
            Markers.EffectPoint(),
            Crowd.Build(look, index).At(0, Seat, 0));
    }

    /// <summary>People walk round an ornament's place whether or not it is bought, so buying one needs no new scan.</summary>
    private static IEnumerable<Footprint> Plinths(float[] bearings, float distance, float radius) =>
        bearings.Select(bearing => Footprint.Disc(radius).At(Oval.At(bearing, Oval.Outside + distance)));

    private static Node Outside(Node item, float bearing, float distance) =>
        item.At(Oval.At(bearing, Oval.Outside + distance)).Turned(Oval.Outwards(bearing) + 180);

    private static Node OnRim(Node item, int index) =>
        item.At(Oval.Between(0, (RimBays[index] + 0.5f) / ArenaBuilding.BaysInQuarter, Oval.Outside, Oval.WallHeight + Oval.UpperHeight + 0.95f)).Turned(30);
}
