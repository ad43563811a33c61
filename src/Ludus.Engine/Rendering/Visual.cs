namespace Ludus.Engine;

/// <summary>Something that the renderer draws in 3D while it is running.</summary>
public abstract class Visual : Behaviour
{
    public Material Material { get; set; } = Material.Plain;

    public bool CastsShadow { get; set; } = true;

    /// <summary>In world space; also known while the visual is switched off.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The place in <see cref="RenderScene.Visuals"/>.</summary>
    internal int SceneSlot { get; set; }

    protected override void OnShown() => RenderScene.Current.Add(this);

    protected override void OnHidden() => RenderScene.Current.Remove(this);
}
