using Ludus.Engine.Tests;
using Silk.NET.OpenGL;

namespace Ludus.Platform.Tests;

/// <summary>A window of another shape than the game's shows the game whole in its middle, between bars of wood. These need a display.</summary>
public sealed class WindowBarsTests : UiTest
{
    private static readonly byte[] Sky = [0x40, 0x90, 0xE0, 0xFF];

    [Theory]
    [InlineData(960, 480)]
    [InlineData(300, 840)]
    public void TheBarsAreTheThemesWoodMirroredAboutTheGameWhichKeepsEveryPixelOfItsPicture(int width, int height)
    {
        using var window = new DesktopWindow("Test", (width, height));
        PixelRect area = window.GameArea;
        bool beside = area.Width < width;
        Assert.True(beside ? area.X > 20 : area.Y > 20, $"The game fills {area} of {width} x {height}.");
        using var picture = new Surface(window.Gl, area.Width, area.Height);
        picture.Bind();
        window.Gl.ClearColor(Sky[0] / 255f, Sky[1] / 255f, Sky[2] / 255f, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);

        // Twice, as from one frame to the next: the wood is painted once and copied.
        window.Compose(picture);
        window.Compose(picture);
        byte[] frame = ReadFrame(window.Gl, width, height);

        byte[] Pixel(int x, int y) => frame.AsSpan((y * width + x) * 4, 4).ToArray();
        for (int y = area.Y; y < area.Top; y++)
        {
            for (int x = area.X; x < area.Right; x++)
                Assert.True(Pixel(x, y).SequenceEqual(Sky), $"The game's pixel at {x}, {y} is {Convert.ToHexString(Pixel(x, y))}.");
        }

        // The near bar, from the game's edge outwards, and the far one in the same order.
        int depth = beside ? area.X : area.Y, length = beside ? height : width;
        List<byte[]> near = [], far = [];
        for (int u = 0; u < depth; u++)
        {
            for (int v = 0; v < length; v++)
            {
                near.Add(beside ? Pixel(area.X - 1 - u, v) : Pixel(v, area.Y - 1 - u));
                far.Add(beside ? Pixel(area.Right + u, v) : Pixel(v, area.Top + u));
            }
        }

        Assert.Equal(near, far);
        double red = near.Average(p => p[0]), green = near.Average(p => p[1]), blue = near.Average(p => p[2]);
        Assert.True(red > green && green > blue && red > 30 && red < 140, $"The bars' mean colour is {red:0} {green:0} {blue:0}.");
        Assert.True(near.Select(Convert.ToHexString).Distinct().Count() > 100, "The bars are a plain colour.");

        // The gold trim runs along the game's edge, a few pixels out.
        var trim = Enumerable.Range(0, depth / 2).Select(u => near.Skip(u * length).Take(length).Average(p => p[0] + p[1] - 2.0 * p[2]));
        Assert.True(trim.Max() > 250, "No gold runs along the game's edge.");
    }

    private static byte[] ReadFrame(GL gl, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
