using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>How a spectator in the front rows holds himself.</summary>
internal enum OnlookerPose
{
    Sitting,
    Standing,
    Cheering,
    Clapping,
}

/// <summary>
/// A spectator for the rows a camera comes close to: legs, sandalled feet, a face and a pose, in about three hundred
/// triangles. The rows behind keep the cheaper figure of the crowd, which is only ever seen from afar.
/// </summary>
internal static class Onlooker
{
    public const int Poses = 4;

    private const float Hips = 0.42f, Shoulders = 0.78f, HeadCentre = 1.08f, HeadRadius = 0.24f, Hem = 0.38f;
    private const int LimbSides = 4;
    private const float LegApart = 0.1f, Thigh = 0.36f;

    // The far crowd dresses from the same lists, so that the rows behind look like the same town as the rows in front.
    public static readonly Color[] Skins = [Color.Rgb(0xF0C29A), Color.Rgb(0xD39A6A), Color.Rgb(0x9A6240), Color.Rgb(0xB87A4E)];
    public static readonly Color[] Hair = [Color.Rgb(0x3A2618), Color.Rgb(0x7A4A22), Color.Rgb(0xD9B25A), Color.Rgb(0x22201F), Color.Rgb(0xA8A29A)];
    public static readonly Color Sandal = Color.Rgb(0x6B4226);

    /// <summary>
    /// One onlooker who faces -z with his feet at the origin. Sitting, he sits on the front edge of the step at
    /// <paramref name="seat"/> (the tier behind his own, say) with his feet still at the origin's height.
    /// </summary>
    public static Shape Build(Palette colors, int seed, OnlookerPose pose, Vector3 seat)
    {
        Color[] dyes = [colors.Linen, colors.Cloth, colors.Accent, .. colors.Blossoms];
        Color skin = Skins[seed % Skins.Length], robe = dyes[(int)(Noise.Value(seed) * dyes.Length)];
        Color belt = dyes[(int)(Noise.Value(seed, 2) * dyes.Length)];
        bool sits = pose == OnlookerPose.Sitting;

        // Seated, the body rises onto the step behind and the thighs run forward from it to the knees.
        Vector3 body = sits ? SeatedBody(seat) : Vector3.Zero;
        Shape upper = Torso(robe, belt) + Head(skin, Hair[seed % Hair.Length], isShouting: pose == OnlookerPose.Cheering, hasBun: seed % 3 == 0)
            + (seed % 2 == 1 ? Arms(pose, skin, robe, seed).FlipX() : Arms(pose, skin, robe, seed));
        return (upper.Move(body) + Legs(skin, sits, body)).Sway(0.35f).Scale(0.92f + 0.12f * Noise.Value(seed, 1));
    }

    /// <summary>How far a seat lifts and moves back an onlooker's body, and whatever he wears on it, from where he would stand.</summary>
    public static Vector3 SeatedBody(Vector3 seat) => new(0, seat.Y - Hips + 0.04f, seat.Z + 0.12f);

    /// <summary>Legs and sandals under a hem, for other spectators who stand facing -z.</summary>
    public static Shape StandingLegs(Color skin) => Legs(skin, sits: false, Vector3.Zero);

    private static Shape Torso(Color robe, Color belt) =>
        Lathe(6, (0, Hem), (0.27f, Hem), (0.25f, 0.46f), (0.26f, 0.52f), (0.3f, Shoulders - 0.02f), (0, 0.92f))
            .Scale(1, 1, 0.78f).Smooth(70).PaintFaces((centre, _) => centre.Y is > 0.44f and < 0.53f ? belt : robe);

    private static Shape Head(Color skin, Color hair, bool isShouting, bool hasBun) => (Sphere(HeadRadius, 8).Smooth().Paint(skin)
        + Shell(7, (0.27f, 0), (0.21f, 0.2f), (0, 0.3f)).Smooth().TurnX(34).Paint(hair)
        + Shell(4, (0.07f, 0), (0.13f, 0.1f), (0, 0.21f)).Smooth(100).TurnX(35).Move(0, 0.19f, 0.13f).Paint(hair).When(hasBun)
        + Faces.Spot(0.032f, 0.044f, 4).TurnY(180).Move(0.08f, 0.02f, -0.226f).MirrorX().Paint(Palette.Soot)
        + (isShouting ? Faces.Spot(0.06f, 0.065f, 6) : Faces.Spot(0.055f, 0.022f, 5)).TurnY(180).TurnX(-22).Move(0, -0.105f, -0.2f)
            .Paint(isShouting ? Color.Rgb(0x5A1E16) : Palette.Soot)).Up(HeadCentre);

    /// <summary>The right arm as the pose has it, and the left one mirrored, unless the pose lifts only one.</summary>
    private static Shape Arms(OnlookerPose pose, Color skin, Color robe, int seed)
    {
        Vector3 shoulder = new(0.26f, Shoulders - 0.04f, 0);
        (Vector3 elbow, Vector3 hand) right = pose switch
        {
            OnlookerPose.Cheering => (new(0.36f, 1.06f, -0.04f), new(0.4f, 1.36f, -0.1f)),
            OnlookerPose.Clapping => (new(0.3f, 0.58f, -0.16f), new(0.05f, 0.8f, -0.34f)),
            OnlookerPose.Sitting => (new(0.3f, 0.5f, -0.08f), new(0.16f, 0.38f, -0.3f)),
            _ => (new(0.3f, 0.52f, 0.02f), new(0.29f, 0.3f, -0.02f)),
        };

        // Some who sit or stand wave a single arm; a hand up in a still row reads as a cheer from afar.
        (Vector3 elbow, Vector3 hand) left = pose is OnlookerPose.Sitting or OnlookerPose.Standing && seed % 3 == 0
            ? (new(0.36f, 1.02f, -0.06f), new(0.34f, 1.32f, -0.14f)) : right;
        return Arm(shoulder, right.elbow, right.hand, skin, robe) + Arm(shoulder, left.elbow, left.hand, skin, robe).FlipX();
    }

    private static Shape Arm(Vector3 shoulder, Vector3 elbow, Vector3 hand, Color skin, Color robe) =>
        Tube(LimbSides, (shoulder, 0.09f), (Vector3.Lerp(shoulder, elbow, 0.6f), 0.08f)).Smooth(80).Paint(robe)
        + Tube(LimbSides, (Vector3.Lerp(shoulder, elbow, 0.55f), 0.06f), (elbow, 0.056f), (hand, 0.048f)).Smooth(80).Paint(skin)
        + Sphere(0.065f, 4).Smooth().Move(hand).Paint(skin);

    /// <summary>Both legs down to sandals, standing straight or bent at the knee from a seat.</summary>
    private static Shape Legs(Color skin, bool sits, Vector3 body)
    {
        Vector3 hip = body + new Vector3(LegApart, Hips, 0);
        Vector3 foot = sits ? new Vector3(LegApart + 0.02f, 0.06f, hip.Z - Thigh - 0.04f) : new Vector3(LegApart, 0.06f, 0);
        Vector3 knee = sits ? new Vector3(LegApart + 0.02f, hip.Y + 0.02f, foot.Z) : new Vector3(LegApart, 0.24f, -0.01f);
        Shape leg = Tube(4, (hip, 0.095f), (knee, 0.075f), (foot, 0.062f)).Smooth(100).Paint(skin)
            + Box(0.13f, 0.07f, 0.22f).Move(foot.X, 0, foot.Z - 0.05f).Paint(Sandal);
        return leg + leg.FlipX();
    }
}
