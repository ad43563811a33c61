/*
 * Models bows and arrows for levels 1 to Levels and animates the draw. Strung joins the bare bow
 * to an arrow and ties each part to a joint of the Armature; Build dresses a node in that mesh,
 * and the shared Controller moves the joints. Flying uses a separate arrow mesh for the shot.
 * Levels count from 1 and the tables from 0, hence the level - 1; a new level needs a row in
 * Finishes as well, and a level outside the range throws.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Bows, gripped at the origin and shooting towards +z, with the animator that draws them; and their arrows.</summary>
internal static class Bows
{
    public const int Levels = 5;

    private const string Stave = "Stave";
    public const string Cord = "Cord";
    private const string Nocked = "Arrow";

    /// <summary>How far behind the grip the string lies at rest, and how much farther it is drawn.</summary>
    public const float Brace = 0.24f;
    /// <summary>
    /// At full draw the string lies 0.24 + 0.52 = 0.76 behind the grip. The arrow, 1 long, then
    /// reaches 0.24 ahead of the grip, against 0.76 at rest, so a longer draw needs a longer arrow.
    /// </summary>
    public const float Draw = 0.52f;
    private const float ArrowLength = 1;

    private static readonly (Color Wood, Color Trim)[] Finishes = [(Wood, Sacking), (DarkWood, Olive), (Ivory, Crimson), (Lapis, Steel), (Gold, Terracotta)];

    /// <summary>
    /// The arrow's joint hangs from Cord, so drawing the string takes the arrow along. Stave and
    /// Cord have no parent, which lets the stave bend without dragging the string's middle.
    /// </summary>
    private static readonly Armature Armature = new((Stave, null, Vector3.Zero), (Cord, null, new(0, 0, -Brace)), (Nocked, Cord, new(0, 0, -Brace)));

    private static readonly Lazy<Mesh>[] Meshes = [.. Enumerable.Range(1, Levels).Select(level => new Lazy<Mesh>(() => Strung(level).Bake()))];

    /// <summary>
    /// Arrow puts the nock at the origin; moving it back by its whole length brings the point
    /// there, as Flying requires.
    /// </summary>
    private static readonly Lazy<Mesh>[] Arrows = [.. Enumerable.Range(1, Levels)
        .Select(level => new Lazy<Mesh>(() => Arrow(level).Move(0, 0, -ArrowLength).Bake()))];

    /// <summary>
    /// Serves bows of all levels, since its poses name only joints and distances that do not depend
    /// on the level.
    /// </summary>
    private static readonly AnimatorController Controller = Shooting();

    /// <summary>The meshes of the bows as worn and of their arrows, each made when first seen.</summary>
    public static IEnumerable<Lazy<Mesh>> Made => [.. Meshes, .. Arrows];

    public static Node Build(int level)
    {
        var bow = new Node("Bow").With(new Animator(Controller));
        return bow.With(Armature.Build(bow).Wear(Meshes[level - 1]));
    }

    /// <summary>An arrow in flight, with its point at the origin.</summary>
    public static Node Flying(int level) =>
        new Node("Arrow").With(new MeshVisual(Arrows[level - 1])).With(new Trail(Finishes[level - 1].Trim.Lighter(0.5f), 0.08f, 0.1f));

    /// <summary>The bow without an arrow.</summary>
    public static Shape Bare(int level)
    {
        var (wood, trim) = Finishes[level - 1];
        var reach = Reach(level);
        var recurve = level >= 3 ? 0.13f : 0;
        // Only the upper limb is drawn. It passes through (reach, -Brace), where the string is
        // tied, and anything beyond is the tip, which curls forwards from level 3 on.
        var limb = Tube(5, Curve(2,
            (Vector3.Zero, 0.05f), (new(0, 0.4f * reach, level >= 2 ? 0.04f : -0.03f), 0.05f + 0.004f * level),
            (new(0, reach, -Brace), 0.034f), (new(0, reach + 0.04f + recurve, recurve - Brace), 0.012f)));
        var ornament = Cylinder(0.078f, 0.05f, 6).Move(0, 0.36f * reach, 0.04f).Paint(trim).When(level >= 2)
            + Spike(new(0, 0.5f * reach, 0), new(0, 0.72f * reach, 0.2f), 0.05f, 4).Paint(trim).When(level == 4)
            + Wing(0.36f).Turn(0, -90, 38).Move(0, 0.12f, 0.05f).Paint(trim).Glow(0.3f).When(level == 5);
        var half = limb.Smooth().Paint(wood).Shine(level >= 4 ? 0.7f : 0) + ornament;
        // The string is shared between two joints by height: 0 at the middle, which follows Cord
        // entirely, and 1 at the tips, which follow Stave. Drawing Cord back thus bends the string
        // into a V whose ends stay on the limbs.
        return Armature.Tie(half + half.Scale(1, -1, 1) + Cylinder(0.066f, 0.28f, 6).Up(-0.14f).Paint(trim), Stave) + Armature.Tie(
            Tube(3, 0.011f, new(0, -reach, -Brace), new(0, 0, -Brace), new(0, reach, -Brace)).Paint(Linen), Cord, Stave, point => MathF.Abs(point.Y) / reach);
    }

    /// <summary>
    /// Half the bow's height: 0.51 at level 1, 0.63 at level 5.
    /// </summary>
    private static float Reach(int level) => 0.48f + 0.03f * level;

    private static Shape Strung(int level) => Bare(level) + Armature.Tie(Arrow(level).Move(-0.04f, 0.06f, -Brace), Nocked);

    /// <summary>An arrow with its nock at the origin.</summary>
    private static Shape Arrow(int level) => Group(
        Cylinder(0.018f, ArrowLength - 0.1f, 4).Paint(Wood),
        Lathe(4, (0, ArrowLength - 0.2f), (0.05f + 0.006f * level, ArrowLength - 0.16f), (0, ArrowLength))
            .Metal(level == Levels ? Gold : level == 1 ? Flint : Steel),
        Extrude(0.008f, (0, 0.04f), (0.075f, 0), (0.075f, 0.14f), (0, 0.24f)).Ring(3).Paint(Finishes[level - 1].Trim)).TurnX(90);

    private static AnimatorController Shooting()
    {
        // The arrow is part of the bow's mesh and cannot be taken off, so it is hidden by
        // shrinking it to a thousandth.
        var empty = Pose.Rest.Scale(Nocked, 0.001f);
        var drawn = Pose.Rest.Shift(Cord, 0, 0, -Draw).Scale(Stave, 1, 0.92f, 1.35f);
        const float Release = FightStyles.BowDraw;
        // The arrow appears as soon as the attack starts, because Pose.Rest has it at full size.
        // After the release the string swings 0.1 past its rest, 0.07 back, and settles by 0.15
        // seconds.
        return new AnimatorController().State("Idle", Clip.Hold(empty)).Action("Bow_attack01", Clip.Once(
            (0, Pose.Rest), (Release - 0.08f, drawn, Ease.OutQuad), (Release, drawn), (Release + 0.025f, empty.Shift(Cord, 0, 0, 0.1f)),
            (Release + 0.075f, empty.Shift(Cord, 0, 0, -0.07f)), (Release + 0.15f, empty)), rate: "SkillSpeed");
    }
}
