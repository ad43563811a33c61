using Ludus.Game.Pvp;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

/// <summary>The league's field, centred on the origin with the own board towards -x.</summary>
internal static class PvpScene
{
    // The walkable floor: the field of 16 by 8 that skills keep to, and room for archers to back off.
    public const float FloorLength = 20;
    public const float FloorWidth = 12;

    private const float CameraPitch = 43;

    /// <summary>A little more along the field than the worlds' camera, so that both boards fit a tall screen.</summary>
    private const float CameraYaw = 57;
    private const float CameraDistance = 60;

    // The cells are hexagons that tile.
    private const float FrontLine = 3.6f;
    private const float CellPitch = 2;
    private const float LinePitch = CellPitch * 0.866f;
    private const float CellRadius = 1.06f;
    private const float OutlineWidth = 0.11f;
    private const float CellLift = 0.02f;

    private static readonly Lazy<Mesh> CellFill = new(() => Disc(CellRadius - OutlineWidth, sides: 6).Up(CellLift).Paint(Color.White).Bake());

    private static readonly Lazy<Mesh> CellOutline =
        new(() => Shell(6, (CellRadius, CellLift), (CellRadius - OutlineWidth, CellLift)).Paint(Color.White).Bake());

    public static Node Build() => new Node("Scenes_pvp").With(
        new Node("people"),
        // The league is fought by day, whatever the worlds' clock. Its sun turns with the camera, so that no view is backlit.
        CameraRig().With(Light.CreateSun("Sun", CameraYaw)),
        new Node("Floor").With(new WalkFloor(Footprint.Box(FloorLength, FloorWidth))),
        new Node("pvp_sixUI").With(new Node("Canvas").With(new Node("root").With(Board("player01", -1), Board("player02", 1)))),
        Amphitheatre.Build());

    private static Node CameraRig() => new Node("Camera").With(new Node("Main Camera_PVP")
        .At(Rotations.FromEuler(CameraPitch, CameraYaw, 0).Turn(-Vector3.UnitZ * CameraDistance))
        .Turned(CameraPitch, CameraYaw, 0)
        .With(new Camera { Background = Color.Rgb(0x2B4658) }));

    private static Node Board(string name, float side) => new Node(name).With(PVPWorldInfo.teamLineGridCount.Select((cells, line) =>
        new Node($"line{line}").At(side * (FrontLine + line * LinePitch), 0, 0).With(Enumerable.Range(0, cells).Select(place =>
            Mark($"cell{place}", CellFill).At(0, 0, (place - (cells - 1) / 2f) * CellPitch).With(Mark("outline", CellOutline))))));

    private static Node Mark(string name, Lazy<Mesh> mesh) => new Node(name).With(new MeshVisual(mesh)).With<MeshPicture>();
}
