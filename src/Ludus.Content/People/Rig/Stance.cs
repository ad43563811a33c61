namespace Ludus.Content.People;

/// <summary>A wrist's place from its shoulder (outwards, up, forwards) and how the hand is held. Both hands are written as the right one.</summary>
/// <param name="Aim">Where a held blade points: degrees up from forwards, degrees outwards, and its roll.</param>
/// <param name="Grip">1 holds the hand to its aim; 0 lets it follow the forearm.</param>
/// <param name="Elbow">Degrees that the elbow is lifted outwards.</param>
internal readonly record struct Hand(Vector3 Reach, Vector3 Aim = default, float Grip = 0, float Elbow = 0)
{
    public static Hand Lerp(Hand a, Hand b, float t)
    {
        // The wrist travels on an arc round the shoulder, not on the chord.
        var reach = Vector3.Normalize(Vector3.Lerp(a.Reach, b.Reach, t)) * float.Lerp(a.Reach.Length(), b.Reach.Length(), t);
        var aim = Vector3.Lerp(a.Grip > 0 ? a.Aim : b.Aim, b.Grip > 0 ? b.Aim : a.Aim, t);
        return new(reach, aim, float.Lerp(a.Grip, b.Grip, t), float.Lerp(a.Elbow, b.Elbow, t));
    }
}

/// <summary>A sole's place on the ground (outwards, up, forwards), with the degrees that its toes point down and outwards.</summary>
internal readonly record struct Foot(Vector3 Place, float Pitch = 0, float Splay = 12)
{
    /// <summary>A foot that goes somewhere else is lifted on the way.</summary>
    public static Foot Lerp(Foot a, Foot b, float t)
    {
        var lift = 4 * t * (1 - t) * MathF.Min(0.1f, 0.35f * MathF.Abs(a.Place.Z - b.Place.Z));
        return new(Vector3.Lerp(a.Place, b.Place, t) + Vector3.UnitY * MathF.Max(0, lift), float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Splay, b.Splay, t));
    }
}

/// <summary>A person's pose, told by where the hips, hands and feet are and where the head looks. <see cref="StanceSolver"/> finds the joints.</summary>
internal readonly record struct Stance
{
    public static readonly Stance Standing = new Stance().Hips(0, -0.006f, 0).Hands(0.14f, -0.52f, 0.06f).Feet(0.2f, 0).With(Face.Calm);

    /// <summary>Moves and turns the whole figure, feet and all.</summary>
    public Vector3 BodyShift { get; init; }

    public Vector3 BodyTurn { get; init; }

    public Vector3 HipShift { get; init; }

    public Vector3 TorsoTurn { get; init; }

    /// <summary>Where the head faces, whatever the torso does.</summary>
    public Vector3 Gaze { get; init; }

    public Hand RightHand { get; init; }

    public Hand LeftHand { get; init; }

    public Foot RightFoot { get; init; }

    public Foot LeftFoot { get; init; }

    public Face Face { get; init; }

    /// <summary>Degrees that a cape flies out behind.</summary>
    public float Cape { get; init; }

    /// <summary>The bowl stays on the table and does not follow the chest.</summary>
    public bool IsAtTable { get; init; }

    public static Stance Lerp(Stance a, Stance b, float t) => a with
    {
        BodyShift = Vector3.Lerp(a.BodyShift, b.BodyShift, t),
        BodyTurn = Vector3.Lerp(a.BodyTurn, b.BodyTurn, t),
        HipShift = Vector3.Lerp(a.HipShift, b.HipShift, t),
        TorsoTurn = Vector3.Lerp(a.TorsoTurn, b.TorsoTurn, t),
        Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
        RightHand = Hand.Lerp(a.RightHand, b.RightHand, t),
        LeftHand = Hand.Lerp(a.LeftHand, b.LeftHand, t),
        RightFoot = Foot.Lerp(a.RightFoot, b.RightFoot, t),
        LeftFoot = Foot.Lerp(a.LeftFoot, b.LeftFoot, t),
        Face = Face.Lerp(a.Face, b.Face, t),
        Cape = float.Lerp(a.Cape, b.Cape, t),
    };

    public Stance Body(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { BodyShift = new(x, y, z), BodyTurn = new(pitch, yaw, roll) };

    public Stance Hips(float x, float y, float z) => this with { HipShift = new(x, y, z) };

    /// <summary>Degrees: leaning forwards, twisting to the right, tilting to the left.</summary>
    public Stance Torso(float lean, float twist = 0, float tilt = 0) => this with { TorsoTurn = new(lean, twist, tilt) };

    /// <summary>Degrees: down, to the right, tilting to the left.</summary>
    public Stance Look(float down, float right = 0, float tilt = 0) => this with { Gaze = new(down, right, tilt) };

    public Stance Right(float outwards, float up, float forwards) => this with { RightHand = new(new(outwards, up, forwards)) };

    public Stance Left(float outwards, float up, float forwards) => this with { LeftHand = new(new(outwards, up, forwards)) };

    public Stance Hands(float outwards, float up, float forwards) => Right(outwards, up, forwards).Left(outwards, up, forwards);

    public Stance Right(float outwards, float up, float forwards, float pitch, float yaw = 0, float roll = 0) =>
        this with { RightHand = new(new(outwards, up, forwards), new(pitch, yaw, roll), Grip: 1) };

    public Stance Left(float outwards, float up, float forwards, float pitch, float yaw = 0, float roll = 0) =>
        this with { LeftHand = new(new(outwards, up, forwards), new(pitch, yaw, roll), Grip: 1) };

    public Stance Elbows(float right, float left) =>
        this with { RightHand = RightHand with { Elbow = right }, LeftHand = LeftHand with { Elbow = left } };

    public Stance RightStep(float outwards, float forwards, float splay = 12, float up = 0, float pitch = 0) =>
        this with { RightFoot = new(new(outwards, up, forwards), pitch, splay) };

    public Stance LeftStep(float outwards, float forwards, float splay = 12, float up = 0, float pitch = 0) =>
        this with { LeftFoot = new(new(outwards, up, forwards), pitch, splay) };

    public Stance Feet(float outwards, float forwards, float splay = 12, float up = 0, float pitch = 0) =>
        RightStep(outwards, forwards, splay, up, pitch).LeftStep(outwards, forwards, splay, up, pitch);

    public Stance With(Face face) => this with { Face = face };

    /// <summary>The same stance, a little higher or lower and leaning a little more.</summary>
    public Stance Nudged(float up, float lean = 0) =>
        this with { HipShift = HipShift + Vector3.UnitY * up, TorsoTurn = TorsoTurn + Vector3.UnitX * lean };
}
