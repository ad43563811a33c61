/*
 * Draws a surface's texture over the bound framebuffer with a single triangle, handing the shader
 * the viewport's corner and the opacity; blending is left as the caller set it.
 */
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Blends the bottom left of a picture over the viewport, pixel on pixel.</summary>
internal sealed class Overlay(GL gl, DrawCounts counts) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Overlay");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Surface picture, PixelRect viewport, float alpha)
    {
        program.Use();
        program.Set("originAndAlpha", new Vector3(viewport.X, viewport.Y, alpha));
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        // A core profile draws only with a vertex array bound, even one without attributes.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.Add(3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
