using Ludus.Content.People;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The people round a stand's one animated spectator. They come and go with that figure, and the wind makes them wave.</summary>
internal sealed class Crowd : Behaviour
{
    private const int Variants = 4, CloseRows = 1;

    private static readonly Color[] Skins = [Color.Rgb(0xF0C29A), Color.Rgb(0xD39A6A), Color.Rgb(0x9A6240)];
    private static readonly Color[] Hair = [Color.Rgb(0x3A2618), Color.Rgb(0x7A4A22), Color.Rgb(0xD9B25A), Color.Rgb(0x22201F)];

    private Node seat = null!;

    public static Node Build(Look look, int section) => new Node("Crowd").With<Crowd>()
        .With(new Node("People").Hidden().With(look.Visual($"Crowd {section % Variants}", () => Rows(look.Colors, section % Variants))));

    protected override void OnCreated() => seat = Node.Parent!.Child("SpectatorPos");

    protected override void OnLateFrame()
    {
        Node people = Node[0];
        people.Active = seat.ChildCount > 0 && seat[0].Active;
        if (people.Active)
            people.LocalScale = new Vector3(1, MathF.Max(seat[0].LocalScale.Y, 0.01f), 1);
    }

    /// <summary>
    /// The front row, which the arena's own camera comes close to, has onlookers in full; the rows above are seen
    /// over their heads, and keep to the cheap figure so that a full house stays within the frame's budget. They stand,
    /// as the stands have no bench to sit on.
    /// </summary>
    private static Shape Rows(Palette colors, int variant) => Close(colors, variant).Move(0.4f - variant % 2 * 0.8f, 0, 0) + Many(Oval.Tiers - 1, row =>
        Surfaces.Along(2.1f + row * 0.2f, 0.72f, i => row < CloseRows - 1 ? Close(colors, variant * 17 + row * 5 + i + 4)
            : Person(colors, variant * 17 + row * 5 + i + 4))
            .Move(0, (row + 1) * Oval.TierRise, (row + 1) * Oval.TierDepth));

    /// <summary>An onlooker in full, standing, cheering or clapping, for where the camera comes close; faces -z.</summary>
    public static Shape Close(Palette colors, int seed) =>
        Onlooker.Build(colors, seed, (OnlookerPose)(1 + seed % (Onlooker.Poses - 1)), Vector3.Zero).TurnY(Noise.Signed(seed, 6) * 18);

    /// <summary>A waving spectator who faces -z.</summary>
    public static Shape Person(Palette colors, int seed)
    {
        Color[] dyes = [colors.Linen, colors.Cloth, colors.Accent, .. colors.Blossoms];
        Color skin = Skins[seed % Skins.Length];
        Shape arm = Shell(3, (0.09f, 0), (0.11f, 0.5f), (0, 0.6f)).Sway(1).TurnZ(-28).Move(0.22f, 0.65f, -0.05f).Paint(skin);
        Shape figure = Shell(5, (0.3f, 0), (0.27f, 0.72f), (0, 0.9f)).Paint(dyes[(int)(Noise.Value(seed) * dyes.Length)]).Grounded(0.6f)
            + Shell(6, (0.1f, 0.8f), (0.25f, 0.98f), (0.25f, 1.2f), (0.16f, 1.32f), (0, 1.35f))
                .PaintFaces((p, _) => p.Y > 1.2f || p.Z > 0.1f ? Hair[seed % Hair.Length] : skin)
            + (Surfaces.Panel(0.06f, 0.09f).Row(2, 0.16f).Up(1.05f) + Surfaces.Panel(0.1f, 0.06f).Up(0.95f)).Move(0, 0, -0.235f).Paint(Palette.Soot);
        return (figure.Smooth(80).Sway(0.5f) + arm.When(seed % 4 != 0) + arm.FlipX().When(seed % 3 != 0)).Scale(0.92f + 0.12f * Noise.Value(seed, 1));
    }
}
