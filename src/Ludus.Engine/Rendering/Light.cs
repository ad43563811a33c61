namespace Ludus.Engine;

/// <summary>The sun, which shines along its node's +z and casts shadows, or a point light.</summary>
public sealed class Light : Behaviour
{
    public static Color Sunlight { get; } = Color.Rgb(0xFFEBC4);

    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 8;

    public int LayerMask { get; set; } = Layers.All;

    /// <summary>A warm sun, high to the left of a camera that looks along the given yaw.</summary>
    public static Node CreateSun(string name, float cameraYaw = 45) =>
        new Node(name).Turned(50, cameraYaw + 34, 0).With(new Light { Kind = LightKind.Sun, Color = Sunlight });

    protected override void OnShown() => RenderScene.Current.Lights.Add(this);

    protected override void OnHidden() => RenderScene.Current.Lights.Remove(this);
}

public enum LightKind { Point, Sun }
