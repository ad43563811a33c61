namespace Ludus.Platform;

/// <summary>Paints the interface over the 3D scene.</summary>
public interface ICanvasPainter : IDisposable
{
    /// <summary>The surface is bound. Models between the elements are drawn with <see cref="Renderer.DrawOver"/>.</summary>
    void Paint(Stage stage, Surface surface, Renderer renderer);
}
