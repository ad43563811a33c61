using Ludus.Engine.Modelling;

namespace Ludus.Workbench;

/// <summary>Where a shot is arranged. It starts with an empty stage that has the game's content; a shot may start another.</summary>
public sealed class Studio
{
    private const float FrameSeconds = 1f / 60, CameraDistance = 120;

    private static readonly Mesh Ground = Shapes.Tile(2000, 2000).Up(-0.01f).Paint(Color.Rgb(0xD9C08C)).Bake();

    private readonly Shot shot;
    private readonly Display display;
    private Node? subject, sun, ground;
    private Camera? camera;

    internal Studio(Shot shot, Display display)
    {
        (this.shot, this.display) = (shot, display);
        _ = new Stage(new StageSetup { Catalog = GameContent.CreateCatalog(), Seed = 1, ViewportSize = Size });
    }

    /// <summary>Pixels of the picture, or of each cell.</summary>
    public Vector2 Size => new(shot.Size.Width, shot.Size.Height);

    internal ContactSheet Cells { get; } = new();

    /// <summary>Stands a model on sunlit ground in place of the one before, and frames it.</summary>
    public Node Show(Node model, Angle? angle = null)
    {
        subject?.Destroy();
        subject = model;
        model.MoveUnder(null, keepWorld: false);
        ground ??= Place(new Node("Ground").With(new MeshVisual(Ground) { CastsShadow = false }));
        Frame(model, angle ?? Angle.Front);
        return model;
    }

    /// <summary>Puts a node on the stage as it is, without ground or framing.</summary>
    public Node Place(Node node)
    {
        node.MoveUnder(null, keepWorld: false);
        return node;
    }

    /// <summary>Points the studio's camera, with the sun beside it, at a place. <paramref name="size"/> is half the height in view.</summary>
    public Camera Look(Vector3 target, float size, Angle angle)
    {
        camera ??= Place(new Node("Studio camera")).Add(new Camera { Background = Color.Rgb(0x9CC8E8), Far = 4 * CameraDistance });
        camera.Size = size;
        camera.Node.Euler = new Vector3(angle.Pitch, angle.Yaw, 0);
        camera.Node.Position = target - camera.Node.Forward * CameraDistance;
        sun?.Destroy();
        sun = Place(Light.CreateSun("Studio sun", angle.Yaw));
        return camera;
    }

    /// <summary>Points the camera as the other <see cref="Look(Vector3, float, Angle)"/> does, but wider where need be to hold all of
    /// <paramref name="reach"/>, a box in the view's own space as <see cref="Rehearse"/> gives it.</summary>
    public Camera Look(Vector3 target, float size, Angle angle, Bounds reach)
    {
        const float Room = 0.25f;
        float aspect = Size.X / Size.Y;
        var view = Bounds.Around(Vector3.Transform(target, WorldToView(angle)), new Vector3(2 * size * aspect, 2 * size, 0)).Including(reach.Grown(Room));
        return Look(Rotation(angle).Turn(view.Center), MathF.Max(view.HalfSize.Y, view.HalfSize.X / aspect), angle);
    }

    /// <summary>Where a model's meshes now lie, in the space of a camera at that angle: a skinned mesh as its bones now pose it, or
    /// as it was modelled.</summary>
    private static Bounds Seen(Node model, Angle angle, bool isPosed = true)
    {
        var worldToView = WorldToView(angle);
        var seen = Bounds.Empty;
        foreach (var visual in model.AllBelow<MeshVisual>(activeOnly: true).Where(visual => visual.Enabled))
        {
            var toView = visual.Node.WorldMatrix * worldToView;
            foreach (var vertex in visual.Mesh.Vertices)
            {
                var placed = isPosed && visual is SkinnedVisual skinned ? skinned.BoneMatrix(vertex.Bone) * worldToView : toView;
                seen = seen.Including(Vector3.Transform(vertex.Position, placed));
            }
        }
        return seen;
    }

    /// <summary>Turns the studio's sun down: 1 is noon, 0 night. Call it after framing.</summary>
    public void Dim(float daylight) => sun!.Require<Light>().Color *= daylight;

    public void Pass(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds);
        for (int i = 0; i < frames; i++) Stage.Current.Step(seconds / frames);
    }

    /// <summary>Adds the stage as it now looks to the picture's cells.</summary>
    public void Snap(string caption = "")
    {
        // A frame of no length lets poses and layouts catch up.
        Stage.Current.ViewportSize = Size;
        Stage.Current.Step(0);
        Cells.Add(display.Draw(), caption);
    }

    /// <summary>Snaps a row of cells over some seconds.</summary>
    public void Strip(string caption, float seconds)
    {
        for (int i = 0; i < shot.Columns; i++)
        {
            Snap(i == 0 ? caption : FormattableString.Invariant($"{i * seconds / shot.Columns:0.00} s"));
            Pass(seconds / shot.Columns);
        }
    }

    /// <summary>How far a model's poses reach, in the space of a camera at that angle, at the moments that <see cref="Strip"/> would
    /// snap over those seconds.</summary>
    public Bounds Rehearse(Node model, Angle angle, float seconds)
    {
        var reach = Bounds.Empty;
        for (int i = 0; i < shot.Columns; i++)
        {
            Stage.Current.Step(0);
            reach = reach.Including(Seen(model, angle));
            Pass(seconds / shot.Columns);
        }
        return reach;
    }

    private void Frame(Node model, Angle angle)
    {
        const float Margin = 1.15f;
        var seen = Seen(model, angle, isPosed: false);
        // An effect has no mesh: leave it the room of a person and a half.
        if (seen.IsEmpty) seen = Bounds.Around(Vector3.Transform(model.Position + Vector3.UnitY * 0.6f, WorldToView(angle)), new Vector3(3.6f));
        Look(Rotation(angle).Turn(seen.Center), Margin * MathF.Max(seen.HalfSize.Y, seen.HalfSize.X * Size.Y / Size.X), angle);
    }

    private static Quaternion Rotation(Angle angle) => Rotations.FromEuler(new Vector3(angle.Pitch, angle.Yaw, 0));

    private static Matrix4x4 WorldToView(Angle angle) => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation(angle)));
}
