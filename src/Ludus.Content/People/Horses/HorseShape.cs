/*
 * Models a horse as a Body and a Forehand tied to the joints of Armature, and lays harness over
 * them. Mount joins a body to a Bust, which is the forehand with its headgear, and dresses it by
 * level; Harnessed dresses a cart horse by look. OnBarrel takes parts in model space, OnHead takes
 * them with the poll at the origin, and OnLegs takes one leg standing at x = z = 0. Harness groups
 * end in Untinted to keep their own colours, while the coat stays open to tinting.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Models a stocky horse and its harness. The coat is white, for a material to colour.</summary>
internal static class HorseShape
{
    public const string Barrel = "Barrel";
    public const string Neck = "Withers";
    public const string Head = "Poll";
    public const string Tail = "Tail";
    /// <summary>
    /// A suffix, not a joint: added to a leg's name it gives that leg's lower joint.
    /// </summary>
    public const string Knee = "Knee";

    /// <summary>
    /// Shared by the knee joints, a ring of the leg's mesh and the blend in OnLegs, so that the leg
    /// bends where it has a ring.
    /// </summary>
    private const float KneeHeight = 0.46f;

    /// <summary>
    /// The upper joints of the legs. HorseClips pairs its leads with this order and paws with the
    /// first, so reordering changes the gaits.
    /// </summary>
    public static readonly (string Name, Vector3 At)[] Legs =
        [("Fore.R", new(0.19f, 0.88f, 0.38f)), ("Fore.L", new(-0.19f, 0.88f, 0.38f)),
            ("Hind.R", new(0.2f, 0.88f, -0.48f)), ("Hind.L", new(-0.2f, 0.88f, -0.48f))];

    /// <summary>
    /// A grey rather than a colour of its own: the mane is left tintable and so comes out as a
    /// darker shade of the coat.
    /// </summary>
    private static readonly Color Mane = Color.White * 0.42f;

    /// <summary>
    /// Must stay above Armature, as Legs must, because static fields are set in order and Armature
    /// reads both.
    /// </summary>
    private static readonly Vector3 Poll = new(0, 1.66f, 0.7f);

    /// <summary>
    /// Name, parent and place of each joint, all places in model space. Knees hang from their legs
    /// and legs from the barrel, so turning the barrel carries everything.
    /// </summary>
    public static readonly Armature Armature = new(
    [
        (Barrel, null, new(0, 0.92f, 0)),
        (Neck, Barrel, new(0, 1.08f, 0.42f)),
        (Head, Neck, Poll),
        (Tail, Barrel, new(0, 1.12f, -0.72f)),
        .. Legs.Select(leg => (leg.Name, (string?)Barrel, leg.At)),
        .. Legs.Select(leg => (leg.Name + Knee, (string?)leg.Name, leg.At with { Y = KneeHeight })),
    ]);

    /// <summary>A riding horse. Each level adds to its harness: a blanket, a saddle, a breast strap, a plume, a caparison, then armour.</summary>
    public static Shape Mount(int level, Barding barding)
    {
        (Color cloth, Color metal) = (barding.Cloth, barding.Metal);
        // Harness changes by level as well as growing: the blanket is sacking at 1, gains a metal
        // border at 3 and gives way to the caparison at 5, whose hem gets its own colour at 6.
        // Only the harness is inside the Untinted group.
        return Body() + Bust(level, cloth, metal) + Group(
        OnBarrel(level >= 5 ? Caparison(barding, level >= 6 ? barding.Hem : barding.Band)
            : Blanket(level == 1 ? Sacking : cloth, level >= 3 ? metal : Linen, 0.32f, 85)),
        OnBarrel(Saddle(level >= 4 ? metal : DarkLeather)).When(level >= 2),
        (OnLegs(Cylinder(0.105f, 0.14f, 7).Up(0.2f)) + OnBarrel(Peytral())).Metal(metal).When(level >= 6)).Untinted();
    }

    /// <summary>The head and neck of a riding horse.</summary>
    public static Shape Bust(int level, Color cloth, Color metal) => Forehand() + Group(
        Bridle(level >= 3 ? cloth : Leather),
        OnBarrel(Collar(0.05f).Paint(cloth) + Gem(0.08f, metal).Move(0, 0.98f, 0.73f)).When(level >= 3),
        OnHead(Fan(3, 44, _ => Feather(0.2f + 0.05f * level, cloth, Snow)).Turn(-40, 90, 0).Move(0, 0.16f, 0.04f)).When(level >= 4),
        OnHead(Chanfron().Metal(metal)).When(level >= 5),
        OnHead(Cone(0.045f, 0.3f, 5).TurnX(10).Move(0, 0.18f, 0.2f)).Metal(metal).When(level >= 6)).Untinted();

    /// <summary>
    /// A cart horse in collar and traces, in a look's harness: the old town's leather collar over crimson cloth, the jungle's rope collar
    /// hung with fangs and a feathered brow over an ochre hide, the desert's lapis collar with tassels over striped cloth.
    /// </summary>
    /// <param name="look">The number of the look.</param>
    public static Shape Harnessed(int look, Barding harness)
    {
        (Color collar, Color traces) = look switch { 1 => (Sacking, Sacking * 0.85f), 2 => (harness.Hem, Leather), _ => (DarkLeather, Leather) };
        // Left untied here, because it joins the other barrel parts below and is tied with them.
        Shape knob = look == 1 ? Horn(new(0, 0.8f, 0.74f), new(0, 0.72f, 0.8f), new(0, 0.64f, 0.76f), 0.04f, 4).Paint(harness.Metal)
            : Cone(0.07f, 0.11f, 6, 0.03f).Move(0, 0.82f, 0.76f).Metal(harness.Metal);
        // These parts are tied to their joints already. The five fangs follow the curve of the
        // chest, at x of about 0, 0.15 and 0.27 to either side, dropping 0.05 with each step from
        // the middle.
        Shape dressing = look switch
        {
            1 => OnBarrel(Many(5, i => Horn(Vector3.Zero, new(0, -0.1f, 0.03f), new(0, -0.2f, -0.01f), 0.034f, 4)
                    .Move(0.32f * MathF.Sin((i - 2) * 0.5f), 0.98f - 0.05f * MathF.Abs(i - 2), 0.66f)).Paint(Ivory))
                + OnHead(Fan(3, 44, i => Feather(0.34f, i == 1 ? harness.Band : harness.Cloth, Ink)).Turn(-40, 90, 0).Move(0, 0.16f, 0.04f)),
            2 => OnBarrel(Many(4, i => (Rod(Vector3.Zero, new(0, -0.1f, 0), 0.008f, 3).Paint(harness.Metal) + Cone(0.035f, 0.11f, 5).TurnX(180).Up(-0.1f)
                    .Paint(harness.Cloth)).Move((i - 1.5f) * 0.17f, 0.98f - 0.03f * MathF.Abs(i - 1.5f), 0.66f)))
                + OnHead(Torus(0.17f, 0.03f, 8, 3).TurnX(90).Move(0, 0, 0.04f).Paint(harness.Hem) + Gem(0.045f, harness.Metal).Move(0, 0.17f, 0.06f)),
            _ => Nothing,
        };
        return Body() + Forehand() + Group(
            Bridle(look == 1 ? Sacking * 0.85f : DarkLeather),
            OnBarrel(Collar(0.085f).Paint(collar) + Blanket(harness.Cloth, harness.Band, 0.2f, 80, harness.Stripe)
                + Tube(4, 0.025f, new(0.29f, 1.1f, 0.5f), new(0.39f, 0.98f, 0), new(0.38f, 0.92f, -0.9f)).MirrorX().Paint(traces) + knob),
            dressing).Untinted();
    }

    private static Shape Body()
    {
        // Rings of centre and radius from croup to chest; the narrow first and last ones round off
        // the ends.
        var trunk = Tube(10,
            (new(0, 0.98f, -0.8f), 0.1f), (new(0, 0.96f, -0.7f), 0.27f), (new(0, 0.94f, -0.45f), 0.355f), (new(0, 0.9f, -0.05f), 0.335f),
            (new(0, 0.93f, 0.34f), 0.35f), (new(0, 0.95f, 0.58f), 0.27f), (new(0, 0.96f, 0.68f), 0.1f));
        // One leg, standing on y = 0, which OnLegs copies to four places. The hoof and the linen
        // above it are untinted, so they look the same on a horse of any coat.
        var leg = Lathe(7, (0.095f, 0.1f), (0.076f, 0.24f), (0.096f, KneeHeight), (0.1f, 0.58f), (0.155f, 0.82f), (0.12f, 1))
            .Smooth().Paint(Color.White * 0.8f, Color.White)
            + (Cone(0.125f, 0.1f, 7, 0.105f).Paint(Ink * 1.6f) + Cone(0.13f, 0.14f, 7, 0.08f).Up(0.09f).Paint(Linen)).Smooth().Untinted();
        // Starts exactly at the tail's joint, so it swings without coming away from the trunk.
        var tail = Tube(6, Curve(2, (new(0, 1.12f, -0.72f), 0.05f), (new(0, 1.13f, -0.93f), 0.1f), (new(0, 0.8f, -1.03f), 0.125f), (new(0, 0.42f, -1.02f), 0)));
        return OnBarrel(trunk.Smooth().Paint(Color.White * 0.82f, Color.White)) + OnLegs(leg) + Armature.Tie(tail.Smooth(80).Paint(Mane), Tail);
    }

    private static Shape Forehand()
    {
        // The lowest ring is sunk in the trunk and the last is centred on the poll, inside the
        // head, which hides both ends when the joints turn.
        var neck = Tube(8, (new(0, 1, 0.36f), 0.29f), (new(0, 1.32f, 0.55f), 0.225f), (Poll, 0.17f)).Scale(0.85f, 1, 1).Smooth().Paint(Color.White);
        // Five copies, each 0.122 lower and 0.07 further back, run down the crest.
        var lockOfMane = Horn(new(0, 1.76f, 0.62f), new(0.02f, 1.79f, 0.47f), new(0.06f, 1.66f, 0.33f), 0.095f, 4);
        // The weight passes from barrel to neck between y = 1.05 and 1.3, half and half at 1.175,
        // so the base stays on the trunk while the rest bends.
        return Armature.Tie(neck + lockOfMane.Repeat(5, 0, -0.122f, -0.07f).Paint(Mane, 0.1f), Barrel, Neck, point => (point.Y - 1.05f) / 0.25f)
            + OnHead(Face());
    }

    /// <summary>The head, level and pointing along +z from the poll.</summary>
    private static Shape Face()
    {
        // The dark pupil is shifted outwards until it stands 0.009 proud of the white; without
        // that it would be buried.
        var eye = Ellipsoid(0.03f, 0.06f, 0.06f, 7).Paint(Snow) + Ellipsoid(0.025f, 0.044f, 0.044f, 6).Move(0.014f, 0, 0.012f).Paint(Ink);
        // Skull, ears and forelock take the coat's tint; muzzle, nostrils and eyes are untinted
        // one by one.
        return Group(
            Tube(8, (new(0, 0, -0.14f), 0.08f), (new(0, 0, -0.04f), 0.18f), (new(0, -0.01f, 0.13f), 0.195f), (new(0, 0, 0.34f), 0.14f))
                .Smooth().Paint(Color.White),
            Ellipsoid(0.06f, 0.13f, 0.04f, 5).Smooth(80).Turn(-25, 25, -16).Move(0.12f, 0.21f, -0.08f).MirrorX().Paint(Color.White * 0.9f),
            Horn(new(0, 0.16f, -0.08f), new(0, 0.22f, 0.05f), new(0.04f, 0.19f, 0.2f), 0.075f, 4).Paint(Mane),
            Ellipsoid(0.155f, 0.145f, 0.16f, 8).Smooth().Move(0, -0.005f, 0.42f).Paint(Color.Rgb(0xE9CDB4)).Untinted(),
            Ellipsoid(0.024f, 0.02f, 0.03f, 5).Move(0.07f, 0.075f, 0.52f).MirrorX().Paint(Ink).Untinted(),
            eye.Smooth().Turn(0, -16, 24).Move(0.155f, 0.075f, 0.14f).MirrorX().Untinted());
    }

    /// <summary>
    /// Given in the same coordinates as Face, so that OnHead scales and tilts the straps together
    /// with the skull they fit.
    /// </summary>
    private static Shape Bridle(Color color) =>
        OnHead((Torus(0.15f, 0.02f, 8, 3).TurnX(90).Move(0, 0, 0.31f) + Torus(0.19f, 0.02f, 8, 3).TurnX(90).Move(0, 0, 0.01f)
        + Rod(new(0.15f, -0.03f, 0.31f), new(0.195f, -0.03f, 0.01f), 0.018f, 3).MirrorX()).Paint(color));

    /// <summary>
    /// Lays a sheet over the back: u runs from side to side through the arc in degrees either way
    /// from the top, v from back to front.
    /// </summary>
    private static Shape Blanket(Color color, Color border, float halfLength, float arc, Color? stripe = null) => Sheet(8, 3, (u, v) =>
    {
        // Inner columns are stretched by 1.17 while the edges stay put, which makes the outermost
        // strip narrow for the border. With an arc of 85 the edge is at 85 degrees and the next
        // column at about 75.
        var angle = arc * (u is 0 or 1 ? 2 * u - 1 : (2 * u - 1) * 1.17f);
        var (sin, cos) = MathF.SinCos(Math.Clamp(angle, -90, 90) * Maths.ToRadians);
        // Past 90 degrees the cloth stops curving and drops straight, 0.014 for each degree, so
        // 100 degrees would hang 0.14.
        var hang = MathF.Max(0, MathF.Abs(angle) - 90) * 0.014f;
        // The front is held at 0.3 before the shift, so a longer blanket grows only backwards. A
        // half length of 0.32 runs from -0.36 to 0.26.
        var z = float.Lerp(-halfLength, MathF.Min(halfLength, 0.3f), v) - 0.04f;
        // Rises slightly away from the middle of the back. Faces low on the sides become border;
        // stripes alternate every 0.1 along z, so -0.15 gives 8 and is striped, while -0.25 gives
        // 7 and is plain.
        return new(0.385f * sin, 0.91f + (0.36f + 0.12f * MathF.Abs(z)) * cos - hang, z);
    }).Smooth().PaintFaces((centre, _) => centre.Y < (arc > 90 ? 0.72f : 1.02f) ? border
        : stripe is { } woven && (int)MathF.Floor((centre.Z + 1) / 0.1f) % 2 == 0 ? woven : color).TwoSided();

    /// <summary>A cloth that covers the barrel from withers to croup and falls in folds to above the knees, with a band and a dagged hem.</summary>
    private static Shape Caparison(Barding barding, Color hem)
    {
        (Color cloth, Color band) = (barding.Cloth, barding.Band);
        const float Front = 0.5f, Back = -0.68f, Hemline = 0.56f, Folds = 7;
        Shape drape = Sheet(14, 8, (u, v) =>
        {
            float side = 2 * u - 1, across = MathF.Abs(side), z = float.Lerp(Back, Front, v);
            // The inner half of each side, over, bends across the back; the outer half, fall,
            // drops down the flank. At across = 0.75, over is 1 and fall is 0.5.
            float radius = 0.385f + 0.09f * MathF.Abs(z + 0.1f), over = MathF.Min(across, 0.5f) * 2, fall = MathF.Max(0, across - 0.5f) * 2;
            var (sin, cos) = MathF.SinCos(over * MathF.PI / 2);
            // Folds deepen with the fall, so the cloth lies smooth on the back and ripples most at
            // the hem.
            float fold = 0.03f * fall * MathF.Sin(v * MathF.PI * Folds);
            // Where the halves meet the cosine is 0, so the height is 0.93 from either side and
            // the cloth has no step; a full fall ends at Hemline.
            return new Vector3(MathF.Sign(side) * (radius * sin + fall * 0.07f + fold), 0.93f + radius * cos - fall * (0.93f - Hemline), z);
        }).Smooth().PaintFaces((centre, _) => centre.Y < Hemline + 0.1f && centre.Y > Hemline + 0.04f ? band
            : barding.Stripe is { } stripe && (int)MathF.Floor((centre.Z + 1) / 0.16f) % 2 == 0 ? stripe : cloth).TwoSided();
        const int Dags = 9;
        float dag = (Front - Back) / Dags;
        // Nine triangles of about 0.131 fill the hem from back to front. They start 0.005 above
        // Hemline to overlap the cloth, and their points hang 0.1 lower.
        Shape dags = Many(Dags, i => Polygon(new(0, 0, Back + i * dag), new(0, 0, Back + (i + 1) * dag), new(0, -0.1f, Back + (i + 0.5f) * dag)))
            .Move(0.465f, Hemline + 0.005f, 0).Paint(hem).TwoSided();
        // Built lying flat, then turned to face +x.
        Shape emblem = (Disc(0.13f, 8).Paint(band).Shine(0.6f) + Disc(0.08f, 6).Move(0, 0.004f, 0).Paint(cloth * 0.8f) + Gem(0.045f, band).Up(0.01f))
            .TurnZ(-90).Move(0.465f, 0.8f, -0.12f);
        // Dags and emblem exist on one side until mirrored here; the drape covers both already.
        return drape + (dags + emblem).MirrorX();
    }

    /// <summary>A curved plate across the chest with a boss, under the collar.</summary>
    private static Shape Peytral() =>
        Shell(10, (0.36f, 0), (0.37f, 0.2f)).Where((p, _) => p.Z > 0.12f).Scale(0.95f, 1, 1.1f).Move(0, 0.78f, 0.32f)
            + Cone(0.07f, 0.08f, 6).TurnX(90).Move(0, 0.88f, 0.73f);

    /// <summary>A plate shaped to the face, from brow to nose, with a spike rising from the brow.</summary>
    private static Shape Chanfron() =>
        Ellipsoid(0.13f, 0.05f, 0.26f, 7).Where((p, _) => p.Y > -0.01f).TurnX(7).Move(0, 0.13f, 0.24f);

    /// <summary>
    /// The seat is sunk into the back, with a broad raised board behind the rider and a narrower
    /// one in front.
    /// </summary>
    private static Shape Saddle(Color trim) => Ellipsoid(0.25f, 0.08f, 0.27f, 8).Smooth().Move(0, 1.23f, -0.03f).Paint(Leather)
        + (Box(0.3f, 0.16f, 0.07f, 0.03f).TurnX(-18).Move(0, 1.25f, -0.26f) + Box(0.12f, 0.15f, 0.07f, 0.03f).TurnX(14).Move(0, 1.25f, 0.22f)).Paint(trim);

    private static Shape Collar(float thickness) => Torus(0.3f, thickness, 10, 4).Scale(0.9f, 1, 1.08f).TurnX(42).Move(0, 1.16f, 0.47f).Smooth();

    private static Shape OnBarrel(Shape shape) => Armature.Tie(shape, Barrel);

    /// <summary>
    /// Scale, tilt and move must keep this order: the first two work about the poll only while it
    /// is still at the origin. Pass parts unplaced, level and pointing along +z.
    /// </summary>
    private static Shape OnHead(Shape shape) => Armature.Tie(shape.Scale(1.12f).TurnX(34).Move(Poll), Head);

    /// <summary>
    /// Drops each joint's height, as the leg already stands on the ground. The weight is 0 at y =
    /// 0.36, where the knee joint rules, 0.5 at the knee and 1 at 0.56, where the upper leg does,
    /// so the bend is spread over 0.2.
    /// </summary>
    private static Shape OnLegs(Shape shape) =>
        Group(Legs.Select(leg => Armature.Tie(shape.Move(leg.At with { Y = 0 }), leg.Name + Knee, leg.Name, point => 0.5f + (point.Y - KneeHeight) / 0.2f)));
}
