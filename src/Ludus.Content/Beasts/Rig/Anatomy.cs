using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A fore leg also strikes, a hind leg only stands, and an arm never touches the ground.</summary>
internal enum LimbRole { Fore, Hind, Arm }

/// <summary>How a beast lies when it is beaten.</summary>
internal enum Collapse { OnSide, OnBack, OnBelly }

/// <summary>The bones and the flesh of one animal, put together part by part round its trunk.</summary>
internal sealed class Anatomy(Hull trunk)
{
    public const string Body = "Body", Ribs = "Ribs", Wing = "Wing", Jaw = "Jaw", Eyes = "Eyes", Crosses = "Crosses", Claw = "Claw", Throat = "Throat";

    /// <summary>The crossed-out eyes wait inside the skull at this share of their size.</summary>
    public const float CrossesAtRest = 0.1f;

    private const float AnkleHeight = 0.3f;

    /// <summary>Keeps the colours of the shaded side alive, as on people.</summary>
    private const byte LeastGlow = 28;

    private readonly List<(string, string?, Vector3)> bones = [(Body, null, trunk.Centre), (Ribs, Body, trunk.Centre)];
    private readonly List<Func<Armature, Shape>> flesh = [];

    public Hull Trunk => trunk;

    public Collapse Collapse { get; init; }

    /// <summary>How much of a pitch it can take: a long, low body would dig into the ground.</summary>
    public float Agility { get; init; } = 1;

    /// <summary>What it spews along +z from the middle of its head, if anything.</summary>
    public Emitter[]? Breath { get; init; }

    /// <summary>Hip, knee and ankle; the side is 1 on the right and -1 on the left.</summary>
    public List<(Chain Bones, LimbRole Role, float Side)> Limbs { get; } = [];

    /// <summary>Each ends in a head of that radius.</summary>
    public List<(Chain Bones, float Size)> Necks { get; } = [];

    public Chain? Tail { get; private set; }

    public Chain? Proboscis { get; private set; }

    public bool HasWings { get; private set; }

    public Armature CreateArmature() => new([.. bones]);

    public Mesh Bake(Armature armature) => Group(flesh.Select(part => part(armature))).Grounded(1.6f, 0.16f)
        .EachPoint(point => point with { Glow = Math.Max(point.Glow, LeastGlow) }).Bake();

    public Anatomy Torso(params Shape[] shapes) => On(Ribs, Group(shapes));

    /// <summary>A pair of legs that stand under the body.</summary>
    /// <param name="girth">The radii at the hip, the knee and the ankle.</param>
    public Anatomy Legs(LimbRole role, Vector3 hip, Vector3 girth, Color upper, Color lower, Shape foot, Color? bands = null)
    {
        var ankle = new Vector3(hip.X + 0.08f, AnkleHeight, hip.Z + (role == LimbRole.Fore ? 0.08f : -0.14f));
        var knee = Vector3.Lerp(hip, ankle, 0.52f) + new Vector3(0.04f, 0, role == LimbRole.Fore ? -0.16f : 0.24f);
        return Legs(role, hip, knee, ankle, girth, upper, lower, foot, bands);
    }

    public Anatomy Legs(LimbRole role, Vector3 hip, Vector3 knee, Vector3 ankle, Vector3 girth, Color upper, Color lower, Shape foot, Color? bands = null)
    {
        var up = Vector3.Normalize(hip - knee) * girth.X;
        var leg = Tube(8, (hip + up * 0.95f, girth.X * 0.3f), (hip + up * 0.55f, girth.X * 0.8f), (hip, girth.X),
            (Vector3.Lerp(hip, knee, 0.55f), float.Lerp(girth.X, girth.Y, 0.4f)),
            (knee, girth.Y), (Vector3.Lerp(knee, ankle, 0.5f), float.Lerp(girth.Y, girth.Z, 0.6f)), (ankle, girth.Z),
            (ankle - Vector3.UnitY * 0.12f, girth.Z * 0.9f));
        var painted = leg.Smooth(75).Paint(point => Color.Mix(lower, upper, Vector3.Distance(point, ankle) / Vector3.Distance(knee, ankle) * 1.6f - 0.7f));
        if (bands is { } color)
            painted += Many(2, i => Cylinder(float.Lerp(girth.X, girth.Y, 0.12f + 0.42f * i) + 0.025f, 0.09f, 12).Aim(hip - knee)
                .Move(Vector3.Lerp(hip, knee, 0.28f + 0.45f * i))).Smooth().Paint(color);
        return Pair(role, hip, knee, ankle, (armature, limb) => limb.Tie(armature, painted) + armature.Tie(foot.Move(ankle with { Y = 0 }), limb.Last));
    }

    /// <summary>A pair of hard, jointed legs that end in points.</summary>
    public Anatomy Stilts(LimbRole role, Vector3 hip, Vector3 knee, Vector3 toe, float radius, Color shell, Color band)
    {
        var shin = Tube(6, (knee, radius * 0.9f), (Vector3.Lerp(knee, toe, 0.25f) + (toe - hip) with { Y = 0 } * 0.07f, radius * 1.15f),
            (Vector3.Lerp(knee, toe, 0.68f) + (toe - hip) with { Y = 0 } * 0.06f, radius * 0.75f), (toe, 0.02f));
        return Pair(role, hip, knee, toe, (armature, limb) => armature.Tie(Segment(hip, knee, radius, shell, band), limb[0])
            + armature.Tie(shin.Smooth(75).PaintFaces((centre, _) => centre.Y < knee.Y * 0.3f ? band : shell), limb[1]));
    }

    /// <summary>A pair of arms with pincers, which open when the jaws do. The right one may be the larger.</summary>
    /// <param name="raise">Degrees that they point upwards.</param>
    public Anatomy Pincers(Vector3 shoulder, Vector3 elbow, Vector3 wrist, float raise, float rightSize, float leftSize, Color shell, Color tip)
    {
        foreach (var (side, size) in new[] { (1f, rightSize), (-1f, leftSize) })
        {
            var mirror = new Vector3(side, 1, 1);
            var arm = Limb(LimbRole.Arm, side, shoulder * mirror, elbow * mirror, wrist * mirror);
            var turn = Rotations.FromEuler(-raise, -10 * side, -50 * side);
            var hinge = arm.Joints[2] + turn.Turn(new Vector3(0, 0.3f, 0.85f) * size);
            bones.Add((arm.Name + Claw, arm.Last, hinge));
            On(arm[0], Segment(arm.Joints[0], arm.Joints[1], 0.2f, shell, shell * 0.8f));
            On(arm[1], Segment(arm.Joints[1], arm.Joints[2], 0.22f, shell, shell * 0.8f));
            On(arm[2], Traits.Pincer(size, shell, tip).Place(Matrix4x4.CreateFromQuaternion(turn)).Move(arm.Joints[2]));
            On(arm.Name + Claw, Traits.Finger(shell, tip).Scale(size).Shine(0.4f).Place(Matrix4x4.CreateFromQuaternion(turn)).Move(hinge));
        }

        return this;
    }

    /// <summary>A head on a short neck.</summary>
    public Anatomy Head(Visage visage, Vector3 at, float size, float yaw = 0)
    {
        var root = new Vector3(at.X * 0.4f, trunk.Point(trunk.Chest, 90).Y, trunk.Chest);
        return Head(visage, size, yaw, Tube(10, (root, size * 0.9f), ((root + at) / 2, size * 0.85f), (at + Vector3.UnitY * size * 0.1f, size * 0.55f))
            .Smooth(70).Paint(visage.Coat), root, at);
    }

    /// <summary>A head at the last of some joints, on a neck of its own.</summary>
    public Anatomy Head(Visage visage, float size, float yaw, Shape neck, params Vector3[] joints)
    {
        var chain = Add(new Chain($"Neck{Necks.Count}.", Body, joints));
        Necks.Add((chain, size));
        var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(joints[^1]);
        var eyeLevel = Vector3.UnitY * visage.Eye.Y;
        bones.Add((chain.Name + Jaw, chain.Last, Vector3.Transform(visage.Hinge, place)));
        bones.Add((chain.Name + Eyes, chain.Last, Vector3.Transform(eyeLevel, place)));
        bones.Add((chain.Name + Crosses, chain.Last, joints[^1]));
        flesh.Add(armature => chain.Tie(armature, neck));
        return On(chain.Last, visage.Upper().Place(place)).On(chain.Name + Jaw, visage.Lower().Place(place)).On(chain.Name + Eyes, visage.Eyes().Place(place))
            .On(chain.Name + Crosses, visage.Crosses().Scale(CrossesAtRest).Place(place));
    }

    /// <summary>A tail through some joints. The skin is told the bare tube, to paint it and add to it.</summary>
    public Anatomy WithTail(Func<Shape, Shape> skin, params (Vector3 Point, float Radius)[] path)
    {
        Tail = Tentacle("Tail", Body, skin, path);
        return this;
    }

    /// <summary>A trunk that hangs from the head and is raised when the jaws open.</summary>
    public Anatomy WithProboscis(Func<Shape, Shape> skin, params (Vector3 Point, float Radius)[] path)
    {
        Proboscis = Tentacle("Proboscis", Necks[0].Bones.Last, skin, path);
        return this;
    }

    public Anatomy Wings(Vector3 root, Shape wing)
    {
        HasWings = true;
        bones.Add((Wing + ".R", Body, root));
        bones.Add((Wing + ".L", Body, root with { X = -root.X }));
        return On(Wing + ".R", wing.Move(root)).On(Wing + ".L", wing.Move(root).FlipX());
    }

    private static Shape Segment(Vector3 from, Vector3 to, float radius, Color shell, Color joint) =>
        (Tube(6, (from, radius * 0.8f), (Vector3.Lerp(from, to, 0.6f), radius * 1.15f), (to, radius * 0.85f)).Paint(shell)
            + Sphere(radius * 1.25f, 6).Move(to).Paint(joint)).Smooth(75);

    private Anatomy On(string bone, Shape shape)
    {
        flesh.Add(armature => armature.Tie(shape, bone));
        return this;
    }

    private Chain Add(Chain chain)
    {
        bones.AddRange(chain.Bones);
        return chain;
    }

    private Chain Tentacle(string name, string parent, Func<Shape, Shape> skin, (Vector3 Point, float Radius)[] path)
    {
        var chain = Add(new Chain(name, parent, [.. path.Select(joint => joint.Point)]));
        flesh.Add(armature => chain.Tie(armature, skin(Tube(8, Curve(3, path)).Smooth(75))));
        return chain;
    }

    private Chain Limb(LimbRole role, float side, params Vector3[] joints)
    {
        var chain = Add(new Chain($"Limb{Limbs.Count}.", Body, joints));
        Limbs.Add((chain, role, side));
        return chain;
    }

    /// <summary>The left limb is the right one's shape, tied to the left bones and then reflected.</summary>
    private Anatomy Pair(LimbRole role, Vector3 hip, Vector3 knee, Vector3 ankle, Func<Armature, Chain, Shape> tied)
    {
        var right = Limb(role, 1, hip, knee, ankle);
        var left = Limb(role, -1, [.. right.Joints.Select(joint => joint with { X = -joint.X })]);
        flesh.Add(armature => tied(armature, right) + tied(armature, left with { Joints = right.Joints }).FlipX());
        return this;
    }
}
