/*
 * Wraps a framebuffer with its depth, stencil and colour storage. With one sample the colour is a
 * texture that can be drawn from; with more it is a renderbuffer, whose picture has to go through
 * CopyTo into a single-sample surface before it can be sampled or read back. Callers bind the
 * surface, draw, then copy or read it. Fit lets them hold one surface across frames and remake it
 * on a change of size.
 */
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>An off-screen picture with depth and stencil: premultiplied RGBA, bottom row first.</summary>
public sealed unsafe class Surface : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// The multisampled colour buffer stays 0 when the surface has a texture instead.
    /// </summary>
    private readonly uint depthStencil, multisampledColor;

    public Surface(GL gl, int width, int height, int samples = 1)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach reads Width and Height and works on the bound framebuffer, so both have to be set
        // up before this.
        depthStencil = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (samples > 1)
        {
            multisampledColor = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }
        Texture = gl.CreateLinearTexture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint Framebuffer { get; }

    /// <summary>The colours as a 2D texture; 0 for a multisampled surface.</summary>
    public uint Texture { get; }

    public bool IsDisposed { get; private set; }

    public PixelRect Area => new(0, 0, Width, Height);

    /// <summary>Keeps <paramref name="surface"/> if it has the size asked for, else replaces it.</summary>
    public static Surface Fit(ref Surface? surface, GL gl, int width, int height, int samples = 1)
    {
        if (surface is not null && surface.Width == width && surface.Height == height)
            return surface;
        // The old surface is gone after this, so whoever else still holds it can tell by
        // IsDisposed.
        surface?.Dispose();
        return surface = new Surface(gl, width, height, samples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies a region to the same place of another surface, averaging the samples.</summary>
    public void CopyTo(Surface target, PixelRect region)
    {
        // This leaves the read and draw bindings on two different surfaces, so Bind is needed
        // before drawing to either again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(region.X, region.Y, region.Right, region.Top, region.X, region.Y, region.Right, region.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The picture as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * 4 * Height];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>Fills a buffer of the picture's size as <see cref="ReadPixels()"/> would, for a caller that reads many alike.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        int stride = Width * 4;
        // The length must match exactly: a picture of 2 by 3 pixels takes 8 * 3 = 24 bytes.
        if (pixels.Length != stride * Height) throw new ArgumentException("The buffer does not hold the picture.", nameof(pixels));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // GL counts rows from the bottom, so each is fetched singly to flip the picture: with a
        // height of 3, row 0 reads GL's row 2.
        for (int row = 0; row < Height; row++)
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Slice(row * stride, stride));
    }

    public void Dispose()
    {
        IsDisposed = true;
        gl.DeleteFramebuffer(Framebuffer);
        // GL ignores the name 0 when deleting, so the colour storage that was not made needs no
        // check.
        gl.DeleteRenderbuffer(depthStencil);
        gl.DeleteRenderbuffer(multisampledColor);
        gl.DeleteTexture(Texture);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives plain storage, matching the texture of a single-sample surface.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
