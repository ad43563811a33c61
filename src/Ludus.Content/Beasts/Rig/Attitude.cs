namespace Ludus.Content.Beasts;

/// <summary>A pose told in terms that fit any animal. <see cref="AttitudeSolver"/> finds the joints of one anatomy.</summary>
internal readonly record struct Attitude
{
    public static readonly Attitude Standing = new() { Eyes = 1, Gape = 0.12f };

    public Vector3 Shift { get; init; }

    /// <summary>Degrees: nose down, to the right, right side up.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>0 stands; 1 lies on the belly.</summary>
    public float Crouch { get; init; }

    /// <summary>Degrees that the body rises about its hind legs.</summary>
    public float Rearing { get; init; }

    /// <summary>Degrees: forwards at its root, to the right, and forwards at each further joint.</summary>
    public Vector3 Neck { get; init; }

    /// <summary>Where the head faces, whatever the neck does.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>Degrees: up at its root, to the side, and up at each further joint.</summary>
    public Vector3 Tail { get; init; }

    /// <summary>How far a fore paw or a claw is from its place: outwards, up, forwards.</summary>
    public Vector3 RightPaw { get; init; }

    public Vector3 LeftPaw { get; init; }

    /// <summary>0 keeps the feet where they stand; 1 takes them along with the body.</summary>
    public float Airborne { get; init; }

    public float Gape { get; init; }

    /// <summary>1 is open and 0 shut; at -1 they are crossed out.</summary>
    public float Eyes { get; init; }

    /// <summary>Degrees that the wings are beaten down.</summary>
    public float Wings { get; init; }

    /// <summary>The share by which the chest is puffed up.</summary>
    public float Swell { get; init; }

    /// <summary>How hard it spews its fire or venom, from 0 to 1.</summary>
    public float Breath { get; init; }

    /// <summary>The share by which its necks dip so that a bite meets a standing fighter's head, whatever their length.</summary>
    public float Lunge { get; init; }

    public static Attitude Lerp(Attitude a, Attitude b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Turn = Vector3.Lerp(a.Turn, b.Turn, t),
        Crouch = float.Lerp(a.Crouch, b.Crouch, t),
        Rearing = float.Lerp(a.Rearing, b.Rearing, t),
        Neck = Vector3.Lerp(a.Neck, b.Neck, t),
        Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
        Tail = Vector3.Lerp(a.Tail, b.Tail, t),
        RightPaw = Vector3.Lerp(a.RightPaw, b.RightPaw, t),
        LeftPaw = Vector3.Lerp(a.LeftPaw, b.LeftPaw, t),
        Airborne = float.Lerp(a.Airborne, b.Airborne, t),
        Gape = float.Lerp(a.Gape, b.Gape, t),
        Eyes = float.Lerp(a.Eyes, b.Eyes, t),
        Wings = float.Lerp(a.Wings, b.Wings, t),
        Swell = float.Lerp(a.Swell, b.Swell, t),
        Breath = float.Lerp(a.Breath, b.Breath, t),
        Lunge = float.Lerp(a.Lunge, b.Lunge, t),
    };

    public Attitude Move(float right, float up, float forwards) => this with { Shift = new(right, up, forwards) };

    public Attitude Leap(float up, float forwards = 0) => this with { Shift = new(0, up, forwards), Airborne = 1, Crouch = 0 };

    public Attitude Lean(float down, float right = 0, float roll = 0) => this with { Turn = new(down, right, roll) };

    public Attitude Low(float share) => this with { Crouch = share };

    public Attitude Rear(float degrees) => this with { Rearing = degrees };

    public Attitude Crane(float forwards, float right = 0, float curl = 0) => this with { Neck = new(forwards, right, curl) };

    public Attitude Look(float down, float right = 0, float tilt = 0) => this with { Gaze = new(down, right, tilt) };

    public Attitude Lash(float up, float aside = 0, float curl = 0) => this with { Tail = new(up, aside, curl) };

    public Attitude Right(float outwards, float up, float forwards) => this with { RightPaw = new(outwards, up, forwards) };

    public Attitude Left(float outwards, float up, float forwards) => this with { LeftPaw = new(outwards, up, forwards) };

    public Attitude Paws(float outwards, float up, float forwards) => Right(outwards, up, forwards).Left(outwards, up, forwards);

    public Attitude Face(float gape, float eyes = 1) => this with { Gape = gape, Eyes = eyes };

    public Attitude Flap(float degrees) => this with { Wings = degrees };

    public Attitude Puff(float share) => this with { Swell = share };

    public Attitude AtHead(float share = 1) => this with { Lunge = share };

    public Attitude Spew() => this with { Breath = 1, Gape = 1.1f };
}
