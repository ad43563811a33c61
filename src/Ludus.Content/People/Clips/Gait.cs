using static Ludus.Content.People.Act;

namespace Ludus.Content.People;

/// <summary>A way of going on foot, worked out from its speed so that a planted foot does not slide.</summary>
/// <param name="Contact">The part of the cycle that each foot spends on the ground.</param>
/// <param name="Effort">0 for a stroll, 1 for a sprint.</param>
internal sealed record Gait(float Speed, float Length, float Contact, float Effort)
{
    public static readonly Gait Walk = new(Speed: 1.5f, Length: 0.72f, Contact: 0.56f, Effort: 0);
    public static readonly Gait Run = new(Speed: 5, Length: 0.52f, Contact: 0.27f, Effort: 1);

    /// <summary>The value of "Speed" at a walk.</summary>
    private const float WalkBlend = 0.43f;

    /// <summary>Standing, walking and running by "Speed".</summary>
    public static Motion Blend(Motion standing, Stance carriage) =>
        Motion.Blend("Speed", (0, standing), (WalkBlend, Walk.With(carriage)), (1, Run.With(carriage)));

    /// <summary>The gait with a carriage's face and hands: a hand that grips something keeps its place, a free one swings.</summary>
    public Clip With(Stance carriage) => Cycle(Length, phase => At(carriage, phase));

    public Stance At(Stance carriage, float phase)
    {
        // A walker is highest over the planted foot; a runner is lowest there.
        var overFoot = Wave(phase - Contact / 2, 2, 0.25f);
        var swing = Wave(phase, 1, 0.3f);
        return carriage
            .Hips(0.02f * Wave(phase), float.Lerp(-0.05f, -0.035f, Effort) + overFoot * float.Lerp(0.028f, -0.055f, Effort), 0.05f * Effort)
            .Torso(3 + 11 * Effort, swing * (7 + 7 * Effort), 2 * Wave(phase))
            .Look(2 * Effort + 2 * Wave(phase, 2), 0, -1.5f * Wave(phase)) with
        {
            RightFoot = FootAt(phase),
            LeftFoot = FootAt((phase + 0.5f) % 1),
            RightHand = HandAt(carriage.RightHand, -swing),
            LeftHand = HandAt(carriage.LeftHand, swing),
            Cape = 10 + 30 * Effort + 6 * Wave(phase, 2),
        };
    }

    private Foot FootAt(float phase)
    {
        var half = Speed * Length * Contact / 2;
        var behind = 0.05f * Effort;
        if (phase < Contact)
        {
            var along = phase / Contact;
            var toeOff = MathF.Max(0, along - 0.6f) / 0.4f;
            return new(new(0.16f, 0.08f * toeOff * toeOff, half * (1 - 2 * along) - behind), 30 * toeOff * toeOff - 14 * MathF.Max(0, 1 - 5 * along), 6);
        }

        var flight = (phase - Contact) / (1 - Contact);
        var arc = MathF.Sin(MathF.PI * flight);
        var forwards = -half * MathF.Cos(MathF.PI * flight) - behind - 0.14f * Effort * Wave(flight);
        var up = 0.08f * (1 - flight) + arc * (0.07f + Effort * float.Lerp(0.3f, 0.12f, flight));
        return new(new(0.16f, up, forwards), float.Lerp(30, -14, flight) + 45 * Effort * arc * (1 - flight), 6);
    }

    private Hand HandAt(Hand carried, float forwards)
    {
        if (carried.Grip > 0)
        {
            return carried with { Reach = carried.Reach + new Vector3(0, 0.02f, 0.06f) * forwards };
        }

        var strolling = new Vector3(0.14f, -0.5f + 0.04f * forwards, 0.05f + 0.22f * forwards);
        var pumping = new Vector3(0.12f - 0.08f * forwards, -0.32f + 0.1f * forwards + 0.04f * forwards * forwards, 0.1f + 0.27f * forwards);
        return new(Vector3.Lerp(strolling, pumping, Effort));
    }
}
