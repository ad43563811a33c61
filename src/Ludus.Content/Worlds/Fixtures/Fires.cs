using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Braziers, torches and lit windows.</summary>
internal static class Fires
{
    public const float BrazierHeight = 1.35f;

    private static readonly Color Firelight = Color.Rgb(0xFFAC38);

    public static Shape Bowl(Color metal) => Shell(8, (0.14f, 0.95f), (0.46f, 1.15f), (0.58f, 1.4f), (0.48f, 1.4f), (0.45f, 1.28f))
        .Paint(metal * 0.8f, metal).Shine(0.5f)
        + Shell(8, (0.47f, 1.3f), (0.25f, 1.42f), (0, 1.46f)).Jitter(0.04f).Paint(Palette.Soot, Color.Rgb(0x8A3418)).Mottle(0.2f);

    /// <summary>A window that is dim by day and seems lit at night.</summary>
    public static Shape Pane(Shape opening) => opening.Paint(Color.Rgb(0xB9722E), Color.Rgb(0x63391F)).Glow(0.9f);

    public static Node Flame(string name, float height) => new Node(name).With(new Particles(Emitters.Fire(height)) { PlaysWhenShown = false });

    public static Node Lamp(string name, float range, float intensity = 1) =>
        new Node(name).With(new Light { Color = Firelight, Range = range, Intensity = intensity, Enabled = false });

    public static Node Brazier(Look look) => new Node("brazier").With(look.Visual("Brazier", () => look.Brazier().Staged()))
        .With(new WalkBlocker(Footprint.Disc(0.35f)))
        .With(Flame("fire", 1.15f).At(0, BrazierHeight, 0), Lamp("light", 6.5f, 1.7f).At(0, BrazierHeight + 1.4f, 0));

    /// <summary>A torch on a high wall that faces -z.</summary>
    public static Node Torch(Look look) => new Node("Torch").With(
        new Node("Bracket").With(look.Visual("Torch", () => Rod(new(0, 1.35f, 0), new(0, 1.95f, -0.42f), 0.05f, 4).Paint(look.Colors.DarkWood)
            + Cone(0.07f, 0.24f, 6, 0.17f).Move(0, 1.88f, -0.42f).Paint(Palette.Iron))),
        LitFlame(0.55f, 6.5f).At(0, 2.1f, -0.42f));

    /// <summary>A flame that lights its surroundings for as long as it burns.</summary>
    public static Node LitFlame(float height, float range) => Flame("Flame", height).With<FlameLight>().With(Lamp("Light", range, 0.8f).At(0, 0.5f, -0.5f));
}
