/*
 * Sets OpenGL state that stays in the context until changed again, so each call here affects
 * whatever is drawn or uploaded after it. Clipping, for one, lasts until the scissor test is
 * switched off or the state is reset.
 */
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Sequences of OpenGL calls that several passes need.</summary>
internal static class GlExtensions
{
    /// <summary>Makes and binds a 2D texture that is filtered and does not repeat.</summary>
    public static uint CreateLinearTexture(this GL gl)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // OpenGL's default minifying filter reads mipmaps, and a texture without them would count
        // as incomplete.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Acts on the 2D texture bound to the active unit, so bind first.
    /// </summary>
    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void ClipTo(this GL gl, PixelRect region)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(region.X, region.Y, (uint)region.Width, (uint)region.Height);
    }

    /// <summary>Undoes whatever the interface's painter, which shares the context, has left behind.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Clockwise is the reverse of OpenGL's default; with back faces culled, triangles wound
        // the other way vanish.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Both write masks limit clearing as well as drawing.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects colours already multiplied by their alpha, and takes effect once a pass enables
        // blending.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // While a buffer is bound here, texture uploads read their pointer as an offset into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A bound sampler would override the texture's own filter and wrap settings.
        gl.BindSampler(0, 0);
    }
}
