using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>
/// The dressings that set a room or pen apart from its neighbours: each is a child of "Decor", and the game shows one of them,
/// chosen from the world's seed. The dressings of a look are shared meshes, so a row of rooms costs no more than one.
/// </summary>
internal static class Decor
{
    public const string Root = "Decor";

    private const int RoomKinds = 6, PenKinds = 4;

    /// <summary>A rug, things left in a corner and a hanging on the far wall, laid out one way or its mirror.</summary>
    public static Node Room(Look look) => new Node(Root).With(Enumerable.Range(0, RoomKinds).Select(kind =>
        Variant(look, $"Room decor {kind}", () => RoomDressing(look, kind), kind)));

    /// <summary>What a beast leaves about its pen, by one wall or the other.</summary>
    public static Node Pen(Look look) => new Node(Root).With(Enumerable.Range(0, PenKinds).Select(kind =>
        Variant(look, $"Pen decor {kind}", () => PenDressing(look, kind), kind)));

    private static Node Variant(Look look, string key, Func<Shape> shape, int kind)
    {
        // Baked with the scene that holds it, as its scenery is, so that the first sight of a row of rooms waits for nothing.
        MeshRecipe mesh = look.Shared(key, () => new MeshRecipe(() => shape().Bake()));
        _ = mesh.Mesh;
        Node variant = new Node($"{kind}").With(new MeshVisual(mesh));
        return kind == 0 ? variant : variant.Hidden();
    }

    private static Shape RoomDressing(Look look, int kind)
    {
        Palette colors = look.Colors;
        Color[] dyes = [colors.Cloth, colors.Accent, Color.Mix(colors.Linen, colors.Clay, 0.4f), colors.Leaf,
            Color.Mix(colors.Cloth, colors.Accent, 0.5f), colors.Clay];
        Color dye = dyes[kind], other = dyes[(kind + 2) % dyes.Length];
        bool isMirrored = kind % 2 == 1;
        Shape rug = look.Rug(2.8f, 1.8f, dye).TurnY(isMirrored ? 0 : 90).Move(-0.3f, 0, -0.3f);
        Shape corner = (kind % 3) switch
        {
            0 => Props.Amphora(colors.Clay, colors.Linen).Scale(0.8f) + Props.Pot(0.26f, colors.Wood, colors.Water).Move(0.1f, 0, 0.6f),
            1 => colors.Sack().Scale(0.8f) + Props.Basket(colors.Blossom(kind)).Scale(0.8f).Move(0.55f, 0, 0.15f),
            _ => colors.Crate(0.6f) + Finish.Jug(colors.Clay).Move(0.05f, 0.6f, 0) + Props.Pot(0.2f, colors.Clay, colors.Earth * 0.6f).Move(0.55f, 0, 0.2f),
        };
        Shape side = (kind / 2 % 3) switch
        {
            0 => Many(2, i => Slab(0.55f, 0.14f, 0.55f, 0.06f).Up(i * 0.14f).TurnY(i * 20).Paint(i == 0 ? other : dye)),
            1 => Many(3, i => Slab(0.5f, 0.07f, 0.36f, 0.02f).Up(i * 0.07f).TurnY(i * 9 - 9).Paint(i == 1 ? dye : colors.Linen))
                + Props.Pot(0.2f, colors.Clay, colors.Water).Move(0, 0, 0.5f),
            _ => colors.Woodpile().Scale(0.45f),
        };
        Shape hanging = colors.Banner(0.7f, 1, other).TwoSided().TurnY(90).Move(SitePlan.DormSize / 2 - 0.42f, 2.4f, 0.35f);
        return rug + corner.Move(-2.45f, 0, isMirrored ? 1.25f : -2.45f) + side.Move(-2.45f, 0, isMirrored ? -2.45f : 1.25f) + hanging.When(kind != 3);
    }

    private static Shape PenDressing(Look look, int kind)
    {
        Palette colors = look.Colors;
        Shape bone = Cylinder(0.05f, 0.55f, 4).Up(-0.27f).TurnZ(90).Paint(Palette.Bone) + Sphere(0.08f, 4).Move(0.28f, 0, 0).MirrorX().Paint(Palette.Bone);
        Shape heap = kind switch
        {
            0 => Statuary.Skull().Scale(0.6f).TurnX(60).Up(0.15f) + bone.Move(0.5f, 0.05f, 0.3f).TurnY(30) + bone.Move(-0.3f, 0.05f, 0.5f).TurnY(-50),
            1 => Props.Log(0.22f, 1.6f, colors.Wood).Up(0.2f).TurnY(25) + Plants.Rocks(0.4f, colors.Rock, 3).Move(0.8f, 0, 0.5f),
            2 => Props.Bale().Scale(0.8f) + Props.Bale().Scale(0.7f).Move(0.2f, 0.48f, 0).TurnY(20),
            _ => (look is OldTown
                    ? Box(1.3f, 0.35f, 0.5f).Taper(1.1f, 1.3f).Paint(colors.Wood).Grounded(0.35f) + Tile(1.2f, 0.4f).Up(0.36f).Paint(colors.Water)
                    : Stable.Trough(look, colors.Water).Scale(0.93f, 0.85f, 1.1f))
                + bone.Move(0.9f, 0.05f, -0.2f),
        };
        return heap.Move(kind % 2 == 0 ? -2 : 2, 0, -1.9f);
    }
}
