/*
 * Makes the painted body parts that are put on beasts, each a pure function that joins simple
 * shapes. Parts are painted before they are joined, because paint on a finished group would cover
 * them all alike. Feet are modelled at unit size and scaled last, while ears are sized first and
 * then moved, so that they stay seated on a skull of radius about 1. Lock serves Ruff and Cheeks,
 * and Tusk serves Finger, which in turn completes Pincer.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>Feet, ears, fur and wings. A foot stands on the origin; what is paired is modelled for the right side.</summary>
internal static class Traits
{
    public static readonly Color Blush = Color.Rgb(0xEE9A94), Keratin = Color.Rgb(0x3B3034);

    /// <summary>
    /// Picks the colour by how far a face looks down, with a bias that carries the belly colour up
    /// the front. A normal of (0, -0.3, 0.95) scores about -0.73 and gets the belly colour; the
    /// same slope facing backwards scores -0.3 and keeps the coat.
    /// </summary>
    public static Shape Coated(this Shape shape, Color coat, Color belly) =>
        shape.PaintFaces((_, normal) => normal.Y - 0.45f * MathF.Max(0, normal.Z) < -0.55f ? belly : coat);

    public static Shape Paw(float size, Color fur, Color claws) => Group(
        Lathe(8, (0.9f, 0), (1, 0.35f), (0.75f, 0.9f), (0, 1.1f)).Move(0, 0, 0.1f).Smooth(70).Paint(fur),
        (Ellipsoid(0.36f, 0.38f, 0.45f, 6).Up(0.36f).Smooth(80).Paint(fur) + Spike(new(0, 0.36f, 0.3f), new(0, 0.05f, 0.85f), 0.17f, 4).Paint(claws))
            .Ring(3, 0.85f, 76)).Scale(size);

    /// <summary>
    /// One narrow half is set to the right and mirrored, which makes the hoof cloven. The fur cuff
    /// starts at 0.62, below the top of the horn at 0.75, so no gap shows between them.
    /// </summary>
    public static Shape Hoof(float size, Color fur) => Group(
        Cone(0.66f, 0.75f, 6, 0.5f).Scale(0.85f, 1, 1.4f).Move(0.42f, 0, 0.12f).MirrorX().Smooth(50).Paint(Keratin),
        Lathe(8, (1.05f, 0.62f), (0.98f, 1), (0.7f, 1.5f)).Smooth(70).Paint(fur)).Scale(size);

    /// <summary>The round foot of a very heavy beast.</summary>
    public static Shape Pad(float size, Color hide) => Group(
        Lathe(10, (1, 0), (1.04f, 0.25f), (0.82f, 0.9f)).Smooth(60).Paint(hide),
        Dome(0.3f, 6).Scale(1, 1.4f, 0.8f).Smooth(70).Ring(3, 0.9f, 76).Paint(Ivory)).Scale(size);

    public static Shape Talons(float size, Color scales, Color claws)
    {
        // The toe runs forwards from the ankle at height 0.6 and its claw comes down to the ground
        // at z 1.65. The claw starts just inside the toe's end, which hides the joint.
        var toe = Tube(5, (new(0, 0.6f, 0), 0.32f), (new(0, 0.3f, 0.6f), 0.28f), (new(0, 0.24f, 1.1f), 0.22f)).Smooth(80).Paint(scales)
            + Spike(new(0, 0.26f, 1.05f), new(0, 0, 1.65f), 0.19f, 4).Paint(claws);
        // The hind toe is the same toe turned round and cut to 0.6 of its length, so it reaches
        // back 0.99 against 1.65 in front, before scaling.
        return (toe.Ring(3, 0, 76) + toe.Scale(0.9f, 1, 0.6f).TurnY(180)).Scale(size);
    }

    /// <summary>
    /// The lining is smaller but set forwards: its front lies at 0.32 + 0.3 = 0.62, ahead of the
    /// ear's 0.5. With less offset it would vanish inside the fur.
    /// </summary>
    public static Shape RoundEars(float size, Color fur, Color lining) =>
        (Ellipsoid(1, 1, 0.5f, 8).Paint(fur) + Ellipsoid(0.62f, 0.62f, 0.3f, 8).Move(0, 0, 0.32f).Paint(lining))
        .Smooth(80).Scale(size).TurnY(20).Move(0.72f, 0.74f, -0.1f).MirrorX();

    /// <param name="splay">Degrees from upright.</param>
    public static Shape PointedEars(float length, float width, float splay, Color fur, Color lining)
    {
        // The profile begins 0.2 below its base so that the root sinks into the skull.
        var ear = Lathe(6, (width * 0.7f, -0.2f), (width, length * 0.3f), (0, length)).Scale(1, 1, 0.5f).Smooth(80);
        // The ear is raised before it is splayed, so the splay swings it round the skull's middle
        // rather than tilting it on the spot. At 30 degrees its base moves to about x 0.4, y 0.69.
        return (ear.Paint(fur) + ear.Scale(0.62f, 0.78f, 0.7f).Move(0, 0.04f, width * 0.24f).Paint(lining))
            .TurnY(20).Up(0.8f).TurnZ(-splay).Move(0, 0, -0.15f).MirrorX();
    }

    public static Shape Button(float size, Color color) => Ellipsoid(1, 0.66f, 0.7f, 8).Taper(1.25f, 1).Scale(size).Smooth(80).Paint(color).Shine(0.6f);

    /// <summary>
    /// The dark ball pokes out of the front of the rim. Moving both back by the size puts the rim's
    /// front at z 0, level with the nose they sit on.
    /// </summary>
    public static Shape Nostrils(float spread, float size, Color rim) =>
        (Sphere(size, 6).Paint(rim) + Sphere(size * 0.62f, 5).Move(0, size * 0.25f, size * 0.5f).Paint(Ink)).Smooth(80).Move(spread, 0.04f, -size).MirrorX();

    /// <summary>A lock of fur or a spine that stands on the origin and sweeps back.</summary>
    public static Shape Lock(float length, float radius, float sweep = 0.6f) =>
        Tube(4, (Vector3.Zero, radius * 0.85f), (new(0, length * 0.45f, -length * sweep * 0.25f), radius), (new(0, length, -length * sweep), 0)).Smooth(80);

    /// <summary>Locks that stand out from a ring about z, over an arc that is centred on the top.</summary>
    public static Shape Ruff(int count, float radius, float length, float thickness, float sweep = 0.6f, float arc = 360) =>
        Fan(count, arc, i => Lock(length * (1 + 0.14f * Noise.Signed(i, count)), thickness, sweep).Up(radius));

    /// <summary>
    /// Three locks on each side point 82, 102 and 122 degrees from upright, at 100, 85 and 70
    /// percent of the length. They start at 0.78, inside the skull.
    /// </summary>
    public static Shape Cheeks(float length) => Many(3, i => Lock(length * (1 - 0.15f * i), 0.24f, 0.4f).Up(0.78f).TurnZ(-82 - 20 * i)).MirrorX();

    /// <summary>A long horn or tusk through some points.</summary>
    public static Shape Tusk(float radius, params Vector3[] path) =>
        Tube(6, Curve(2, [.. path.Select((point, i) => (point, radius * MathF.Sqrt(1 - (float)i / (path.Length - 1))))])).Smooth(80);

    /// <summary>
    /// Nearly flat in the xz plane, as Hull.Lay expects: it wraps x and z over the skin and treats
    /// y as height above it.
    /// </summary>
    public static Shape Spot(float radius) => Shell(7, (radius, 0), (0, 0.005f)).Smooth();

    /// <summary>
    /// The band is widened before it is turned upright, so the extra width runs along the neck.
    /// Spikes start 0.08 out, inside the band's thickness of 0.14, and only they are metal.
    /// </summary>
    public static Shape SpikedCollar(float radius, Color leather) =>
        Torus(radius, 0.14f, 10, 4).Scale(1, 1.5f, 1).TurnX(90).Smooth(60).Paint(leather)
            + Fan(8, 360, _ => Cone(0.13f, 0.36f, 4).Up(radius + 0.08f)).Metal(Steel);

    /// <summary>A wing of skin on long fingers, raised from the origin.</summary>
    public static Shape BatWing(Color bone, Color skin)
    {
        Vector3 wrist = new(0.85f, 1.25f, 0.15f), flank = new(0.05f, -0.05f, -0.9f);
        // The flank closes the list as a fourth tip, so that the last panel of skin joins the
        // body. It gets no finger bone.
        Vector3[] tips = [new(2, 1.35f, -0.6f), new(1.65f, 0.65f, -1.15f), new(0.9f, 0.25f, -1.3f), flank];
        var web = Many(tips.Length - 1, i =>
        {
            // Pulls the middle of the free edge 22 percent of the way to the wrist, which makes
            // the skin sag between fingers. Between the first two tips it lands near (1.61, 1.06,
            // -0.65).
            var scallop = Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, 0.22f);
            return Polygon(wrist, tips[i], scallop) + Polygon(wrist, scallop, tips[i + 1]);
        }) + Polygon(wrist, flank, Vector3.Zero);
        // The web is a single layer of polygons, so it must be two-sided to be seen from above and
        // below.
        return web.Paint(skin * 0.85f, skin).Glow(0.15f).TwoSided()
            + (Tube(5, (Vector3.Zero, 0.2f), (new(0.5f, 0.5f, 0), 0.13f), (wrist, 0.13f)) + Many(3, i => Tube(4, (wrist, 0.1f), (tips[i], 0.03f)))).Smooth(80)
                .Paint(bone)
            + Spike(wrist, wrist + new Vector3(0, 0.35f, 0.25f), 0.11f, 4).Paint(Ivory);
    }

    /// <summary>A feathered wing, raised from the origin.</summary>
    public static Shape BirdWing(Color coverts, Color quills, Color tips)
    {
        // Seven feathers climb the arm, swinging from -150 to -36 degrees while their length
        // factor grows from 0.75 to 1.11. The small step in z for each one keeps overlapping
        // feathers from lying in the same plane.
        Shape Rank(float length, float lift, Color color, Color tip) => Many(7, i =>
            Feather(1, color, tip).Scale(1.1f, length * (0.75f + 0.06f * i), 2).TurnZ(-150 + 19 * i).Move(0.03f * i, 0.17f * i, lift + 0.012f * i));
        var arm = Tube(5, (Vector3.Zero, 0.22f), (new(0.02f, 0.65f, 0), 0.19f), (new(0.3f, 1.3f, 0), 0.06f)).Smooth(80).Paint(coverts);
        // The long quills lie between two ranks of short coverts, one on each face, so the wing
        // looks covered from both sides.
        return (arm + Rank(1.45f, 0, quills, tips) + Rank(0.8f, 0.06f, coverts, coverts) + Rank(0.8f, -0.08f, coverts, coverts)).TurnY(42).TurnZ(-30);
    }

    /// <summary>A stream of fire or venom from the mouth.</summary>
    public static Emitter[] Stream(Color core, Color edge)
    {
        var billows = Emitters.Smoke(core).At(0, -0.4f, 0.7f) with
        {
            EndColor = edge,
            Rate = 70,
            Life = (0.35f, 0.5f),
            Direction = Vector3.UnitZ,
            Speed = (7, 9),
            Drag = 2.2f,
            Growth = 3.6f,
            Glow = 0.3f,
            FadeIn = 0,
            FadeOut = 0.35f,
            LeftBehind = true,
        };
        // The glow copies the billows and changes only what is listed, so it keeps their
        // direction, speed, drag and life. A change to those above therefore moves both layers
        // together.
        return [billows, billows with { Shape = ParticleShape.Glow, Rate = 40, Size = (0.2f, 0.3f), Growth = 1, Spread = (0, 30), Glow = 1 }];
    }

    /// <summary>The fixed half of a pincer, from the wrist along +z.</summary>
    public static Shape Pincer(float size, Color shell, Color tip) =>
        (Ellipsoid(0.55f, 0.66f, 0.66f, 10).Move(0, 0, 0.45f).Smooth(70).Paint(shell * 0.85f, shell)
            + Finger(shell, tip).Scale(1, -0.8f, 0.9f).Move(0, -0.25f, 0.9f)).Scale(size).Shine(0.4f);

    /// <summary>The half of a pincer that opens, from its hinge along +z.</summary>
    public static Shape Finger(Color shell, Color tip) =>
        Tusk(0.36f, Vector3.Zero, new(0, 0.45f, 0.45f), new(0, 0.4f, 1), new(0, -0.05f, 1.45f)).Paint(point => Color.Mix(shell, tip, point.Z * 2 - 1.8f))
        + Cone(0.1f, 0.26f, 4).TurnX(180).Move(0, 0.2f, 0.55f).Repeat(2, 0, 0, 0.28f).Paint(Ivory);
}
