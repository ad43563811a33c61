namespace Ludus.Engine.UI;

/// <summary>The root of a tree of UI nodes: it covers the screen, or stands in the world. Canvases do not nest.</summary>
public sealed class Canvas : UiBehaviour
{
    /// <summary>Every screen canvas is this many world units high, and centred on the origin.</summary>
    public const float WorldHeight = 10;

    public static readonly Vector2 DesignSize = new(750, 1334);

    /// <summary>Among screen canvases, and among world canvases, those of a higher order lie on top.</summary>
    public int Order { get; set; }

    /// <summary>Stands where its node is, seen by the main camera, over the scene and under every screen canvas.</summary>
    public bool InWorld { get; set; }

    /// <summary>On a screen whose width over height is above this the canvas keeps its design height, else its design width.</summary>
    public float MatchHeightAbove
    {
        get;
        set
        {
            field = value;
            if (IsRunning) FitScreen();
        }
    } = DesignSize.X / DesignSize.Y;

    /// <summary>From the world space that screen canvases share to -1..1 across the screen.</summary>
    public static Matrix4x4 WorldToClip =>
        Matrix4x4.CreateScale(2 / WorldHeight / Viewport.Aspect, 2 / WorldHeight, 1);

    /// <summary>Pixels to a unit on the screen. For a canvas in the world, what a screen canvas has.</summary>
    public float PixelsPerUnit => Viewport.Height / (InWorld ? DesignSize.Y : Rect.Height);

    public Matrix4x4 WorldToScreen
    {
        get
        {
            Matrix4x4 toClip = !InWorld ? WorldToClip : Camera.Main is { } camera ? camera.View * camera.Projection(Viewport.Aspect) : default;
            return toClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Viewport.Width / 2, Viewport.Height / 2, 1);
        }
    }

    /// <summary>Drawn from the lowest to the highest: world canvases from far to near, then screen canvases.</summary>
    internal (int Tier, int Order, float Rank) Depth { get; private set; }

    internal bool IsSeen => !InWorld || Camera.Main is not null;

    public Vector2 ScreenToLocal(Vector2 screen) => Rect.Placement.ToLocal(screen);

    public Vector2 WorldToLocal(Vector3 world) => Node.ToLocal(world).XY();

    internal void Prepare()
    {
        FitScreen();
        Depth = InWorld ? (0, Order, -Vector3.Dot(Node.Position, Camera.Main?.Node.Forward ?? Vector3.UnitZ)) : (1, Order, 0);
    }

    protected override void OnShown()
    {
        Prepare();
        UiSystem.Current.Add(this);
    }

    protected override void OnHidden() => UiSystem.Current.Remove(this);

    private void FitScreen()
    {
        if (InWorld) return;
        float aspect = Viewport.Aspect;
        Vector2 size = aspect > MatchHeightAbove ? DesignSize with { X = DesignSize.Y * aspect } : DesignSize with { Y = DesignSize.X / aspect };
        Rect.Size = size;
        Node.LocalScale = new Vector3(WorldHeight / size.Y);
    }
}
