using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Models the flesh of one build and cuts clothes to it. Everything it returns is tied to the skeleton.</summary>
internal sealed partial class Tailor(Physique build, Armature armature)
{
    private const int TrunkSides = 12;
    private const int LimbSides = 8;

    /// <summary>A limb's radius by height, as a share of the build's.</summary>
    private static readonly (float Y, float Radius)[] ArmOutline = [(0.74f, 0.62f), (0.94f, 0.92f), (1.04f, 0.76f),
        (1.15f, 1.02f), (1.22f, 0.98f), (1.32f, 1.14f), (1.405f, 0.8f), (1.44f, 0)];
    private static readonly (float Y, float Radius)[] LegOutline = [(0.08f, 0.62f), (0.18f, 0.64f), (0.33f, 0.88f), (0.44f, 0.78f), (0.62f, 1), (0.8f, 0.95f)];

    public Physique Build => build;

    /// <summary>The bare body, white, so that a skin material gives it its tone.</summary>
    public Shape Flesh(Features features)
    {
        var fist = build.Fist;
        var hand = Box(fist * 0.92f, fist, fist * 1.08f, fist * 0.27f).Up(-fist / 2)
            + Ellipsoid(fist * 0.22f, fist * 0.36f, fist * 0.24f, 5).TurnX(-20).Move(-fist * 0.3f, fist * 0.06f, fist * 0.5f);
        var foot = Box(0.195f, 0.14f, 0.33f, 0.055f).Warp(point => point with { Y = point.Y * (point.Z > 0 ? 0.72f : 1.1f) }).Move(0, 0.02f, 0.06f);
        return Faces.Head(armature, features) + Group(
            OnTrunk(Trunk(0.8f, 1.49f, 0)),
            OnArms(Limb(ArmOutline, build.Arm, 0.74f, 1.44f, 0)),
            OnLegs(Limb(LegOutline, build.Leg, 0.08f, 0.62f, 0)),
            Paired(side => armature.Tie(hand.Move(build.Shoulder, Measure.Fist, 0), Bone.Hand + side)),
            OnFeet(foot)).Smooth(75).Paint(point => Color.White * float.Lerp(0.92f, 1, Maths.Clamp01(point.Y / 1.3f))).Glow(Faces.SkinGlow);
    }

    /// <summary>The muscles of a bare chest.</summary>
    public Shape Muscles()
    {
        var pectoral = Ellipsoid(0.5f * build.Chest.X, 0.115f, 0.085f, 8).TurnY(18).Move(build.Point(27, 1.265f, -0.042f));
        var ridges = Many(2, row => Ellipsoid(0.068f, 0.05f, 0.035f, 6).Move(build.Point(14, 1.12f - 0.085f * row, -0.018f)));
        var navel = Faces.Spot(0.018f, 0.022f, 6).Move(build.Point(0, 1.03f, -0.004f)).Paint(Color.Rgb(0xA87868));
        return OnTrunk((pectoral.MirrorX() + (build.Belly.X < build.Chest.X * 0.8f ? ridges.MirrorX() : navel))
            .Smooth(75).Paint(Color.White * 0.93f, Color.White).Glow(Faces.SkinGlow));
    }

    /// <summary>Ties a shape that was modelled about the middle of the head.</summary>
    public Shape OnHead(Shape shape) => armature.Tie(shape.Up(Measure.HeadCentre), Bone.Head);

    public Shape OnTrunk(Shape shape) => armature.Tie(shape, Bone.Hips, Bone.Chest, point => (point.Y - 0.94f) / 0.22f);

    /// <summary>Puts a shape that was modelled round the y axis on both arms.</summary>
    public Shape OnArms(Shape shape) => Paired(side =>
        armature.Tie(shape.Move(build.Shoulder, 0, 0), Bone.Forearm + side, Bone.Arm + side, point => 0.5f + (point.Y - Measure.Elbow) / 0.16f));

    public Shape OnLegs(Shape shape) => Paired(side =>
        armature.Tie(shape.Move(Measure.LegSpread, 0, 0), Bone.Shin + side, Bone.Thigh + side, point => 0.5f + (point.Y - Measure.Knee) / 0.16f));

    private static Shape Paired(Func<string, Shape> onSide) => onSide(Bone.Right) + onSide(Bone.Left).FlipX();

    /// <summary>A skirt is cut longer in front, as even the slight bend of standing knees lifts it there.</summary>
    private static Vector3 DipFront(Vector3 point) => point with { Y = point.Y - 0.16f * point.Z * Maths.Clamp01((0.8f - point.Y) / 0.2f) };

    private static Shape Limb((float Y, float Radius)[] outline, float radius, float from, float to, float offset)
    {
        float RadiusAt(float y) => Key<float>.Sample([.. outline.Select(ring => new Key<float>(ring.Y, ring.Radius, Ease.Linear))], y, float.Lerp);
        return Lathe(LimbSides, [.. Between(outline.Select(ring => ring.Y), from, to)
            .Select(y => RadiusAt(y) > 0 ? (RadiusAt(y) * radius + offset, y) : (0, y + offset))]);
    }

    private static IEnumerable<float> Between(IEnumerable<float> levels, float from, float to) => [from, .. levels.Where(y => y > from && y < to), to];

    private Shape OnFeet(Shape shape) => Paired(side => armature.Tie(shape.Move(Measure.LegSpread, 0, 0), Bone.Foot + side));

    /// <summary>Cloth below the belt follows the nearer thigh more and more towards its hem, and more in front, where the knee lifts it.</summary>
    private Shape OnSkirt(Shape shape) => armature.Tie(shape.Warp(DipFront), point =>
        (Bone.Hips, Bone.Thigh + (point.X > 0 ? Bone.Right : Bone.Left), MathF.Min(1, 0.75f + 2 * point.Z) * Maths.Clamp01((0.88f - point.Y) / 0.24f)));

    private Shape Trunk(float from, float to, float offset) =>
        Loft(TrunkSides, [.. Between(Physique.Levels, from, to)
            .Select(y => (Vector3.UnitY * y, build.Girth(y).X + offset, build.Girth(y).Y + offset))]).Smooth(55);
}
