using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Makes the whole picture of a frame: the 3D scene, then the interface.</summary>
public sealed class Display(GL gl) : IDisposable
{
    private readonly Renderer renderer = new(gl);
    private readonly CanvasPainter painter = new(gl);
    private Surface? surface;

    public DrawCounts Counts => renderer.Counts;

    /// <summary>Draws the current stage at the size of its viewport. The surface is good until the next call.</summary>
    public Surface Draw()
    {
        var picture = Surface.Fit(ref surface, gl, (int)Viewport.Width, (int)Viewport.Height);
        renderer.DrawScene(picture);
        painter.Paint(Stage.Current, picture, renderer);
        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        surface?.Dispose();
    }
}
