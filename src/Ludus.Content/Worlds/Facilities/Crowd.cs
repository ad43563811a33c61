using Ludus.Content.People;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The people round a stand's one animated spectator. They come and go with that figure, and the wind makes them wave.</summary>
internal sealed class Crowd : Behaviour
{
    private const int Variants = 4, CloseRows = 1;

    private Node seat = null!;

    public static Node Build(Look look, int section) => new Node("Crowd").With<Crowd>()
        .With(new Node("People").Hidden().With(new MeshVisual(People(look, section % Variants))));

    /// <summary>Every mesh of people that a look's stands can show, shared by all its sections.</summary>
    public static IEnumerable<Lazy<Mesh>> Meshes(Look look) => Enumerable.Range(0, Variants).Select(variant => People(look, variant));

    private static Lazy<Mesh> People(Look look, int variant) =>
        look.Shared($"Crowd {variant}", () => new Lazy<Mesh>(() => Rows(look.Colors, variant).Bake()));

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
        Surfaces.Along(2.1f + row * 0.2f, 0.72f, i =>
        {
            int seed = variant * 17 + row * 5 + i + 4;
            return row < CloseRows - 1 ? Close(colors, seed) : FarSpectator.Build(colors, seed);
        }).Move(0, (row + 1) * Oval.TierRise, (row + 1) * Oval.TierDepth));

    /// <summary>An onlooker in full, standing, cheering or clapping, for where the camera comes close; faces -z.</summary>
    public static Shape Close(Palette colors, int seed) =>
        Onlooker.Build(colors, seed, (OnlookerPose)(1 + seed % (Onlooker.Poses - 1)), Vector3.Zero).TurnY(Noise.Signed(seed, 6) * 18);
}
