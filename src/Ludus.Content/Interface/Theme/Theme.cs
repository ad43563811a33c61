namespace Ludus.Content.Interface;

/// <summary>The pieces that every window is put together from. A sprite is named by its path below "Atlas/UI".</summary>
public static partial class Theme
{
    /// <summary>The units of a canvas in the world to one metre of it.</summary>
    public const float UnitsPerMetre = 50;

    public static readonly Color Ink = ThemeColors.Ink;
    public static readonly Color SoftInk = ThemeColors.SoftInk;
    public static readonly Color Cream = ThemeColors.Cream;
    public static readonly Color Sand = Color.Hex("#EBD3A0");
    public static readonly Color Tan = ThemeColors.Tan;
    public static readonly Color Wood = Color.Hex("#8E552C");
    public static readonly Color Gold = ThemeColors.Gold;
    public static readonly Color Green = ThemeColors.Green;
    public static readonly Color Blue = ThemeColors.Blue;
    public static readonly Color Red = ThemeColors.Red;
    public static readonly Color Crimson = Color.Hex("#D9402F");
    public static readonly Color Purple = ThemeColors.Purple;
    public static readonly Color Stone = ThemeColors.Stone;
    public static readonly Color Slate = ThemeColors.Slate;

    // For outlined text.
    public static readonly Color PaleGold = Color.Hex("#FFE873");
    public static readonly Color PaleGreen = Color.Hex("#A6F07A");
    public static readonly Color PaleRed = Color.Hex("#FF8A75");

    /// <summary>An invisible node that covers its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => Element(name).Fill().With(children);

    /// <summary>An invisible node of a size.</summary>
    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) => Element(name).Size(width, height).With(children);

    /// <summary>Children from the top down; as wide as its parent and as high as they are.</summary>
    public static Node Column(string name, params IEnumerable<Node> children) => Element(name).Wide().AsColumn().With(children);

    /// <summary>Children from left to right; as large as they are.</summary>
    public static Node Row(string name, params IEnumerable<Node> children) =>
        Element(name).With(new HorizontalLayout { Spacing = Arranging.DefaultGap, FitsWidth = true, FitsHeight = true }).With(children);

    public static Node Grid(string name, int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) =>
        Element(name).Wide().AsGrid(columns, cellWidth, cellHeight).With(children);

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Space(float length) => Box("Space", length, length);

    public static IEnumerable<Node> Repeat(int count, Func<int, Node> make) => Enumerable.Range(0, count).Select(make);

    /// <summary>A sprite at its own size.</summary>
    public static Node Image(string name, string sprite, Color? tint = null) =>
        Element(name).With(new Picture { Sprite = Stage.Current.Catalog.Require<Sprite>($"Atlas/UI/{sprite}"), Color = tint ?? Color.White })
            .Set<Picture>(picture => picture.UseNativeSize());

    /// <summary>A sprite fitted into a square.</summary>
    public static Node Icon(string name, string sprite, float size = 48) => Image(name, sprite).Size(size);

    /// <summary>Plain colour all over the parent.</summary>
    public static Node Wash(string name, Color color) => Element(name).With(new Picture { Color = color }).Fill();

    /// <summary>Holds live 3D models, which face the player at yaw 180. The scale is in canvas units to a metre.</summary>
    public static Node ModelStand(string name, float scale, float yaw = 180) => Box(name, 0, 0).Scaled(scale).Turned(yaw);

    /// <summary>A canvas that stands in the world and is read along its +z.</summary>
    public static Node WorldCanvas(string name, params IEnumerable<Node> children) =>
        Element(name).With(new Canvas { InWorld = true }).Scaled(1 / UnitsPerMetre).With(children);

    private static Node Element(string name) => new Node(name) { Layer = Layers.Ui }.With<UiRect>();
}
