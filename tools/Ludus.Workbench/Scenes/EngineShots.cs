/*
 * Lists the pictures that show the engine by itself, without the game: the courtyard in use and at
 * three light levels, strips of particle effects, and a sheet of particle shapes. The list only
 * pairs names with callbacks, and the scenes are built when a callback runs.
 */
namespace Ludus.Workbench;

/// <summary>What the engine can draw.</summary>
internal sealed class EngineShots : IShotList
{
    private static readonly Color Gold = Color.Rgb(0xFFC838), Sand = Color.Rgb(0xF2E2BC), Water = Color.Rgb(0x48B8F0);

    public IEnumerable<Shot> Shots() =>
    [
        new("engine/courtyard", Walk),
        new("engine/daylight", Daylight) { Size = (640, 720), Columns = 3 },
        Shot.Strips("engine/emitters", 0.64f,
        [
            Effect("flash, sparks, ring", Emitters.Flash(Gold), Emitters.Sparks(Color.Rgb(0xFF8A20)), Emitters.Ring(Water)),
            Effect("dust, debris", Emitters.Dust(Sand), Emitters.Debris(Color.Rgb(0x96602F))),
            Effect("splash, twinkles", Emitters.Splash(Water), Emitters.Twinkles(Gold)),
            Effect("fire, smoke", [Emitters.Smoke(Color.Gray.WithAlpha(0.5f)).At(0, 1.2f, 0), .. Emitters.Fire(1.5f)]),
        ]),
        Shot.Sheet("engine/particle-shapes", Enum.GetValues<ParticleShape>().Select(shape => (shape.ToString(), Still(shape))))
            with { Size = (200, 200), Columns = 8 },
    ];

    private static void Walk(Studio studio)
    {
        // At speed 3 the guard covers at most 4.8 of the roughly 10.6 units to the target in 1.6
        // s, so he is caught in mid-stride.
        CourtyardWalk.Start().WalkTo(new Vector3(4, 0, 4));
        studio.Pass(1.6f);
    }

    private static void Daylight(Studio studio)
    {
        studio.Place(Courtyard.Build());
        studio.Pass(2);
        // One yard serves all three pictures; only the daylight changes between them.
        foreach (var (caption, daylight) in new[] { ("noon", 1), ("dusk", 0.45f), ("night", 0) })
        {
            studio.Look(new Vector3(2, 0, 2), 9, Angle.World);
            studio.Dim(daylight);
            studio.Snap(caption);
        }
    }

    private static (string, Action<Studio>) Effect(string caption, params Emitter[] emitters) => (caption, studio =>
    {
        studio.Show(new Node(caption).With(new Particles(emitters)), Angle.Above);
        studio.Pass(0.05f);
    }
    );

    /// <summary>
    /// Returns a factory for one lone particle, with no fade-in to hide it at first.
    /// </summary>
    private static Func<Node> Still(ParticleShape shape) => () =>
        new Node("Shape").At(0, 2, 0)
            .With(new Particles(new Emitter { Shape = shape, Burst = 1, Size = 3, Color = Color.Rgb(0xE0501E), Glow = 0, FadeIn = 0 }));
}
