namespace Ludus.Engine;

/// <summary>What is there to be drawn on a stage.</summary>
public sealed class RenderScene
{
    private readonly List<Visual> visuals = [];

    public static RenderScene Current => Stage.Current.Local<RenderScene>();

    /// <summary>The running visuals, in no order.</summary>
    public ListView<Visual> Visuals => new(visuals);

    public List<Camera> Cameras { get; } = [];

    /// <summary>The cameras that wait to be drawn into their textures.</summary>
    public HashSet<Camera> RenderRequests { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color SkyAmbient { get; set; } = Color.Rgb(0xA6ACCC);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color GroundAmbient { get; set; } = Color.Rgb(0xB49884);

    internal void Add(Visual visual)
    {
        visual.SceneSlot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[visual.SceneSlot] = last;
        last.SceneSlot = visual.SceneSlot;
        visuals.RemoveAt(visuals.Count - 1);
    }
}
