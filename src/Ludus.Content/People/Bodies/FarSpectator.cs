using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>
/// The figure of the rows behind the onlookers, which cameras see over their heads and from afar: hundreds stand in
/// a full house, so it spends a third of an onlooker's triangles, and all of them on the outline and the front.
/// </summary>
internal static class FarSpectator
{
    private const float Hem = 0.34f, Waist = 0.47f;

    private static readonly Vector3 Shoulder = new(0.25f, 0.72f, 0);

    // The right arm's elbow and hand, then the left's as if it were a right one: the mirror puts it on its side.
    private static readonly (Vector3 Elbow, Vector3 Hand) Raised = (new(0.38f, 0.97f, -0.03f), new(0.42f, 1.27f, -0.08f)),
        Waving = (new(0.43f, 0.9f, -0.02f), new(0.52f, 1.16f, -0.06f)), Clapping = (new(0.32f, 0.54f, -0.14f), new(0.07f, 0.76f, -0.3f)),
        Hanging = (new(0.3f, 0.5f, 0.01f), new(0.29f, 0.3f, -0.05f));

    private static readonly ((Vector3 Elbow, Vector3 Hand) Right, (Vector3 Elbow, Vector3 Hand) Left)[] ArmPoses =
        [(Raised, Raised), (Raised, Hanging), (Clapping, Clapping), (Waving, Raised), (Hanging, Waving), (Raised, Raised)];

    /// <summary>
    /// One spectator who faces -z with his feet at the origin: a belted tunic with a hem and shoulders, bare legs,
    /// a face under a cap of hair, and bent arms raised, waving, clapping or hanging at his side.
    /// </summary>
    public static Shape Build(Palette colors, int seed)
    {
        Color[] dyes = [colors.Linen, colors.Cloth, colors.Accent, .. colors.Blossoms];
        Color skin = Onlooker.Skins[seed % Onlooker.Skins.Length], hair = Onlooker.Hair[seed % Onlooker.Hair.Length];
        Color robe = dyes[(int)(Noise.Value(seed) * dyes.Length)], belt = dyes[(int)(Noise.Value(seed, 2) * dyes.Length)];

        // A belt dyed like its tunic would vanish into it; leather shows the waist.
        if (belt == robe) belt = Onlooker.Sandal;

        // Four sides are enough for a tunic seen from the front: its outline gives the shoulders, the waist and the flare of the hem.
        Shape tunic = Shell(4, (0.28f, Hem), (0.22f, Waist), (0.23f, Waist + 0.07f), (0.31f, 0.76f), (0.1f, 0.9f)).Scale(1, 1, 0.8f)
            .PaintFaces((centre, _) => centre.Y is > Waist and < Waist + 0.07f ? belt : robe);
        Shape leg = Shell(3, (0.065f, 0), (0.075f, Hem + 0.04f)).Move(0.1f, 0, 0).Paint(skin);
        Shape head = Shell(6, (0.17f, 0.88f), (0.255f, 1.19f), (0, 1.33f))
            .PaintFaces((centre, _) => centre.Y > 1.19f || centre.Z > 0.05f ? hair : skin)
            + (Surfaces.Panel(0.055f, 0.085f).Row(2, 0.15f).Up(1.04f).Move(0, 0, -0.214f) + Surfaces.Panel(0.08f, 0.026f).TurnX(-14).Move(0, 0.95f, -0.2f))
                .Paint(Palette.Soot);
        var (right, left) = ArmPoses[seed % ArmPoses.Length];
        Shape arms = Arm(right, skin, robe) + Arm(left, skin, robe).FlipX();
        return ((tunic + leg + leg.FlipX()).Grounded(0.6f) + head + arms).Smooth(80).Sway(0.5f).Scale(0.92f + 0.12f * Noise.Value(seed, 1));
    }

    /// <summary>An arm from the shoulder through the elbow to a hand a little thicker than the wrist, sleeved to the elbow.</summary>
    private static Shape Arm((Vector3 Elbow, Vector3 Hand) pose, Color skin, Color robe)
    {
        Vector3 upper = Vector3.Lerp(Shoulder, pose.Elbow, 0.5f), lower = Vector3.Lerp(pose.Elbow, pose.Hand, 0.5f);
        return Tube(3, (Shoulder, 0.075f), (pose.Elbow, 0.056f), (pose.Hand, 0.068f))
            .PaintFaces((centre, _) => Vector3.DistanceSquared(centre, upper) < Vector3.DistanceSquared(centre, lower) ? robe : skin);
    }
}
