namespace Ludus.Platform;

/// <summary>The light that falls on everything in a view, as linear intensities.</summary>
/// <param name="Direction">The way the sun, or at night the moon, shines.</param>
/// <param name="LampStrength">How much firelight counts: nothing against the sun.</param>
/// <param name="ShadeSaturation">Above 1 keeps colours rich in the shade; below 1 lets the night turn even sand blue.</param>
internal readonly record struct Daylight(Vector3 Direction, Vector3 Sun, Vector3 Sky, Vector3 Ground, float LampStrength, float ShadeSaturation)
{
    private const float SunStrength = 0.88f, LampsByNight = 3.6f, CameraLampFill = 0.12f, SaturationByDay = 1.12f, SaturationByNight = 0.7f;

    // The moon outshines the night sky, so that moonlit faces stand out from their shadows and from the ground beneath them.
    private static readonly Vector3 Moon = new(0.12f, 0.17f, 0.32f), NightSky = new(0.04f, 0.07f, 0.21f), NightGround = new(0.02f, 0.025f, 0.065f);
    private static readonly Vector3 Dusk = new(0.3f, 0.07f, -0.12f);

    /// <summary>For models in windows and on cards, which look the same at every hour.</summary>
    public static Daylight Portrait { get; } =
        new(Vector3.Normalize(new Vector3(0.5f, -0.6f, 0.65f)), new(0.74f, 0.65f, 0.5f), new(0.52f, 0.53f, 0.62f), new(0.4f, 0.33f, 0.3f), 0, SaturationByDay);

    /// <summary>A light on the camera itself fills in the shade.</summary>
    public static Daylight PortraitBy(Camera camera)
    {
        var fill = camera.Node.Get<Light>() is { Enabled: true } lamp ? Linear(lamp.Color) * (lamp.Intensity * CameraLampFill) : default;
        return Portrait with { Sky = Portrait.Sky + fill, Ground = Portrait.Ground + fill };
    }

    /// <summary>As the game turns its sun down, the light goes through a red dusk to a blue, moonlit night.</summary>
    public static Daylight Of(RenderScene scene, Light sun)
    {
        float day = Maths.Clamp01(sun.Color.ToHsv().Value), twilight = 4 * day * (1 - day);
        var sunlight = Linear(sun.Color) * (sun.Intensity * SunStrength / MathF.Max(day, Maths.Tiny));
        return new Daylight(
            sun.Node.Forward,
            sunlight + Moon * (1 - day) + Dusk * twilight,
            Vector3.Lerp(NightSky, Linear(scene.SkyAmbient), day),
            Vector3.Lerp(NightGround, Linear(scene.GroundAmbient), day),
            LampsByNight * (1 - day),
            float.Lerp(SaturationByNight, SaturationByDay, MathF.Sqrt(day)));
    }

    public static Vector3 Linear(Color color) => color.ToVector().AsVector3() * color.ToVector().AsVector3();
}
